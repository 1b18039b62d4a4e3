using System.Numerics;

namespace Platform;

/// <summary>
/// Questions about the last baked grid: the nearest walkable point, and routes. A route's start
/// and destination are first moved onto the nearest walkable point within
/// <see cref="SnapDistance"/>; a route whose destination has none, or lies out of reach, is
/// <see cref="NavRouteStatus.Partial"/> and ends at the reachable cell nearest to it.
/// </summary>
public static class NavQuery
{
    public const float SnapDistance = 2f;

    static readonly NavSearch search = new();
    static readonly List<int> cells = new();
    static NavGrid grid = NavGrid.Empty;

    public static NavGrid Grid => grid;

    /// <summary>Counts bakes, so routes planned on an older grid know to plan again.</summary>
    internal static int Version { get; private set; }

    internal static int LastExpansions => search.LastExpansions;

    internal static void Install(NavGrid baked)
    {
        grid = baked;
        Version++;
    }

    internal static void Reset()
    {
        grid = NavGrid.Empty;
        Version = 0;
    }

    /// <summary>The nearest walkable point within <paramref name="maxDistance"/> of the point; false when there is none.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out NavSample sample)
    {
        bool found = TryNearest(point, maxDistance, out var position, out _);
        sample = found ? new NavSample(position, Vector3.Distance(point, position)) : default;
        return found;
    }

    /// <summary>Plans into <paramref name="route"/>; false when the route is <see cref="NavRouteStatus.Invalid"/>.</summary>
    public static bool FindRoute(Vector3 from, Vector3 to, NavRoute route)
    {
        route.Clear();
        if (!TryNearest(from, SnapDistance, out var start, out int startCell)) return false;
        bool goalFound = TryNearest(to, SnapDistance, out var goal, out int goalCell);
        bool reached = search.Run(grid, startCell, goalFound ? goalCell : -1, new Vector2(to.X, to.Z), out int endCell);
        search.Trace(endCell, cells);
        var end = reached ? goal : CellPoint(endCell);
        PullString(start, end, route);
        route.Finish(reached ? NavRouteStatus.Complete : NavRouteStatus.Partial);
        return true;
    }

    // Keeps a cell as a corner only where the straight line from the last corner to the cell
    // after it is blocked.
    static void PullString(Vector3 start, Vector3 end, NavRoute route)
    {
        route.AddCorner(start);
        var anchor = start;
        for (int i = 1; i < cells.Count - 1; i++)
        {
            var ahead = i + 1 == cells.Count - 1 ? end : CellPoint(cells[i + 1]);
            if (NavLine.IsClear(grid, anchor, ahead)) continue;
            anchor = CellPoint(cells[i]);
            route.AddCorner(anchor);
        }
        if (!end.Equals(start)) route.AddCorner(end);
    }

    static Vector3 CellPoint(int cell) => grid.CellCenter(cell % grid.Width, cell / grid.Width);

    /// <summary>The walkable point nearest to the point: the point itself moved onto the closest walkable cell top.</summary>
    internal static bool TryNearest(Vector3 point, float maxDistance, out Vector3 position, out int cell)
    {
        position = default;
        cell = -1;
        if (grid.IsEmpty || !(maxDistance >= 0f) || !float.IsFinite(point.X + point.Y + point.Z)) return false;
        float size = grid.CellSize;
        // Rings are counted from the point moved into the grid: no cell is nearer to it than to the point.
        int cx = Math.Clamp((int)MathF.Floor(Math.Clamp((point.X - grid.Origin.X) / size, -1f, grid.Width)), 0, grid.Width - 1);
        int cz = Math.Clamp((int)MathF.Floor(Math.Clamp((point.Z - grid.Origin.Y) / size, -1f, grid.Depth)), 0, grid.Depth - 1);
        float best = maxDistance * maxDistance;
        int rings = Math.Max(grid.Width, grid.Depth);
        for (int r = 0; r <= rings; r++)
        {
            // Every cell of ring r lies at least r - 1 cells away.
            float ringDistance = MathF.Max(0, r - 1) * size;
            if (ringDistance * ringDistance > best) break;
            for (int x = Math.Max(cx - r, 0); x <= Math.Min(cx + r, grid.Width - 1); x++)
            {
                Consider(point, x, cz - r, ref best, ref position, ref cell);
                if (r > 0) Consider(point, x, cz + r, ref best, ref position, ref cell);
            }
            for (int z = Math.Max(cz - r + 1, 0); z <= Math.Min(cz + r - 1, grid.Depth - 1); z++)
            {
                if (r == 0) break;
                Consider(point, cx - r, z, ref best, ref position, ref cell);
                Consider(point, cx + r, z, ref best, ref position, ref cell);
            }
        }
        return cell >= 0;
    }

    static void Consider(Vector3 point, int x, int z, ref float best, ref Vector3 position, ref int cell)
    {
        float h = grid.HeightAt(x, z);
        if (float.IsNaN(h)) return;
        float size = grid.CellSize;
        // Kept off the far edges, which belong to the next cells.
        float minX = grid.Origin.X + x * size, minZ = grid.Origin.Y + z * size;
        float inset = size * (1f - 1e-3f);
        var onTop = new Vector3(Math.Clamp(point.X, minX, minX + inset), h, Math.Clamp(point.Z, minZ, minZ + inset));
        float distance = Vector3.DistanceSquared(point, onTop);
        if (distance > best || (distance == best && cell >= 0)) return;
        best = distance;
        position = onTop;
        cell = x + z * grid.Width;
    }
}
