using System.Numerics;

namespace Platform;

/// <summary>
/// What a pointer receiver is told. One instance per pointer is reused from event to event,
/// so keep the values, not the object.
/// </summary>
public sealed class PointerInfo
{
    public int PointerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>Movement this frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The camera whose ray made the press hit; null for overlay canvases.</summary>
    public ViewCamera? PressCamera { get; internal set; }
    /// <summary>The camera whose ray hit the hovered object; null for overlay canvases.</summary>
    public ViewCamera? EnterCamera { get; internal set; }
    public Vector2 Wheel { get; internal set; }
    /// <summary>The topmost visual under the pointer now; null over no UI.</summary>
    public CanvasHit? Hit { get; internal set; }
    /// <summary>The object hit by the press.</summary>
    public SceneObject? PressTarget { get; internal set; }
    public SceneObject? DragTarget { get; internal set; }

    internal bool DragStarted, DragCleared;

    /// <summary>Stops drag events for this press (no drag end follows).</summary>
    public void ClearDragTarget()
    {
        DragTarget = null;
        DragCleared = true;
    }

    internal void BeginPress(int id, Vector2 position, CanvasHit? hit)
    {
        PointerId = id;
        Position = PressPosition = position;
        Delta = Wheel = Vector2.Zero;
        Hit = hit;
        PressTarget = hit?.Object;
        PressCamera = CanvasRoot.EventCameraOf(PressTarget);
        DragTarget = null;
        DragStarted = DragCleared = false;
    }
}
