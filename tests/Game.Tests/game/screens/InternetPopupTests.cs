/*
 * Tests the no-connection popup with a fake web handler whose status code decides whether the app
 * reads online or offline. Offline boots the app with the check enabled and steps it until a
 * failed probe has been noticed. Pump then advances frames while letting probes finish, so results
 * don't depend on thread timing. The tests cover the default run without probes, the popup's whole
 * life from opening to closing, and the conditions that keep it from opening.
 */
using System;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Critterholm.Tests.State;
using InternetCheck;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

/// <summary>
/// Empty states that let the blocker test put a battle or a win on screen; their type names also
/// form their template paths.
/// </summary>
public class State_BattleProbe : GameState;
public class State_WinProbe : GameState;

[Collection("Host")]
public sealed class InternetPopupTests : IDisposable
{
    readonly Answers web = new();
    readonly TempRoot root = new();

    /// <summary>
    /// The transport handler is static, so leaving it set would carry these fake answers into later
    /// tests.
    /// </summary>
    public void Dispose()
    {
        WebTransport.Handler = null;
        root.Dispose();
    }

    /// <summary>Answers every probe at once with the status set.</summary>
    sealed class Answers : HttpMessageHandler
    {
        /// <summary>
        /// Volatile, so a status changed by the test is seen by a send running on another thread.
        /// </summary>
        public volatile int Status = 204;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage((HttpStatusCode)Status));
    }

    /// <summary>
    /// The app with the periodic check allowed (the shipped remote values keep it off) and its
    /// connectivity probe switched on and answered here, stepped until the device reads offline.
    /// </summary>
    HeadlessHost Offline()
    {
        // The config file has to be in the root before the app starts on that root.
        RemoteConfigFile.Use(root.Path, "{\"internet_popup_enable\":1}");
        var h = PopupBoot.Start(root.Path);
        PlainJson.Overwrite("{\"internetCheckEnable\":true}", Vel.Config.InternetConfig);
        WebTransport.Handler = web;
        // The handler and the failing status are in place before Setup, so its first probe is
        // already answered with 500.
        web.Status = 500;
        InternetCheckManager.Instance.Setup();
        Assert.True(Pump(h, () => !InternetCheckManager.IsOnline, 2), "the probe did not go offline");
        return h;
    }

    /// <summary>Steps, letting each frame's answered probe finish first.</summary>
    static bool Pump(HeadlessHost h, Func<bool> until, double seconds)
    {
        // The limit counts simulated time, one default delta per step, not wall time. The
        // condition is checked after each step, and running out of time returns false. Callers
        // that pass a condition which is never true use this as a plain wait that still serves
        // probes.
        for (double t = 0; t < seconds; t += HeadlessHost.DefaultDelta)
        {
            WebCall.WaitForTransfers(TimeSpan.FromSeconds(1));
            h.Step();
            if (until()) return true;
        }
        return false;
    }

    [Fact]
    public void A_default_run_never_probes_and_never_shows_the_popup()
    {
        using var h = PopupBoot.Start();
        WebTransport.Handler = web;
        web.Status = 500;

        // Both the handler and a failing status are set, so any probe sent in these 15 s would
        // turn the app offline.
        h.RunFor(15);

        Assert.True(InternetCheckManager.IsOnline);
        Assert.DoesNotContain("netpop_open", StateFixture.Events(h));
    }

    [Fact]
    public void Offline_the_periodic_check_opens_the_popup_which_ignores_back_shakes_on_a_failed_retry_and_closes_once_online()
    {
        using var h = Offline();
        Assert.True(Pump(h, () => GameManager.CurrentPopup is Popup_Internet, 6), "the check did not open the popup");
        var popup = (Popup_Internet)GameManager.CurrentPopup!;
        Assert.Contains("netpop_open", StateFixture.Events(h));
        h.Step();
        Assert.Equal(Popup_Internet.DefaultText, popup.description!.Text);
        Assert.Same(popup.Xform.GetChild(0), popup.window);

        h.Input.Tap(Key.Escape);
        Pump(h, () => false, 1);
        Assert.Same(popup, GameManager.CurrentPopup);
        // An ignored back key must not shake the window either, so it still rests at zero.
        Assert.Equal(Vector2Zero, popup.window!.AnchoredPosition);

        popup.backButton!.Press();
        Assert.Equal(0.5f, popup.shakeTime);
        h.Step();
        Assert.Same(popup, GameManager.CurrentPopup);
        // The shake lasts 0.5 s, so 0.6 s is enough for it to end and the window must be back
        // exactly at its resting place.
        Pump(h, () => false, 0.6);
        Assert.Equal(Vector2Zero, popup.window.AnchoredPosition);

        web.Status = 204;
        Assert.True(Pump(h, () => InternetCheckManager.IsOnline, 2), "the probe did not come back online");
        // Coming back online doesn't close the popup by itself in this flow; the same button that
        // shook it now closes it.
        popup.backButton.Press();

        Assert.Null(GameManager.CurrentPopup);
        Assert.Contains("netpop_close", StateFixture.Events(h));
    }

    static readonly System.Numerics.Vector2 Vector2Zero = System.Numerics.Vector2.Zero;

    public enum Blocker { None, Popup, Battle, Win, TooFewSessions }

    [Theory]
    [InlineData(Blocker.None, true)]
    [InlineData(Blocker.Popup, false)]
    [InlineData(Blocker.Battle, false)]
    [InlineData(Blocker.Win, false)]
    [InlineData(Blocker.TooFewSessions, false)]
    public void Offline_the_popup_opens_only_over_no_popup_outside_battle_and_win_from_the_configured_session(Blocker blocker, bool opens)
    {
        using var h = Offline();
        // None has no case because it needs no set-up: it proves the popup does open when nothing
        // blocks it, which gives the other rows their meaning.
        switch (blocker)
        {
            case Blocker.Popup:
                GameManager.OpenPopup<Popup_Settings>();
                break;
            case Blocker.Battle:
                StateFixture.Template<State_BattleProbe>(GameManager.StatesPath + nameof(State_BattleProbe));
                GameManager.OpenState<State_BattleProbe>();
                break;
            case Blocker.Win:
                StateFixture.Template<State_WinProbe>(GameManager.StatesPath + nameof(State_WinProbe));
                GameManager.OpenState<State_WinProbe>();
                break;
            case Blocker.TooFewSessions:
                // One more than the current session count, the smallest value that still blocks.
                Popup_Internet.MinSession = global::Infrastructure.Profile.Sessions + 1;
                break;
        }

        // Calls the check directly rather than waiting for its timer, so the result can be read at
        // once.
        Popup_Internet.CheckInternet();

        Assert.Equal(opens, GameManager.CurrentPopup is Popup_Internet);
    }
}
