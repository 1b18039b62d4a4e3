/*
 * Checks how events reported to PlayInfo turn into progress on today's challenges. Each test boots
 * through DailyFixture, which subscribes the counting, installs a set with Today and then raises
 * events. The models in that set are updated in place, so the tests read the results from the list
 * they already hold. A challenge that reaches its target becomes ready and takes no further
 * progress.
 */
using System.Linq;
using Critterholm.Tests.State;
using Vel;
using Vel.Info;
using static Vel.Model.Reward;
using Kind = ChallengeConfig.DailyChallengeType;

namespace Critterholm.Tests.GameDaily;

[Collection("Host")]
public class DailyChallengeProgressTests
{
    /// <summary>
    /// The winner is null while a battle is undecided, as at its start.
    /// </summary>
    static BattleInfo Battle(bool? won) => new() { IsWinner = won };

    [Fact]
    public void A_won_battle_counts_for_every_win_kind_whatever_the_races_and_a_lost_one_resets_only_the_streak()
    {
        using var h = DailyFixture.Boot();
        var set = DailyFixture.Today((Kind.SequentialWin, 3), (Kind.BattleWin, 3), (Kind.WinWithClawRace, 3), (Kind.BattleWithLeafRace, 3));

        PlayInfo.StartBattle(Battle(null));
        PlayInfo.EndBattle(Battle(true));
        PlayInfo.EndBattle(Battle(false));

        // The win lifts the streak to 1 and the loss puts it back to 0, while the other three keep
        // their 1. The battle info names no races, yet both race kinds count.
        Assert.Equal(new long[] { 0, 1, 1, 1 }, set.Select(c => c.value));
        // The slice is as long as the expected text, so only the start of the event is compared.
        // The last event sent is the streak's reset to 0.
        Assert.Equal("{\"challenge_type\":\"SequentialWin\",\"progress\":0", StateFixture.LastEvent(h, "dc_update_progress")[..46]);
    }

    [Fact]
    public void Picked_up_coins_count_once_toward_earning_and_once_toward_picking_up()
    {
        using var h = DailyFixture.Boot();
        var set = DailyFixture.Today((Kind.EarnCoin, 1000), (Kind.PickupCoin, 1000));

        // A pickup in the world earns the coins and reports the pickup.
        Profile.CustomEarnCoins(10, "environment", "coin");
        // Each call feeds one kind only. If the pickup counted as earning too, the first value
        // would be 20.
        PlayInfo.PickUpCoinEnvironment(10);

        Assert.Equal(new long[] { 10, 10 }, set.Select(c => c.value));
    }

    [Fact]
    public void Progress_stops_at_the_target_the_challenge_becomes_claimable_and_reports_100()
    {
        using var h = DailyFixture.Boot();
        var set = DailyFixture.Today((Kind.EarnCoin, 7));
        set[0].value = 6;

        // 6 + 5 would be 11 but is cut to the target of 7. The second call finds the challenge no
        // longer open, so it changes nothing and sends no second event.
        PlayInfo.EarnCoin(5);
        PlayInfo.EarnCoin(5);

        Assert.Equal((7L, RewardClaimState.Ready), (set[0].value, set[0].rewardState));
        Assert.Single(StateFixture.Events(h), "dc_update_progress");
        Assert.Contains("\"progress\":100", StateFixture.LastEvent(h, "dc_update_progress"));
    }

    [Theory]
    [InlineData(0, Kind.LevelUp_Power)]
    [InlineData(1, Kind.LevelUp_Health)]
    [InlineData(2, Kind.LevelUp_Speed)]
    public void A_level_up_counts_for_any_stat_and_for_its_own_stat_only(int stat, Kind own)
    {
        using var h = DailyFixture.Boot();
        var set = DailyFixture.Today((Kind.LevelUp, 5), (Kind.LevelUp_Power, 5), (Kind.LevelUp_Health, 5), (Kind.LevelUp_Speed, 5));

        // Stat numbers 0, 1 and 2 stand for power, health and speed; the general kind counts with
        // each of them.
        PlayInfo.LevelUp(stat);

        Assert.All(set, c => Assert.Equal(c.type == Kind.LevelUp || c.type == own ? 1 : 0, c.value));
    }

    [Fact]
    public void The_walk_total_grows_once_per_report_however_many_walk_challenges_there_are()
    {
        using var h = DailyFixture.Boot();
        var set = DailyFixture.Today((Kind.Walk, 100), (Kind.Walk, 100), (Kind.BreakBox, 2));

        PlayInfo.stats.tempPlayerMovementTime = 1.5f;
        PlayInfo.UpdateWalk();
        PlayInfo.stats.tempPlayerMovementTime = 1f;
        PlayInfo.UpdateWalk();

        // Movement of 1.5 and 1 seconds gives 7.5 + 5 = 12.5, that is 5 per second. Adding once
        // per walk challenge would give 25. The challenge values drop the fraction and show 12.
        Assert.Equal(12.5f, DailyChallengeLogic.Data.totalWalk);
        Assert.Equal(new long[] { 12, 12, 0 }, set.Select(c => c.value));
    }

    [Fact]
    public void Without_an_open_walk_challenge_walking_adds_nothing_to_the_total()
    {
        using var h = DailyFixture.Boot();
        var set = DailyFixture.Today((Kind.Walk, 100));
        // A ready challenge is no longer open, and it is the only walk challenge here, so the 2
        // seconds below must not reach the total.
        set[0].rewardState = RewardClaimState.Ready;

        PlayInfo.stats.tempPlayerMovementTime = 2f;
        PlayInfo.UpdateWalk();

        Assert.Equal(0f, DailyChallengeLogic.Data.totalWalk);
    }

    [Fact]
    public void Registering_twice_still_counts_each_event_once()
    {
        using var h = DailyFixture.Boot();
        // Boot has registered once already, so this is the second time. A doubled subscription
        // would make each value 2.
        DailyChallengeLogic.Register();
        var set = DailyFixture.Today((Kind.BreakBox, 5), (Kind.UseRage, 5), (Kind.UseShopItem, 5));

        PlayInfo.BreakBox();
        PlayInfo.UseRage();
        PlayInfo.UseShopItem();

        Assert.Equal(new long[] { 1, 1, 1 }, set.Select(c => c.value));
    }
}
