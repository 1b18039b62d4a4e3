using System.Collections.Generic;

namespace Economy;

/// <summary>One shop offer; every call makes a new one that the shop may change freely.</summary>
public class ShopEcoModel
{
    public List<EnvironmentPack> environmentPacks = [];
    public List<SpecialPack> specialPacks = [];
    public List<DailyPack> dailyPacks = [];
    public List<GemPack> gemPacks = [];
    public List<CoinPack> coinPacks = [];
}
