using System.Numerics;

namespace Platform;

/// <summary>
/// Finds the visuals under a screen point, topmost first: overlay canvases from the last drawn,
/// then world and camera canvases whose camera's ray meets their plane, nearest first (equal
/// distances from the last drawn); inside each canvas the reverse of drawing order (later
/// siblings and children above their parents). A visual is hit when it is live, a pointer target,
/// contains the point within its clips and no group above it stops blocking. Alpha plays no part.
/// A canvas the camera does not show (its layer out of the cull mask, the point outside the
/// camera's viewport) takes no hits.
/// </summary>
static class CanvasHitTest
{
    static readonly List<CanvasHit> scratch = new();
    static readonly List<(CanvasRoot Canvas, float Distance, Vector3 Point)> crossed = new();

    /// <summary>The point a walk tests: on the screen, or through a camera with the point in canvas units for clips.</summary>
    readonly record struct Probe(Vector2 Screen, ViewCamera? Camera, CanvasSpace Space, Vector2 ClipPoint);

    public static CanvasHit? Top(Vector2 screen)
    {
        scratch.Clear();
        Collect(screen, scratch, firstOnly: true);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    public static void Collect(Vector2 screen, List<CanvasHit> into, bool firstOnly)
    {
        var canvases = CanvasRegistry.TopLevelInOrder();
        var overScreen = new Probe(screen, null, CanvasSpace.Screen, screen);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.DrawsOverScreen) continue;
            if (Walk(canvas.Xform, overScreen, GroupState.None, ClipArea.None, into, firstOnly) && firstOnly) return;
        }
        CollectCrossed(screen, canvases);
        foreach (var (canvas, _, point) in crossed)
        {
            var rect = canvas.RectXform;
            var space = CanvasSpace.TextureOf(rect, rect.Size);
            var probe = new Probe(screen, canvas.EventCamera, space, space.Point(point));
            if (Walk(canvas.Xform, probe, GroupState.None, ClipArea.None, into, firstOnly) && firstOnly) break;
        }
        crossed.Clear();
    }

    /// <summary>The world and camera canvases the point's camera ray meets, nearest first.</summary>
    static void CollectCrossed(Vector2 screen, List<CanvasRoot> canvases)
    {
        crossed.Clear();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.DrawsInWorld || canvas.EventCamera is not { IsLive: true } cam) continue;
            var plane = canvas.Plane;
            if (!cam.PixelRect.Contains(screen) || !plane.ShownBy(cam) || !plane.HasArea) continue;
            if (!CanvasMath.RayOnPlane(canvas.RectXform, screen, cam, out var point, out float distance)) continue;
            // Insertion keeps equal distances in the order met: the last drawn first.
            int at = crossed.Count;
            while (at > 0 && crossed[at - 1].Distance > distance) at--;
            crossed.Insert(at, (canvas, distance, point));
        }
    }

    static bool Walk(Xform x, in Probe p, GroupState groups, ClipArea clip, List<CanvasHit> into, bool firstOnly)
    {
        var o = x.Owner;
        groups = groups.Enter(o);
        if (ClipArea.IsClip(o)) clip = clip.Within(p.Space.Rect((RectXform)x));
        for (int i = x.ChildCount - 1; i >= 0; i--)
        {
            var child = x.GetChild(i);
            if (!child.Owner.OwnActive || child.Owner.IsDestroyed) continue;
            if (Walk(child, p, groups, clip, into, firstOnly) && firstOnly) return true;
        }
        if (!groups.Blocks) return false;
        var traits = o.Traits;
        for (int i = traits.Count - 1; i >= 0; i--)
        {
            if (traits[i] is not CanvasVisual { PointerTarget: true } v || !v.IsLive) continue;
            if (!clip.Allows(v, p.ClipPoint) || !Contains(v.RectXform, p)) continue;
            into.Add(new CanvasHit(o, v, p.Screen));
            if (firstOnly) return true;
        }
        return false;
    }

    static bool Contains(RectXform r, in Probe p) =>
        p.Camera == null ? CanvasMath.Contains(r, p.Screen) : CanvasMath.Contains(r, p.Screen, p.Camera);
}
