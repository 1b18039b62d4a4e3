using System;
using Platform;

namespace Critterholm;

/// <summary>
/// The HUD's symbols drawn in code, white on clear so an image's colour tints them (the red dot
/// keeps its own colours). Drawn once per process through <see cref="IconArt"/>'s painter, on the
/// same square from -1 to 1 (y up).
/// </summary>
public static class HudIconArt
{
    static readonly Rgba Red = new(0.92f, 0.16f, 0.16f);

    public static SpriteAsset Bag => Shape("bag", BagAt);
    public static SpriteAsset Shop => Shape("shop", ShopAt);
    public static SpriteAsset Calendar => Shape("calendar", CalendarAt);
    public static SpriteAsset Gift => Shape("gift", GiftAt);
    public static SpriteAsset Pause => Shape("pause", PauseAt);
    public static SpriteAsset Gear => Shape("gear", GearAt);
    public static SpriteAsset TurnLeft => Shape("turn-left", (x, y) => TurnArrowAt(-x, y));
    public static SpriteAsset TurnRight => Shape("turn-right", TurnArrowAt);
    public static SpriteAsset Customizer => Shape("customizer", CustomizerAt);
    public static SpriteAsset Lock => Shape("lock", LockAt);
    public static SpriteAsset Clock => Shape("clock", ClockAt);

    /// <summary>A red disc with a white rim, readable over any button.</summary>
    public static SpriteAsset RedDot => IconArt.Drawn("red-dot", () => IconArt.Paint((x, y) =>
    {
        float d = IconArt.Length(x, y);
        return d > 0.95f ? Rgba.Clear : d > 0.78f ? Rgba.White : Red;
    }));

    static SpriteAsset Shape(string key, Func<float, float, bool> inside) =>
        IconArt.Drawn("hud/" + key, () => IconArt.Paint((x, y) => inside(x, y) ? Rgba.White : Rgba.Clear));

    static bool Box(float x, float y, float left, float bottom, float right, float top) => x >= left && x <= right && y >= bottom && y <= top;

    static bool Ring(float x, float y, float cx, float cy, float inner, float outer)
    {
        float d = IconArt.Length(x - cx, y - cy);
        return d >= inner && d <= outer;
    }

    /// <summary>A box with rounded corners of <paramref name="r"/>.</summary>
    static bool Rounded(float x, float y, float left, float bottom, float right, float top, float r)
    {
        if (!Box(x, y, left, bottom, right, top)) return false;
        float cx = Math.Clamp(x, left + r, right - r), cy = Math.Clamp(y, bottom + r, top - r);
        return IconArt.Length(x - cx, y - cy) <= r;
    }

    /// <summary>A bag body with a handle arching over it.</summary>
    static bool BagAt(float x, float y) =>
        Rounded(x, y, -0.72f, -0.85f, 0.72f, 0.3f, 0.22f) || (y > 0.3f && Ring(x, y, 0, 0.3f, 0.28f, 0.42f));

    /// <summary>A scalloped awning over a storefront with its door cut out.</summary>
    static bool ShopAt(float x, float y)
    {
        bool awning = Box(x, y, -0.9f, 0.15f, 0.9f, 0.65f) || (y < 0.15f && y > -0.05f && MathF.Abs(x) < 0.9f
            && IconArt.Length(x - (MathF.Floor((x + 0.9f) / 0.36f) * 0.36f - 0.72f), y - 0.15f) < 0.18f);
        bool front = Box(x, y, -0.72f, -0.85f, 0.72f, -0.12f) && !Box(x, y, -0.2f, -0.85f, 0.2f, -0.35f);
        return awning || front;
    }

    /// <summary>A page with a header band, two rings and a three-by-two grid of days.</summary>
    static bool CalendarAt(float x, float y)
    {
        if (Box(x, y, -0.52f, 0.5f, -0.32f, 0.85f) || Box(x, y, 0.32f, 0.5f, 0.52f, 0.85f)) return true;
        if (!Rounded(x, y, -0.85f, -0.85f, 0.85f, 0.62f, 0.14f)) return false;
        if (y > 0.2f) return true;
        // Days: squares left clear, the page's frame kept between them.
        float u = (x + 0.85f) / (1.7f / 3), v = (y + 0.85f) / (1.05f / 2);
        float fu = u - MathF.Floor(u), fv = v - MathF.Floor(v);
        return fu < 0.2f || fu > 0.8f || fv < 0.2f || fv > 0.8f;
    }

    /// <summary>A box under a wider lid, a slit between them and a bow of two loops on top.</summary>
    static bool GiftAt(float x, float y)
    {
        bool box = Box(x, y, -0.72f, -0.85f, 0.72f, 0.12f) && MathF.Abs(x) > 0.08f;
        bool lid = Box(x, y, -0.85f, 0.2f, 0.85f, 0.45f);
        bool bow = y > 0.45f && (Ring(x, y, -0.25f, 0.62f, 0.1f, 0.24f) || Ring(x, y, 0.25f, 0.62f, 0.1f, 0.24f));
        return box || lid || bow;
    }

    static bool PauseAt(float x, float y) =>
        Rounded(x, y, -0.6f, -0.75f, -0.18f, 0.75f, 0.1f) || Rounded(x, y, 0.18f, -0.75f, 0.6f, 0.75f, 0.1f);

    /// <summary>Eight teeth round a ring with a hole.</summary>
    static bool GearAt(float x, float y)
    {
        float d = IconArt.Length(x, y);
        if (d < 0.28f) return false;
        if (d <= 0.66f) return true;
        float tooth = MathF.Abs(MathF.Sin(MathF.Atan2(y, x) * 4));
        return d <= 0.92f && tooth < 0.42f;
    }

    /// <summary>An arc over the top turning clockwise, its head at the right end pointing down.</summary>
    static bool TurnArrowAt(float x, float y)
    {
        bool arc = Ring(x, y, 0, 0, 0.42f, 0.66f) && (y > 0 || (x < 0 && y > -0.3f));
        bool head = y <= 0.05f && y >= -0.55f && MathF.Abs(x - 0.54f) <= (y + 0.55f) * 0.55f;
        return arc || head;
    }

    /// <summary>A head over shoulders.</summary>
    static bool CustomizerAt(float x, float y)
    {
        bool head = IconArt.Length(x, y - 0.38f) < 0.34f;
        float u = x / 0.78f, v = (y + 0.85f) / 0.85f;
        bool shoulders = y >= -0.85f && y < 0 && u * u + v * v < 1 && IconArt.Length(x, y - 0.38f) > 0.42f;
        return head || shoulders;
    }

    /// <summary>A shackle over a body with a keyhole cut out.</summary>
    static bool LockAt(float x, float y)
    {
        bool shackle = y > 0.1f && Ring(x, y, 0, 0.1f, 0.3f, 0.46f);
        bool body = Rounded(x, y, -0.65f, -0.88f, 0.65f, 0.12f, 0.12f);
        bool keyhole = IconArt.Length(x, y + 0.28f) < 0.13f || (MathF.Abs(x) < 0.06f && y < -0.28f && y > -0.62f);
        return shackle || (body && !keyhole);
    }

    /// <summary>A rim with two hands at three o'clock.</summary>
    static bool ClockAt(float x, float y)
    {
        bool rim = Ring(x, y, 0, 0, 0.72f, 0.92f);
        bool hour = Box(x, y, -0.06f, -0.06f, 0.42f, 0.06f);
        bool minute = Box(x, y, -0.06f, -0.06f, 0.06f, 0.58f);
        return rim || hour || minute;
    }
}
