using System.Collections.Generic;
using Platform;
using Tessark;

/// <summary>
/// The catalogue of daily-challenge kinds, loaded from "Configs/DailyChallengeConfig": one entry
/// per kind in kind order, since the draw reads the tickets by position.
/// </summary>
public sealed class DailyChallengeConfig : StaticConfig<DailyChallengeConfig>
{
    public List<ChallengeConfig> challenges = new();

    /// <summary>An empty catalogue gets one plain entry per kind (ticket 1, empty title, range 0..0).</summary>
    protected override void OnInitialize()
    {
        if (challenges.Count > 0) return;
        for (int kind = 0; kind < (int)ChallengeConfig.DailyChallengeType.Count; kind++)
            challenges.Add(new ChallengeConfig((ChallengeConfig.DailyChallengeType)kind));
    }

    /// <summary>
    /// count entries drawn by ticket, no kind twice until every kind has been drawn; a pick whose
    /// kind has no entry is left out (logged).
    /// </summary>
    public List<ChallengeConfig> GetChallengeRandomlyByTicket(int count)
    {
        var weights = new int[challenges.Count];
        for (int i = 0; i < weights.Length; i++) weights[i] = challenges[i].ticket;
        var picked = new List<ChallengeConfig>(count);
        foreach (int index in GetRandomlyIndexes(count, weights))
        {
            var entry = challenges.Find(c => (int)c.type == index);
            if (entry != null) picked.Add(entry);
            else Log.Warn("The daily-challenge catalogue has no entry of kind " + index);
        }
        return picked;
    }

    /// <summary>
    /// Weighted draw of count indexes. A drawn index is out of the draw until every index has been
    /// drawn once; when only weightless indexes are left, the pick is 0.
    /// </summary>
    public static int[] GetRandomlyIndexes(int count, int[] weights)
    {
        var result = new int[System.Math.Max(0, count)];
        if (weights.Length == 0) return result;
        var available = new int[weights.Length];
        System.Array.Fill(available, 1);
        var cumulative = new int[weights.Length];
        for (int i = 0; i < result.Length; i++)
        {
            if (i > 0 && i % weights.Length == 0) System.Array.Fill(available, 1);
            int sum = 0;
            for (int j = 0; j < weights.Length; j++)
            {
                sum += available[j] * System.Math.Max(0, weights[j]);
                cumulative[j] = sum;
            }
            int ball = sum <= 0 ? 1 : Rng.Shared.Range(1, sum + 1);
            int pick = System.Array.FindIndex(cumulative, c => c >= ball);
            if (pick < 0) pick = 0;
            result[i] = pick;
            available[pick] = 0;
        }
        return result;
    }
}
