using System;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// Tracks a press and hold on an on-screen control: Down in the first frame of a press over the
/// object, Hold in the second, then silent tracking of the movement; release or leaving the object
/// gives Up once.
/// </summary>
[NeedsRect]
public class UiPlayerControllerBase : Trait
{
    public enum State
    {
        Up = 0,
        Down = 1,
        Hold = 2,
    }

    public Action<State>? onStateChanged;
    public RectXform? rectTransform;
    public State state = State.Up;
    public Vector2 position;
    public Vector2 delta;
    public PointerEventData? eventData;

    protected override void OnCreated() => rectTransform = Xform as RectXform;

    protected override void OnFrame()
    {
        eventData = EventSystemEx.GetEventData(eventData);
        if (eventData.pointerCurrentRaycast?.Object == Owner && PointerState.PrimaryHeld)
        {
            if (state == State.Hold)
            {
                var point = LocalPoint();
                delta = point - position;
                position = point;
                return;
            }
            position = LocalPoint();
            state = state == State.Up ? State.Down : State.Hold;
            onStateChanged?.Invoke(state);
        }
        else if (state != State.Up)
        {
            state = State.Up;
            onStateChanged?.Invoke(State.Up);
        }
    }

    Vector2 LocalPoint()
    {
        if (rectTransform == null) return eventData!.position;
        var canvas = CanvasRoot.Of(Xform);
        var camera = canvas != null && canvas.Mode != CanvasMode.Overlay ? canvas.Camera : null;
        CanvasMath.ScreenToLocalInRect(rectTransform, eventData!.position, camera, out var local);
        return local;
    }
}
