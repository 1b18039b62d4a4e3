using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// The one place screen y flips: the core's screen space has its origin at the bottom-left
/// with y up, raylib's at the top-left with y down. Flipping twice gives the point back.
/// </summary>
internal static class ScreenFlip
{
    public static float Y(float y, int screenHeight) => screenHeight - y;

    public static Vector2 Point(Vector2 p, int screenHeight) => new(p.X, screenHeight - p.Y);

    /// <summary>The raylib rectangle (top-left corner) covering the same pixels as a y-up rect.</summary>
    public static Rectangle Rect(Rect2 r, int screenHeight) => new(r.X, screenHeight - r.YMax, r.Width, r.Height);
}
