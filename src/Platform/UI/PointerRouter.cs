using System.Numerics;

namespace Platform;

/// <summary>
/// Routes touches and the mouse to UI receivers in the pointer phase. The topmost hit takes an
/// event even without a receiver, so covered widgets take no input. Press goes up the chain
/// from the hit; release to the press target; a click needs the release chain to still hold the
/// click receiver found at the press, with no drag started; a drag starts once the pointer is
/// more than <see cref="DragThreshold"/> pixels from the press and goes to the first drag
/// receiver up the chain (a button in a scroll list gives its drags to the list). Hover follows
/// the mouse (pointer 0) every frame; other touches enter on press and exit on release.
/// </summary>
public static class PointerRouter
{
    const float DefaultDragThreshold = 10f;

    static readonly List<PointerSlot> slots = new();
    static readonly List<SceneObject> chainScratch = new();

    /// <summary>Pixels a press must travel before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>Every visual under the point, topmost first (the list is cleared first).</summary>
    public static void RaycastAll(Vector2 screen, List<CanvasHit> into)
    {
        into.Clear();
        CanvasHitTest.Collect(screen, into, firstOnly: false);
    }

    /// <summary>Whether the pointer (a touch id, or 0 for the mouse) is over a UI visual now.</summary>
    public static bool IsOverUi(int pointerId)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            var t = Touches.Get(i);
            if (t.Id == pointerId) return CanvasHitTest.Top(t.Position) != null;
        }
        return pointerId == 0 && CanvasHitTest.Top(PointerState.Position) != null;
    }

    internal static void Run()
    {
        var mouse = Slot(0);
        UpdateHover(mouse, PointerState.Position, CanvasHitTest.Top(PointerState.Position)?.Object);
        for (int i = 0; i < Touches.Count; i++)
        {
            var touch = Touches.Get(i);
            var slot = Slot(touch.Id);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(slot, touch);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    if (slot.Down) Move(slot, touch);
                    break;
                default:
                    if (slot.Down) Release(slot, touch);
                    break;
            }
        }
        if (PointerState.Wheel != Vector2.Zero) Wheel(mouse);
    }

    static void Press(PointerSlot slot, TouchPoint touch)
    {
        if (slot.Down) Release(slot, touch);
        var hit = CanvasHitTest.Top(touch.Position);
        var target = hit?.Object;
        CanvasTextInput.NotifyPress(target);
        var info = slot.Info;
        info.BeginPress(touch.Id, touch.Position, hit);
        slot.Down = true;
        slot.ClickReceiver = FindUp<IClickReceiver>(target) as Trait;
        slot.DragReceiver = FindUp<IDragReceiver>(target) as Trait;
        if (slot.Id != 0) UpdateHover(slot, touch.Position, target);
        Send(FindUp<IPressReceiver>(target), info, static (r, p) => r.OnPress(p));
    }

    static void Move(PointerSlot slot, TouchPoint touch)
    {
        var info = slot.Info;
        info.Position = touch.Position;
        info.Delta = touch.Delta;
        if (info.DragCleared || slot.DragReceiver == null) return;
        info.Hit = CanvasHitTest.Top(touch.Position);
        if (!info.DragStarted)
        {
            if (Vector2.Distance(touch.Position, info.PressPosition) <= DragThreshold) return;
            info.DragStarted = true;
            info.DragTarget = slot.DragReceiver.Owner;
            Send(FindUp<IDragStartReceiver>(info.DragTarget), info, static (r, p) => r.OnDragStart(p));
        }
        else if (touch.Delta == Vector2.Zero) return;
        if (!info.DragCleared && slot.DragReceiver is IDragReceiver drag && slot.DragReceiver.IsLive)
            Send(drag, info, static (r, p) => r.OnDrag(p));
    }

    static void Release(PointerSlot slot, TouchPoint touch)
    {
        var info = slot.Info;
        info.Position = touch.Position;
        info.Delta = touch.Delta;
        var hit = CanvasHitTest.Top(touch.Position);
        info.Hit = hit;
        Send(FindUp<IReleaseReceiver>(info.PressTarget), info, static (r, p) => r.OnRelease(p));
        if (!info.DragStarted && slot.ClickReceiver is IClickReceiver click && slot.ClickReceiver.IsLive
            && hit is { } h && h.Object.Xform.IsUnder(slot.ClickReceiver.Owner.Xform))
            Send(click, info, static (r, p) => r.OnClick(p));
        if (info.DragStarted && !info.DragCleared && info.DragTarget != null)
            Send(FindUp<IDragEndReceiver>(info.DragTarget), info, static (r, p) => r.OnDragEnd(p));
        slot.EndPress();
        if (slot.Id != 0) UpdateHover(slot, touch.Position, null);
    }

    static void Wheel(PointerSlot mouse)
    {
        var info = mouse.Info;
        var hit = CanvasHitTest.Top(PointerState.Position);
        info.Position = PointerState.Position;
        info.Wheel = PointerState.Wheel;
        info.Hit = hit;
        Send(FindUp<IWheelReceiver>(hit?.Object), info, static (r, p) => r.OnWheel(p));
        info.Wheel = Vector2.Zero;
    }

    /// <summary>Exits the objects that left the hovered chain, then enters the ones that joined it.</summary>
    static void UpdateHover(PointerSlot slot, Vector2 position, SceneObject? hovered)
    {
        if (hovered == slot.Hovered) return;
        slot.Hovered = hovered;
        var info = slot.Info;
        info.Position = position;
        info.EnterCamera = CanvasRoot.EventCameraOf(hovered);
        chainScratch.Clear();
        for (var x = hovered?.Xform; x != null; x = x.Parent) chainScratch.Add(x.Owner);
        var old = slot.HoverChain;
        foreach (var o in old)
            if (!chainScratch.Contains(o)) SendToAll<IHoverExitReceiver>(o, info, static (r, p) => r.OnHoverExit(p));
        foreach (var o in chainScratch)
            if (!old.Contains(o)) SendToAll<IHoverEnterReceiver>(o, info, static (r, p) => r.OnHoverEnter(p));
        old.Clear();
        old.AddRange(chainScratch);
    }

    static PointerSlot Slot(int id)
    {
        foreach (var s in slots)
            if (s.Id == id) return s;
        var slot = new PointerSlot(id);
        slot.Info.PointerId = id;
        slots.Add(slot);
        return slot;
    }

    /// <summary>The first live trait of that kind on the object or its ancestors.</summary>
    static T? FindUp<T>(SceneObject? o) where T : class
    {
        for (var x = o?.Xform; x != null; x = x.Parent)
        {
            var traits = x.Owner.Traits;
            for (int i = 0; i < traits.Count; i++)
                if (traits[i] is T match && traits[i].IsLive) return match;
        }
        return null;
    }

    static void SendToAll<T>(SceneObject o, PointerInfo info, Action<T, PointerInfo> call) where T : class
    {
        if (o.IsDestroyed) return;
        var traits = o.Traits;
        for (int i = 0; i < traits.Count; i++)
            if (traits[i] is T r && traits[i].IsLive) Send(r, info, call);
    }

    static void Send<T>(T? receiver, PointerInfo info, Action<T, PointerInfo> call) where T : class
    {
        if (receiver == null) return;
        try { call(receiver, info); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal static void Reset()
    {
        slots.Clear();
        chainScratch.Clear();
        DragThreshold = DefaultDragThreshold;
    }
}
