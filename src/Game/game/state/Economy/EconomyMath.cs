using System;
using Platform;

namespace Economy;

/// <summary>The arithmetic and random draws every economy formula shares, all in single precision.</summary>
internal static class EconomyMath
{
    /// <summary>The engine's one generator; tests put a seeded one in its place.</summary>
    internal static Rng Random = Rng.Shared;

    /// <summary>From a to b by t, with t clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    /// <summary>Counts that the formulas divide by; a caller's zero must not end in a division by zero.</summary>
    public static int AtLeastOne(int count) => Math.Max(1, count);

    /// <summary>Low included, high excluded; a high bound at or below the low one gives the low bound.</summary>
    public static int DrawInt(int low, int high) => high <= low ? low : Random.Range(low, high);

    /// <summary>Uniform between both ends, both included.</summary>
    public static float DrawFloat(float low, float high) => Random.Range(low, high);

    /// <summary>Raises the economy's range error with its fixed message.</summary>
    public static void Require(bool holds, string message)
    {
        if (!holds) throw new ArgumentOutOfRangeException(null, message);
    }
}
