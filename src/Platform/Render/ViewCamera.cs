using System.Numerics;

namespace Platform;

/// <summary>
/// A camera. Its view space is left-handed like the world (x right, y up, +z forward); screen
/// points are pixels of its target from the bottom-left, with z the depth in front of the camera.
/// In the pre-render phase each live camera, in <see cref="Depth"/> order, raises
/// <see cref="PreDraw"/>, then finds the visuals in its view and calls their traits'
/// OnBeforeDraw once; the backend draws that same set.
/// </summary>
public sealed class ViewCamera : Trait
{
    static readonly List<ViewCamera> live = new();

    public static readonly Rgba DefaultClearColor = new(0.12f, 0.13f, 0.16f, 1f);

    /// <summary>Vertical field of view in degrees.</summary>
    public float Fov = 60f;
    public float Near = 0.3f;
    public float Far = 1000f;
    public bool Orthographic;
    /// <summary>Half the view's height in world units when orthographic.</summary>
    public float OrthoSize = 5f;
    /// <summary>The region of the target drawn to, normalised (0..1 from the bottom-left).</summary>
    public Rect2 Viewport = new(0, 0, 1, 1);
    /// <summary>Draw order: lower depths draw first.</summary>
    public float Depth;
    public ClearKind ClearMode = ClearKind.Color;
    public Rgba ClearColor = DefaultClearColor;
    public LayerSet CullMask = LayerSet.All;
    /// <summary>Null draws to the screen.</summary>
    public RenderTarget? Target;
    public bool IsMain;
    public TransparencyOrder TransparencySort;
    [Persist] Matrix4x4? projectionOverride;

    /// <summary>Raised in the pre-render phase, before this camera finds what it sees.</summary>
    public event Action<ViewCamera>? PreDraw;

    /// <summary>The visuals found in view this frame, in registration order.</summary>
    internal readonly List<SceneVisual> Visible = new();
    /// <summary>The world canvases in view this frame, and this camera's own camera canvases, in canvas order.</summary>
    internal readonly List<CanvasPlane> VisibleCanvases = new();

    /// <summary>The first live camera marked main, or null.</summary>
    public static ViewCamera? Main
    {
        get
        {
            foreach (var c in live)
                if (c.IsMain) return c;
            return null;
        }
    }

    /// <summary>The colour the screen starts each frame with.</summary>
    public static Rgba ScreenClearColor => Main is { ClearMode: ClearKind.Color } main ? main.ClearColor : DefaultClearColor;

    internal static IReadOnlyList<ViewCamera> Live => live;

    /// <summary>The viewport in pixels of the target (or the screen).</summary>
    public Rect2 PixelRect
    {
        get
        {
            float w = Target?.Width ?? ScreenMetrics.Width, h = Target?.Height ?? ScreenMetrics.Height;
            return new Rect2(Viewport.X * w, Viewport.Y * h, Viewport.Width * w, Viewport.Height * h);
        }
    }

    /// <summary>Width over height of the viewport on its target.</summary>
    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Width > 0 && r.Height > 0 ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>View space to clip space (row vectors; clip depth −w at Near to w at Far). The override when set.</summary>
    public Matrix4x4 Projection => projectionOverride ?? BuiltProjection();

    /// <summary>A projection used instead of the one built from the fields; null restores it.</summary>
    public Matrix4x4? ProjectionOverride
    {
        get => projectionOverride;
        set => projectionOverride = value;
    }

    public void ResetProjection() => projectionOverride = null;

    /// <summary>World to view space: the camera's pose without its scale, inverted.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.Invert(ViewToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Matrix4x4 ViewToWorld =>
        Matrix4x4.CreateFromQuaternion(Xform.Rotation) * Matrix4x4.CreateTranslation(Xform.Position);

    Matrix4x4 BuiltProjection()
    {
        float near = Near, far = Far, aspect = Aspect;
        float depth = far - near;
        if (Orthographic)
        {
            float size = OrthoSize;
            return new Matrix4x4(
                1f / (size * aspect), 0, 0, 0,
                0, 1f / size, 0, 0,
                0, 0, 2f / depth, 0,
                0, 0, -(far + near) / depth, 1);
        }
        float f = 1f / MathF.Tan(Fov * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / depth, 1,
            0, 0, -2f * far * near / depth, 0);
    }

    /// <summary>Pixels from the bottom-left of the target; z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var (ndc, depth) = ToNdc(world);
        var rect = PixelRect;
        return new Vector3(rect.X + (ndc.X + 1f) * 0.5f * rect.Width, rect.Y + (ndc.Y + 1f) * 0.5f * rect.Height, depth);
    }

    /// <summary>0..1 across the viewport from its bottom-left; z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var (ndc, depth) = ToNdc(world);
        return new Vector3((ndc.X + 1f) * 0.5f, (ndc.Y + 1f) * 0.5f, depth);
    }

    (Vector2 Ndc, float Depth) ToNdc(Vector3 world)
    {
        var view = Vector3.Transform(world, WorldToView);
        var clip = Vector4.Transform(new Vector4(view, 1f), Projection);
        float w = MathF.Abs(clip.W) < 1e-12f ? 1e-12f : clip.W;
        return (new Vector2(clip.X / w, clip.Y / w), view.Z);
    }

    /// <summary>The world point under a screen pixel at depth z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var (near, far) = ViewSegment(new Vector2(screen.X, screen.Y));
        float span = far.Z - near.Z;
        float t = MathF.Abs(span) < 1e-12f ? 0f : (screen.Z - near.Z) / span;
        return Vector3.Transform(Vector3.Lerp(near, far, t), ViewToWorld);
    }

    /// <summary>The ray through a screen pixel, from the near plane, with a unit direction.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 screen)
    {
        var (near, far) = ViewSegment(screen);
        var toWorld = ViewToWorld;
        var origin = Vector3.Transform(near, toWorld);
        return (origin, VecMath.SafeNormalize(Vector3.Transform(far, toWorld) - origin));
    }

    // The view-space points under the pixel on the near and far clip planes.
    (Vector3 Near, Vector3 Far) ViewSegment(Vector2 screen)
    {
        var rect = PixelRect;
        float x = rect.Width > 0 ? (screen.X - rect.X) / rect.Width * 2f - 1f : 0f;
        float y = rect.Height > 0 ? (screen.Y - rect.Y) / rect.Height * 2f - 1f : 0f;
        if (!Matrix4x4.Invert(Projection, out var unproject)) return (Vector3.Zero, Vector3.UnitZ);
        return (Unproject(x, y, -1f, unproject), Unproject(x, y, 1f, unproject));
    }

    static Vector3 Unproject(float x, float y, float z, Matrix4x4 unproject)
    {
        var p = Vector4.Transform(new Vector4(x, y, z, 1f), unproject);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }

    /// <summary>The key transparent visuals sort by, larger drawn first.</summary>
    internal float SortKey(Vector3 point) => TransparencySort == TransparencyOrder.ByDepthAlongView
        ? Vector3.Dot(point - Xform.Position, Xform.Forward)
        : Vector3.DistanceSquared(point, Xform.Position);

    internal Frustum Frustum => new(WorldToView * Projection);

    internal void RaisePreDraw()
    {
        try { PreDraw?.Invoke(this); }
        catch (Exception e) { Log.Exception(e); }
    }

    protected internal override void OnActivated() => live.Add(this);

    protected internal override void OnDeactivated()
    {
        live.Remove(this);
        Visible.Clear();
        VisibleCanvases.Clear();
    }

    internal static void Reset() => live.Clear();
}
