using System.Numerics;

namespace Platform;

/// <summary>
/// Screen points to UI rectangles. Overlay UI lives in screen pixels on the z = 0 plane, so with
/// no camera the point is projected along +z onto the rectangle's plane; with a camera (world and
/// camera canvases) the camera's ray through the point meets the plane, in front of the camera.
/// </summary>
public static class CanvasMath
{
    /// <summary>The screen point in the rectangle's local space (relative to its pivot); false when its plane is edge-on or behind the camera.</summary>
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
        if (cam != null) return RayOnPlane(r, screen, cam, out world, out _);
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

    /// <summary>Where the camera's ray through the screen point meets the rectangle's plane, and how far along the ray.</summary>
    internal static bool RayOnPlane(RectXform r, Vector2 screen, ViewCamera cam, out Vector3 world, out float distance)
    {
        var (origin, direction) = cam.ScreenRay(screen);
        var normal = r.Forward;
        float facing = Vector3.Dot(direction, normal);
        distance = MathF.Abs(facing) < 1e-6f ? -1f : Vector3.Dot(r.Position - origin, normal) / facing;
        world = origin + direction * distance;
        return distance >= 0f;
    }

    /// <summary>
    /// The screen pixels a rectangle covers: its own rect for overlay UI, else the bounds of its
    /// corners as the canvas's event camera sees them (empty when a corner lies behind the camera).
    /// </summary>
    public static Rect2 ScreenRect(RectXform r)
    {
        var cam = CanvasRoot.EventCameraOf(r.Owner);
        if (cam == null) return r.WorldRect;
        Span<Vector3> corners = stackalloc Vector3[4];
        r.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = cam.WorldToScreen(corner);
            if (p.Z <= 0f) return default;
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect2.FromMinMax(min, max);
    }

    /// <summary>Whether the screen point falls inside an overlay rectangle.</summary>
    internal static bool Contains(RectXform r, Vector2 screen) =>
        r.WorldRect.Contains(screen) && ScreenToLocalInRect(r, screen, null, out var local) && r.Rect.Contains(local);

    /// <summary>Whether the camera's ray through the screen point crosses the rectangle.</summary>
    internal static bool Contains(RectXform r, Vector2 screen, ViewCamera cam) =>
        ScreenToLocalInRect(r, screen, cam, out var local) && r.Rect.Contains(local);
}
