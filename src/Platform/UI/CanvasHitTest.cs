using System.Numerics;

namespace Platform;

/// <summary>
/// Finds the visuals under a screen point, topmost first: canvases from the last drawn, and inside
/// each the reverse of drawing order (later siblings and children above their parents). A visual
/// is hit when it is live, a pointer target, contains the point within its clips and no group
/// above it stops blocking. Alpha plays no part.
/// </summary>
static class CanvasHitTest
{
    static readonly List<CanvasHit> scratch = new();

    public static CanvasHit? Top(Vector2 screen)
    {
        scratch.Clear();
        Collect(screen, scratch, firstOnly: true);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    public static void Collect(Vector2 screen, List<CanvasHit> into, bool firstOnly)
    {
        var canvases = CanvasRegistry.TopLevelInOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.DrawsOverScreen) continue;
            if (Walk(canvas.Xform, screen, GroupState.None, ClipArea.None, into, firstOnly) && firstOnly) return;
        }
    }

    static bool Walk(Xform x, Vector2 p, GroupState groups, ClipArea clip, List<CanvasHit> into, bool firstOnly)
    {
        var o = x.Owner;
        groups = groups.Enter(o);
        if (ClipArea.IsClip(o)) clip = clip.Within((RectXform)x);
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
            if (!clip.Allows(v, p) || !CanvasMath.Contains(v.RectXform, p)) continue;
            into.Add(new CanvasHit(o, v, p));
            if (firstOnly) return true;
        }
        return false;
    }
}
