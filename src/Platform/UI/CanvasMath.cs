using System.Numerics;

namespace Platform;

/// <summary>
/// Screen points to UI rectangles. Overlay UI lives in screen pixels on the z = 0 plane, so the
/// point is projected along +z onto the rectangle's plane; the camera is null for overlay
/// canvases (camera canvases behave as overlay ones until cameras draw canvases).
/// </summary>
public static class CanvasMath
{
    /// <summary>The screen point in the rectangle's local space (relative to its pivot); false when its plane is edge-on.</summary>
    public static bool ScreenToLocalInRect(RectXform r, Vector2 screen, ViewCamera? cam, out Vector2 local)
    {
        if (!ScreenToWorldInRect(r, screen, cam, out var world))
        {
            local = default;
            return false;
        }
        var p = r.InverseTransformPoint(world);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>The world point on the rectangle's plane under the screen point.</summary>
    public static bool ScreenToWorldInRect(RectXform r, Vector2 screen, ViewCamera? cam, out Vector3 world)
    {
        var normal = r.Forward;
        var origin = new Vector3(screen, 0f);
        float facing = normal.Z;
        if (MathF.Abs(facing) < 1e-6f)
        {
            world = default;
            return false;
        }
        float t = Vector3.Dot(r.Position - origin, normal) / facing;
        world = origin + new Vector3(0, 0, t);
        return true;
    }

    /// <summary>Whether the screen point falls inside the rectangle.</summary>
    internal static bool Contains(RectXform r, Vector2 screen) =>
        r.WorldRect.Contains(screen) && ScreenToLocalInRect(r, screen, null, out var local) && r.Rect.Contains(local);
}
