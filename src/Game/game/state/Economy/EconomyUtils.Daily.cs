/*
 * Turns a level into daily challenge rewards, challenge targets and the daily reward, by scaling
 * the upgrade cost at that level and rounding down to its digits. Gem amounts start as coins and
 * are divided by the coin value of a gem. Multipliers come from the shared settings; of the
 * numbers, only challenge rewards are randomised, while egg choices also read the player's
 * snapshot.
 */
using System;
using System.Collections.Generic;

namespace Economy;

// Daily challenges (their rewards and target ranges) and the daily reward.
public static partial class EconomyUtils
{
    const int DailyRewardMaxLevel = 90;
    const int FirstDayGems = 50;
    const int DailyRewardEggs = 5;

    public static (long coins, int gems, List<EggPack> eggs) CalculateDailyChallengeReward(int playerLevel)
    {
        RequirePlayerLevel(playerLevel);
        var s = currentSettings;
        float cost = Cost(playerLevel);
        int points = RoundPoints(playerLevel);
        long coins = RoundDown(s.dailyChallengeRerwardCoinMultiplier * cost * RandomMultiplier, points);
        // A fresh random factor is drawn here, so gems vary independently of the coins. The
        // integer division drops any part of a gem, which can leave 0.
        int gems = (int)(RoundDown(s.dailyChallengeRerwardGemMultiplier * cost * RandomMultiplier, points) / GetGemValue(playerLevel));
        return (coins, gems, []);
    }

    /// <summary>The egg for finishing all of a day's challenges; it is not recorded in the snapshot.</summary>
    public static (long coins, int gems, List<EggPack> eggs) CalculateDailyChallengeRewardCompleted(PlayerEcoModel eco) =>
        (0, 0, [new EggPack(-1, GetEggId(eco))]);

    public static (long min, long max) CalculatePickupCoinChallengeRange(int playerLevel)
    {
        RequirePlayerLevel(playerLevel);
        var s = currentSettings;
        return (CoinTarget(s.pickUpCoinChallengeMinMultiplier, playerLevel), CoinTarget(s.pickUpCoinChallengeMaxMultiplier, playerLevel));
    }

    public static (long min, long max) CalculateEarnCoinChallengeRange(int playerLevel)
    {
        // The upper limit comes from GetUpgradeCost, which accepts steps up to 31.
        EconomyMath.Require(playerLevel >= 0, "Player level should be more than 0");
        var s = currentSettings;
        return (CoinTarget(s.earnCoinChallengeMinMultiplier, playerLevel), CoinTarget(s.earnCoinChallengeMaxMultiplier, playerLevel));
    }

    public static (int min, int max) CalculateEarnGemChallengeRange(int playerLevel)
    {
        var s = currentSettings;
        return GemTargets(s.earnGemChallengeMinMultiplier, s.earnGemChallengeMaxMultiplier, playerLevel);
    }

    public static (int min, int max) CalculateSpendGemChallengeRange(int playerLevel)
    {
        var s = currentSettings;
        return GemTargets(s.spendGemChallengeMinMultiplier, s.spendGemChallengeMaxMultiplier, playerLevel);
    }

    /// <summary>
    /// The float divisor keeps the fraction: level 45 gives 0.5.
    /// </summary>
    public static float GetChallengeDifficulty(int playerLevel) => playerLevel / 90f;

    /// <summary>
    /// The reward of daily-reward day <paramref name="dayNumber"/>, sized for the level a player
    /// is expected to have reached by then; the first day always gives the same gems.
    /// </summary>
    public static (long coins, int gems, List<EggPack> eggs) CalculateDailyReward(PlayerEcoModel eco, int dayNumber)
    {
        EconomyMath.Require(dayNumber >= 0, "Day number should be more than 0.");
        var s = currentSettings;
        // Day 0 already counts one day of progress. At 2 levels per day, day 4 gives level 10, and
        // day 44 onward stays at 90, the highest level GetGemValue accepts.
        int level = Math.Clamp(s.expectedLevelupPerDay * (dayNumber + 1), 0, DailyRewardMaxLevel);
        float cost = Cost(level);
        int points = RoundPoints(level);
        // An interval of 3 pays on days 0, 3, 6 and so on; day 0 meets every interval.
        long coins = dayNumber % s.dailyRewardCoinInterval == 0 ? RoundDown(s.dailyRerwardCoinMultiplier * cost, points) : 0;
        int gems = dayNumber % s.dailyRewardGemInterval == 0 ? (int)(RoundDown(s.dailyRerwardGemMultiplier * cost, points) / GetGemValue(level)) : 0;
        // Must follow the interval rule, since it replaces that result for day 1.
        if (dayNumber == 1) gems = FirstDayGems;
        // ChooseEggs records its picks in the snapshot, so a repeated call for an egg day adds
        // eggs again.
        var eggs = dayNumber % s.dailyRewardEggInterval == 0 ? ChooseEggs(eco, DailyRewardEggs) : [];
        return (coins, gems, eggs);
    }

    /// <summary>
    /// The shift is added after rounding, so it survives even when the rounded part is 0.
    /// </summary>
    static long CoinTarget(float multiplier, int playerLevel) =>
        RoundDown(multiplier * Cost(playerLevel), RoundPoints(playerLevel)) + currentSettings.coinShiftAmount;

    static (int min, int max) GemTargets(float minMultiplier, float maxMultiplier, int playerLevel)
    {
        RequirePlayerLevel(playerLevel);
        float cost = Cost(playerLevel);
        int points = RoundPoints(playerLevel);
        long gemValue = GetGemValue(playerLevel);
        // The additions keep the minimum at 1 or more and the maximum above it when the
        // multipliers are in order. With a gem worth 100 coins, rounded amounts of 250 and 400
        // give 3 and 6.
        return ((int)(RoundDown(minMultiplier * cost, points) / gemValue + 1), (int)(RoundDown(maxMultiplier * cost, points) / gemValue + 2));
    }
}
