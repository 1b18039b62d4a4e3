using System.Collections.Generic;

namespace Economy;

// Rewards of battles, chests, boxes and pickups. Each gives coins, gems and a new egg list;
// the eggs are chosen one by one and recorded in the snapshot, so each choice sees the last.
public static partial class EconomyUtils
{
    public static (long coins, int gems, List<EggPack> eggs) CalculateNormalBattleReward(int enemyLevel)
    {
        EconomyMath.Require(enemyLevel is >= 0 and <= 90, "Enemy level should be between 0 and 90");
        var s = currentSettings;
        long coins = RoundDown(s.battleRerwardMultiplier * Cost(enemyLevel), RoundPoints(enemyLevel)) + s.coinShiftAmount;
        return (coins, 0, []);
    }

    public static (long coins, int gems, List<EggPack> eggs) CalculateBossBattleReward(PlayerEcoModel eco, int bossLevel)
    {
        EconomyMath.Require(bossLevel is >= 0 and <= 90, "Boss level should be between 0 and 90");
        var s = currentSettings;
        float cost = Cost(bossLevel);
        int points = RoundPoints(bossLevel);
        long coins = RoundDown(s.bossRerwardCoinMultiplier * cost, points) + s.coinShiftAmount;
        int gems = (int)((RoundDown(s.bossRerwardGemMultiplier * cost, points) + 5) / GetGemValue(bossLevel));
        int eggCount = bossLevel < 10 ? 1 : bossLevel / 10 + 6;
        return (coins, gems, ChooseEggs(eco, eggCount));
    }

    /// <summary>The slot number does not enter; the chests of one environment share its eggs.</summary>
    public static (long coins, int gems, List<EggPack> eggs) CalculateGuardedChestReward(
        PlayerEcoModel eco, int slotNumber, int totalSlots, int guardLevel)
    {
        EconomyMath.Require(guardLevel is >= 0 and <= 90, "Guard level should be between 0 and 90");
        var s = currentSettings;
        float cost = Cost(guardLevel);
        int points = RoundPoints(guardLevel);
        long coins = RoundDown(s.guardedChestRerwardCoinMultiplier * cost * RandomMultiplier, points) + s.coinShiftAmount;
        int gems = (int)(RoundDown(s.guardedChestRerwardGemMultiplier * cost * RandomMultiplier, points) / GetGemValue(guardLevel));
        int eggCount = s.guardedChestRerwardEggPerDay / EconomyMath.AtLeastOne(totalSlots);
        return (coins, gems, ChooseEggs(eco, eggCount));
    }

    /// <summary>Chest ids 0..8 keep the chest's level within the cost steps.</summary>
    public static (long coins, int gems, List<EggPack> eggs) CalculateSpecialGuardedChestReward(PlayerEcoModel eco, int chestId)
    {
        var s = currentSettings;
        int level = 10 * chestId + 5;
        long coins = (int)(RandomMultiplier * CurrentUpgradeCost(level) + s.coinShiftAmount);
        return (coins, level, ChooseEggs(eco, chestId > 0 ? 10 : 1));
    }

    /// <summary>One pickup's share of the world's pickup coins; <paramref name="totalSlots"/> is the number of pickups.</summary>
    public static (long coins, int gems, List<EggPack> eggs) CalculatePickUpCoinReward(int playerLevel, int totalSlots) =>
        (WorldCoins(currentSettings.pickUpCoinMultiplier, playerLevel, totalSlots), 0, []);

    public static (long coins, int gems, List<EggPack> eggs) CalculateNormalBoxReward(int playerLevel, int totalSlots) =>
        (WorldCoins(currentSettings.normalBoxRerwardCoinMultiplier, playerLevel, totalSlots), 0, []);

    public static (long coins, int gems, List<EggPack> eggs) CalculateGoodBoxReward(int playerLevel, int totalSlots)
    {
        var s = currentSettings;
        long coins = WorldCoins(s.goodBoxRerwardCoinMultiplier, playerLevel, totalSlots);
        int gems = (int)(RoundDown(s.goodBoxRerwardGemMultiplier * Cost(playerLevel) * RandomMultiplier, 0) / GetGemValue(playerLevel));
        return (coins, gems, []);
    }

    static long WorldCoins(float multiplier, int playerLevel, int totalSlots)
    {
        RequirePlayerLevel(playerLevel);
        float share = multiplier / EconomyMath.AtLeastOne(totalSlots);
        return RoundDown(RandomMultiplier * (share * Cost(playerLevel)), 0) + 1;
    }

    /// <summary>Eggs of any race, each chosen after the one before it was recorded in the snapshot.</summary>
    static List<EggPack> ChooseEggs(PlayerEcoModel eco, int count)
    {
        var eggs = new List<EggPack>(count);
        for (int i = 0; i < count; i++)
        {
            int type = GetEggId(eco);
            eco.addEgg(type);
            eggs.Add(new EggPack(-1, type));
        }
        return eggs;
    }
}
