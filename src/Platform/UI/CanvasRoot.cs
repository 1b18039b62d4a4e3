using System.Numerics;

namespace Platform;

/// <summary>
/// The root of a UI tree. An overlay canvas (and, until cameras draw canvases, a camera canvas)
/// covers the screen: its rect is the screen size divided by <see cref="ScaleFactor"/>, centred
/// on the screen and scaled by the factor, so world corners of its UI are screen pixels (origin
/// bottom-left, y up). The rect is applied when the canvas is created, when its scale changes and
/// in every pre-render phase. A world canvas keeps its own rect and scale factor 1.
/// </summary>
[NeedsRect]
public sealed class CanvasRoot : Trait
{
    public CanvasMode Mode = CanvasMode.Overlay;
    /// <summary>The camera of camera and world canvases, and their event camera.</summary>
    public ViewCamera? Camera;
    /// <summary>Draw order among canvases; equal orders draw in creation order.</summary>
    public int SortOrder;
    /// <summary>Drawing resolution of a world canvas, in pixels per canvas unit.</summary>
    public float PixelsPerUnit = 1f;
    [Persist] float scaleFactor = 1f;

    public RectXform RectXform => (RectXform)Xform;

    /// <summary>Canvas units to screen pixels. Writable only while the canvas has no enabled scaler.</summary>
    public float ScaleFactor
    {
        get => Mode == CanvasMode.World ? 1f : scaleFactor;
        set
        {
            if (Scaler != null)
            {
                Log.Warn($"ScaleFactor of \"{Owner.Name}\" is set by its CanvasScaler");
                return;
            }
            if (!(value > 0)) return;
            scaleFactor = value;
            ApplyRect();
        }
    }

    /// <summary>The nearest canvas at or above <paramref name="x"/>, inactive ones included.</summary>
    public static CanvasRoot? Of(Xform? x)
    {
        for (; x != null; x = x.Parent)
            if (x.Owner.Get<CanvasRoot>() is { } canvas) return canvas;
        return null;
    }

    /// <summary>True for a canvas with no canvas above it; nested canvases are part of their parent's tree.</summary>
    internal bool IsTopLevel => Of(Xform.Parent) == null;

    internal bool DrawsOverScreen => Mode != CanvasMode.World && IsTopLevel;

    CanvasScaler? Scaler => Owner.Get<CanvasScaler>() is { Enabled: true } s ? s : null;

    protected internal override void OnCreated() => ApplyRect();

    protected internal override void OnActivated() => CanvasRegistry.AddCanvas(this);

    protected internal override void OnDeactivated() => CanvasRegistry.RemoveCanvas(this);

    /// <summary>Recomputes the scale factor and fits the rect to the screen; writes only what changed.</summary>
    internal void ApplyRect()
    {
        if (Mode == CanvasMode.World || !IsTopLevel) return;
        var screen = new Vector2(ScreenMetrics.Width, ScreenMetrics.Height);
        if (Scaler is { } scaler) scaleFactor = scaler.ScaleFor(screen);
        var rect = RectXform;
        var size = screen / scaleFactor;
        var scale = new Vector3(scaleFactor);
        if (rect.AnchorMin != Vector2.Zero) rect.AnchorMin = Vector2.Zero;
        if (rect.AnchorMax != Vector2.Zero) rect.AnchorMax = Vector2.Zero;
        if (rect.Pivot != new Vector2(0.5f)) rect.Pivot = new Vector2(0.5f);
        if (rect.SizeDelta != size) rect.SizeDelta = size;
        if (rect.LocalScale != scale) rect.LocalScale = scale;
        if (rect.LocalRotation != Quaternion.Identity) rect.LocalRotation = Quaternion.Identity;
        var centre = new Vector3(screen * 0.5f, 0f);
        if (rect.Position != centre) rect.Position = centre;
    }
}
