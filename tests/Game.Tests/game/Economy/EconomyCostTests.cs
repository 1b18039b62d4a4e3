/*
 * Pins the cost, time and exchange tables of EconomyUtils with the code-default settings. Player
 * levels map to upgrade steps in groups of three, and the upgrade cost of that step feeds both the
 * rounding digits and the gem value. Arguments outside a table must raise
 * ArgumentOutOfRangeException with a fixed text.
 */
using System;
using Economy;

namespace Critterholm.Tests.GameEconomy;

[Collection("Economy")]
public class EconomyCostTests : EconomyFixture
{
    /// <summary>
    /// Each cost includes a shift of 5, as in 2 + 5 for step 1 and 1000 + 5 for step 10.
    /// </summary>
    [Theory]
    [InlineData(1, 7)] [InlineData(2, 9)] [InlineData(3, 13)] [InlineData(4, 20)] [InlineData(5, 35)]
    [InlineData(6, 65)] [InlineData(7, 105)] [InlineData(8, 255)] [InlineData(9, 505)] [InlineData(10, 1005)]
    [InlineData(11, 2005)] [InlineData(12, 4005)] [InlineData(13, 8005)] [InlineData(14, 15005)]
    [InlineData(15, 30005)] [InlineData(16, 65005)] [InlineData(31, 2000000005)]
    public void Upgrade_cost_of_each_step(int step, long cost) => Assert.Equal(cost, EconomyUtils.GetUpgradeCost(step));

    /// <summary>
    /// The whole Message is compared, so the exception must not be built with a parameter name,
    /// which .NET would append to the text.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(32)]
    public void Upgrade_cost_outside_steps_1_to_31_raises(int step) =>
        Assert.Equal("Item level should be between 1 and 30",
            Assert.Throws<ArgumentOutOfRangeException>(() => EconomyUtils.GetUpgradeCost(step)).Message);

    /// <summary>
    /// The step is level div 3 + 1: level 17 gives step 6 and cost 65. The rounding points are the
    /// digits of the cost less two, so 7 gives -1, 65 gives 0 and 1005 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 7, -1)] [InlineData(2, 7, -1)] [InlineData(3, 9, -1)] [InlineData(5, 9, -1)]
    [InlineData(6, 13, 0)] [InlineData(17, 65, 0)] [InlineData(18, 105, 1)] [InlineData(26, 505, 1)]
    [InlineData(27, 1005, 2)] [InlineData(38, 8005, 2)] [InlineData(39, 15005, 3)] [InlineData(47, 65005, 3)]
    [InlineData(48, 100005, 4)] [InlineData(56, 500005, 4)] [InlineData(57, 1000005, 5)] [InlineData(68, 8000005, 5)]
    [InlineData(69, 15000005, 6)] [InlineData(77, 65000005, 6)] [InlineData(78, 100000005, 7)] [InlineData(86, 500000005, 7)]
    [InlineData(87, 1000000005, 8)] [InlineData(90, 2000000005, 8)]
    public void Cost_and_rounding_digits_by_player_level(int level, long cost, int points)
    {
        Assert.Equal(cost, EconomyUtils.CurrentUpgradeCost(level));
        Assert.Equal(points, EconomyUtils.RoundPoints(level));
    }

    /// <summary>
    /// The rows fit a tenth of the upgrade cost cut to its leading digit, with a floor of 5: level
    /// 21 costs 255, which gives 25 and then 20, while level 12 to 14 costs 35 and stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 5)] [InlineData(14, 5)] [InlineData(15, 6)] [InlineData(17, 6)] [InlineData(18, 10)]
    [InlineData(21, 20)] [InlineData(24, 50)] [InlineData(27, 100)] [InlineData(30, 200)] [InlineData(33, 400)]
    [InlineData(36, 800)] [InlineData(39, 1000)] [InlineData(42, 3000)] [InlineData(45, 6000)] [InlineData(48, 10000)]
    [InlineData(50, 10000)]
    public void Gem_value_by_player_level(int level, long coinsPerGem) => Assert.Equal(coinsPerGem, EconomyUtils.GetGemValue(level));

    [Theory]
    [InlineData(-1)]
    [InlineData(91)]
    public void Gem_value_outside_levels_0_to_90_raises(int level) =>
        Assert.Equal("Player level should be between 1 and 90",
            Assert.Throws<ArgumentOutOfRangeException>(() => EconomyUtils.GetGemValue(level)).Message);

    /// <summary>
    /// A part of a period counts as a whole one, so 300 seconds cost 1 gem and 300.5 cost 2; only
    /// zero time is free.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)] [InlineData(1f, 1)] [InlineData(300f, 1)] [InlineData(300.5f, 2)] [InlineData(601f, 3)]
    public void One_gem_per_started_300_seconds(float seconds, int gems) => Assert.Equal(gems, EconomyUtils.GetGemValueOfTime(seconds));

    /// <summary>
    /// Both rows fit 300 + 120 x level: 300 + 1440 = 1740 at level 12.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(12, 1740)]
    public void Rescue_time_grows_by_level(int level, int seconds) => Assert.Equal(seconds, EconomyUtils.GetRescueTime(level));

    /// <summary>
    /// The egg count follows the stage, as both stage 0 rows need 1, while the seconds depend on
    /// stage and type together.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 5)]
    [InlineData(0, 3, 1, 900)]
    [InlineData(1, 0, 4, 10800)]
    [InlineData(2, 3, 10, 21600)]
    public void Evolve_cost_is_eggs_and_the_stage_duration_of_the_type(int stage, int type, int eggs, int seconds) =>
        Assert.Equal((eggs, seconds), EconomyUtils.CalculateEvolveCost(stage, type));

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void Evolve_cost_outside_stages_0_to_2_raises(int stage) =>
        Assert.Equal("Evolve level should be between 0 and 2",
            Assert.Throws<ArgumentOutOfRangeException>(() => EconomyUtils.CalculateEvolveCost(stage, 0)).Message);

    [Fact]
    public void Stage_two_spans_levels_30_to_60() =>
        Assert.Equal((30, 60), (EconomyUtils.GetMonsterMinLevel(2), EconomyUtils.GetMonsterMaxLevel(2)));

    [Fact]
    public void Random_factor_stays_within_its_range()
    {
        for (int i = 0; i < 500; i++) Assert.InRange(EconomyUtils.RandomMultiplier, 0.8f, 1.2f);
    }
}
