using System;
using System.Collections.Generic;
using Platform;

namespace Critterholm;

/// <summary>
/// Icons drawn in code for what the asset table has no sprite of yet: coin, gem, an egg and a
/// symbol per race, in the table's race colours. Each is drawn once per process and kept; shapes
/// are painted on a square from -1 to 1 (y up) with 4 samples a pixel for smooth edges.
/// </summary>
public static class IconArt
{
    const int Size = 64;
    const int Samples = 2;

    static readonly Rgba Gold = new(1f, 0.8f, 0.2f);
    static readonly Rgba DarkGold = new(0.78f, 0.52f, 0.08f);
    static readonly Rgba GemLight = new(0.88f, 0.62f, 1f);
    static readonly Rgba GemMid = new(0.72f, 0.34f, 0.98f);
    static readonly Rgba GemDark = new(0.52f, 0.2f, 0.78f);
    static readonly Rgba Shell = new(0.98f, 0.95f, 0.87f);

    static readonly Dictionary<string, SpriteAsset> drawn = new(StringComparer.Ordinal);

    static IconArt() => PlatformHost.Resetting += drawn.Clear;

    public static SpriteAsset Coin => Drawn("coin", () => Paint(CoinAt));

    public static SpriteAsset Gem => Drawn("gem", () => Paint(GemAt));

    /// <summary>The race whose eggs a monster type lays: types 0-3 Leaf, 4-7 Wing, 8-11 Claw, 12-15 Skull; None outside.</summary>
    public static MonsterRace RaceOfType(int monsterType) => monsterType is >= 0 and < 16 ? (MonsterRace)(monsterType / 4) : MonsterRace.None;

    /// <summary>The asset table's egg icon of the type, else an egg spotted in its race's colour.</summary>
    public static SpriteAsset EggOf(int monsterType) => Vel.Factory.Monster.GetEggIconByType(monsterType) ?? Egg(RaceOfType(monsterType));

    /// <summary>The asset table's icon of the race, else its symbol on a disc of its colour.</summary>
    public static SpriteAsset RaceOf(MonsterRace race) => Vel.Factory.Monster.GetRaceIcon(race) ?? Race(race);

    public static SpriteAsset Egg(MonsterRace race)
    {
        var spots = ColourOf(race);
        return Drawn("egg/" + race, () => Paint((x, y) => EggAt(x, y, spots)));
    }

    public static SpriteAsset Race(MonsterRace race)
    {
        var back = ColourOf(race);
        Func<float, float, bool> symbol = race switch
        {
            MonsterRace.Leaf => LeafSymbol,
            MonsterRace.Wing => WingSymbol,
            MonsterRace.Claw => ClawSymbol,
            MonsterRace.Skull => SkullSymbol,
            _ => RingSymbol,
        };
        return Drawn("race/" + race, () => Paint((x, y) => RaceAt(x, y, back, symbol)));
    }

    static Rgba ColourOf(MonsterRace race) => Vel.Factory.Monster.GetUiRaceConfig(race)?.color ?? Rgba.Gray;

    internal static SpriteAsset Drawn(string key, Func<SpriteAsset> draw)
    {
        if (!drawn.TryGetValue(key, out var sprite)) drawn[key] = sprite = draw();
        return sprite;
    }

    /// <summary>Averages the painter's samples in every pixel; rows run bottom up, as the texture stores them.</summary>
    internal static SpriteAsset Paint(Func<float, float, Rgba> painter)
    {
        var texture = TextureAsset.Create(Size, Size);
        const float step = 2f / (Size * Samples);
        for (int py = 0; py < Size; py++)
        for (int px = 0; px < Size; px++)
        {
            float r = 0, g = 0, b = 0, a = 0;
            for (int sy = 0; sy < Samples; sy++)
            for (int sx = 0; sx < Samples; sx++)
            {
                var c = painter(-1 + ((px * Samples) + sx + 0.5f) * step, -1 + ((py * Samples) + sy + 0.5f) * step);
                r += c.R * c.A; g += c.G * c.A; b += c.B * c.A; a += c.A;
            }
            texture.SetPixel(px, py, a <= 0 ? Rgba.Clear : new Rgba(r / a, g / a, b / a, a / (Samples * Samples)));
        }
        texture.Apply();
        return SpriteAsset.Whole(texture);
    }

    internal static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    static Rgba Shade(Rgba c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    static Rgba CoinAt(float x, float y)
    {
        float d = Length(x, y);
        if (d > 0.92f) return Rgba.Clear;
        if (d > 0.78f || (d > 0.56f && d < 0.64f)) return DarkGold;
        // A raised bar across the face.
        if (MathF.Abs(x) < 0.12f && MathF.Abs(y) < 0.36f) return DarkGold;
        return x + y > 0.9f ? Rgba.Lerp(Gold, Rgba.White, 0.35f) : Gold;
    }

    static Rgba GemAt(float x, float y)
    {
        float ax = MathF.Abs(x);
        if (y > 0.7f || y < -0.9f) return Rgba.Clear;
        if (y >= 0.35f)
            return ax <= 0.55f + (0.7f - y) / 0.35f * 0.3f ? (ax < 0.3f ? Rgba.Lerp(GemLight, Rgba.White, 0.25f) : GemLight) : Rgba.Clear;
        if (ax > 0.85f * (y + 0.9f) / 1.25f) return Rgba.Clear;
        return x < 0 ? GemDark : GemMid;
    }

    static Rgba EggAt(float x, float y, Rgba spots)
    {
        float u = x / (0.66f * (1 - 0.14f * y)), v = (y + 0.04f) / 0.9f;
        float d = u * u + v * v;
        if (d > 1) return Rgba.Clear;
        if (d > 0.86f) return Shade(spots, 0.7f);
        foreach (var (sx, sy, sr) in EggSpots)
            if (Length(x - sx, y - sy) < sr) return spots;
        return x < -0.25f && y > 0.2f ? Rgba.White : Shell;
    }

    static readonly (float X, float Y, float R)[] EggSpots = [(0.22f, 0.38f, 0.14f), (-0.28f, -0.05f, 0.17f), (0.25f, -0.38f, 0.15f), (-0.05f, -0.7f, 0.1f)];

    static Rgba RaceAt(float x, float y, Rgba back, Func<float, float, bool> symbol)
    {
        float d = Length(x, y);
        if (d > 0.95f) return Rgba.Clear;
        if (d > 0.84f) return Shade(back, 0.65f);
        return symbol(x, y) ? Rgba.White : back;
    }

    /// <summary>An almond leaf leaning right, with its midrib.</summary>
    static bool LeafSymbol(float x, float y)
    {
        float u = (x - y) * 0.7071f, v = (x + y) * 0.7071f;
        bool blade = Length(u - 0.3f, v) < 0.62f && Length(u + 0.3f, v) < 0.62f;
        return blade && MathF.Abs(u) > 0.035f;
    }

    /// <summary>A crescent wing.</summary>
    static bool WingSymbol(float x, float y) => Length(x + 0.08f, y + 0.05f) < 0.62f && Length(x - 0.22f, y - 0.22f) > 0.52f;

    /// <summary>Three slashes, thickest at their middle.</summary>
    static bool ClawSymbol(float x, float y)
    {
        float u = x * 0.866f - y * 0.5f, v = x * 0.5f + y * 0.866f;
        if (MathF.Abs(v) > 0.6f) return false;
        float half = 0.1f * (1 - MathF.Abs(v) / 0.66f);
        for (int k = -1; k <= 1; k++)
            if (MathF.Abs(u - k * 0.3f) < half) return true;
        return false;
    }

    /// <summary>A skull: round head, square jaw, two eyes and a nose cut out.</summary>
    static bool SkullSymbol(float x, float y)
    {
        bool head = Length(x, y - 0.12f) < 0.5f || (MathF.Abs(x) < 0.28f && y > -0.58f && y < -0.1f);
        bool eye = Length(MathF.Abs(x) - 0.2f, y - 0.08f) < 0.13f;
        bool nose = MathF.Abs(x) < 0.05f && y > -0.2f && y < -0.06f;
        bool teeth = y < -0.4f && MathF.Abs(x) < 0.28f && MathF.Abs(MathF.Abs(x) - 0.1f) < 0.025f;
        return head && !eye && !nose && !teeth;
    }

    static bool RingSymbol(float x, float y)
    {
        float d = Length(x, y);
        return d > 0.36f && d < 0.52f;
    }
}
