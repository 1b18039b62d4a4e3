/*
 * Starts the app on temporary folders at chosen wall times and checks what start-up does to the
 * profile, the economy settings and the daily counters. Start boots the start scene, lets a
 * callback change the configuration before the first frame, and steps until the loader reports
 * completion, so the assertions see a finished start. Tests that compare runs dispose one host
 * before they start the next on the same folder. Profile, Config and EconomyUtils are reached
 * statically, which is why the class sits in a shared collection whose tests don't run in
 * parallel.
 */
using System;
using System.Linq;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Critterholm.Tests.State;
using Economy;
using Platform;
using Platform.Testing;
using Tessark;
using Vel;

namespace Critterholm.Tests.GameBoot;

[Collection("Host")]
public class GameBootTests
{
    /// <summary>
    /// The day of the month matters more than the date: the tests expect 5 as the last lived day
    /// and use 5 February as a day with the same number.
    /// </summary>
    static readonly DateTime Fifth = new(2025, 1, 5, 10, 0, 0);

    /// <summary>The app's own start-up on the root at that wall time, stepped until loading has completed.</summary>
    static HeadlessHost Start(string root, DateTime wall, Action? beforeFirstFrame = null)
    {
        // The callback runs after the boot and before any frame is stepped, so templates, config
        // changes and load handlers set there are in place when loading runs. A load that doesn't
        // complete within the limit of 10 fails the assertion and can't hang the test.
        var h = new HeadlessHost(folderRoot: root, wallStart: wall).Boot(StartScene.Plan(withWorld: false), StartScene.Name);
        beforeFirstFrame?.Invoke();
        bool completed = false;
        global::Infrastructure.Loader.OnLoadCompleted += () => completed = true;
        Assert.True(h.RunUntil(() => completed, 10), "loading did not complete");
        return h;
    }

    /// <summary>The code defaults as JSON with the battle start gap changed: the economy record is process-wide, so keep it close to what other tests expect.</summary>
    static string RemoteEconomy() => PlainJson.ToJson(new EconomySetting()).Replace("\"enemyBattleStartGap\":1,", "\"enemyBattleStartGap\":1.75,");

    /// <summary>
    /// Registers a type 2, stage 0 monster and lists it in the profile preset as a starting egg.
    /// The name in the asset path has to match the four arguments above it, and the call belongs
    /// before the first frame because the first session seeds the profile from this preset.
    /// </summary>
    static void FirstEgg()
    {
        StateFixture.Monster(2, 0, "Moss", "Seed");
        Config.ProfilePreset.firstMonstersAsEgg.Add(new AssetRef<SceneObject>(Factory.Monster.Folder + "2_0_Moss_Seed"));
    }

    [Fact]
    public void The_game_starts_through_its_own_loader()
    {
        using var root = new TempRoot();
        using var h = AppBoot.Start(root.Path);

        var host = Scenes.FindByName(global::Infrastructure.Loader.HostName);
        // IsType wants the exact class, not a subclass, and a missing host object yields null,
        // which fails here as well.
        Assert.IsType<Vel.Loader>(host?.Get<global::Infrastructure.Loader>());
    }

    [Fact]
    public void The_first_start_loads_credits_the_first_session_seeds_once_counts_day_one_and_takes_the_remote_economy()
    {
        using var root = new TempRoot();
        string economy = RemoteEconomy();
        // Replace returns its input unchanged when the pattern isn't found, so this stops the test
        // early if the serialised defaults no longer hold the expected text.
        Assert.Contains("1.75", economy);
        // The economy travels as a JSON string inside the JSON document, so it is serialised a
        // second time to escape its quotes.
        RemoteConfigFile.Use(root.Path, "{\"economy_setting\":" + System.Text.Json.JsonSerializer.Serialize(economy) + "}");
        float gapAtLoad = 0;

        using (var h = Start(root.Path, Fifth, () =>
        {
            FirstEgg();
            global::Infrastructure.Loader.OnLoadCompleted += () => gapAtLoad = EconomyUtils.EnemyBattleStartGap;
        }))
        {
            Assert.Equal(1, Profile.Sessions);
            Assert.Equal((50L, 10), (Profile.LongCoin, Profile.Gems));
            // The seed is the low 32 bits of the Unix time in milliseconds, a number far above the
            // int range, hence the unchecked cast. The clock has moved on since the seed was
            // taken, so up to 5000 ms of difference is accepted.
            Assert.Equal(unchecked((int)new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds()), Profile.PlayerRandomSeed, new ToleranceOf(5000));
            Assert.Equal(1, Profile.Monsters.Single(m => m.type == 2).eggsCount);
            Assert.False(Profile.IsFirstTime);
            Assert.Equal((5, 1), (Profile.LastLivedDay, Profile.DayNumber));
            Assert.Equal(Config.Instance.version, Profile.Version);
            Assert.Equal(180, global::Infrastructure.Profile.SaveInterval);
            Assert.Equal(1.75f, gapAtLoad);
            Assert.IsType<State_Explore>(GameManager.CurrentState);
            AppBoot.AssertInOrder(h.Log.Lines, "[Profile] Loaded player profile. session: 1", "[Profile] Invoked first session", "[Profile] Saving player profile...");

            Assert.True(h.RunUntil(() => !Popup_Loading.IsOpen, 4), "the loading popup stayed up");
            Assert.Equal(0, h.Log.Count(LogKind.Error) + h.Log.Count(LogKind.Exception));
        }

        RemoteConfigFile.Use(root.Path, null);
        // Two hours later is still the 5th: the session count rises, while the coins, gems, egg
        // count and day number must stay as the first start left them.
        using (var h = Start(root.Path, Fifth.AddHours(2), FirstEgg))
        {
            Assert.Equal(2, Profile.Sessions);
            Assert.Equal((50L, 10), (Profile.LongCoin, Profile.Gems));
            Assert.Equal(1, Profile.Monsters.Single(m => m.type == 2).eggsCount);
            Assert.Equal(1, Profile.DayNumber);
        }
    }

    /// <summary>
    /// Compares ints within a tolerance. Such an equality isn't transitive, so the hash is constant
    /// to keep equal values on equal hashes.
    /// </summary>
    sealed class ToleranceOf(int tolerance) : System.Collections.Generic.IEqualityComparer<int>
    {
        /// <summary>
        /// Widening to long keeps the subtraction from overflowing: int.MaxValue minus int.MinValue
        /// would wrap to -1 in int and pass as close.
        /// </summary>
        public bool Equals(int a, int b) => Math.Abs((long)a - b) <= tolerance;
        public int GetHashCode(int value) => 0;
    }

    [Fact]
    public void A_new_day_clears_the_shop_counters_and_what_was_taken_but_not_the_special_chests_and_the_same_day_next_month_is_no_new_day()
    {
        using var root = new TempRoot();
        using (var h = Start(root.Path, Fifth))
        {
            Profile.ShopCoinPackAdTimes = 2;
            Profile.ShopCoinPackFreeTimes = 1;
            // Each list holds a different number, so a list that was cleared or kept by mistake
            // shows up by its value.
            Profile.EnvironmentModels.Add(new EnvironmentModel
            {
                id = 0, openedGuardedChests = [1], openedSpecialGuardedChest = [4], openedResourceGenerators = [2], openedNormalBoxes = [3], openedGoodBoxes = [5],
            });
        }

        // A new day is recognised by the day of the month alone, so 31 days later on another 5th
        // nothing is reset and the day number stays 1.
        using (var h = Start(root.Path, new DateTime(2025, 2, 5, 9, 0, 0)))
        {
            Assert.Equal(1, Profile.DayNumber);
            Assert.Equal(2, Profile.ShopCoinPackAdTimes);
            Assert.Equal([3], Profile.GetEnvironmentById(0)!.openedNormalBoxes);
        }

        // Five minutes past midnight on the 6th is enough for a new day. The day number goes from
        // 1 to 2 because it counts noticed changes, not the days that passed since January.
        using (var h = Start(root.Path, new DateTime(2025, 2, 6, 0, 5, 0)))
        {
            var environment = Profile.GetEnvironmentById(0)!;
            Assert.Equal((6, 2), (Profile.LastLivedDay, Profile.DayNumber));
            Assert.Equal((0, 0), (Profile.ShopCoinPackAdTimes, Profile.ShopCoinPackFreeTimes));
            Assert.Empty(environment.openedGuardedChests.Concat(environment.openedResourceGenerators).Concat(environment.openedNormalBoxes).Concat(environment.openedGoodBoxes));
            Assert.Equal([4], environment.openedSpecialGuardedChest);
        }
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void The_badge_loop_runs_every_configured_interval_only_while_red_dots_are_on(bool redDots, int refreshes)
    {
        using var root = new TempRoot();
        int ran = 0;
        // The flag and the counting request are set before the first frame, so any refresh during
        // loading is counted too.
        using var h = Start(root.Path, Fifth, () =>
        {
            Config.StaticData.features.notifyRedDot = redDots;
            NotifyRequest.Create(() => ran++);
        });

        // The extra hundredth of a second keeps the last expected refresh off the very edge of the
        // run.
        h.RunFor(2.01);

        Assert.Equal(refreshes, ran);
    }

    [Fact]
    public void A_malformed_remote_economy_keeps_the_shipped_record_and_says_why()
    {
        using var root = new TempRoot();
        RemoteConfigFile.Use(root.Path, "{\"economy_setting\":\"{\\\"evolveCostByEgg\\\":[1]}\"}");

        using var h = Start(root.Path, Fifth);

        Assert.Contains(h.Log.Lines, l => l.Kind == LogKind.Error && l.Message.StartsWith("Remote economy_setting ignored"));
    }

    [Fact]
    public void A_new_run_reads_the_shipped_economy_whatever_the_last_run_replaced()
    {
        using var root = new TempRoot();
        using (var h = Start(root.Path, Fifth))
        {
            // These are static values that outlive the host, so the next start has to put the
            // shipped ones back itself.
            EconomyUtils.defaultSettings = new EconomySetting();
            EconomyUtils.alternativeSettings = new EconomySetting();
            EconomyUtils.SetBattlehealth(2);
            EconomyUtils.SetBattleCD(3);
            EconomyUtils.SetBattlehealth(3f);
        }

        using (var h = Start(root.Path, Fifth))
        {
            // Same compares references: a fresh record with equal values would not pass, only the
            // instance held by the loaded asset.
            Assert.Same(Assets.Load<DefaultEconomySettings>(EconomyUtils.DefaultSettingsPath)!.defaultSetting, EconomyUtils.defaultSettings);
            Assert.Same(Assets.Load<DefaultEconomySettings>(EconomyUtils.AlternativeSettingsPath)!.defaultSetting, EconomyUtils.alternativeSettings);
            Assert.Equal((1, 1f, 1f), (EconomyUtils.consoleEconomySettingId, EconomyUtils.consoleBattleCooldownMultiplier, EconomyUtils.consoleBattleHealthMultiplier));
        }
    }
}
