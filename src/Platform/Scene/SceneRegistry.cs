namespace Platform;

/// <summary>Every object of the scenes (templates excluded) in creation order, and the scene roots.</summary>
static class SceneRegistry
{
    static readonly List<SceneObject?> all = new();
    static readonly List<Xform> roots = new();
    static readonly HashSet<SceneObject> registered = new();
    static long stamp;
    static int holes;

    public static int Count => all.Count;
    public static SceneObject? At(int i) => all[i];
    public static IReadOnlyList<Xform> Roots => roots;

    public static void Register(SceneObject o)
    {
        if (!registered.Add(o)) return;
        o.CreationStamp = ++stamp;
        all.Add(o);
        if (o.Xform.Parent == null) roots.Add(o.Xform);
    }

    /// <summary>Registers a whole subtree in pre-order (a finished clone).</summary>
    public static void RegisterTree(SceneObject o)
    {
        Register(o);
        for (int i = 0; i < o.Xform.ChildCount; i++) RegisterTree(o.Xform.GetChild(i).Owner);
    }

    public static void OnReparented(SceneObject o)
    {
        bool isRoot = o.Xform.Parent == null;
        int at = roots.IndexOf(o.Xform);
        if (isRoot && at < 0) roots.Add(o.Xform);
        else if (!isRoot && at >= 0) roots.RemoveAt(at);
        if (!o.IsTemplate && !registered.Contains(o)) RegisterTree(o);
    }

    public static int RootIndex(Xform x) => roots.IndexOf(x);

    /// <summary>A root's transform was replaced by a rectangle one in place.</summary>
    public static void ReplaceRoot(Xform old, Xform now)
    {
        int i = roots.IndexOf(old);
        if (i >= 0) roots[i] = now;
    }

    public static void Unregister(SceneObject o)
    {
        if (!registered.Remove(o)) return;
        roots.Remove(o.Xform);
        int i = all.IndexOf(o);
        if (i >= 0) { all[i] = null; holes++; }
    }

    /// <summary>Drops the holes left by destroyed objects; called between phases.</summary>
    public static void Compact()
    {
        if (holes == 0) return;
        all.RemoveAll(static o => o == null);
        holes = 0;
    }

    public static void Reset()
    {
        all.Clear();
        roots.Clear();
        registered.Clear();
        holes = 0;
    }
}
