using System.Numerics;

namespace Platform;

/// <summary>
/// The surfaces crossing each cell of a bake: every triangle clipped to every cell it touches
/// leaves one span (its lowest and highest point inside the cell) in that cell's list. The pool
/// is kept from bake to bake.
/// </summary>
internal sealed class NavSpans
{
    public enum Kind : byte
    {
        /// <summary>Faces up within the slope limit: an agent may stand on it.</summary>
        Floor,
        /// <summary>Too steep to stand on.</summary>
        Wall,
        /// <summary>Faces down: the bottom of something.</summary>
        Underside,
    }

    // A downward normal this close to level is a wall seen edge-on, not a ceiling.
    const float UndersideNormal = -0.01f;
    // A floor piece must cover this share of a cell, so a top touching a cell's edge does not claim it.
    const float MinFloorShare = 1e-3f;

    int[] head = [], next = [];
    float[] low = [], high = [], top = [];
    Kind[] kinds = [];
    int count;
    int width, depth;
    Vector2 origin;
    float cellSize, minFloorNormal;

    public void Begin(Vector2 gridOrigin, int gridWidth, int gridDepth, float size, float maxSlopeDegrees)
    {
        origin = gridOrigin;
        width = gridWidth;
        depth = gridDepth;
        cellSize = size;
        minFloorNormal = MathF.Cos(Math.Clamp(maxSlopeDegrees, 0f, 90f) * MathF.PI / 180f);
        int cells = width * depth;
        if (head.Length < cells) head = new int[cells];
        Array.Fill(head, -1, 0, cells);
        count = 0;
    }

    public int First(int cell) => head[cell];
    public int Next(int span) => next[span];
    public float Low(int span) => low[span];
    public float High(int span) => high[span];
    public Kind KindOf(int span) => kinds[span];

    /// <summary>For a floor span, its height at the cell centre.</summary>
    public float Top(int span) => top[span];

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        if (length < 1e-9f) return;
        normal /= length;
        var kind = normal.Y >= minFloorNormal && normal.Y > 0f ? Kind.Floor
            : normal.Y < UndersideNormal ? Kind.Underside : Kind.Wall;

        float minX = MathF.Min(a.X, MathF.Min(b.X, c.X)), maxX = MathF.Max(a.X, MathF.Max(b.X, c.X));
        float minZ = MathF.Min(a.Z, MathF.Min(b.Z, c.Z)), maxZ = MathF.Max(a.Z, MathF.Max(b.Z, c.Z));
        int x0 = Math.Max(0, CellIndex(minX, origin.X)), x1 = Math.Min(width - 1, CellIndex(maxX, origin.X));
        int z0 = Math.Max(0, CellIndex(minZ, origin.Y)), z1 = Math.Min(depth - 1, CellIndex(maxZ, origin.Y));

        Span<Vector3> polygon = stackalloc Vector3[8];
        Span<Vector3> scratch = stackalloc Vector3[8];
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            polygon[0] = a;
            polygon[1] = b;
            polygon[2] = c;
            float cellX = origin.X + x * cellSize, cellZ = origin.Y + z * cellSize;
            int n = Clip(polygon, 3, scratch, 0, cellX, true);
            n = Clip(scratch, n, polygon, 0, cellX + cellSize, false);
            n = Clip(polygon, n, scratch, 2, cellZ, true);
            n = Clip(scratch, n, polygon, 2, cellZ + cellSize, false);
            if (n == 0) continue;
            if (kind == Kind.Floor && Area(polygon[..n]) < MinFloorShare * cellSize * cellSize) continue;
            if (kind != Kind.Floor && FacesInFromEdge(polygon[..n], normal, cellX, cellZ)) continue;

            float lo = float.MaxValue, hi = float.MinValue;
            for (int i = 0; i < n; i++)
            {
                lo = MathF.Min(lo, polygon[i].Y);
                hi = MathF.Max(hi, polygon[i].Y);
            }
            float centreHeight = kind == Kind.Floor
                ? a.Y - (normal.X * (cellX + cellSize * 0.5f - a.X) + normal.Z * (cellZ + cellSize * 0.5f - a.Z)) / normal.Y
                : hi;
            Add(x + z * width, lo, hi, Math.Clamp(centreHeight, lo, hi), kind);
        }
    }

    int CellIndex(float coordinate, float start) => (int)MathF.Floor((coordinate - start) / cellSize);

    void Add(int cell, float lo, float hi, float surface, Kind kind)
    {
        if (count == low.Length) Grow();
        low[count] = lo;
        high[count] = hi;
        top[count] = surface;
        kinds[count] = kind;
        next[count] = head[cell];
        head[cell] = count++;
    }

    void Grow()
    {
        int size = Math.Max(1024, low.Length * 2);
        Array.Resize(ref low, size);
        Array.Resize(ref high, size);
        Array.Resize(ref top, size);
        Array.Resize(ref kinds, size);
        Array.Resize(ref next, size);
    }

    // One plane of a polygon clip; points on the plane count as inside, so faces lying on a
    // cell edge reach the cells on both sides.
    static int Clip(ReadOnlySpan<Vector3> input, int n, Span<Vector3> output, int axis, float bound, bool keepAbove)
    {
        int written = 0;
        for (int i = 0; i < n; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % n];
            float dp = Side(p, axis, bound, keepAbove), dq = Side(q, axis, bound, keepAbove);
            if (dp >= 0f) output[written++] = p;
            if ((dp > 0f && dq < 0f) || (dp < 0f && dq > 0f))
                output[written++] = Vector3.Lerp(p, q, dp / (dp - dq));
        }
        return written;
    }

    static float Side(Vector3 p, int axis, float bound, bool keepAbove)
    {
        float value = axis == 0 ? p.X : p.Z;
        return keepAbove ? value - bound : bound - value;
    }

    // A face lying on a cell's edge belongs to the cell behind it, so a wall on a cell line
    // blocks the solid's side and not the open side in front of it.
    bool FacesInFromEdge(ReadOnlySpan<Vector3> polygon, Vector3 normal, float cellX, float cellZ)
    {
        float tolerance = cellSize * 1e-4f;
        bool minX = true, maxX = true, minZ = true, maxZ = true;
        foreach (var p in polygon)
        {
            minX &= MathF.Abs(p.X - cellX) <= tolerance;
            maxX &= MathF.Abs(p.X - cellX - cellSize) <= tolerance;
            minZ &= MathF.Abs(p.Z - cellZ) <= tolerance;
            maxZ &= MathF.Abs(p.Z - cellZ - cellSize) <= tolerance;
        }
        return (minX && normal.X > 0f) || (maxX && normal.X < 0f) || (minZ && normal.Z > 0f) || (maxZ && normal.Z < 0f);
    }

    static float Area(ReadOnlySpan<Vector3> polygon)
    {
        float twice = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            twice += p.X * q.Z - q.X * p.Z;
        }
        return MathF.Abs(twice) * 0.5f;
    }
}
