using System.Collections.Generic;
using Platform;

namespace Economy;

// The day's shop offer. Prices and coins given in gems' worth become coins at the player's gem
// value; the race-of-the-day eggs follow the day number round the four races.
public static partial class EconomyUtils
{
    const int TypesPerRace = 4;
    const int RaceCount = 4;
    const int CoinPackBonusGemsPerStep = 5;

    /// <summary>A new offer, independent of the settings; the draws come daily packs first, then special packs.</summary>
    public static ShopEcoModel GetShopData(PlayerEcoModel eco)
    {
        var s = currentSettings;
        long gemValue = GetGemValue(GetPlayerLevelByEco(eco));
        var shop = new ShopEcoModel
        {
            environmentPacks = [s.env3ShopPack, s.env4ShopPack, s.env5ShopPack],
            gemPacks = [s.gemPack1, s.gemPack2, s.gemPack3, s.gemPack4, s.gemPack5, s.gemPack6],
        };
        CoinPack[] coinPacks = [s.coinPack1, s.coinPack2, s.coinPack3];
        for (int i = 0; i < coinPacks.Length; i++) shop.coinPacks.Add(CoinOffer(coinPacks[i], i, gemValue));

        shop.dailyPacks.Add(DailyOffer(s.dailyPack1, gemValue, AnyRaceEgg()));
        shop.dailyPacks.Add(DailyOffer(s.dailyPack2, gemValue, AnyRaceEgg()));
        shop.dailyPacks.Add(DailyOffer(s.dailyPack3, gemValue, RaceOfDayEgg(eco.dayNumber)));

        var special1 = SpecialOffer(s.specialPack1, gemValue);
        special1.eggs.Add(RaceOfDayEgg(eco.dayNumber + 1));
        special1.eggs.Add(AnyRaceEgg());
        var special2 = SpecialOffer(s.specialPack2, gemValue);
        special2.eggs.Add(RaceOfDayEgg(eco.dayNumber + 2));
        special2.eggs.Add(RaceOfDayEgg(eco.dayNumber + 3));
        special2.eggs.Add(AnyRaceEgg());
        special2.eggs.Add(AnyRaceEgg());
        shop.specialPacks.Add(special1);
        shop.specialPacks.Add(special2);

        // Through text, so nothing the shop changes reaches the settings' own packs.
        return PlainJson.Copy(shop);
    }

    /// <summary>The shop's offer cut for the mini shop: every other gem pack, and an advert-only first coin pack.</summary>
    public static ShopEcoModel GetMiniShopData(PlayerEcoModel eco)
    {
        var shop = GetShopData(eco);
        var gems = shop.gemPacks;
        shop.gemPacks = [gems[0], gems[2], gems[4]];
        var first = shop.coinPacks[0];
        first.hasOneFree = false;
        first.justWithAd = true;
        first.adCount = 1;
        return shop;
    }

    static CoinPack CoinOffer(CoinPack pack, int index, long gemValue) => new()
    {
        justWithAd = pack.justWithAd,
        hasOneFree = pack.hasOneFree,
        adCount = pack.adCount,
        gemPrice = pack.gemPrice,
        coinCount = gemValue * (pack.gemPrice + CoinPackBonusGemsPerStep * index),
    };

    static DailyPack DailyOffer(DailyPack pack, long gemValue, EggPack egg) => new()
    {
        gemPrice = pack.gemPrice,
        coinPrice = pack.coinPriceGemValue * gemValue,
        coinCount = pack.coinCountGemValue * gemValue,
        egg = egg,
    };

    static SpecialPack SpecialOffer(SpecialPack pack, long gemValue) => new()
    {
        gemPrice = pack.gemPrice,
        coinCount = pack.coinCountGemValue * gemValue,
    };

    static EggPack AnyRaceEgg() => new(-1, EconomyMath.DrawInt(0, MonsterTypeCount));

    /// <summary>An egg of a random type of the race that <paramref name="day"/> falls on.</summary>
    static EggPack RaceOfDayEgg(int day)
    {
        int type = EconomyMath.DrawInt(0, TypesPerRace) + day % RaceCount * TypesPerRace;
        return new EggPack(type / TypesPerRace, type);
    }
}
