/*
 * Exercises the profile store inside a running app: the first-session event, autosave, saves on
 * pause and quit, owned items, key values, gem balances and the JSON display. AppBoot.Start hands
 * over an app whose profile has loaded, while AppBoot.Booted returns earlier so that handlers can
 * be attached before loading. Tests about saving take a count from AppBoot.Saves first and compare
 * later counts with it, moving simulated time with RunFor in between.
 */
using System;
using System.Linq;
using Infrastructure;
using Platform;
using Critterholm.Tests.Framework;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class ProfileStoreTests
{
    [Fact]
    public void The_first_session_is_raised_once_and_a_failing_handler_only_fails_its_action()
    {
        using var root = new TempRoot();
        int raised = 0;
        using (var h = AppBoot.Booted(root.Path))
        {
            // Both handlers are attached between boot and load. The counting one comes first, so
            // it has already run when the second one throws.
            Profile.OnFirstSession += () => raised++;
            Profile.OnFirstSession += () => throw new InvalidOperationException("handler failed");
            bool completed = false;
            Loader.OnLoadCompleted += () => completed = true;

            Assert.True(h.RunUntil(() => completed, 10));
            Assert.Equal(1, raised);
            Assert.Equal(1, h.Log.Count(LogKind.Exception));
            // The exception ends the first-session action before its closing log line, yet loading
            // has completed all the same.
            Assert.False(h.Log.Contains("[Profile] Invoked first session"));
        }
        // The first run stored its session, so this launch on the same folder is no longer a first
        // one and the counter stays at 1.
        using (var h = AppBoot.Booted(root.Path))
        {
            Profile.OnFirstSession += () => raised++;
            h.RunFor(1);
            Assert.Equal(1, raised);
        }
    }

    [Fact]
    public void The_autosave_writes_a_change_within_its_interval_and_nothing_without_one()
    {
        using var h = AppBoot.Start();
        // The analytics snapshot changes the profile every minute; without it nothing does.
        Scenes.DestroyImmediately(Scenes.FindFirst<AnalyticsManager>()!.Owner);
        // Nor does the explore screen once its time counting is off.
        State_Explore.TimerIsActive = false;
        // The count is taken after a short run, so that saves belonging to start-up are not
        // mistaken for the autosave's.
        h.RunFor(1.5);
        int saves = AppBoot.Saves(h);

        Vel.Profile.AudioIsMute = true;
        // 180 s cover one autosave interval, which must give exactly one save. The 360 s further
        // down cover two more without a change and must give none.
        h.RunFor(180);
        Assert.Equal(saves + 1, AppBoot.Saves(h));
        Assert.True(AppBoot.Stored()!.audioIsMute);

        h.RunFor(360);
        Assert.Equal(saves + 1, AppBoot.Saves(h));
    }

    [Fact]
    public void An_interval_of_zero_ends_the_autosave_for_good()
    {
        using var h = AppBoot.Start();
        h.RunFor(1.5);
        Profile.SaveInterval = 0;
        // Long enough for a wait of 180 s that was already under way to run out, so that the
        // autosave meets the zero.
        h.RunFor(181);
        int saves = AppBoot.Saves(h);

        Vel.Profile.AudioIsMute = true;
        // Setting the interval back must not revive the autosave: 400 s would hold two intervals
        // of 180 s, and the changed setting still goes unsaved.
        Profile.SaveInterval = 180;
        h.RunFor(400);

        Assert.Equal(saves, AppBoot.Saves(h));
    }

    [Fact]
    public void A_pause_saves_a_resume_does_not_and_a_quit_saves()
    {
        using var h = AppBoot.Start();
        int saves = AppBoot.Saves(h);

        // Minimising the window acts as the pause and restoring it as the resume, so only the
        // first may raise the count.
        h.Window.Minimise();
        h.Step();
        Assert.Equal(saves + 1, AppBoot.Saves(h));

        h.Window.Restore();
        h.StepFrames(2);
        Assert.Equal(saves + 1, AppBoot.Saves(h));

        AppLifecycle.Quit();
        h.Step();
        Assert.Equal(saves + 2, AppBoot.Saves(h));
    }

    [Fact]
    public void Owned_items_are_added_once_by_exact_sku_with_the_timer_second()
    {
        using var h = AppBoot.Start();

        Assert.True(Profile.Items.Add("environment_pack_1"));
        Assert.False(Profile.Items.Add("environment_pack_1"));

        Assert.True(Profile.Items.Exist("environment_pack_1"));
        // The comparison is case-sensitive, so the same letters in another case are a different
        // item.
        Assert.False(Profile.Items.Exist("Environment_Pack_1"));
        var item = Vel.Profile.Data.items.Single();
        // The time is kept in whole seconds; the integer division drops any fraction. The two
        // sides agree because no simulated time passes between adding the item and this check.
        Assert.Equal(Clock.Now.Ticks / TimeSpan.TicksPerSecond, item.time);
    }

    [Fact]
    public void Key_values_are_texts_read_back_with_the_callers_default()
    {
        using var h = AppBoot.Start();

        Profile.SetInt("a", 5);
        Profile.SetString("b", "not a number");
        Profile.SetFloat("c", 0.1f);
        Profile.SetFloat("d", 1.23456789f);
        // Writes over the 5 stored under "a" instead of adding a second entry, which is why the
        // count at the end is 4.
        Profile.SetString("a", "6");

        Assert.Equal("6", Profile.GetString("a", ""));
        // The key exists, but its text is no number, so the caller's default is returned just as
        // for a missing key.
        Assert.Equal(7, Profile.GetInt("b", 7));
        Assert.Equal("0.1", Profile.GetString("c", ""));
        // Floats are stored with seven significant digits, so 1.23456789 is rounded to 1.234568,
        // while 0.1 reads back unchanged.
        Assert.Equal("1.234568", Profile.GetString("d", ""));
        Assert.Equal(0.1f, Profile.GetFloat("c", 9));
        Assert.Equal(9f, Profile.GetFloat("missing", 9));
        Assert.Equal(4, Vel.Profile.Data.values.Count);
    }

    /// <summary>
    /// The edges are one gem short, the exact balance, nothing and a negative amount. Spending 0
    /// succeeds and changes nothing; spending -5 is refused, as subtracting it would raise 10 to
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(9, 10, false, 9)]
    [InlineData(10, 10, true, 0)]
    [InlineData(10, 0, true, 10)]
    [InlineData(10, -5, false, 10)]
    public void Spending_needs_the_balance_and_never_adds_to_it(int balance, int spend, bool spent, int left)
    {
        using var h = AppBoot.Start();
        // Empties whatever balance the app starts with, so that the row's balance is exact.
        Profile.SpendGems(Profile.Gems, "test", "empty");
        Profile.EarnGems(balance, "test", "setup");

        Assert.Equal(spent, Profile.SpendGems(spend, "shop", "egg"));
        Assert.Equal(left, Profile.Gems);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void Earning_nothing_or_less_changes_nothing(int amount)
    {
        using var h = AppBoot.Start();
        var before = (Profile.Gems, Profile.Coins, Profile.Keys);

        Profile.EarnGems(amount, "test", "none");
        Profile.EarnCoins(amount, "test", "none");
        Profile.EarnKeys(amount, "test", "none");

        Assert.Equal(before, (Profile.Gems, Profile.Coins, Profile.Keys));
    }

    [Fact]
    public void The_record_reads_only_as_its_own_type_and_displays_as_indented_json()
    {
        using var h = AppBoot.Start();

        // Deriving from Profile.Database is not enough: a request for a type other than the stored
        // record's own gives null.
        Assert.Null(Profile.GetData<OtherRecord>());
        Profile.Display();

        // The game writes its configuration's version into the profile at start-up.
        Assert.True(h.Log.Contains("{\n    \"version\": 1,\n    \"sessions\": 1,\n    \"level\": 1,"));
        Assert.True(h.Log.Contains("    \"audioIsMute\": false,\n"));
    }

    sealed class OtherRecord : Profile.Database;
}
