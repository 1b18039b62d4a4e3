/*
 * Checks the bridge between the game and the native services. Outgoing calls go through wrappers
 * such as Proxy.Ad, which reach a service object or give a neutral value when there is none.
 * Answers come back to entry points on the Proxy component, directly or by name through
 * NativeMessenger, from whatever thread; they are queued, and the next host step drains the queue
 * on the main loop into the Proxy.Events slots. Native log lines do not take that queue. The tests
 * therefore set a slot, send an answer, step, and look at what was heard.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using Nimbrel;
using Platform;
using Platform.Native;
using Platform.Testing;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class BridgeTests
{
    /// <summary>A host whose only start-up action is the bridge's, with the stand-in set up as given.</summary>
    static HeadlessHost Boot(NativeSdkOptions? options = null)
    {
        // Set before the boot, since start-up creates the services from it, and set each time
        // because it is static and would otherwise keep the previous test's choice.
        NativeSdk.Options = options ?? new NativeSdkOptions();
        return new HeadlessHost().Boot(new BootPlan().At(BootPhase.BeforeFirstScene, "bridge", Proxy.OnRuntimeInitialize));
    }

    /// <summary>
    /// Works once Boot has run; before that there is no host object to find.
    /// </summary>
    static Proxy Bridge() => Scenes.FindByName(Proxy.HostName)!.Get<Proxy>()!;

    [Fact]
    public void Start_up_keeps_a_host_and_all_eight_services()
    {
        using var h = Boot();

        object?[] services =
        [
            Proxy.objectAdProvider, Proxy.objectAnalytics, Proxy.objectRemoteConfig, Proxy.objectPlayServices,
            Proxy.objectRateApp, Proxy.objectSharing, Proxy.objectPrivacy, Proxy.objectBilling,
        ];
        Assert.All(services, Assert.NotNull);
        AppBoot.AssertInOrder(h.Log.Lines, "[Nimbrel]Initializing Nimbrel...", "[Nimbrel]Initialized Nimbrel");
        Assert.NotNull(Bridge());
    }

    [Fact]
    public void A_rewarded_advert_closes_through_its_slot_in_the_next_frame()
    {
        using var h = Boot();
        var closed = new List<string>();
        Proxy.Events.OnAdClosed = closed.Add;

        Proxy.Ad.Show("rewarded", "shop");
        Assert.Empty(closed);
        h.Step();

        Assert.Equal(["{\"displayed\":\"true\",\"reward_earned\":\"true\"}"], closed);
    }

    [Fact]
    public void Answers_delivered_from_a_worker_thread_reach_the_main_loop()
    {
        using var h = Boot(new NativeSdkOptions { DeliverOnWorker = true });
        var results = new List<(bool Rated, int Thread)>();
        // Records the thread as well as the answer, to show that the listener runs on the stepping
        // thread and not on the worker that delivered it.
        Proxy.Events.OnRateAppResult = rated => results.Add((rated, Environment.CurrentManagedThreadId));

        Proxy.Utils.ShowRateus();

        // The worker runs in real time, however fast the test steps frames.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Steps until the answer has been drained; the deadline ends the loop if none comes, and
        // Assert.Single then fails.
        while (results.Count == 0 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(1);
            h.Step();
        }
        Assert.Single(results);
        Assert.Equal((true, Environment.CurrentManagedThreadId), results[0]);
    }

    [Fact]
    public void Two_callbacks_of_one_frame_one_from_another_thread_arrive_in_order_at_the_next_drain()
    {
        using var h = Boot();
        var bridge = Bridge();
        var order = new List<string>();
        Proxy.Events.OnAdClosed = json => order.Add("closed " + json);
        Proxy.Events.OnSkuDetailsResult = json => order.Add("skus " + json);

        var other = new Thread(() => bridge.OnAdClosed("a"));
        other.Start();
        // Join makes the order certain: "a" is in the queue before "b" is added.
        other.Join();
        bridge.OnSkuDetailsResult("b");
        // The call from the main thread is queued too, not run at once, or "b" would overtake "a".
        Assert.Empty(order);

        h.Step();
        Assert.Equal(["closed a", "skus b"], order);
    }

    [Fact]
    public void A_throwing_listener_stops_neither_the_next_listener_nor_the_next_answer()
    {
        using var h = Boot();
        var bridge = Bridge();
        var heard = new List<string>();
        // The slot now holds two listeners in one delegate. A plain invocation would stop at the
        // first throw, so the bridge has to call each listener by itself.
        Proxy.Events.OnPurchasesResult = _ => throw new InvalidOperationException("listener failed");
        Proxy.Events.OnPurchasesResult += json => heard.Add(json);
        Proxy.Events.OnPlayServiceLoadData = json => heard.Add("load " + json);

        bridge.OnPurchasesResult("p");
        bridge.OnLoadResult("l");
        h.Step();

        Assert.Equal(["p", "load l"], heard);
        // The failure is still logged, once, and not swallowed.
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
    }

    [Theory]
    [InlineData("True", true)]
    [InlineData("true", true)]
    [InlineData("TRUE", true)]
    [InlineData("1", false)]
    [InlineData("yes", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_bool_answer_is_true_only_for_true_in_any_letter_case(string? payload, bool expected)
    {
        using var h = Boot();
        var heard = new List<bool>();
        Proxy.Events.OnRateAppResult = heard.Add;
        Proxy.Events.OnPlayServiceSigninResult = heard.Add;
        Proxy.Events.OnPlayServiceSaveResult = heard.Add;

        // Three entry points take the same text, because each converts it to a bool; null has to
        // give false and not throw.
        Bridge().OnRateAppResult(payload!);
        Bridge().OnSignInResult(payload!);
        Bridge().OnSaveResult(payload!);
        h.Step();

        Assert.Equal([expected, expected, expected], heard);
    }

    [Fact]
    public void A_slot_is_read_when_the_answer_is_drained_and_an_empty_one_drops_it_quietly()
    {
        using var h = Boot();
        var bridge = Bridge();
        var heard = new List<string>();
        Proxy.Events.OnRemoteConfigFetched = _ => heard.Add("replaced listener");

        // Queued while the first listener is still in the slot; the replacement below comes before
        // the drain and is the one that hears it.
        bridge.OnRemoteConfigFetched("{}");
        bridge.OnPurchaseResult("{}");
        Proxy.Events.OnRemoteConfigFetched = json => heard.Add("current " + json);
        // Counted after both answers are queued, so a difference could come just from the drain;
        // the purchase answer has no listener and must leave no line.
        int lines = h.Log.Lines.Count;
        h.Step();

        Assert.Equal(["current {}"], heard);
        Assert.Equal(lines, h.Log.Lines.Count);
    }

    [Fact]
    public void A_callback_caused_by_a_listener_on_the_main_loop_runs_in_the_same_drain()
    {
        using var h = Boot();
        var bridge = Bridge();
        var heard = new List<string>();
        Proxy.Events.OnRemoteConfigFailed = () => heard.Add("failed");
        // This listener adds a further answer while the queue is being drained.
        Proxy.Events.OnAdClosed = json =>
        {
            heard.Add(json);
            bridge.OnRemoteConfigFetchFailed("");
        };

        bridge.OnAdClosed("x");
        // One step is enough for both, so the drain goes on until the queue is empty and does not
        // stop at the entries present when it began.
        h.Step();

        Assert.Equal(["x", "failed"], heard);
    }

    [Fact]
    public void Payloads_are_never_logged_in_the_clear()
    {
        using var h = Boot();
        // Its length is what the log may show, so the expected line below is built from it.
        const string history = "{\"success\":\"true\",\"result\":[{\"sku\":\"gem_pack_1\",\"status\":\"purchased\",\"token\":\"tok-SECRET\"}]}";

        NativeMessenger.Deliver(Proxy.HostName, "OnPurchasesResult", history);
        h.Step();

        Assert.True(h.Log.Contains($"[Nimbrel] OnPurchasesResult : ({history.Length} characters, not logged)"));
        Assert.False(h.Log.Contains("tok-SECRET"));
    }

    [Fact]
    public void Without_the_native_services_the_wrappers_answer_their_neutral_values()
    {
        // With no services at all, the outgoing calls below must do nothing and not throw.
        using var h = Boot(new NativeSdkOptions { MissingServices = NativeService.All });
        var heard = new List<string>();
        Proxy.Events.OnAdClosed = heard.Add;

        Proxy.Ad.Show("rewarded", "shop");
        Proxy.Ad.Hide("banner");
        Proxy.Ad.TestAdMob();
        Proxy.Analytics.LogEvent("firebase", "e", "{}");
        Proxy.Billing.Consume("t");
        Proxy.Utils.ShareText("hi");
        Proxy.Utils.ShowRateus();
        // The way back does not depend on the services, so this answer still arrives.
        NativeMessenger.Deliver(Proxy.HostName, "OnAdClosed", "still drained");
        h.Step();

        // The neutral values differ: online is true, ready is false, and a remote config value is
        // null even though a default is passed in.
        Assert.True(Proxy.Ad.IsOnline());
        Assert.False(Proxy.Ad.IsReady("rewarded"));
        Assert.Null(Proxy.RemoteConfig.GetRemoteConfigValue("adcross", "[]"));
        Assert.True(h.Log.Contains("objectRateApp: null"));
        Assert.Equal(["still drained"], heard);
    }

    [Fact]
    public void The_rating_service_is_named_before_it_is_shown()
    {
        using var h = Boot();

        Proxy.Utils.ShowRateus();

        Assert.True(h.Log.Contains("objectRateApp: NativeRateApp (desktop stand-in)"));
    }

    /// <summary>
    /// The first character decides, with letter case: E is red, W is dark yellow and the rest,
    /// lower-case e included, is grey.
    /// </summary>
    [Theory]
    [InlineData("E/Ads: failed", 0.5f, 0f, 0f)]
    [InlineData("W/Ads: slow", 0.5f, 0.4607843f, 0.0078431f)]
    [InlineData("e/lower case", 0.5f, 0.5f, 0.5f)]
    [InlineData("I/Ads: loaded", 0.5f, 0.5f, 0.5f)]
    public void Native_log_lines_are_coloured_by_their_first_character(string line, float r, float g, float b) =>
        Assert.Equal(new Rgba(r, g, b, 1), Proxy.NativeLogColour(line));

    [Fact]
    public void Native_log_lines_go_to_the_console_unqueued_and_unlogged()
    {
        using var h = Boot(new NativeSdkOptions { EmitNativeLog = true });
        // Counted after the boot, whose own lines do not matter here.
        int lines = h.Log.Lines.Count;

        Bridge().OnLogReceived("");
        // The same entry point reached by its name, which for other answers writes a log line.
        Bridge().OnNativeMessage("OnLogReceived", "E/Ads: failed");
        Proxy.Ad.IsOnline();
        // The wait and the step give a line that comes late, or that was queued by mistake, the
        // chance to change the count.
        Thread.Sleep(50);
        h.Step();

        Assert.Equal(lines, h.Log.Lines.Count);
    }

    [Fact]
    public void An_unknown_callback_is_dropped_with_a_warning()
    {
        using var h = Boot();

        NativeMessenger.Deliver(Proxy.HostName, "OnSomethingNew", "payload");

        // No step is needed: an unknown name is refused on delivery. The warning gives the name
        // but not the payload, which could hold private data.
        Assert.True(h.Log.Contains("[Nimbrel] no entry point OnSomethingNew"));
        Assert.False(h.Log.Contains("payload"));
    }
}
