/*
 * Checks the offers EconomyUtils builds from the settings and a player snapshot: gem worths become
 * coins at the player's level, eggs are drawn by day and race, and the mini shop trims the result.
 * Tests prepare the fixture's Settings first, then ask for an offer and compare it. The offer has
 * to be a separate copy, so several tests also look at Settings after the call.
 */
using System;
using System.Linq;
using Economy;
using Platform;

namespace Critterholm.Tests.GameEconomy;

[Collection("Economy")]
public class ShopOfferTests : EconomyFixture
{
    [Fact]
    public void Coin_packs_add_five_gems_worth_per_step_at_the_player_gem_value()
    {
        foreach (var pack in new[] { Settings.coinPack1, Settings.coinPack2, Settings.coinPack3 }) pack.gemPrice = 10;

        var offer = EconomyUtils.GetShopData(PlayerAtLevel(30));

        // A gem is worth 200 coins at level 30, so the packs hold 10, 15 and 20 gems' worth: 2000,
        // 3000 and 4000.
        Assert.Equal([2000L, 3000L, 4000L], offer.coinPacks.Select(p => p.coinCount));
    }

    [Fact]
    public void Daily_and_special_packs_turn_gem_worths_into_coins_and_keep_nothing_else()
    {
        // The coinPrice of 7 and coinCount of 9 are planted to show that computed amounts replace
        // them and are not added to them.
        Settings.dailyPack2 = new DailyPack { gemPrice = 3, coinPriceGemValue = 25, coinCountGemValue = 2, coinPrice = 7, coinCount = 9 };
        Settings.specialPack1 = new SpecialPack { gemPrice = 60, coinCountGemValue = 20, coinCount = 5, eggs = [new EggPack(0, 1)] };

        var offer = EconomyUtils.GetShopData(PlayerAtLevel(30));

        var daily = offer.dailyPacks[1];
        // At 200 coins a gem, 25 gives 5000 and 2 gives 400; both worths are then cleared, while
        // the gem price stays.
        Assert.Equal((3, 5000L, 400L, 0, 0), (daily.gemPrice, daily.coinPrice, daily.coinCount, daily.coinCountGemValue, daily.coinPriceGemValue));
        var special = offer.specialPacks[0];
        // The coins are 20 times 200, and the planted egg gives way to two drawn ones.
        Assert.Equal((60, 4000L, 0, 2), (special.gemPrice, special.coinCount, special.coinCountGemValue, special.eggs.Count));
    }

    [Fact]
    public void On_day_5_the_race_eggs_turn_round_from_race_1()
    {
        var offer = EconomyUtils.GetShopData(new PlayerEcoModel { dayNumber = 5 });

        // The race is the day number plus the egg's place in the rotation, modulo 4: day 5 starts
        // at 1, goes on to 2 and 3, and wraps to 0.
        AssertRaceEgg(offer.dailyPacks[2].egg, 1);
        AssertRaceEgg(offer.specialPacks[0].eggs[0], 2);
        AssertRaceEgg(offer.specialPacks[1].eggs[0], 3);
        AssertRaceEgg(offer.specialPacks[1].eggs[1], 0);
        var anyRace = new[] { offer.dailyPacks[0].egg, offer.dailyPacks[1].egg, offer.specialPacks[0].eggs[1], offer.specialPacks[1].eggs[2], offer.specialPacks[1].eggs[3] };
        // A raceId of -1 marks an egg that may be of any race.
        Assert.All(anyRace, egg => Assert.Equal(-1, egg!.raceId));
        Assert.Equal((2, 4), (offer.specialPacks[0].eggs.Count, offer.specialPacks[1].eggs.Count));
    }

    [Fact]
    public void Eggs_are_drawn_daily_packs_first_then_special_packs()
    {
        // The replica must be taken before GetShopData draws. Its calls below run from left to
        // right in the order the offer has to draw, so a reordered, added or dropped draw in the
        // shop code shows up as different monster types.
        var replica = Replica();
        int[] expected =
        [
            replica.Range(0, 16), replica.Range(0, 16), replica.Range(0, 4),
            replica.Range(0, 4) + 4, replica.Range(0, 16),
            replica.Range(0, 4) + 8, replica.Range(0, 4) + 12, replica.Range(0, 16), replica.Range(0, 16),
        ];

        var offer = EconomyUtils.GetShopData(new PlayerEcoModel { dayNumber = 0 });

        var drawn = offer.dailyPacks.Select(p => p.egg).Concat(offer.specialPacks.SelectMany(p => p.eggs)).Select(e => e!.monsterType);
        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void The_offer_is_a_copy_that_never_reaches_the_settings()
    {
        Settings.coinPack1.gemPrice = 10;
        // Gives the pack an egg, so that the Clear below would change the settings if the list
        // were shared.
        Settings.env3ShopPack.eggs.Add(new EggPack(2, 9));
        string before = PlainJson.ToJson(Settings);

        var offer = EconomyUtils.GetShopData(PlayerAtLevel(30));
        offer.environmentPacks[0].eggs.Clear();
        offer.gemPacks[0].gemCount = 999;

        Assert.Equal(before, PlainJson.ToJson(Settings));
        Assert.Equal((3, 6, 3), (offer.environmentPacks.Count, offer.gemPacks.Count, offer.coinPacks.Count));
    }

    [Fact]
    public void The_mini_shop_keeps_every_other_gem_pack_and_makes_the_first_coin_pack_advert_only()
    {
        var gemPacks = new[] { Settings.gemPack1, Settings.gemPack2, Settings.gemPack3, Settings.gemPack4, Settings.gemPack5, Settings.gemPack6 };
        for (int i = 0; i < gemPacks.Length; i++) gemPacks[i].gemCount = 100 * (i + 1);
        Settings.coinPack1.hasOneFree = true;
        Settings.coinPack1.adCount = 3;

        var offer = EconomyUtils.GetMiniShopData(Player());

        // Packs 1, 3 and 5 remain, recognisable by their counts.
        Assert.Equal([100, 300, 500], offer.gemPacks.Select(p => p.gemCount));
        var first = offer.coinPacks[0];
        // The count of 3 set above is replaced by 1, and the free one is withdrawn.
        Assert.Equal((false, true, 1), (first.hasOneFree, first.justWithAd, first.adCount));
        Assert.True(Settings.coinPack1.hasOneFree);
    }

    /// <summary>
    /// The exact match on Message also rules out a parameter name, which .NET would append to the
    /// text.
    /// </summary>
    [Fact]
    public void A_snapshot_above_level_90_has_no_gem_value() =>
        Assert.Equal("Player level should be between 1 and 90",
            Assert.Throws<ArgumentOutOfRangeException>(() => EconomyUtils.GetShopData(PlayerAtLevel(91))).Message);

    [Fact]
    public void The_player_level_is_the_highest_monster_level()
    {
        Assert.Equal(0, EconomyUtils.GetPlayerLevelByEco(Player()));
        // The highest level, 12, sits in the middle, so taking the first or last monster would
        // fail.
        Assert.Equal(12, EconomyUtils.GetPlayerLevelByEco(Player(new MonsterEcoModel(0, 3, 0, 1), new MonsterEcoModel(1, 12, 0, 1), new MonsterEcoModel(2, 7, 0, 1))));
    }

    /// <summary>
    /// A race owns four consecutive monster types starting at race times 4, so race 2 accepts 8 to
    /// 11.
    /// </summary>
    static void AssertRaceEgg(EggPack? egg, int race)
    {
        Assert.NotNull(egg);
        Assert.Equal(race, egg.raceId);
        Assert.InRange(egg.monsterType, race * 4, race * 4 + 3);
    }
}
