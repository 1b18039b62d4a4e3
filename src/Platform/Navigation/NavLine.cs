using System.Numerics;

namespace Platform;

/// <summary>
/// Straight moves over the grid: a segment is clear when every cell it crosses is walkable and
/// each crossing follows a link (a step through a cell corner needs the diagonal link). Moves
/// that meet a blocked edge slide along it.
/// </summary>
internal static class NavLine
{
    const float CornerTolerance = 1e-5f;

    public static bool IsClear(NavGrid grid, Vector3 from, Vector3 to)
    {
        if (!grid.TryGetCell(from, out int x, out int z) || !grid.IsWalkable(x, z)) return false;
        if (!grid.TryGetCell(to, out int endX, out int endZ)) return false;
        float size = grid.CellSize;
        float ax = (from.X - grid.Origin.X) / size, az = (from.Z - grid.Origin.Y) / size;
        float dx = (to.X - from.X) / size, dz = (to.Z - from.Z) / size;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz);
        float nextX = dx == 0f ? float.PositiveInfinity : (x + (stepX > 0 ? 1 : 0) - ax) / dx;
        float nextZ = dz == 0f ? float.PositiveInfinity : (z + (stepZ > 0 ? 1 : 0) - az) / dz;
        float deltaX = dx == 0f ? float.PositiveInfinity : 1f / MathF.Abs(dx);
        float deltaZ = dz == 0f ? float.PositiveInfinity : 1f / MathF.Abs(dz);
        int budget = Math.Abs(endX - x) + Math.Abs(endZ - z);
        int cell = x + z * grid.Width;
        while ((x != endX || z != endZ) && budget-- > 0)
        {
            int moveX = 0, moveZ = 0;
            if (MathF.Abs(nextX - nextZ) < CornerTolerance) { moveX = stepX; moveZ = stepZ; }
            else if (nextX < nextZ) moveX = stepX;
            else moveZ = stepZ;
            if (!grid.Linked(cell, NavGrid.DirectionOf(moveX, moveZ))) return false;
            if (moveX != 0) { x += moveX; nextX += deltaX; }
            if (moveZ != 0) { z += moveZ; nextZ += deltaZ; }
            cell = x + z * grid.Width;
        }
        return x == endX && z == endZ;
    }

    /// <summary>
    /// Moves over the grid by the horizontal offset in steps of half a cell; a step into a blocked
    /// edge keeps whichever of its X or Z parts is free. The result stands at the grid height.
    /// </summary>
    public static Vector3 Slide(NavGrid grid, Vector3 from, Vector3 offset)
    {
        var flat = new Vector3(offset.X, 0f, offset.Z);
        float length = flat.Length();
        if (!(length > 0f)) return from;
        int steps = (int)MathF.Ceiling(length / (grid.CellSize * 0.5f));
        var step = flat / steps;
        var alongX = new Vector3(step.X, 0f, 0f);
        var alongZ = new Vector3(0f, 0f, step.Z);
        bool xFirst = MathF.Abs(step.X) >= MathF.Abs(step.Z);
        var p = from;
        for (int i = 0; i < steps; i++)
        {
            if (TryStep(grid, ref p, step)) continue;
            if (!TryStep(grid, ref p, xFirst ? alongX : alongZ) && !TryStep(grid, ref p, xFirst ? alongZ : alongX)) break;
        }
        if (grid.TryGetCell(p, out int x, out int z) && grid.IsWalkable(x, z)) p.Y = grid.HeightAt(x, z);
        return p;
    }

    static bool TryStep(NavGrid grid, ref Vector3 p, Vector3 step)
    {
        if (step == Vector3.Zero) return false;
        var next = p + step;
        if (!IsClear(grid, p, next)) return false;
        p = next;
        return true;
    }
}
