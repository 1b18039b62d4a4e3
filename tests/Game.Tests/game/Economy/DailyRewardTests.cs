/*
 * Checks which days pay coins, gems and eggs, and whether the eggs handed out are added to the
 * player snapshot passed in. Each kind has its own interval in the settings, and day 1 has a fixed
 * gem amount.
 */
using System.Linq;
using Economy;

namespace Critterholm.Tests.GameEconomy;

[Collection("Economy")]
public class DailyRewardTests : EconomyFixture
{
    /// <summary>
    /// Gems fall on multiples of 3 and eggs on multiples of 7, so day 21 has both and day 0 counts
    /// as a multiple of each. Coins stop growing at 600000000 from day 8.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 1, 5)]
    [InlineData(1, 30, 50, 0)]
    [InlineData(2, 600, 0, 0)]
    [InlineData(3, 4000, 6, 0)]
    [InlineData(4, 30000, 0, 0)]
    [InlineData(5, 600000, 0, 0)]
    [InlineData(7, 30000000, 0, 5)]
    [InlineData(8, 600000000, 0, 0)]
    [InlineData(9, 600000000, 4, 0)]
    [InlineData(21, 600000000, 4, 5)]
    public void Daily_reward_by_day(int day, long coins, int gems, int eggs)
    {
        var (c, g, e) = EconomyUtils.CalculateDailyReward(Player(), day);
        Assert.Equal((coins, gems, eggs), (c, g, e.Count));
    }

    [Fact]
    public void Day_one_gives_50_gems_whatever_the_gem_interval()
    {
        Settings.dailyRewardGemInterval = 2;
        Assert.Equal(50, EconomyUtils.CalculateDailyReward(Player(), 1).gems);
    }

    /// <summary>
    /// Day 3 is no multiple of 2, so it pays no coins, while the unchanged gem interval still pays
    /// 6.
    /// </summary>
    [Fact]
    public void Intervals_pick_the_days_of_each_kind()
    {
        Settings.dailyRewardCoinInterval = 2;
        Settings.dailyRewardEggInterval = 3;

        var day3 = EconomyUtils.CalculateDailyReward(Player(), 3);

        Assert.Equal((0L, 6, 5), (day3.coins, day3.gems, day3.eggs.Count));
    }

    [Fact]
    public void Daily_reward_eggs_are_recorded_in_the_snapshot()
    {
        var eco = Player();
        var eggs = EconomyUtils.CalculateDailyReward(eco, 0).eggs;
        Assert.Equal(Settings.eggPlan.Take(5).Select(letter => letter - 'A'), eggs.Select(e => e.monsterType));
        Assert.Equal(5, eco.getEggCount());
    }

    /// <summary>
    /// The egg is still chosen from the plan, but the snapshot stays empty, unlike with the daily
    /// reward.
    /// </summary>
    [Fact]
    public void The_all_challenges_egg_is_not_recorded()
    {
        var eco = Player();
        var (coins, gems, eggs) = EconomyUtils.CalculateDailyChallengeRewardCompleted(eco);
        Assert.Equal((0L, 0, Settings.eggPlan[0] - 'A'), (coins, gems, Assert.Single(eggs).monsterType));
        Assert.Empty(eco.monsters);
    }
}
