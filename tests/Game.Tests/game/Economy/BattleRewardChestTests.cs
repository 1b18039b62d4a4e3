using System.Linq;
using Critterholm.Tests.State;
using Economy;

namespace Critterholm.Tests.GameEconomy;

/// <summary>
/// The win chest's entries of a battle reward, from the code-default economy: campaign coins
/// at level 0 are 0.25 x 7 rounded down to tens, plus 10; a boss at level 0 gives 2 x 7 + 10
/// coins, (3 x 7 + 5) div 5 gems and one egg; at level 15, 2 x 65 + 10 coins,
/// (3 x 65 + 5) div 6 gems and 15 div 10 + 6 eggs.
/// </summary>
[Collection("Host")]
public class BattleRewardChestTests
{
    const string Coin = "Items/ResourceItemCoin", Gem = "Items/ResourceItemGem", Egg = "Items/ResourceItemEgg";

    [Theory]
    [InlineData(false, 0, new[] { Coin }, new long[] { 11 })]
    [InlineData(false, 15, new[] { Coin }, new long[] { 26 })]
    [InlineData(true, 0, new[] { Coin, Gem, Egg }, new long[] { 24, 5, 1 })]
    [InlineData(true, 15, new[] { Coin, Gem, Egg }, new long[] { 140, 33, 7 })]
    public void A_win_fills_the_chest_with_coins_gems_and_eggs_in_that_order(bool boss, int level, string[] items, long[] counts)
    {
        using var h = StateFixture.Boot();
        EconomyUtils.defaultSettings = new EconomySetting();
        EconomyUtils.consoleEconomySettingId = 1;
        var (coins, gems, eggs) = boss
            ? EconomyUtils.CalculateBossBattleReward(new PlayerEcoModel(), level)
            : EconomyUtils.CalculateNormalBattleReward(level);
        var reward = new BattleRewardModel();

        reward.SetReward(coins, gems, eggs);

        Assert.Equal(items, reward.ChestRewards.Select(e => e.item.Path));
        Assert.Equal(counts, reward.ChestRewards.Select(e => e.count));
        Assert.All(reward.ChestRewards, e => Assert.Equal(5, e.maxItemInstanceCount));
    }

    [Fact]
    public void A_new_reward_replaces_the_entries_and_an_empty_one_leaves_none()
    {
        using var h = StateFixture.Boot();
        var reward = new BattleRewardModel();
        reward.SetReward(120, 0, [new EggPack(), new EggPack(), new EggPack()]);
        Assert.Equal(new long[] { 120, 3 }, reward.ChestRewards.Select(e => e.count));

        reward.SetReward(0, 0, null);

        Assert.Empty(reward.ChestRewards);
        Assert.Empty(reward.Eggs!);
    }
}
