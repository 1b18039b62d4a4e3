/*
 * Build checks the cell size and area, feeds the triangles to the shared spans, and picks one
 * standing height per cell from them. Erode then clears cells too near an edge, and Links records
 * which of the remaining neighbours can be stepped between. NaN marks a blocked cell throughout,
 * and the arrays are indexed x + z * width. The order matters, since each stage reads the heights
 * the one before it left.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Turns world triangles into a <see cref="NavGrid"/>: per cell the lowest floor with head room
/// for the agent (the ground where the agent fits under things, the top of what covers it elsewhere), then erosion by the agent radius (from blocked cells, drops, walls and the grid
/// edge), then links between neighbours whose heights differ by at most the step height.
/// </summary>
internal static class NavGridBuilder
{
    // Past this the bake is refused rather than eating the memory of a mistaken cell size.
    const long MaxCells = 4096L * 4096L;
    // How close a surface must come to a floor to count as resting on it.
    const float ContactTolerance = 0.01f;
    /// <summary>
    /// From a cell's centre to its corner, in cells: half of NavGrid.Diagonal.
    /// </summary>
    const float HalfDiagonal = 0.70710677f;

    /// <summary>
    /// Shared by all bakes, so two must not run at once; LowestStandable and HasHeadRoom read what
    /// Build last put in.
    /// </summary>
    static readonly NavSpans spans = new();

    /// <summary>Builds from triangles given three points each; no triangles give the empty grid.</summary>
    public static NavGrid Build(List<Vector3> triangles, NavBakeSettings settings, NavBaker? source)
    {
        // Written as a negated test so that NaN is refused as well as zero and negatives.
        if (!(settings.CellSize > 0f))
        {
            Log.Error($"navigation bake refused: cell size {settings.CellSize} is not positive");
            return NavGrid.Empty;
        }
        if (triangles.Count < 3) return NavGrid.Empty;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var p in triangles)
        {
            min = Vector2.Min(min, new Vector2(p.X, p.Z));
            max = Vector2.Max(max, new Vector2(p.X, p.Z));
        }
        float cell = settings.CellSize;
        // Rounded up to cover the far edge, 10 m at 0.3 m giving 34 cells; at least 1, so a shape
        // with no extent on an axis still gets a cell.
        long width = Math.Max(1, (long)MathF.Ceiling((max.X - min.X) / cell));
        long depth = Math.Max(1, (long)MathF.Ceiling((max.Y - min.Y) / cell));
        // The product is taken in long: 100000 x 100000 cells would overflow an int and could slip
        // under the limit.
        if (!float.IsFinite(max.X - min.X) || !float.IsFinite(max.Y - min.Y) || width * depth > MaxCells)
        {
            Log.Error($"navigation bake refused: {width} x {depth} cells of {cell} m is too large an area");
            return NavGrid.Empty;
        }

        int w = (int)width, d = (int)depth;
        spans.Begin(min, w, d, cell, settings.MaxSlope);
        for (int i = 0; i + 2 < triangles.Count; i += 3)
            spans.AddTriangle(triangles[i], triangles[i + 1], triangles[i + 2]);

        var heights = new float[w * d];
        for (int c = 0; c < heights.Length; c++) heights[c] = LowestStandable(c, settings);
        Erode(heights, w, d, settings);
        return new NavGrid(min, cell, w, d, heights, Links(heights, w, d, settings.StepHeight)) { Source = source };
    }

    /// <summary>
    /// NaN when no floor fits. For an agent 1.8 high, a flat floor at 1 over ground at 0 blocks the
    /// ground, so 1 is the result; with the upper floor at 2.5 the ground is kept.
    /// </summary>
    static float LowestStandable(int cell, NavBakeSettings settings)
    {
        float best = float.NaN;
        for (int s = spans.First(cell); s >= 0; s = spans.Next(s))
        {
            if (spans.KindOf(s) != NavSpans.Kind.Floor) continue;
            float h = spans.Top(s);
            // The height is compared first, so head room is only searched for a floor that would
            // improve the result.
            if ((float.IsNaN(best) || h < best) && HasHeadRoom(cell, s, h, settings)) best = h;
        }
        return best;
    }

    static bool HasHeadRoom(int cell, int floor, float h, NavBakeSettings settings)
    {
        float ceiling = h + settings.AgentHeight;
        for (int s = spans.First(cell); s >= 0; s = spans.Next(s))
        {
            if (s == floor) continue;
            float lo = spans.Low(s), hi = spans.High(s);
            // A surface exactly at agent height does not block.
            if (lo >= ceiling) continue;
            // Another floor blocks only when it lies wholly above this one, so coplanar or
            // crossing floors do not block each other. A wall blocks once its top rises past the
            // tolerance, even if it starts below. Other kinds block from just under floor level:
            // with the floor at 0, a span at 0 leaves no room.
            bool blocks = spans.KindOf(s) switch
            {
                NavSpans.Kind.Floor => lo > h + ContactTolerance,
                NavSpans.Kind.Wall => hi > h + ContactTolerance,
                _ => hi >= h - ContactTolerance,
            };
            if (blocks) return false;
        }
        return true;
    }

    // A chamfer distance from every edge an agent's body may not cross, in cells; cells nearer
    // than the agent radius are cleared.
    static void Erode(float[] heights, int w, int d, NavBakeSettings settings)
    {
        var distance = new float[heights.Length];
        for (int z = 0; z < d; z++)
        for (int x = 0; x < w; x++)
        {
            int c = x + z * w;
            distance[c] = float.PositiveInfinity;
            // Blocked cells stay at infinity; Relax skips them, so they pass no distance on.
            if (float.IsNaN(heights[c])) continue;
            for (int dir = 0; dir < 8; dir++)
            {
                int nx = x + NavGrid.StepX[dir], nz = z + NavGrid.StepZ[dir];
                // A blocked neighbour's height is NaN, which makes the comparison false and so
                // counts as an edge.
                bool open = (uint)nx < (uint)w && (uint)nz < (uint)d
                    && MathF.Abs(heights[nx + nz * w] - heights[c]) <= settings.StepHeight;
                if (!open) distance[c] = MathF.Min(distance[c], dir < 4 ? 0.5f : HalfDiagonal);
            }
        }
        // Each sweep pulls only from neighbours it has already visited, so the loop directions and
        // offsets belong together. Inward from a straight edge the distances run 0.5, 1.5, 2.5.
        for (int z = 0; z < d; z++)
        for (int x = 0; x < w; x++)
        {
            Relax(distance, heights, w, d, x, z, -1, 0, 1f);
            Relax(distance, heights, w, d, x, z, -1, -1, NavGrid.Diagonal);
            Relax(distance, heights, w, d, x, z, 0, -1, 1f);
            Relax(distance, heights, w, d, x, z, 1, -1, NavGrid.Diagonal);
        }
        for (int z = d - 1; z >= 0; z--)
        for (int x = w - 1; x >= 0; x--)
        {
            Relax(distance, heights, w, d, x, z, 1, 0, 1f);
            Relax(distance, heights, w, d, x, z, 1, 1, NavGrid.Diagonal);
            Relax(distance, heights, w, d, x, z, 0, 1, 1f);
            Relax(distance, heights, w, d, x, z, -1, 1, NavGrid.Diagonal);
        }
        // Radius 0.4 with cells of 0.3 needs 1.33, so cells at 0.5 go and those at 1.5 stay. The
        // small slack keeps a cell that lies exactly at the radius despite rounding.
        float needed = settings.AgentRadius / settings.CellSize - 1e-4f;
        for (int c = 0; c < heights.Length; c++)
            if (distance[c] < needed) heights[c] = float.NaN;
    }

    static void Relax(float[] distance, float[] heights, int w, int d, int x, int z, int dx, int dz, float cost)
    {
        int nx = x + dx, nz = z + dz;
        if ((uint)nx >= (uint)w || (uint)nz >= (uint)d) return;
        int c = x + z * w, n = nx + nz * w;
        if (float.IsNaN(heights[c]) || float.IsNaN(heights[n])) return;
        distance[c] = MathF.Min(distance[c], distance[n] + cost);
    }

    /// <summary>
    /// Bit n of a cell's byte stands for direction n of NavGrid.StepX and StepZ; a blocked cell has
    /// no bits set.
    /// </summary>
    static byte[] Links(float[] heights, int w, int d, float stepHeight)
    {
        var links = new byte[heights.Length];
        for (int z = 0; z < d; z++)
        for (int x = 0; x < w; x++)
        {
            int c = x + z * w;
            if (float.IsNaN(heights[c])) continue;
            for (int dir = 0; dir < 4; dir++)
            {
                int nx = x + NavGrid.StepX[dir], nz = z + NavGrid.StepZ[dir];
                if ((uint)nx < (uint)w && (uint)nz < (uint)d && MathF.Abs(heights[nx + nz * w] - heights[c]) <= stepHeight)
                    links[c] |= (byte)(1 << dir);
            }
        }
        // A second pass over the grid, because a diagonal reads straight links of neighbours that
        // may come later in the scan.
        for (int z = 0; z < d; z++)
        for (int x = 0; x < w; x++)
        {
            int c = x + z * w;
            for (int dir = 4; dir < 8; dir++)
            {
                int dx = NavGrid.StepX[dir], dz = NavGrid.StepZ[dir];
                int side = x + dx + z * w, front = x + (z + dz) * w;
                int along = NavGrid.DirectionOf(dx, 0), across = NavGrid.DirectionOf(0, dz);
                // The first two tests also guard the indexes: a straight link exists only toward a
                // cell inside the grid, so side and front are not read before they are known to be
                // valid. The height test is still needed: with steps up to 0.4, two rises of 0.3
                // link straight, but the diagonal rise of 0.6 is refused.
                bool open = (links[c] & (1 << along)) != 0 && (links[c] & (1 << across)) != 0
                    && (links[side] & (1 << across)) != 0 && (links[front] & (1 << along)) != 0
                    && MathF.Abs(heights[side + dz * w] - heights[c]) <= stepHeight;
                if (open) links[c] |= (byte)(1 << dir);
            }
        }
        return links;
    }
}
