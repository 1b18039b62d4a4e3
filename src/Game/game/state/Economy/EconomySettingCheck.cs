using System;
using System.Collections;
using System.Collections.Generic;
using System.Reflection;
using Platform;

namespace Economy;

/// <summary>
/// What a settings record must hold before the formulas may read it: nothing missing (a field
/// declared nullable may be absent), a value for every monster type and evolve stage, no zero
/// divisor, only known egg letters, and every number within what its formulas can take: finite,
/// never negative (prices, counts, durations and factors) but for the band ends and the "any race"
/// egg, factors up to <see cref="MaxFactor"/>, and upgrade costs that stay far from overflowing.
/// </summary>
internal static class EconomySettingCheck
{
    /// <summary>Above any factor a formula is tuned with; larger ones let rewards outgrow their integer types.</summary>
    public const float MaxFactor = 1000;

    /// <summary>The cost of the last upgrade step (player level 90) may not pass this many coins.</summary>
    public const double MaxUpgradeCost = 1e13;

    const int LastCostStep = 31;
    const int MaxEggsPerEnvironment = 1000;
    static readonly NullabilityInfoContext nullability = new();

    /// <summary>Every problem found, joined; empty when the record is usable.</summary>
    public static string Problems(EconomySetting s)
    {
        var problems = new List<string>();
        FindMissingParts(s, nameof(EconomySetting), problems);
        if (problems.Count > 0) return string.Join("; ", problems);

        NeedEntries(s.evolveCostByEgg, nameof(s.evolveCostByEgg), EconomyUtils.MonsterMaxEvolve, problems);
        NeedEntries(s.hatchDuration, nameof(s.hatchDuration), EconomyUtils.MonsterTypeCount, problems);
        NeedEntries(s.evolve1Duration, nameof(s.evolve1Duration), EconomyUtils.MonsterTypeCount, problems);
        NeedEntries(s.evolve2Duration, nameof(s.evolve2Duration), EconomyUtils.MonsterTypeCount, problems);

        NeedDivisor(s.minGemValue, nameof(s.minGemValue), problems);
        NeedDivisor(s.gemValueInSeconds, nameof(s.gemValueInSeconds), problems);
        NeedDivisor(s.upgradeGroupSize, nameof(s.upgradeGroupSize), problems);
        NeedDivisor(s.dailyRewardCoinInterval, nameof(s.dailyRewardCoinInterval), problems);
        NeedDivisor(s.dailyRewardGemInterval, nameof(s.dailyRewardGemInterval), problems);
        NeedDivisor(s.dailyRewardEggInterval, nameof(s.dailyRewardEggInterval), problems);
        NeedDivisor(s.enemySegmentation.TotalEnemeyCount, "enemySegmentation's total count", problems);
        NeedDivisor(s.guardedSegmentation.TotalEnemeyCount, "guardedSegmentation's total count", problems);
        // The upgrade cost takes the logarithm of its powers.
        if (!(s.upgradeCostBase > 0)) problems.Add($"upgradeCostBase is {s.upgradeCostBase}, it must be above 0");
        else if (2 * Math.Pow(s.upgradeCostBase, LastCostStep) > MaxUpgradeCost)
            problems.Add($"upgradeCostBase {s.upgradeCostBase} makes the last upgrade cost more than {MaxUpgradeCost:0e0} coins");

        FindOutOfRange(s, nameof(EconomySetting), problems);
        NeedAtMost(s.randomRange, 1, nameof(s.randomRange), problems);
        NeedAtMost(s.diffrentRaceMissEffect, 1, nameof(s.diffrentRaceMissEffect), problems);
        NeedAtMost(s.level1BattleDetail.healPercent, 1, "level1BattleDetail.healPercent", problems);
        NeedAtMost(s.level90BattleDetail.healPercent, 1, "level90BattleDetail.healPercent", problems);
        NeedAtMost(s.minEnemyLevel, 90, nameof(s.minEnemyLevel), problems);
        NeedAtMost(s.guardedChestRerwardEggPerDay, MaxEggsPerEnvironment, nameof(s.guardedChestRerwardEggPerDay), problems);
        NeedDivisor(s.monsterEvolveLevelStep, nameof(s.monsterEvolveLevelStep), problems);

        for (int i = 0; i < s.eggPlan.Length; i++)
        {
            if (s.eggPlan[i] is >= 'A' and <= 'P') continue;
            problems.Add($"eggPlan has '{s.eggPlan[i]}' at {i}, only the letters A to P name monster types");
            break;
        }
        return string.Join("; ", problems);
    }

    static void NeedAtMost(float value, float most, string name, List<string> problems)
    {
        if (value > most) problems.Add($"{name} is {value}, it must be at most {most}");
    }

    /// <summary>Every number of the record and the records in it, against the ranges of the type summary.</summary>
    static void FindOutOfRange(object record, string path, List<string> problems)
    {
        foreach (var field in AuthoredFields.Of(record.GetType()))
        {
            var value = field.GetValue(record);
            string at = path + "." + field.Name;
            switch (value)
            {
                case int or long:
                    CheckWhole(Convert.ToInt64(value), WholeRange(record, field.Name), at, problems);
                    break;
                case float number:
                    bool bandEnd = record is EnemySegment;
                    float least = bandEnd ? -1 : 0, most = bandEnd ? 1 : MaxFactor;
                    if (!(number >= least && number <= most)) problems.Add($"{at} is {number}, it must be between {least} and {most}");
                    break;
                case IList list:
                    for (int i = 0; i < list.Count; i++)
                    {
                        if (list[i] is int or long) CheckWhole(Convert.ToInt64(list[i]), (0, long.MaxValue), $"{at}[{i}]", problems);
                        else if (list[i] is { } item && !item.GetType().IsValueType) FindOutOfRange(item, $"{at}[{i}]", problems);
                    }
                    break;
                case null or string or bool:
                    break;
                default:
                    FindOutOfRange(value, at, problems);
                    break;
            }
        }
        if (record is EnemySegment { segmentMin: var min, segmentMax: var max } && min > max)
            problems.Add($"{path} ends at {max}, below its start {min}");
    }

    static void CheckWhole(long value, (long low, long high) range, string at, List<string> problems)
    {
        if (value >= range.low && value <= range.high) return;
        problems.Add(range.high == long.MaxValue ? $"{at} is {value}, it must be at least {range.low}" : $"{at} is {value}, it must be between {range.low} and {range.high}");
    }

    static (long low, long high) WholeRange(object record, string field) => (record, field) switch
    {
        (EggPack, nameof(EggPack.raceId)) => (-1, 3),
        (EggPack, nameof(EggPack.monsterType)) => (0, EconomyUtils.MonsterTypeCount - 1),
        _ => (0, long.MaxValue),
    };

    static void NeedEntries(List<int> list, string name, int count, List<string> problems)
    {
        if (list.Count < count) problems.Add($"{name} has {list.Count} entries, it needs {count}");
    }

    static void NeedDivisor(int value, string name, List<string> problems)
    {
        if (value < 1) problems.Add($"{name} is {value}, it must be at least 1");
    }

    /// <summary>A JSON null leaves a nested record, list or text empty; the formulas would fail on it later.</summary>
    static void FindMissingParts(object record, string path, List<string> problems)
    {
        foreach (var field in AuthoredFields.Of(record.GetType()))
        {
            if (field.FieldType.IsValueType) continue;
            var value = field.GetValue(record);
            string at = path + "." + field.Name;
            if (value == null)
            {
                if (nullability.Create(field).ReadState != NullabilityState.Nullable) problems.Add(at + " is missing");
            }
            else if (value is IList list) FindMissingItems(list, at, problems);
            else if (value is not string) FindMissingParts(value, at, problems);
        }
    }

    static void FindMissingItems(IList list, string path, List<string> problems)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            string at = $"{path}[{i}]";
            if (item == null) problems.Add(at + " is missing");
            else if (!item.GetType().IsValueType) FindMissingParts(item, at, problems);
        }
    }
}
