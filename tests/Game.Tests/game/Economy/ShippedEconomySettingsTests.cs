/*
 * Loads each of the two settings assets through a booted headless host and holds its numbers to
 * the rules the shop and battle formulas rely on. The first test runs EconomySettingCheck and then
 * goes through the packs by kind; the second compares the battle details of level 1 and level 90.
 * Each case boots its own host, which must be up before Assets.Load is called.
 */
using System.Linq;
using Economy;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.GameEconomy;

/// <summary>The two settings assets as shipped: usable by the formulas, and fair to the player.</summary>
[Collection("Host")]
public class ShippedEconomySettingsTests
{
    [Theory]
    [InlineData(EconomyUtils.DefaultSettingsPath)]
    [InlineData(EconomyUtils.AlternativeSettingsPath)]
    public void The_shipped_settings_pass_the_checks_and_price_every_pack(string path)
    {
        using var host = new HeadlessHost().Boot();
        var s = Assets.Load<DefaultEconomySettings>(path)!.defaultSetting;

        // Problems reports as text, so an empty string means that it found nothing.
        Assert.Equal("", EconomySettingCheck.Problems(s));
        Assert.All(new[] { s.dailyPack1, s.dailyPack2, s.dailyPack3 }, daily =>
        {
            // One price, and the egg is all it sells.
            Assert.True(daily.gemPrice > 0 ^ daily.coinPriceGemValue > 0);
            // GetShopData works these coin amounts out from the gem worths, and a sold coin worth
            // would break the egg-only rule, so all three stay 0 in the asset.
            Assert.Equal((0L, 0L, 0), (daily.coinPrice, daily.coinCount, daily.coinCountGemValue));
        });
        // The coins must be worth fewer gems than the pack costs: at a price of 60 the limit is
        // 59.
        Assert.All(new[] { s.specialPack1, s.specialPack2 }, special => Assert.InRange(special.coinCountGemValue, 0, special.gemPrice - 1));
        Assert.All(new[] { s.coinPack1, s.coinPack2, s.coinPack3 }, coins => Assert.True(coins.gemPrice > 0 && !coins.hasOneFree));
        Assert.All(new[] { s.gemPack1, s.gemPack2, s.gemPack3, s.gemPack4, s.gemPack5, s.gemPack6 }, gems => Assert.True(gems.gemCount > 0));
        var gemCounts = new[] { s.gemPack1, s.gemPack2, s.gemPack3, s.gemPack4, s.gemPack5, s.gemPack6 }.Select(p => p.gemCount).ToList();
        // Comparing with the sorted list demands that no pack holds fewer gems than the one before
        // it; equal neighbours pass.
        Assert.Equal(gemCounts.Order(), gemCounts);
        Assert.All(new[] { s.env3ShopPack, s.env4ShopPack, s.env5ShopPack }, chapter =>
        {
            Assert.True(chapter.gemCount > 0 && chapter.coinCount > 0 && chapter.eggs.Count > 0);
            // Four monster types make up a race, by integer division: types 0 to 3 are race 0, and
            // type 9 is race 2.
            Assert.All(chapter.eggs, egg => Assert.Equal(egg.monsterType / 4, egg.raceId));
        });
        Assert.Equal(0, host.Log.Count(LogKind.Error));
    }

    [Theory]
    [InlineData(EconomyUtils.DefaultSettingsPath)]
    [InlineData(EconomyUtils.AlternativeSettingsPath)]
    public void Every_battle_stat_changes_with_its_stat_level(string path)
    {
        using var host = new HeadlessHost().Boot();
        var s = Assets.Load<DefaultEconomySettings>(path)!.defaultSetting;
        var (low, high) = (s.level1BattleDetail, s.level90BattleDetail);

        Assert.True(high.initialHealth > low.initialHealth && high.healPercent > low.healPercent);
        Assert.True(high.attackPower > low.attackPower && high.specialPower > low.specialPower && high.magicPower > low.magicPower);
        // The CD values run the other way from health and power: they must be lower at level 90.
        Assert.True(high.attackCD < low.attackCD && high.specialCD < low.specialCD && high.magicCD < low.magicCD && high.healCD < low.healCD);
    }
}
