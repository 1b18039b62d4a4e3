using System.Numerics;

namespace Platform;

public enum RectAxis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A UI rectangle within its parent's rectangle. Sizes and positions are computed from the
/// parent chain on every read, so they always reflect the current anchors and parent size.
/// </summary>
public sealed class RectXform : Xform
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta = new(100f);
    Vector2 anchoredPosition;
    internal Vector2 NotifiedSize = new(float.NaN);

    internal RectXform(SceneObject owner) : base(owner) { }

    /// <summary>Replaces a plain transform, keeping its place, children and local values.</summary>
    internal static RectXform Upgrade(Xform old)
    {
        var rect = new RectXform(old.Owner);
        rect.AdoptChildrenOf(old);
        rect.LocalPosition = old.LocalPosition;
        return rect;
    }

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Touch(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Touch(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Touch(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Touch(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Touch(); } }

    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, RawLocalPosition.Z);
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y);
            RawLocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    Rect2? ParentRect => Parent is RectXform p ? p.Rect : null;

    public Vector2 Size
    {
        get
        {
            var parent = ParentRect;
            return parent is { } r ? (anchorMax - anchorMin) * r.Size + sizeDelta : sizeDelta;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect2 Rect
    {
        get
        {
            var size = Size;
            return new Rect2(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    Vector2 AnchorReference
    {
        get
        {
            var parent = ParentRect;
            if (parent is not { } r) return Vector2.Zero;
            return r.Min + Vector2.Lerp(anchorMin, anchorMax, pivot) * r.Size;
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorReference + anchoredPosition, RawLocalPosition.Z);
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
            RawLocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var shift = value - OffsetMin;
            sizeDelta -= shift;
            anchoredPosition += shift * (Vector2.One - pivot);
            Touch();
        }
    }

    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var shift = value - OffsetMax;
            sizeDelta += shift;
            anchoredPosition += shift * pivot;
            Touch();
        }
    }

    /// <summary>Keeps the anchors and sets the size delta so the size on that axis equals <paramref name="size"/>.</summary>
    public void SetSizeAlongAxis(RectAxis axis, float size)
    {
        var parentSize = ParentRect?.Size ?? Vector2.Zero;
        var span = anchorMax - anchorMin;
        if (axis == RectAxis.Horizontal) sizeDelta.X = size - parentSize.X * span.X;
        else sizeDelta.Y = size - parentSize.Y * span.Y;
        Touch();
    }

    /// <summary>Bottom-left, top-left, top-right, bottom-right, in world space.</summary>
    public void GetWorldCorners(Span<Vector3> four)
    {
        var r = Rect;
        var m = LocalToWorld;
        four[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m);
        four[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m);
        four[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        four[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m);
    }

    /// <summary>The axis-aligned bounds of the world corners, in screen pixels for overlay UI.</summary>
    public Rect2 WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(Flat(c[0]), Flat(c[1])), Vector2.Min(Flat(c[2]), Flat(c[3])));
            var max = Vector2.Max(Vector2.Max(Flat(c[0]), Flat(c[1])), Vector2.Max(Flat(c[2]), Flat(c[3])));
            return Rect2.FromMinMax(min, max);
        }
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
