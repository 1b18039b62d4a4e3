using System;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// Reports drags of a panel, snapped to a grid and clamped to bounds when those are on. It does not
/// move the panel: the subscriber to <see cref="OnStateChanged"/> does, from <see cref="Position"/>.
/// A frozen panel still reports the start and the end of a drag, but no steps.
/// </summary>
[NeedsRect]
public class UIDragable : Base, IDragStartReceiver, IDragReceiver, IDragEndReceiver
{
    public enum State
    {
        StartDrag = 0,
        Dragging = 1,
        EndDrag = 2,
    }

    public sealed class Snap
    {
        public bool activated;
        public Vector2 threshold = Vector2.One;
    }

    public sealed class Bound
    {
        public bool activated;
        public Vector2 min;
        public Vector2 max;
    }

    static UIDragable? current;
    static bool cancelDrag;

    static UIDragable() => PlatformHost.Resetting += () =>
    {
        current = null;
        cancelDrag = false;
    };

    public Snap snap = new();
    public Bound bound = new();
    public Action<State> OnStateChanged = _ => { };
    /// <summary>The panel's position minus the pointer's at the start of the drag.</summary>
    public Vector2 offset;

    public bool IsFreezed { get; set; }

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public bool IsDragging => current == this;

    /// <summary>Ends the drag in progress at its next step; nothing when no panel is dragged.</summary>
    public static void CancelDrag()
    {
        if (current != null) cancelDrag = true;
    }

    public virtual void OnDragStart(PointerInfo p)
    {
        offset = ((RectXform)Xform).AnchoredPosition - PointerPoint(p);
        MonoEx.SafeInvoke(OnStateChanged, State.StartDrag);
    }

    public virtual void OnDrag(PointerInfo p)
    {
        if (cancelDrag)
        {
            p.ClearDragTarget();
            OnDragEnd(p);
            return;
        }
        if (IsFreezed) return;
        current = this;
        var position = PointerPoint(p) + offset;
        if (snap.activated) position = new Vector2(SnapAxis(position.X, snap.threshold.X), SnapAxis(position.Y, snap.threshold.Y));
        if (bound.activated) position = Vector2.Clamp(position, bound.min, bound.max);
        Position = position;
        Delta = p.Delta;
        MonoEx.SafeInvoke(OnStateChanged, State.Dragging);
    }

    public virtual void OnDragEnd(PointerInfo p)
    {
        cancelDrag = false;
        current = null;
        MonoEx.SafeInvoke(OnStateChanged, State.EndDrag);
    }

    /// <summary>Halves go to the even multiple; an axis without a threshold is not snapped.</summary>
    static float SnapAxis(float value, float threshold) =>
        threshold == 0 ? value : threshold * MathF.Round(value / threshold, MidpointRounding.ToEven);

    // The pointer in the parent's rectangle: where the panel's anchored position lives.
    Vector2 PointerPoint(PointerInfo p)
    {
        if (Xform.Parent is not RectXform parent) return p.Position;
        CanvasMath.ScreenToLocalInRect(parent, p.Position, p.EnterCamera ?? p.PressCamera, out var local);
        return local;
    }
}
