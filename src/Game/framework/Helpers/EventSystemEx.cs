using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>A probe of the primary pointer against the UI, outside the pointer events.</summary>
public static class EventSystemEx
{
    static readonly Vector2 LockedPosition = new(-1, -1);
    static readonly List<CanvasHit> raycastResultCache = new();

    public static PointerEventData GetEventData(PointerEventData? cached) => GetTouchPointerEventData(cached);

    /// <summary>
    /// The primary pointer (the first touch, else the mouse) in the cached record or a new one:
    /// position, delta since the record's last position, wheel, and the topmost UI under it.
    /// A locked cursor reads (−1, −1) with no motion.
    /// </summary>
    public static PointerEventData GetTouchPointerEventData(PointerEventData? cached = null)
    {
        var data = cached ?? new PointerEventData();
        if (PointerState.CursorLocked)
        {
            data.position = LockedPosition;
            data.delta = Vector2.Zero;
        }
        else
        {
            var position = Touches.Count > 0 ? Touches.Get(0).Position : PointerState.Position;
            data.delta = position - data.position;
            data.position = position;
        }
        data.scrollDelta = PointerState.Wheel;
        PointerRouter.RaycastAll(data.position, raycastResultCache);
        data.pointerCurrentRaycast = FindFirstRaycast(raycastResultCache);
        raycastResultCache.Clear();
        return data;
    }

    /// <summary>The first result on an object that still exists; null when there is none.</summary>
    public static CanvasHit? FindFirstRaycast(List<CanvasHit> candidates)
    {
        foreach (var hit in candidates)
            if (!Scenes.IsGone(hit.Object)) return hit;
        return null;
    }
}
