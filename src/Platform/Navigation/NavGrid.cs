using System.Numerics;

namespace Platform;

/// <summary>
/// A baked walkable height field: one height per square cell of the XZ plane (NaN where an agent
/// cannot stand), and per cell the set of its eight neighbours it links to. A diagonal link needs
/// both cells beside it linked, so routes never cut a blocked corner.
/// </summary>
public sealed class NavGrid
{
    /// <summary>The length of a diagonal step, in cells.</summary>
    internal const float Diagonal = 1.4142135f;

    internal static readonly int[] StepX = [1, 0, -1, 0, 1, -1, -1, 1];
    internal static readonly int[] StepZ = [0, 1, 0, -1, 1, 1, -1, -1];

    readonly float[] heights;
    readonly byte[] links;

    public static NavGrid Empty { get; } = new(Vector2.Zero, 1f, 0, 0, [], []);

    internal NavGrid(Vector2 origin, float cellSize, int width, int depth, float[] heights, byte[] links)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        this.heights = heights;
        this.links = links;
        foreach (float h in heights)
            if (!float.IsNaN(h)) WalkableCount++;
    }

    /// <summary>The world X and Z of the grid's minimum corner.</summary>
    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }
    public int WalkableCount { get; }
    public bool IsEmpty => WalkableCount == 0;

    /// <summary>The baker that made this grid, so its removal can clear it.</summary>
    internal NavBaker? Source { get; init; }

    public bool IsWalkable(int x, int z) => Contains(x, z) && !float.IsNaN(heights[x + z * Width]);

    /// <summary>The walkable height of a cell; NaN when it is blocked or outside the grid.</summary>
    public float HeightAt(int x, int z) => Contains(x, z) ? heights[x + z * Width] : float.NaN;

    /// <summary>The cell under a world point; false when the point lies outside the grid.</summary>
    public bool TryGetCell(Vector3 point, out int x, out int z)
    {
        float fx = (point.X - Origin.X) / CellSize, fz = (point.Z - Origin.Y) / CellSize;
        x = (int)MathF.Floor(fx);
        z = (int)MathF.Floor(fz);
        // A point on the far edge belongs to the last cell.
        if (x == Width && fx <= Width) x--;
        if (z == Depth && fz <= Depth) z--;
        return Contains(x, z);
    }

    /// <summary>The centre of a cell's walkable top (Y is NaN for a blocked cell).</summary>
    public Vector3 CellCenter(int x, int z) =>
        new(Origin.X + (x + 0.5f) * CellSize, HeightAt(x, z), Origin.Y + (z + 0.5f) * CellSize);

    /// <summary>Whether the cell links to its neighbour one step away (dx, dz in −1..1).</summary>
    public bool AreLinked(int x, int z, int dx, int dz)
    {
        int direction = DirectionOf(dx, dz);
        return direction >= 0 && Contains(x, z) && (links[x + z * Width] & (1 << direction)) != 0;
    }

    internal bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    internal float Height(int cell) => heights[cell];

    internal bool Linked(int cell, int direction) => (links[cell] & (1 << direction)) != 0;

    internal static int DirectionOf(int dx, int dz)
    {
        for (int d = 0; d < 8; d++)
            if (StepX[d] == dx && StepZ[d] == dz) return d;
        return -1;
    }
}
