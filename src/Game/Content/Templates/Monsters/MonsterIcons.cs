using Platform;

namespace Critterholm;

/// <summary>
/// The code-drawn monster and egg icons, "Icons/Monsters/type_stage" and "Icons/Eggs/type", and the
/// race symbols as "Icons/Races/Race", as the monster templates and the factory's race and egg tables name them.
/// </summary>
public static class MonsterIcons
{
    const int Size = 64;
    const float Mid = Size / 2f;
    static readonly Rgba Ink = new(0.1f, 0.08f, 0.12f);
    static readonly Rgba Shell = new(0.97f, 0.94f, 0.86f);

    public static string MonsterPath(int type, int stage) => $"Icons/Monsters/{type}_{stage}";
    public static string EggPath(int type) => $"Icons/Eggs/{type}";
    public static string RacePath(MonsterRace race) => "Icons/Races/" + race;

    public static void Register()
    {
        for (int type = 0; type < MonsterNames.TypeCount; type++)
        {
            int t = type;
            Assets.DefineSprite(EggPath(t), () => Egg(t));
            for (int stage = 1; stage <= MonsterNames.StageCount; stage++)
            {
                int s = stage;
                Assets.DefineSprite(MonsterPath(t, s), () => Monster(t, s));
            }
        }
        for (var race = MonsterRace.Leaf; race <= MonsterRace.None; race++)
        {
            var r = race;
            Assets.DefineSprite(RacePath(r), () => IconArt.Race(r));
        }
    }

    /// <summary>The monster's face on a disc of its race's colour; one more horn for each stage.</summary>
    static SpriteAsset Monster(int type, int stage)
    {
        var colors = MonsterColors.Of(type);
        var plan = MonsterBodyPlan.Of(type);
        var p = new IconPainter(Size).Circle(Mid, Mid, Mid - 1, colors.Shade);
        for (int i = 0; i < stage; i++)
        {
            float x = Mid + (i - (stage - 1) / 2f) * 14f;
            p.Triangle(x - 6, 20, x + 6, 20, x, 6, colors.Accent);
        }
        if (plan.Head == MonsterShape.Box) p.Rect(14, 16, 50, 52, colors.Main);
        else p.Ellipse(Mid, 36, 19, 17, colors.Main);
        p.Circle(25, 33, 5, Rgba.White).Circle(39, 33, 5, Rgba.White).Circle(26, 34, 2.5f, Ink).Circle(40, 34, 2.5f, Ink);
        return p.Rect(26, 44, 38, 47, Ink).ToSprite();
    }

    /// <summary>A pale egg with spots of its race's colour and the type's accent, laid out by the type.</summary>
    static SpriteAsset Egg(int type)
    {
        var colors = MonsterColors.Of(type);
        var p = new IconPainter(Size).Ellipse(Mid, 35, 21, 27, colors.Shade).Ellipse(Mid, 35, 19.5f, 25.5f, Shell);
        float turn = type * 0.7f;
        for (int i = 0; i < 3; i++)
        {
            float a = turn + i * 2.1f;
            p.Circle(Mid + 10 * System.MathF.Cos(a), 36 + 13 * System.MathF.Sin(a), 4 + i, i == 1 ? colors.Accent : colors.Main);
        }
        return p.ToSprite();
    }
}
