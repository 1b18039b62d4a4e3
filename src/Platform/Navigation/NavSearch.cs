using System.Numerics;

namespace Platform;

/// <summary>
/// A* over grid cells with the octile heuristic, ending at the goal cell, when the open set runs
/// dry, or after <see cref="MaxExpansions"/> cells. Its buffers are kept between searches and
/// grow only when a larger grid comes.
/// </summary>
internal sealed class NavSearch
{
    public const int MaxExpansions = 20_000;

    float[] cost = [];
    int[] parent = [], openedIn = [], closedIn = [];
    int[] heapCells = [];
    float[] heapKeys = [];
    int heapCount, search;

    /// <summary>Cells taken off the open set by the last search.</summary>
    public int LastExpansions { get; private set; }

    /// <summary>
    /// Searches from <paramref name="start"/> toward <paramref name="goal"/> (−1 when no cell lies
    /// near the goal point). <paramref name="end"/> is the goal when reached, else the expanded cell
    /// nearest to the goal point.
    /// </summary>
    public bool Run(NavGrid grid, int start, int goal, Vector2 goalPoint, out int end)
    {
        Prepare(grid.Width * grid.Depth);
        search++;
        heapCount = 0;
        int width = grid.Width;
        float size = grid.CellSize;
        float gx = (goalPoint.X - grid.Origin.X) / size - 0.5f, gz = (goalPoint.Y - grid.Origin.Y) / size - 0.5f;

        Open(start, -1, 0f, Heuristic(start % width, start / width, gx, gz));
        end = start;
        float nearest = float.PositiveInfinity;
        int expansions = 0;
        while (heapCount > 0 && expansions < MaxExpansions)
        {
            int cell = Pop();
            if (closedIn[cell] == search) continue;
            closedIn[cell] = search;
            expansions++;
            int x = cell % width, z = cell / width;
            float distance = (x - gx) * (x - gx) + (z - gz) * (z - gz);
            if (distance < nearest)
            {
                nearest = distance;
                end = cell;
            }
            if (cell == goal)
            {
                LastExpansions = expansions;
                return true;
            }
            for (int dir = 0; dir < 8; dir++)
            {
                if (!grid.Linked(cell, dir)) continue;
                int nx = x + NavGrid.StepX[dir], nz = z + NavGrid.StepZ[dir];
                int next = nx + nz * width;
                if (closedIn[next] == search) continue;
                float g = cost[cell] + (dir < 4 ? 1f : NavGrid.Diagonal);
                if (openedIn[next] == search && cost[next] <= g) continue;
                Open(next, cell, g, g + Heuristic(nx, nz, gx, gz));
            }
        }
        LastExpansions = expansions;
        return false;
    }

    /// <summary>The cells from the start to <paramref name="end"/>, in order.</summary>
    public void Trace(int end, List<int> into)
    {
        into.Clear();
        for (int cell = end; cell >= 0; cell = parent[cell]) into.Add(cell);
        into.Reverse();
    }

    static float Heuristic(int x, int z, float gx, float gz)
    {
        float dx = MathF.Abs(x - gx), dz = MathF.Abs(z - gz);
        return MathF.Max(dx, dz) + (NavGrid.Diagonal - 1f) * MathF.Min(dx, dz);
    }

    void Prepare(int cells)
    {
        if (cost.Length >= cells) return;
        cost = new float[cells];
        parent = new int[cells];
        openedIn = new int[cells];
        closedIn = new int[cells];
        // Most searches open each cell about once; the heap grows past this only on rare detours.
        heapCells = new int[cells];
        heapKeys = new float[cells];
        search = 0;
    }

    void Open(int cell, int from, float g, float key)
    {
        openedIn[cell] = search;
        cost[cell] = g;
        parent[cell] = from;
        Push(cell, key);
    }

    // A binary heap with repeated entries: a cell reached again more cheaply is pushed again and
    // its older entry is skipped once the cell is closed.
    void Push(int cell, float key)
    {
        if (heapCount == heapCells.Length)
        {
            int size = Math.Max(256, heapCells.Length * 2);
            Array.Resize(ref heapCells, size);
            Array.Resize(ref heapKeys, size);
        }
        int i = heapCount++;
        while (i > 0)
        {
            int up = (i - 1) >> 1;
            if (heapKeys[up] <= key) break;
            heapCells[i] = heapCells[up];
            heapKeys[i] = heapKeys[up];
            i = up;
        }
        heapCells[i] = cell;
        heapKeys[i] = key;
    }

    int Pop()
    {
        int top = heapCells[0];
        int lastCell = heapCells[--heapCount];
        float lastKey = heapKeys[heapCount];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heapKeys[child + 1] < heapKeys[child]) child++;
            if (heapKeys[child] >= lastKey) break;
            heapCells[i] = heapCells[child];
            heapKeys[i] = heapKeys[child];
            i = child;
        }
        if (heapCount > 0)
        {
            heapCells[i] = lastCell;
            heapKeys[i] = lastKey;
        }
        return top;
    }
}
