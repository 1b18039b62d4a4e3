/*
 * Checks how the native services send their answers back to the game: which callback, with which
 * payload, in which order and on which thread. A test gets a service from the entry object and
 * calls it; by default the message waits until the host steps a frame, then reaches the receiver
 * registered under the callback object's name. The DeliverOnWorker and EmitNativeLog options send
 * messages from another thread instead, so those tests wait for a count and do not rely on a step.
 * The last tests cover missing services, an unknown receiver and a receiver that throws.
 */
using Platform.Native;

namespace Platform.Tests.Native;

/// <summary>
/// The tests share this collection because receivers are registered through a static class; xUnit
/// does not run tests of one collection in parallel.
/// </summary>
[Collection("Host")]
public class NativeDeliveryTests
{
    const string Rewarded = "{\"displayed\":\"true\",\"reward_earned\":\"true\"}";

    [Fact]
    public void A_rewarded_show_delivers_exactly_one_close_payload_in_the_next_frame()
    {
        using var s = new StandInHost();
        var ads = s.Entry().GetAd()!;

        ads.Show("rewarded", "shop");
        // The callback must not run inside Show, so the caller can finish its own work before the
        // answer arrives.
        Assert.Empty(s.Received.All);

        s.Host.Step();
        Assert.Equal([("OnAdClosed", Rewarded)], s.Received.Calls);

        // Further frames must not deliver the same message again.
        s.Host.StepFrames(3);
        Assert.Single(s.Received.All);
    }

    /// <summary>
    /// The kind "video" is not a supported one, yet it still closes, marked as not displayed, so a
    /// caller waiting for the close is not left hanging.
    /// </summary>
    [Theory]
    [InlineData("rewarded", Rewarded)]
    [InlineData("interstitial", "{\"displayed\":\"true\",\"reward_earned\":\"false\"}")]
    [InlineData("video", "{\"displayed\":\"false\",\"reward_earned\":\"false\"}")]
    public void Each_advert_kind_closes_with_its_outcome(string type, string payload)
    {
        using var s = new StandInHost();
        var ads = s.Entry().GetAd()!;

        ads.Show(type, "place");
        s.Host.Step();

        Assert.Equal([("OnAdClosed", payload)], s.Received.Calls);
    }

    [Fact]
    public void A_banner_shows_and_hides_without_a_callback()
    {
        using var s = new StandInHost();
        var ads = s.Entry().GetAd()!;

        ads.Show("banner", "home");
        // The step gives a wrongly queued callback the chance to arrive before the check that none
        // was received.
        s.Host.Step();
        Assert.True(ads.BannerVisible);
        ads.Hide("banner");

        Assert.False(ads.BannerVisible);
        Assert.Empty(s.Received.All);
        // Readiness depends on the kind and not on what was shown: the banner is still ready after
        // being hidden, and the unsupported "video" is not.
        Assert.Equal([true, true, true, false], new[] { "rewarded", "interstitial", "banner", "video" }.Select(ads.IsReady));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Online_is_the_configured_answer(bool online)
    {
        using var s = new StandInHost();
        Assert.Equal(online, s.Entry(new NativeSdkOptions { Online = online }).GetAd()!.IsOnline());
    }

    [Fact]
    public void Rating_and_play_services_answer_as_a_device_without_an_account()
    {
        using var s = new StandInHost();
        var entry = s.Entry();

        entry.GetRateApp()!.Show();
        entry.GetPlayServices()!.SignIn();
        entry.GetPlayServices()!.Save("{}");
        entry.GetPlayServices()!.Load();
        s.Host.Step();

        // Without an account, sign-in and saving report "false" and loading gives an empty
        // payload. The four answers arrive in one step, in the order of the calls.
        Assert.Equal([("OnRateAppResult", "true"), ("OnSignInResult", "false"), ("OnSaveResult", "false"), ("OnLoadResult", "")],
            s.Received.Calls);
    }

    [Fact]
    public void Worker_delivery_interleaved_with_main_loop_calls_loses_nothing()
    {
        using var s = new StandInHost();
        var entry = s.Entry(new NativeSdkOptions { DeliverOnWorker = true });
        // The test runs its loop on this thread, so a message carrying the same thread id was not
        // delivered by the worker.
        int main = Environment.CurrentManagedThreadId;

        for (int i = 0; i < 200; i++)
        {
            entry.GetAd()!.Show(i % 2 == 0 ? "rewarded" : "interstitial", "p");
            entry.GetRateApp()!.Show();
            // Steps the host on every tenth pass, so frames run while the worker is delivering. A
            // message taken by both sides or by neither would change the total.
            if (i % 10 == 0) s.Host.Step();
        }

        // Two messages for each of 200 passes make 400. The worker may still be busy when the loop
        // ends, so the test waits before it reads them.
        Assert.True(s.Received.WaitFor(400));
        var all = s.Received.All;
        Assert.Equal(400, all.Count);
        Assert.All(all, m => Assert.NotEqual(main, m.Thread));
        // The two services take turns in the loop, so the strict alternation shows that they share
        // one ordered queue.
        Assert.Equal(Enumerable.Range(0, 400).Select(i => i % 2 == 0 ? "OnAdClosed" : "OnRateAppResult"), all.Select(m => m.Method));
    }

    [Fact]
    public void Native_log_lines_name_each_call_and_come_from_the_worker()
    {
        using var s = new StandInHost();
        var entry = s.Entry(new NativeSdkOptions { EmitNativeLog = true });
        int main = Environment.CurrentManagedThreadId;

        // The log line names only the call. The exact comparison below fails if the token appears
        // in it.
        entry.GetBilling()!.Consume("secret-token");
        entry.GetAd()!.IsOnline();

        // No frame has been stepped, so log lines must arrive without the main loop.
        Assert.True(s.Received.WaitFor(2));
        Assert.Equal([("OnLogReceived", "I/NativeSdk: consume"), ("OnLogReceived", "I/NativeSdk: isOnline")], s.Received.Calls);
        Assert.All(s.Received.All, m => Assert.NotEqual(main, m.Thread));
    }

    [Theory]
    [InlineData(NativeService.Ad)]
    [InlineData(NativeService.Analytics)]
    [InlineData(NativeService.RemoteConfig)]
    [InlineData(NativeService.PlayServices)]
    [InlineData(NativeService.RateApp)]
    [InlineData(NativeService.Sharing)]
    [InlineData(NativeService.Privacy)]
    [InlineData(NativeService.Billing)]
    public void A_missing_service_is_null_and_the_others_are_there(NativeService missing)
    {
        using var s = new StandInHost();
        var entry = s.Entry(new NativeSdkOptions { MissingServices = missing });
        var services = new (NativeService Kind, object? Service)[]
        {
            (NativeService.Ad, entry.GetAd()), (NativeService.Analytics, entry.GetAnalytics()),
            (NativeService.RemoteConfig, entry.GetRemoteConfig()), (NativeService.PlayServices, entry.GetPlayServices()),
            (NativeService.RateApp, entry.GetRateApp()), (NativeService.Sharing, entry.GetSharing()),
            (NativeService.Privacy, entry.GetPrivacy()), (NativeService.Billing, entry.GetBilling()),
        };

        // Checks both directions: the chosen service is null, and the other seven are not.
        foreach (var (kind, service) in services) Assert.Equal(kind == missing, service == null);
    }

    [Fact]
    public void A_message_for_an_unknown_object_is_dropped_with_a_warning_that_leaves_the_payload_out()
    {
        using var s = new StandInHost();
        // Nothing is registered under this name, so the message has no receiver.
        var entry = s.Entry(new NativeSdkOptions { CallbackObject = "Elsewhere" });
        // Puts a recognisable token into the payload, so the last check can show that the warning
        // does not repeat it.
        s.WriteData("purchases.json", "[{\"sku\":\"gems\",\"status\":\"purchased\",\"token\":\"tok-123\"}]");

        entry.GetBilling()!.GetPurchases();
        s.Host.Step();

        Assert.Empty(s.Received.All);
        Assert.True(s.Host.Log.Contains("OnPurchasesResult for \"Elsewhere\" dropped"));
        Assert.False(s.Host.Log.Contains("tok-123"));
    }

    [Fact]
    public void A_throwing_receiver_is_logged_and_later_messages_still_arrive()
    {
        using var s = new StandInHost();
        var calls = new List<string>();
        // Uses the name that the default options send to, so the messages below reach the throwing
        // receiver.
        NativeMessenger.Register("Nimbrel", new Throwing(calls));
        var entry = s.Entry();

        entry.GetRateApp()!.Show();
        entry.GetPlayServices()!.SignIn();
        // Both messages are due in this one step, so the first failure must not stop the loop that
        // delivers the second.
        s.Host.Step();

        Assert.Equal(["OnRateAppResult", "OnSignInResult"], calls);
        // Each failed delivery is logged separately, so two messages give two exception entries.
        Assert.Equal(2, s.Host.Log.Count(LogKind.Exception));
    }

    sealed class Throwing(List<string> calls) : INativeReceiver
    {
        public void OnNativeMessage(string method, string payload)
        {
            // Recorded before the throw, so the list shows that a message arrived even though
            // handling it failed.
            calls.Add(method);
            throw new InvalidOperationException("receiver failed");
        }
    }
}
