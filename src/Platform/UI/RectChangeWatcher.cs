namespace Platform;

/// <summary>
/// The size-change pass of the pre-render phase: each live rectangle whose size differs from
/// the one last seen raises OnRectChanged on every trait of its object (disabled ones too),
/// parents before children, once a frame. The first sighting only records the size.
/// </summary>
static class RectChangeWatcher
{
    public static void Run()
    {
        var roots = SceneRegistry.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].Owner.IsLive) Visit(roots[i]);
    }

    static void Visit(Xform x)
    {
        if (x is RectXform r) Check(r);
        for (int i = 0; i < x.ChildCount; i++)
        {
            var child = x.GetChild(i).Owner;
            if (child.OwnActive && !child.IsDestroyed && x.Owner.OwnActive) Visit(child.Xform);
        }
    }

    static void Check(RectXform r)
    {
        var size = r.Size;
        if (float.IsNaN(r.NotifiedSize.X))
        {
            r.NotifiedSize = size;
            return;
        }
        if (size == r.NotifiedSize) return;
        r.NotifiedSize = size;
        var traits = r.Owner.Traits;
        for (int i = 0; i < traits.Count; i++)
        {
            var t = traits[i];
            if (t is CanvasVisual v) v.MarkDirty();
            if (t.Info.HasRectChanged) Guard.Call(t, static t => t.OnRectChanged());
        }
    }
}
