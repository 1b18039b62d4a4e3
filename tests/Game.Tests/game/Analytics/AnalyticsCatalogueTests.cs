/*
 * Checks the names, order and JSON payloads of analytics events by reading them back from the
 * host's log. Most tests boot through StateFixture, set up profile data, call a Send method and
 * compare the logged events. The best-action test starts the whole app twice on one folder,
 * because it depends on remote config and on a record that persists. Profile state drives many
 * results: it holds the once-only marks, the counters and the values reported as defaults.
 */
using System.Linq;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Critterholm.Tests.State;
using Platform;
using Vel;

namespace Critterholm.Tests.GameAnalytics;

[Collection("Host")]
public class AnalyticsCatalogueTests
{
    [Fact]
    public void The_remotely_chosen_button_count_sends_best_action_from_the_third_press_on_and_a_chosen_event_is_never_replaced()
    {
        using var root = new TempRoot();
        // The config must be in place before the app starts, as the chosen event and its threshold
        // come from it.
        RemoteConfigFile.Use(root.Path, "{\"best_action_event_name\":\"UI_button\",\"best_action_event_count\":3}");
        using (var h = AppBoot.Start(root.Path))
        {
            for (int press = 0; press < 5; press++) Vel.Analytics.Send.ButtonClicked("play", "state_explore");

            // Splitting into at most five parts keeps the JSON whole as the last part, even if it
            // contains spaces.
            var counts = h.Log.Lines.Where(l => l.Message.Contains(" best_action ")).Select(l => l.Message.Split(' ', 5)[4]).ToArray();
            // Five presses with a threshold of 3 send on presses 3, 4 and 5, so the first event
            // carries count 3 and the last count 5.
            Assert.Equal(3, counts.Length);
            Assert.StartsWith("{\"eventName\":\"UI_button\",\"count\":3,", counts[0]);
            Assert.StartsWith("{\"eventName\":\"UI_button\",\"count\":5,", counts[2]);
        }

        // A different event is offered on the second start, but the stored record keeps its name,
        // its count of 5 and its threshold of 3.
        RemoteConfigFile.Use(root.Path, "{\"best_action_event_name\":\"hatch\",\"best_action_event_count\":1}");
        using (var h = AppBoot.Start(root.Path))
        {
            var record = Vel.Analytics.BestActionEventModel.Load();
            Assert.Equal(("UI_button", 5, 3), (record.name, record.count, record.desieredCount));
        }
    }

    [Fact]
    public void The_video_button_event_carries_nothing_and_coin_earning_counts_for_no_best_action()
    {
        using var h = StateFixture.Boot();
        // With a threshold of 1, a single counted coin event would already send best_action, so
        // its absence and the zero count show that earning coins is not counted.
        new Vel.Analytics.BestActionEventModel { name = "earn_coin", desieredCount = 1 }.Save();

        Vel.Analytics.Send.YoutubeButtonClicked();
        Profile.CustomEarnCoins(5, "shop", "pack");

        Assert.Equal("{}", StateFixture.LastEvent(h, "youtube_clicked"));
        Assert.DoesNotContain("best_action", StateFixture.Events(h));
        Assert.Equal(0, Vel.Analytics.BestActionEventModel.Load().count);
    }

    [Fact]
    public void First_time_events_go_once_per_profile_the_campaign_start_also_by_race()
    {
        using var h = StateFixture.Boot();

        Vel.Analytics.Send.FTUE_StartBattleCampaign(MonsterRace.Wing);
        Vel.Analytics.Send.FTUE_StartBattleCampaign(MonsterRace.Leaf);
        // The general start event has already gone out, and None has no race event of its own, so
        // this call adds nothing.
        Vel.Analytics.Send.FTUE_StartBattleCampaign(MonsterRace.None);
        // The first call sends hatch_free, the second hatch_done and the third nothing. The mark
        // that prevents a repeat is kept as a profile item.
        Vel.Analytics.Send.FTUE_FinishHatch();
        Vel.Analytics.Send.FTUE_FinishHatch();
        Vel.Analytics.Send.FTUE_FinishHatch();

        Assert.Equal(new[]
        {
            "FTUE_battle_campaign_started", "FTUE_battle_campaign_started_wing", "FTUE_battle_campaign_started_leaf",
            "FTUE_hatch_free", "FTUE_hatch_done",
        }, StateFixture.Events(h));
        Assert.True(global::Infrastructure.Profile.Items.Exist("FTUE_hatch_done"));
    }

    [Fact]
    public void A_level_up_reports_its_first_time_event_after_it()
    {
        using var h = StateFixture.Boot();

        Vel.Analytics.Send.MonsterLevelUp("power");
        // The second level-up sends only level_up, since the first-time event was used by the call
        // before.
        Vel.Analytics.Send.MonsterLevelUp("speed");

        Assert.Equal(new[] { "level_up", "FTUE_monster_levelup", "level_up" }, StateFixture.Events(h));
        Assert.StartsWith("{\"type\":\"speed\",", StateFixture.LastEvent(h, "level_up"));
    }

    [Fact]
    public void Defaults_describe_the_profile_and_a_missing_monster_as_minus_one()
    {
        using var h = StateFixture.Boot();
        Profile.LongCoin = 1200;
        // Slots are reported in the order leaf, wing, claw, skull, with -1 for an empty slot.
        Profile.PlayerDeckSlots = [3, -1, 9, -1];
        // The battle total comes from this session number, while wins and losses are counted from
        // BattleResults. That is why the total is 3 with only two results.
        Profile.BattleSession = 3;
        Profile.BattleResults.AddRange([new BattleResultModel(BattleMode.Campaign, true), new BattleResultModel(BattleMode.Boss, false)]);
        // The fraction is dropped, not rounded, so 61.9 is reported as 61.
        Profile.ExploreTime = 61.9f;
        Profile.RewardedCount = 2;

        var pairs = Vel.Analytics.GetDefaults();
        // The defaults are a flat array of alternating keys and values, so entry i has its key at
        // 2i and its value at 2i + 1.
        var defaults = Enumerable.Range(0, pairs.Length / 2).ToDictionary(i => (string)pairs[2 * i]!, i => (string)pairs[2 * i + 1]!);

        Assert.Equal("{'coins':1200,'gems':0}", defaults["currencies"]);
        Assert.Equal("{'id':'-1','speed':-1,'health':-1,'power':-1,'evolve':-1}", defaults["current_monster"]);
        // A missing area leaves its key out entirely, unlike the monster and environment, which
        // are reported as -1.
        Assert.False(defaults.ContainsKey("current_area"));
        Assert.Equal("-1", defaults["environment_id"]);
        Assert.Equal("", defaults["ui_page"]);
        Assert.Equal("{'leaf':3,'wing':-1,'claw':9,'skull':-1}", defaults["deck_state"]);
        Assert.Equal("{'total':'3','win':1,'lose':1}", defaults["battle_count"]);
        Assert.Equal("{'inventory':0,'explore':61,'battle':0}", defaults["time_stats"]);
        Assert.Equal("2", defaults["rewarded_count"]);
    }

    [Fact]
    public void The_battle_end_keys_each_player_monster_by_its_race()
    {
        using var h = StateFixture.Boot();
        // The opponent's id in the payload joins the first three arguments as 4_2_Fang, and the 2
        // is also reported as its evolve value.
        var opponent = StateFixture.Monster(4, 2, "Fang", "Big");
        var leaf = StateFixture.Monster(1, 1, "Sprout", "Tiny");
        leaf.race = MonsterRace.Leaf;
        leaf.PowerLevel = 5;
        var claw = StateFixture.Monster(9, 1, "Claw", "Sharp");
        claw.race = MonsterRace.Claw;
        claw.SpeedLevel = 7;
        claw.HealthLeft = 40;

        Vel.Analytics.Send.EndBattle(opponent, [leaf, claw], BattleMode.GuardedChest, true, 2, 1, 3, 12.5f);

        string json = StateFixture.LastEvent(h, "end_battle");
        Assert.StartsWith("{\"opponent_monster\":\"{'id':'4_2_Fang','power':0,'health':0,'speed':0,'evolve':2}\",\"battle_type\":\"guardedchest\"," +
            "\"result\":\"win\",\"player_heal_count\":3,\"player_special_attack_count\":2,\"player_magic_attack_count\":1,\"duration\":12.5,", json);
        // Each value is keyed by the monster's race rather than its position in the list. Only
        // claw was given HealthLeft, so leaf reports 0.
        Assert.Contains("\"player_monster_level\":\"{'leaf':5,'claw':7}\",\"player_monster_health\":\"{'leaf':0,'claw':40}\"", json);
    }

    [Fact]
    public void A_snapshot_raises_the_profile_s_number_first()
    {
        using var h = StateFixture.Boot();

        Vel.Analytics.Send.Snapshot();
        Vel.Analytics.Send.Snapshot();

        // The number is raised before the event is built, so the second snapshot already carries
        // 2.
        Assert.Equal(2, Profile.SnapshotNumber);
        Assert.StartsWith("{\"number\":2,", StateFixture.LastEvent(h, "snapshot"));
    }
}
