using System.Numerics;

namespace Platform;

/// <summary>
/// Where a canvas's draw items land: screen pixels for overlay UI, or the pixels of a canvas's
/// own texture (its rect's bottom-left at the origin, y up), into which a world or camera canvas
/// is drawn before the camera shows it.
/// </summary>
readonly struct CanvasSpace
{
    readonly Xform? canvas;
    readonly Matrix4x4 worldToPixels;
    readonly Vector3 pixelsPerWorldUnit;
    /// <summary>The whole drawing area in pixels.</summary>
    public readonly Rect2 Area;

    CanvasSpace(Xform? canvas, Matrix4x4 worldToPixels, Vector3 pixelsPerWorldUnit, Rect2 area)
    {
        this.canvas = canvas;
        this.worldToPixels = worldToPixels;
        this.pixelsPerWorldUnit = pixelsPerWorldUnit;
        Area = area;
    }

    public static CanvasSpace Screen => new(null, Matrix4x4.Identity, Vector3.One,
        new Rect2(0, 0, ScreenMetrics.Width, ScreenMetrics.Height));

    /// <summary>The canvas's rect stretched over <paramref name="pixels"/>; the canvas must have a non-zero scale and size.</summary>
    public static CanvasSpace TextureOf(RectXform canvas, Vector2 pixels)
    {
        var r = canvas.Rect;
        var perUnit = pixels / r.Size;
        var toPixels = canvas.WorldToLocal * Matrix4x4.CreateTranslation(-r.XMin, -r.YMin, 0f)
            * Matrix4x4.CreateScale(perUnit.X, perUnit.Y, 1f);
        var scale = canvas.LossyScale;
        return new CanvasSpace(canvas, toPixels, new Vector3(perUnit.X / scale.X, perUnit.Y / scale.Y, 1f / scale.Z),
            new Rect2(0, 0, pixels.X, pixels.Y));
    }

    public Vector2 Point(Vector3 world)
    {
        var p = canvas == null ? world : Vector3.Transform(world, worldToPixels);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The axis-aligned bounds of the rect's corners.</summary>
    public Rect2 Rect(RectXform r)
    {
        if (canvas == null) return r.WorldRect;
        Span<Vector3> c = stackalloc Vector3[4];
        r.GetWorldCorners(c);
        Vector2 a = Point(c[0]), b = Point(c[1]), d = Point(c[2]), e = Point(c[3]);
        return Rect2.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(d, e)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(d, e)));
    }

    /// <summary>Pixels per local unit along each axis of an object under the canvas.</summary>
    public Vector3 Scale(Xform x) => canvas == null ? x.LossyScale : x.LossyScale * pixelsPerWorldUnit;

    /// <summary>A local direction of an object, turned into this space.</summary>
    public Vector3 Direction(Xform x, Vector3 local) =>
        canvas == null ? x.TransformDirection(local) : canvas.InverseTransformDirection(x.TransformDirection(local));

    public Matrix4x4 LocalToPixels(Xform x) => canvas == null ? x.LocalToWorld : x.LocalToWorld * worldToPixels;
}
