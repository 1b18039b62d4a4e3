using System;

namespace Economy;

// Costs, the coin value of a gem and the values of time. Costs grow by powers of the base, one
// step per group of player levels; "Cost" and "RP" in the reward formulas are the step's cost and
// its rounding digits at the formula's level.
public static partial class EconomyUtils
{
    /// <summary>The coin cost of cost step <paramref name="level"/> (1..31; 31 serves player level 90).</summary>
    public static long GetUpgradeCost(int level)
    {
        EconomyMath.Require(level is >= 1 and <= 31, "Item level should be between 1 and 30");
        var s = currentSettings;
        float power = (float)Math.Pow(s.upgradeCostBase, level);
        int digits = (int)MathF.Floor(MathF.Log10(power));
        return RoundDown(2 * power, digits) / 2 + s.coinShiftAmount / 2;
    }

    public static long CurrentUpgradeCost(int playerLevel) =>
        GetUpgradeCost((int)MathF.Floor(playerLevel / (float)currentSettings.upgradeGroupSize + 1));

    /// <summary>The digits rewards at this level are rounded down to: one fewer than the cost has.</summary>
    public static int RoundPoints(int playerLevel) =>
        (int)MathF.Floor(MathF.Log10(CurrentUpgradeCost(playerLevel)) - 1);

    /// <summary>The value cut down to a multiple of 10 to the power <paramref name="points"/> (-1 gives tenths), then truncated.</summary>
    public static long RoundDown(float value, int points)
    {
        float unit = MathF.Pow(10, points);
        return (long)(unit * MathF.Floor(value / unit));
    }

    /// <summary>Coins one gem is worth at this player level.</summary>
    public static long GetGemValue(int playerLevel)
    {
        RequirePlayerLevel(playerLevel);
        var s = currentSettings;
        return Math.Max(s.minGemValue, RoundDown(s.gemValueMultiplierByUpgradeCost * Cost(playerLevel), RoundPoints(playerLevel)));
    }

    /// <summary>Gems that skip this much waiting: one per started interval.</summary>
    public static int GetGemValueOfTime(float seconds) => (int)MathF.Ceiling(seconds / currentSettings.gemValueInSeconds);

    public static int GetRescueTime(int playerLevel)
    {
        var s = currentSettings;
        return s.minRescueTime + (int)(playerLevel * s.rescueTimeMultiplierByLevel);
    }

    /// <summary>Eggs and seconds to hatch (stage 0) or to evolve from stage 1 or 2.</summary>
    public static (int eggCost, int duration) CalculateEvolveCost(int evolveLevel, int monsterType)
    {
        EconomyMath.Require(evolveLevel is >= 0 and <= 2, "Evolve level should be between 0 and 2");
        var s = currentSettings;
        var durations = evolveLevel switch
        {
            0 => s.hatchDuration,
            1 => s.evolve1Duration,
            _ => s.evolve2Duration,
        };
        return (s.evolveCostByEgg[evolveLevel], durations[monsterType]);
    }

    /// <summary>Level sums a monster at this evolve stage spans.</summary>
    public static int GetMonsterMaxLevel(int evolveLevel) => evolveLevel * currentSettings.monsterEvolveLevelStep;

    public static int GetMonsterMinLevel(int evolveLevel) => (evolveLevel - 1) * currentSettings.monsterEvolveLevelStep;

    public static float RandomMultiplier
    {
        get
        {
            float range = currentSettings.randomRange;
            return EconomyMath.DrawFloat(1 - range, 1 + range);
        }
    }

    static float Cost(int playerLevel) => CurrentUpgradeCost(playerLevel);

    static void RequirePlayerLevel(int playerLevel) =>
        EconomyMath.Require(playerLevel is >= 0 and <= 90, "Player level should be between 1 and 90");
}
