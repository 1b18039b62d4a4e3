namespace Platform;

/// <summary>
/// Live canvases, the per-frame canvas order (sort order, then creation order) and the canvases
/// cameras draw, plus the reset of every UI static when a host ends.
/// </summary>
static class CanvasRegistry
{
    static readonly List<CanvasRoot> live = new();
    static readonly List<CanvasRoot> ordered = new();
    static readonly List<CanvasPlane> planes = new();

    /// <summary>The world and camera canvases laid out by the last pre-render phase, in canvas order.</summary>
    public static List<CanvasPlane> Planes => planes;

    static CanvasRegistry() => PlatformHost.Resetting += Reset;

    public static void AddCanvas(CanvasRoot c)
    {
        if (!live.Contains(c)) live.Add(c);
    }

    public static void RemoveCanvas(CanvasRoot c) => live.Remove(c);

    /// <summary>Live top-level canvases in draw order; the list is reused, refreshed on each call.</summary>
    public static List<CanvasRoot> TopLevelInOrder()
    {
        ordered.Clear();
        foreach (var c in live)
            if (c.IsLive && c.IsTopLevel) ordered.Add(c);
        // Insertion sort: stable and allocation-free; there are few canvases.
        for (int i = 1; i < ordered.Count; i++)
        {
            var c = ordered[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(ordered[j], c))
            {
                ordered[j + 1] = ordered[j];
                j--;
            }
            ordered[j + 1] = c;
        }
        return ordered;
    }

    /// <summary>Draws each world and camera canvas into its own list, for the cameras that show it.</summary>
    public static void RefreshPlanes(List<CanvasRoot> canvases)
    {
        planes.Clear();
        foreach (var c in canvases)
            if (c.DrawsInWorld && c.Plane.Refresh()) planes.Add(c.Plane);
    }

    static bool DrawsAfter(CanvasRoot a, CanvasRoot b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder > b.SortOrder : a.Owner.CreationStamp > b.Owner.CreationStamp;

    static void Reset()
    {
        live.Clear();
        ordered.Clear();
        planes.Clear();
        PointerRouter.Reset();
        CanvasTextInput.ResetFocus();
        CanvasLayout.Reset();
        CanvasDrawList.Current.Clear();
    }
}
