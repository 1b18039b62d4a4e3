using System.Numerics;

namespace Platform;

/// <summary>
/// The root of a UI tree. An overlay canvas (and a camera canvas without a camera) covers the
/// screen: its rect is the screen size divided by <see cref="ScaleFactor"/>, centred on the
/// screen and scaled by the factor, so world corners of its UI are screen pixels (origin
/// bottom-left, y up). A camera canvas stands <see cref="PlaneDistance"/> in front of its camera,
/// facing the same way and sized to fill its view there: its rect is the view's pixel size divided
/// by the factor. The rect is applied when the canvas is created, when its scale changes and in
/// every pre-render phase. A world canvas keeps its own rect and scale factor 1. Camera and world
/// canvases are drawn by cameras, depth-tested among the transparent objects, and hit-tested by
/// their camera's ray, behind every overlay canvas.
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
    /// <summary>How far in front of its camera a camera canvas stands, in world units.</summary>
    public float PlaneDistance = 100f;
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

    internal bool DrawsOverScreen => IsTopLevel && !DrawsInWorld;

    /// <summary>A top-level world canvas, or a camera canvas with its camera: drawn by cameras, hit by rays.</summary>
    internal bool DrawsInWorld => Mode == CanvasMode.World || (Mode == CanvasMode.Camera && Camera != null);

    /// <summary>The camera whose ray hits this canvas: its own, or the main one for a world canvas; null over the screen.</summary>
    internal ViewCamera? EventCamera => !DrawsInWorld ? null : Mode == CanvasMode.World ? Camera ?? ViewCamera.Main : Camera;

    internal CanvasPlane Plane => plane ??= new CanvasPlane(this);
    CanvasPlane? plane;

    /// <summary>The event camera of the canvas tree an object belongs to; null for overlay UI and non-UI.</summary>
    internal static ViewCamera? EventCameraOf(SceneObject? o)
    {
        CanvasRoot? top = null;
        for (var c = Of(o?.Xform); c != null; c = Of(c.Xform.Parent)) top = c;
        return top?.EventCamera;
    }

    CanvasScaler? Scaler => Owner.Get<CanvasScaler>() is { Enabled: true } s ? s : null;

    protected internal override void OnCreated() => ApplyRect();

    protected internal override void OnActivated() => CanvasRegistry.AddCanvas(this);

    protected internal override void OnDeactivated() => CanvasRegistry.RemoveCanvas(this);

    /// <summary>Recomputes the scale factor and fits the rect to the screen or the camera's view; writes only what changed.</summary>
    internal void ApplyRect()
    {
        if (Mode == CanvasMode.World || !IsTopLevel) return;
        if (Mode == CanvasMode.Camera && Camera != null)
        {
            FitToCamera(Camera);
            return;
        }
        var screen = new Vector2(ScreenMetrics.Width, ScreenMetrics.Height);
        if (Scaler is { } scaler) scaleFactor = scaler.ScaleFor(screen);
        if (RectXform.LocalRotation != Quaternion.Identity) RectXform.LocalRotation = Quaternion.Identity;
        Place(screen / scaleFactor, new Vector3(scaleFactor), new Vector3(screen * 0.5f, 0f));
    }

    /// <summary>Fills the camera's view at the plane distance: one canvas unit is ScaleFactor pixels of the view.</summary>
    void FitToCamera(ViewCamera cam)
    {
        var view = cam.PixelRect;
        if (!(view.Width > 0) || !(view.Height > 0)) return;
        if (Scaler is { } scaler) scaleFactor = scaler.ScaleFor(view.Size);
        var mid = view.Center;
        float d = PlaneDistance;
        var centre = cam.ScreenToWorld(new Vector3(mid, d));
        float worldWidth = 2f * Vector3.Distance(cam.ScreenToWorld(new Vector3(view.XMax, mid.Y, d)), centre);
        float worldHeight = 2f * Vector3.Distance(cam.ScreenToWorld(new Vector3(mid.X, view.YMax, d)), centre);
        var size = view.Size / scaleFactor;
        var rotation = cam.Xform.Rotation;
        if (RectXform.Rotation != rotation) RectXform.Rotation = rotation;
        Place(size, new Vector3(worldWidth / size.X, worldHeight / size.Y, worldHeight / size.Y), centre);
    }

    void Place(Vector2 size, Vector3 scale, Vector3 centre)
    {
        var rect = RectXform;
        if (rect.AnchorMin != Vector2.Zero) rect.AnchorMin = Vector2.Zero;
        if (rect.AnchorMax != Vector2.Zero) rect.AnchorMax = Vector2.Zero;
        if (rect.Pivot != new Vector2(0.5f)) rect.Pivot = new Vector2(0.5f);
        if (rect.SizeDelta != size) rect.SizeDelta = size;
        if (rect.LocalScale != scale) rect.LocalScale = scale;
        if (rect.Position != centre) rect.Position = centre;
    }
}
