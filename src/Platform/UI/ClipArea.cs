namespace Platform;

/// <summary>The area (screen or canvas pixels) clips leave visible: everywhere, or the intersection of the clip rects above.</summary>
readonly struct ClipArea(bool active, Rect2 rect)
{
    public readonly bool Active = active;
    public readonly Rect2 Rect = rect;

    public static ClipArea None => default;

    public static bool IsClip(SceneObject o) => o.Get<CanvasClip>() is { Enabled: true } && o.Xform is RectXform;

    /// <summary>This area narrowed to a clip's rectangle, in the same space.</summary>
    public ClipArea Within(Rect2 own) => new(true, Active ? Rect.Intersect(own) : own);

    public bool Allows(CanvasVisual v, System.Numerics.Vector2 p) => !Active || !v.Clippable || Rect.Contains(p);
}
