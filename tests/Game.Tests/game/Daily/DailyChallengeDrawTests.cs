/*
 * Checks how challenge kinds are drawn and how their targets are set. GetRandomlyIndexes takes a
 * number of picks and one ticket weight per kind, and returns kind numbers without repeats while
 * weight remains. ResetChallenges uses the catalogue, the configured number and the player level
 * to build a whole set, which the tests read from DailyChallengeLogic.Data.
 */
using System.Collections.Generic;
using System.Linq;
using Vel;
using Kind = ChallengeConfig.DailyChallengeType;

namespace Critterholm.Tests.GameDaily;

[Collection("Host")]
public class DailyChallengeDrawTests
{
    [Fact]
    public void With_equal_tickets_each_days_picks_differ_and_every_kind_including_the_last_comes_up()
    {
        using var h = DailyFixture.Boot();
        var weights = Enumerable.Repeat(1, 24).ToArray();
        var seen = new HashSet<int>();

        // With four of 24 kinds drawn evenly each day, a given kind is missed with chance 20/24,
        // and over 300 days that falls to about 2 in 10^24. The test is random but won't fail by
        // luck.
        for (int day = 0; day < 300; day++)
        {
            var picks = DailyChallengeConfig.GetRandomlyIndexes(4, weights);
            Assert.Equal(4, picks.Distinct().Count());
            seen.UnionWith(picks);
        }

        Assert.Equal(Enumerable.Range(0, 24), seen.OrderBy(k => k));
    }

    [Fact]
    public void With_two_kinds_weighted_the_third_and_fourth_picks_find_no_weight_and_fall_to_kind_0()
    {
        using var h = DailyFixture.Boot();
        var weights = new int[24];
        weights[5] = 3;
        weights[9] = 1;

        var picks = DailyChallengeConfig.GetRandomlyIndexes(4, weights);

        // Either kind may be drawn first, so the two are sorted. After that no weight is left and
        // kind 0 is returned twice, although it has no ticket.
        Assert.Equal(new[] { 5, 9 }, picks.Take(2).OrderBy(k => k));
        Assert.Equal(new[] { 0, 0 }, picks.Skip(2));
    }

    [Fact]
    public void Past_the_number_of_kinds_every_kind_is_available_again()
    {
        using var h = DailyFixture.Boot();

        var picks = DailyChallengeConfig.GetRandomlyIndexes(6, [1, 1, 1, 1]);

        // The first four picks use up all four kinds. The pool then refills, so the last two
        // repeat earlier kinds but still differ from each other.
        Assert.Equal(new[] { 0, 1, 2, 3 }, picks.Take(4).OrderBy(k => k));
        Assert.Equal(2, picks.Skip(4).Distinct().Count());
    }

    [Theory]
    [InlineData(0, 2, 3)]
    [InlineData(90, 5, 9)]
    [InlineData(45, 4, 6)]
    public void Targets_run_from_the_range_s_lower_end_at_level_0_to_its_upper_end_at_level_90_halves_to_even(int level, int boxes, int levelUps)
    {
        using var h = DailyFixture.Boot();
        // The level has to be set before the draw, because the target is worked out then and
        // stored in the challenge.
        DailyFixture.PlayerLevel(level);
        // 2 + 3 x 0.5 = 3.5 rounds to 4; 3 + 6 x 0.5 = 6 exactly.
        DailyFixture.Catalogue((Kind.BreakBox, 1, 2, 5), (Kind.LevelUp, 1, 3, 9));
        // Two kinds hold tickets and two are drawn, so both are sure to be in the set. A third
        // pick would fall to kind 0.
        Config.Rewards.dailyChallengeNumber = 2;

        DailyChallengeLogic.ResetChallenges();

        var set = DailyChallengeLogic.Data.challengeModels;
        Assert.Equal(boxes, set.Single(c => c.type == Kind.BreakBox).targetValue);
        Assert.Equal(levelUps, set.Single(c => c.type == Kind.LevelUp).targetValue);
        Assert.All(set, c => Assert.Equal("Do {0}", c.title));
        Assert.All(set, c => Assert.Empty(c.eggReward));
    }

    [Fact]
    public void A_catalogue_range_of_nothing_still_asks_for_one_so_no_challenge_is_done_before_anything_happened()
    {
        using var h = DailyFixture.Boot();
        DailyFixture.Catalogue((Kind.UseRage, 1, 0, 0));
        Config.Rewards.dailyChallengeNumber = 1;

        DailyChallengeLogic.ResetChallenges();

        var rage = DailyChallengeLogic.Data.challengeModels.Single();
        // A target of 0 would already be met by a value of 0, so the range 0 to 0 is raised to 1
        // and the challenge stays open.
        Assert.Equal(1, rage.targetValue);
        Assert.Equal(Vel.Model.Reward.RewardClaimState.NotReady, rage.rewardState);
    }

    [Fact]
    public void An_empty_catalogue_is_filled_with_one_plain_entry_per_kind_in_kind_order()
    {
        using var h = DailyFixture.Boot();
        var config = new DailyChallengeConfig();

        // The method isn't public, so it is called by reflection. If it were renamed, the lookup
        // would give null and the test would fail here.
        typeof(DailyChallengeConfig).GetMethod("OnInitialize", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .Invoke(config, null);

        // The order matters because a kind's number is used as its index in the catalogue, as
        // DailyFixture.Catalogue does.
        Assert.Equal(Enumerable.Range(0, 24), config.challenges.Select(c => (int)c.type));
        Assert.All(config.challenges, c => Assert.Equal((1, "", c.type.ToString()), (c.ticket, c.title, c.name)));
    }
}
