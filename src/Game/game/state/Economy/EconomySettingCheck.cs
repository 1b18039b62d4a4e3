using System.Collections;
using System.Collections.Generic;
using Platform;

namespace Economy;

/// <summary>
/// What a settings record must hold before the formulas may read it: nothing missing, a
/// value for every monster type and evolve stage, no zero divisor and only known egg letters.
/// </summary>
internal static class EconomySettingCheck
{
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

        for (int i = 0; i < s.eggPlan.Length; i++)
        {
            if (s.eggPlan[i] is >= 'A' and <= 'P') continue;
            problems.Add($"eggPlan has '{s.eggPlan[i]}' at {i}, only the letters A to P name monster types");
            break;
        }
        return string.Join("; ", problems);
    }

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
            if (value == null) problems.Add(at + " is missing");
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
