/*
 * Checks what analytics events contain and where they go, reading them from a recorder that stands
 * in for the analytics service. Boot starts a host with the native bridge and then installs the
 * recorder; each test sends events and looks them up by name. Most comparisons use the JSON text
 * itself, because the order of the pairs and repeated keys are part of what is checked. The
 * remaining tests cover failing callbacks, a failing service and events sent once per run.
 */
using System;
using System.Linq;
using Infrastructure;
using Nimbrel;
using Platform;
using Platform.Native;
using Platform.Testing;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class DesignTests
{
    /// <summary>A host with the bridge (its connectivity as given) whose analytics service records instead.</summary>
    static (HeadlessHost Host, RecordingAnalytics Sent) Boot(bool online = true)
    {
        // The options must be in place before the boot, because the bridge is initialized during
        // it.
        NativeSdk.Options = new NativeSdkOptions { Online = online };
        var h = new HeadlessHost().Boot(new BootPlan().At(BootPhase.BeforeFirstScene, "bridge", Proxy.OnRuntimeInitialize));
        return (h, RecordingAnalytics.Install());
    }

    [Theory]
    [InlineData(true, "Online")]
    [InlineData(false, "Offline")]
    public void An_event_carries_the_callers_pairs_then_the_games_defaults_then_session_and_connectivity(bool online, string internet)
    {
        var (h, sent) = Boot(online);
        // A deconstructed variable cannot be declared with using, so this second name is what
        // disposes the host when the test ends.
        using var _ = h;
        Profile.Sessions = 4;
        Analytics.OnDefaulParams = () => ["ui_page", "Popup_Inventory"];
        Analytics.Design.NewEvent(Analytics.Provider.Default, "first", false);
        // The expected session_time is 95, so the fraction is cut off; rounding would give 96.
        h.Wall.Advance(95.7);

        Analytics.Design.NewEvent(Analytics.Provider.Default, "level_up", true, "type", "power");

        var levelUp = Assert.Single(sent.Named("level_up"));
        Assert.Equal("firebase", levelUp.Providers);
        Assert.Equal("{\"type\":\"power\",\"ui_page\":\"Popup_Inventory\",\"session_number\":4,\"session_time\":95,\"internet\":\"" + internet + "\"}",
            levelUp.Json);
        Assert.True(h.Log.Contains("[Analytics] LogEvent firebase level_up " + levelUp.Json));
    }

    [Fact]
    public void A_key_the_game_repeats_is_written_twice_callers_first()
    {
        var (h, sent) = Boot();
        using var _ = h;
        Analytics.OnDefaulParams = () => ["ui_page", "Popup_Inventory"];

        Analytics.Design.NewEvent(Analytics.Provider.Default, "page", true, "ui_page", "mine");

        // Compared as text, since a lookup by name would return one value and hide the repeated
        // key.
        Assert.StartsWith("{\"ui_page\":\"mine\",\"ui_page\":\"Popup_Inventory\",\"session_number\":", sent.Named("page").Single().Json);
    }

    [Fact]
    public void A_failing_default_provider_is_logged_and_the_event_still_leaves_with_the_built_in_defaults()
    {
        var (h, sent) = Boot();
        using var _ = h;
        Analytics.OnDefaulParams = () => throw new InvalidOperationException("deck has three slots");

        Analytics.Design.NewEvent(Analytics.Provider.Yandex, "battle_start", true, "mode", 1);

        var battle = Assert.Single(sent.Named("battle_start"));
        Assert.Equal("yandex", battle.Providers);
        // The session and connectivity pairs survive the exception, and only the game's own pairs
        // are missing. Names alone are compared, so the time value does not matter.
        Assert.Equal(["mode", "session_number", "session_time", "internet"], battle.Params.EnumerateObject().Select(p => p.Name));
        Assert.Contains(h.Log.Lines, l => l.Kind == LogKind.Exception && l.Message.Contains("deck has three slots"));
    }

    [Fact]
    public void Without_items_or_defaults_the_object_is_empty_and_an_odd_list_sends_it_empty_too()
    {
        var (h, sent) = Boot();
        using var _ = h;

        Analytics.Design.NewEvent(Analytics.Provider.Default, "bare", false);
        // Three items cannot form pairs, so the whole list is dropped, including the complete pair
        // "a" and 1. The event itself still leaves, and the false argument keeps the defaults out.
        Analytics.Design.NewEvent(Analytics.Provider.Default, "odd", false, "a", 1, "b");

        Assert.Equal("{}", sent.Named("bare").Single().Json);
        Assert.Equal("{}", sent.Named("odd").Single().Json);
        Assert.True(h.Log.Contains("Params must contain pair of Key-Value!"));
    }

    [Fact]
    public void A_unique_event_leaves_once_per_run_and_each_name_once()
    {
        var (h, sent) = Boot();
        using var _ = h;

        Analytics.Design.NewUniqueEvent(Analytics.Provider.Default, "app_loading_profile", false);
        Analytics.Design.NewUniqueEvent(Analytics.Provider.Default, "app_loading_profile", false);
        Analytics.Design.NewUniqueEvent(Analytics.Provider.Default, "app_loading_completed", false);

        Assert.Single(sent.Named("app_loading_profile"));
        Assert.Single(sent.Named("app_loading_completed"));
    }

    [Fact]
    public void A_native_failure_is_logged_and_the_caller_goes_on()
    {
        var (h, sent) = Boot();
        using var _ = h;
        // From here on the service calls fail, so the three calls below must log three exceptions
        // without throwing into the test.
        sent.FailWith = "analytics service gone";

        Analytics.Design.NewEvent(Analytics.Provider.Default, "lost", false);
        Analytics.SetUserProperty("market", "google");
        Analytics.Design.UpdateDefaultParams();

        Assert.Equal(3, h.Log.Lines.Count(l => l.Kind == LogKind.Exception && l.Message.Contains("analytics service gone")));
        // The event's log line is missing after a failure, whereas the user property's line is
        // written even though its call failed.
        Assert.False(h.Log.Contains("[Analytics] LogEvent firebase lost"));
        Assert.True(h.Log.Contains("[Analytics] SetUserProperty market : google"));
    }

    [Fact]
    public void Rating_and_cross_promotion_events_have_their_fixed_names_destinations_and_ids()
    {
        var (h, sent) = Boot();
        using var _ = h;

        Analytics.RateUs(4);
        Analytics.Ad.Cross.Show("Monster Rush 2");

        var rate = Assert.Single(sent.Named("rate_us"));
        // This event goes to both destinations and carries no session pairs, unlike the
        // cross-promotion event after it.
        Assert.Equal(("firebase,yandex", "{\"rate_result\":4}"), (rate.Providers, rate.Json));
        // The id is the title in lower case without spaces, so "Monster Rush 2" becomes
        // "monsterrush2".
        Assert.StartsWith("{\"id\":\"monsterrush2\",\"session_number\":", sent.Named("ad_cross_show").Single().Json);
    }
}
