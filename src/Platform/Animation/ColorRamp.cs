namespace Platform;

/// <summary>
/// A colour gradient over 0..1: colour keys and alpha keys, each in time order and at most
/// <see cref="MaxKeys"/>. Before the first key and after the last the end keys hold.
/// The default is opaque white to white.
/// </summary>
public sealed class ColorRamp
{
    public const int MaxKeys = 8;

    public ColorKey[] ColorKeys = { new(Rgba.White, 0f), new(Rgba.White, 1f) };
    public AlphaKey[] AlphaKeys = { new(1f, 0f), new(1f, 1f) };
    public RampMode Mode;

    /// <summary>Replaces the keys, sorted by time; beyond <see cref="MaxKeys"/> of a kind the rest are dropped with a warning.</summary>
    public void SetKeys(ColorKey[] colors, AlphaKey[] alphas)
    {
        ColorKeys = Prepare(colors, "colour");
        AlphaKeys = Prepare(alphas, "alpha");
    }

    static T[] Prepare<T>(T[] keys, string kind) where T : struct, ITimedKey
    {
        if (keys.Length > MaxKeys) Log.Warn($"ColorRamp: {keys.Length} {kind} keys given, only the first {MaxKeys} are kept");
        // OrderBy is stable, so keys at the same time keep their given order.
        return keys.Take(MaxKeys).OrderBy(k => k.KeyTime).ToArray();
    }

    /// <summary>The colour at t; white where a kind has no keys.</summary>
    public Rgba Evaluate(float t)
    {
        var color = Rgba.White;
        if (ColorKeys.Length > 0)
        {
            var (left, right, f) = Locate(ColorKeys, t);
            color = Rgba.Lerp(ColorKeys[left].Color, ColorKeys[right].Color, f);
        }
        float alpha = 1f;
        if (AlphaKeys.Length > 0)
        {
            var (left, right, f) = Locate(AlphaKeys, t);
            alpha = AlphaKeys[left].Alpha + (AlphaKeys[right].Alpha - AlphaKeys[left].Alpha) * f;
        }
        return new Rgba(color.R, color.G, color.B, alpha);
    }

    // The two keys around t and the blend between them; both are one key where the ramp holds.
    (int Left, int Right, float Fraction) Locate<T>(T[] keys, float t) where T : struct, ITimedKey
    {
        int right = 0;
        while (right < keys.Length && keys[right].KeyTime < t) right++;
        if (right == 0) return (0, 0, 0f);
        if (right == keys.Length) return (right - 1, right - 1, 0f);
        if (Mode == RampMode.Fixed) return (right, right, 0f);
        float from = keys[right - 1].KeyTime, to = keys[right].KeyTime;
        return (right - 1, right, to > from ? (t - from) / (to - from) : 1f);
    }
}
