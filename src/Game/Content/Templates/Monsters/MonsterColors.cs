using Platform;

namespace Critterholm;

/// <summary>A monster type's colours: its race's colour from the asset factory, with a shade and an accent varied by type.</summary>
public readonly record struct MonsterColors(Rgba Main, Rgba Shade, Rgba Accent)
{
    static readonly Rgba[] Fallback =
    [
        new(0.36f, 0.75f, 0.29f), new(0.35f, 0.68f, 0.95f), new(0.93f, 0.45f, 0.2f), new(0.6f, 0.4f, 0.82f), new(0.6f, 0.6f, 0.6f),
    ];

    static readonly Rgba[] Accents =
    [
        new(1f, 0.85f, 0.35f), new(0.95f, 0.95f, 0.9f), new(0.95f, 0.45f, 0.55f), new(0.25f, 0.2f, 0.3f),
    ];

    /// <summary>The factory's colour of the race; a built-in one when the factory has none.</summary>
    static Rgba RaceColor(MonsterRace race) =>
        Vel.Factory.Monster.GetUiRaceConfig(race)?.color ?? Fallback[(int)race];

    public static MonsterColors Of(int type)
    {
        var main = RaceColor(MonsterNames.RaceOf(type));
        var shade = Rgba.Lerp(main, Rgba.Black, 0.45f);
        return new MonsterColors(main, shade, Accents[type % Accents.Length]);
    }
}
