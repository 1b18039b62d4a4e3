using System.Numerics;

namespace Platform;

/// <summary>
/// A scroll view: drags, inertia and the wheel move <see cref="Content"/> (a child of the
/// viewport) inside <see cref="Viewport"/>, always clamped to the content with no overshoot.
/// Positions are normalised: vertical 0 is the bottom and 1 the top, horizontal 0 the left.
/// Reading or writing a position first lays out the content, so a position set in the frame
/// its rows were added applies to the final size; content that fits reads 1 (vertical) or 0
/// (horizontal) and ignores writes.
/// </summary>
[NeedsRect]
public sealed class CanvasScroll : Trait, IDragStartReceiver, IDragReceiver, IDragEndReceiver, IWheelReceiver
{
    public const float WheelStep = 40f;

    public RectXform? Content;
    /// <summary>Null uses the scroll view's own rectangle.</summary>
    public RectXform? Viewport;
    public bool Vertical = true;
    public bool Horizontal;
    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float Deceleration = 0.135f;

    Vector2 velocity, dragStartPointer, dragStartContent, lastContent;
    bool dragging;

    RectXform View => Viewport ?? (RectXform)Xform;

    public float VerticalPosition
    {
        get
        {
            if (!Measure(out var content, out var view)) return 1f;
            float range = content.Height - view.Height;
            return range <= 1e-3f ? 1f : Math.Clamp(1f - (content.YMax - view.YMax) / range, 0f, 1f);
        }
        set
        {
            if (!Measure(out var content, out var view)) return;
            float range = content.Height - view.Height;
            if (range <= 1e-3f) return;
            float top = view.YMax + (1f - Math.Clamp(value, 0f, 1f)) * range;
            MoveContent(new Vector2(0, top - content.YMax));
        }
    }

    public float HorizontalPosition
    {
        get
        {
            if (!Measure(out var content, out var view)) return 0f;
            float range = content.Width - view.Width;
            return range <= 1e-3f ? 0f : Math.Clamp((view.XMin - content.XMin) / range, 0f, 1f);
        }
        set
        {
            if (!Measure(out var content, out var view)) return;
            float range = content.Width - view.Width;
            if (range <= 1e-3f) return;
            float left = view.XMin - Math.Clamp(value, 0f, 1f) * range;
            MoveContent(new Vector2(left - content.XMin, 0));
        }
    }

    public void StopMotion() => velocity = Vector2.Zero;

    bool Measure(out Rect2 content, out Rect2 view)
    {
        content = view = default;
        if (Content == null) return false;
        CanvasLayout.LayoutTree(Content);
        content = BoundsInView(Content);
        view = View.Rect;
        return true;
    }

    /// <summary>The content's corners in the viewport's local space.</summary>
    Rect2 BoundsInView(RectXform content)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        var toView = View.WorldToLocal;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect2.FromMinMax(min, max);
    }

    void MoveContent(Vector2 shift)
    {
        if (Content == null || shift == Vector2.Zero) return;
        Content.AnchoredPosition += shift;
    }

    /// <summary>Keeps the content inside its range on the scrolling axes; true per axis where it had to move.</summary>
    internal (bool X, bool Y) ClampContent()
    {
        if (Content == null) return (false, false);
        var content = BoundsInView(Content);
        var view = View.Rect;
        var shift = Vector2.Zero;
        if (Vertical)
        {
            float range = MathF.Max(0f, content.Height - view.Height);
            float top = Math.Clamp(content.YMax, view.YMax, view.YMax + range);
            shift.Y = top - content.YMax;
        }
        if (Horizontal)
        {
            float range = MathF.Max(0f, content.Width - view.Width);
            float left = Math.Clamp(content.XMin, view.XMin - range, view.XMin);
            shift.X = left - content.XMin;
        }
        bool x = MathF.Abs(shift.X) > 1e-4f, y = MathF.Abs(shift.Y) > 1e-4f;
        if (x || y) MoveContent(new Vector2(x ? shift.X : 0, y ? shift.Y : 0));
        return (x, y);
    }

    Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    void IDragStartReceiver.OnDragStart(PointerInfo p)
    {
        if (Content == null) return;
        dragging = true;
        velocity = Vector2.Zero;
        dragStartPointer = p.Position;
        dragStartContent = lastContent = Content.AnchoredPosition;
    }

    void IDragReceiver.OnDrag(PointerInfo p)
    {
        if (!dragging || Content == null) return;
        var scale = View.LossyScale;
        var moved = (p.Position - dragStartPointer) / new Vector2(scale.X, scale.Y);
        Content.AnchoredPosition = dragStartContent + Axes(moved);
        ClampContent();
    }

    void IDragEndReceiver.OnDragEnd(PointerInfo p) => dragging = false;

    void IWheelReceiver.OnWheel(PointerInfo p)
    {
        StopMotion();
        var step = Vertical ? new Vector2(0, -p.Wheel.Y) : new Vector2(p.Wheel.Y, 0);
        MoveContent(Axes(step * WheelStep));
        ClampContent();
    }

    protected internal override void OnDeactivated()
    {
        dragging = false;
        StopMotion();
    }

    protected internal override void OnFrame()
    {
        if (Content == null) return;
        float dt = Clock.UnscaledDelta;
        if (dt <= 0) return;
        if (dragging)
        {
            var frameVelocity = (Content.AnchoredPosition - lastContent) / dt;
            velocity = Vector2.Lerp(velocity, frameVelocity, MathF.Min(1f, dt * 10f));
            lastContent = Content.AnchoredPosition;
            return;
        }
        if (velocity == Vector2.Zero) return;
        MoveContent(Axes(velocity * dt));
        velocity *= MathF.Pow(Deceleration, dt);
        var (x, y) = ClampContent();
        if (x || MathF.Abs(velocity.X) < 1f) velocity.X = 0;
        if (y || MathF.Abs(velocity.Y) < 1f) velocity.Y = 0;
    }
}
