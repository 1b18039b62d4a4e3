/*
 * Drives InternetCheckManager frame by frame and checks when it takes the device for online or
 * offline. Watching boots a host, switches the probe on and points it either at the in-memory
 * ProbeAnswers handler or at a loopback server. Pump then steps the game and notes the game time
 * of each probe and of the first offline frame. The handler is static on WebTransport, so Dispose
 * detaches it after each test.
 */
using System;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Critterholm.Tests.Framework;
using Critterholm.Tests.State;
using InternetCheck;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.GameServices;

[Collection("Host")]
public sealed class ConnectivityTests : IDisposable
{
    readonly ProbeAnswers web = new();

    public void Dispose()
    {
        // Detached before it is disposed, so that no later call is handed a dead handler.
        WebTransport.Handler = null;
        web.Dispose();
    }

    /// <summary>Answers every probe with the status set, or never while it is 0.</summary>
    sealed class ProbeAnswers : HttpMessageHandler
    {
        /// <summary>
        /// Releases probes that are still hanging when the test ends.
        /// </summary>
        readonly CancellationTokenSource ended = new();
        /// <summary>
        /// Raised on whichever thread sends the request and read by the test's thread, hence the
        /// Interlocked and Volatile access.
        /// </summary>
        int asked;

        public int Status = 204;
        public int Asked => Volatile.Read(ref asked);

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Counted before the wait, so that a probe which never gets an answer is still seen.
            Interlocked.Increment(ref asked);
            if (Status == 0)
            {
                using var both = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, ended.Token);
                // Ends only by cancellation, which throws, so a Status of 0 never reaches the
                // response below.
                await Task.Delay(Timeout.Infinite, both.Token);
            }
            return new HttpResponseMessage((HttpStatusCode)Status);
        }

        protected override void Dispose(bool disposing)
        {
            ended.Cancel();
            base.Dispose(disposing);
        }
    }

    /// <summary>
    /// Without an endpoint the probes go to the in-memory handler; with one, no handler is set and
    /// they travel over real HTTP. The settings are overwritten before Setup starts the checking.
    /// </summary>
    HeadlessHost Watching(string? endpoint = null)
    {
        var h = StateFixture.Boot();
        // The shipped configuration keeps the probe off so a default run sends nothing off the machine.
        PlainJson.Overwrite("{\"internetCheckEnable\":true}", Vel.Config.InternetConfig);
        // Serialising the address adds the quotes and escapes that the JSON text needs.
        if (endpoint != null) PlainJson.Overwrite("{\"checkUrl\":" + System.Text.Json.JsonSerializer.Serialize(endpoint) + "}", Vel.Config.InternetConfig);
        else WebTransport.Handler = web;
        InternetCheckManager.Instance.Setup();
        return h;
    }

    /// <summary>Steps, letting each frame's answered transfers finish first.</summary>
    /// <summary>Game time at which each probe reached the web, and at which the device went offline.</summary>
    readonly System.Collections.Generic.List<float> probes = new();
    /// <summary>
    /// Stays at -1 until the first offline frame, and later frames do not overwrite it.
    /// </summary>
    float wentOffline = -1;

    /// <summary>Steps, letting answered transfers finish and hung ones reach the web before the next frame.</summary>
    void Pump(HeadlessHost h, double seconds)
    {
        for (double t = 0; t < seconds; t += HeadlessHost.DefaultDelta)
        {
            // A hung probe would only use up the whole wait, so with a Status of 0 a short sleep
            // takes its place.
            if (web.Status != 0) WebCall.WaitForTransfers(TimeSpan.FromSeconds(1));
            else Thread.Sleep(1);
            h.Step();
            if (wentOffline < 0 && !InternetCheckManager.IsOnline) wentOffline = Clock.Time;
            // Gives a probe started in this frame time to reach the handler, so that it is noted
            // with this frame's time.
            Thread.Sleep(1);
            while (probes.Count < web.Asked) probes.Add(Clock.Time);
        }
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(500, false)]
    [InlineData(302, false)]
    public void Only_an_answer_in_the_200s_counts_as_online(int status, bool online)
    {
        web.Status = status;
        using var h = Watching();

        // Half a second is shorter than the pause between probes, so exactly one is expected.
        Pump(h, 0.5);

        Assert.Equal(1, web.Asked);
        Assert.Equal(online, InternetCheckManager.IsOnline);
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(200, false)]
    [InlineData(302, false)]
    [InlineData(307, false)]
    public void Over_the_network_only_the_endpoints_own_204_counts_and_a_redirect_is_not_followed(int status, bool online)
    {
        // A redirect leads to a page that answers 204, as a portal that forwards to such a page would.
        using var server = new LoopbackServer(new Reply(status, ExtraHeaders: "Location: /elsewhere\r\n"), new Reply(204));
        using var h = Watching(server.Url + "probe");

        // Less than the second between probes: one probe, answered over the real loopback.
        for (int frame = 0; frame < 30; frame++)
        {
            // Waiting in each frame keeps the slower real transfer from outlasting the 30 frames.
            WebCall.WaitForTransfers(TimeSpan.FromSeconds(2));
            h.Step();
        }

        Assert.Equal(online, InternetCheckManager.IsOnline);
        // A followed redirect would show up as a second request, and its 204 would wrongly count
        // as online.
        var asked = Assert.Single(server.Requests);
        Assert.StartsWith("/probe?", asked.Path);
    }

    [Fact]
    public void The_shipped_configuration_names_the_probe_endpoint()
    {
        using var h = StateFixture.Boot();
        Assert.StartsWith("https://", Vel.Config.InternetConfig.CheckUrl);
    }

    [Fact]
    public void No_answer_within_5_s_is_offline_the_next_probe_comes_a_second_later_and_the_change_is_published()
    {
        web.Status = 0;
        using var h = Watching();
        var view = SceneObject.Create("Badge").Add<InternetGameObjectModifier>();
        view.online = SceneObject.Create("Online");
        view.offline = SceneObject.Create("Offline");
        view.loading = SceneObject.Create("Loading");
        int offlineEvents = 0;
        InternetCheckManager.Instance.OnOffline += () => offlineEvents++;

        // Just short of the 5 s limit the unanswered probe has not changed anything yet.
        Pump(h, 4.9);
        Assert.True(InternetCheckManager.IsOnline);
        Assert.True(view.online.OwnActive);
        Pump(h, 2);

        Assert.InRange(wentOffline, 5f, 5.1f);
        // By 6.9 s there are two probes: one at the start and one about a second after the first
        // gave up at 5 s.
        Assert.Equal(2, probes.Count);
        Assert.InRange(probes[1] - wentOffline, 1f, 1.1f);

        // Each pass publishes the state the last one took from the probe.
        Pump(h, 9);
        Assert.Equal(InternetCheckManager.InternetStateType.Offline, InternetCheckManager.InternetState);
        // A second probe has failed by now, at about 11 s, but staying offline must not raise the
        // event again.
        Assert.Equal(1, offlineEvents);
        Assert.Equal((false, true, false), (view.online.OwnActive, view.offline.OwnActive, view.loading.OwnActive));
    }

    [Fact]
    public void A_check_button_flashes_the_loading_state_and_falls_back_to_the_last_probe()
    {
        using var h = StateFixture.Boot();
        int loading = 0;
        InternetCheckManager.Instance.OnLoading += () => loading++;
        // Built dormant and then cloned, so that mainButton is already set when the live copy
        // starts.
        var o = SceneObject.CreateDormant("Retry", rect: true);
        var button = o.Add<CanvasButton>();
        o.Add<UiInternetCheckButton>().mainButton = button;
        var live = Scenes.Clone(o);

        live.Get<CanvasButton>()!.Press();

        // No frame runs after the press, so the loading state and the return to Online both happen
        // within it.
        Assert.Equal(1, loading);
        Assert.Equal(InternetCheckManager.InternetStateType.Online, InternetCheckManager.InternetState);
    }
}
