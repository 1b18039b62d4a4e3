using System.Numerics;

namespace Platform;

/// <summary>
/// The layout pass of the pre-render phase: every live canvas tree children first, so a
/// group sees its children's final sizes; scroll views clamp after their content is laid out.
/// The same walk collects the live custom meshes for the rebuild that follows.
/// </summary>
static class CanvasLayout
{
    static readonly List<CanvasMesh> meshes = new();

    /// <summary>Live meshes met by the last pass.</summary>
    public static List<CanvasMesh> Meshes => meshes;

    public static void Run(List<CanvasRoot> canvases)
    {
        meshes.Clear();
        foreach (var canvas in canvases) LayoutTree(canvas.Xform, collectMeshes: true);
    }

    /// <summary>Lays out a subtree at once (scroll views do before reading or writing positions).</summary>
    public static void LayoutTree(Xform x, bool collectMeshes = false)
    {
        for (int i = 0; i < x.ChildCount; i++)
        {
            var child = x.GetChild(i);
            if (child.Owner.OwnActive && !child.Owner.IsDestroyed) LayoutTree(child, collectMeshes);
        }
        var traits = x.Owner.Traits;
        for (int i = 0; i < traits.Count; i++)
        {
            var t = traits[i];
            if (!t.Enabled) continue;
            switch (t)
            {
                case CanvasStack stack: stack.Arrange(); break;
                case CanvasGrid grid: grid.Arrange(); break;
                case CanvasScroll scroll: scroll.ClampContent(); break;
                case CanvasMesh mesh when collectMeshes: meshes.Add(mesh); break;
            }
        }
    }

    /// <summary>The live children a layout places, in sibling order.</summary>
    public static void LaidOutChildren(RectXform parent, List<RectXform> into)
    {
        into.Clear();
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            var o = child.Owner;
            if (!o.OwnActive || o.IsDestroyed || child is not RectXform r) continue;
            if (o.Get<LayoutIgnore>() is { Enabled: true }) continue;
            into.Add(r);
        }
    }

    /// <summary>Sets a size along one axis when it differs (beyond rounding).</summary>
    public static bool Resize(RectXform r, RectAxis axis, float size)
    {
        var current = axis == RectAxis.Horizontal ? r.Width : r.Height;
        if (MathF.Abs(current - size) < 1e-4f) return false;
        r.SetSizeAlongAxis(axis, size);
        return true;
    }

    /// <summary>Sizes a laid-out child, laying out its own tree again when that changed its size.</summary>
    public static void SizeChild(RectXform child, RectAxis axis, float size)
    {
        if (Resize(child, axis, size) && child.ChildCount > 0) LayoutTree(child);
    }

    /// <summary>Moves a child so its rectangle's minimum corner sits at <paramref name="min"/> in the parent's space.</summary>
    public static void Place(RectXform child, Vector2 min)
    {
        var local = child.LocalPosition;
        var pivotAt = min + child.Pivot * child.Size;
        var wanted = child.AnchoredPosition + (pivotAt - new Vector2(local.X, local.Y));
        if (Vector2.DistanceSquared(wanted, child.AnchoredPosition) > 1e-8f) child.AnchoredPosition = wanted;
    }

    public static void Reset() => meshes.Clear();
}
