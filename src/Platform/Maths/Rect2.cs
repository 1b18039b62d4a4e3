/*
 * Holds a rectangle as a corner and a size, and derives its edges, centre and tests from those
 * four floats on demand. Nothing checks the size, so a negative width puts XMax below XMin.
 */
using System.Numerics;

namespace Platform;

/// <summary>An axis-aligned rectangle: X and Y are its minimum corner.</summary>
public struct Rect2 : IEquatable<Rect2>
{
    public float X, Y, Width, Height;

    public Rect2(float x, float y, float width, float height)
    {
        X = x; Y = y; Width = width; Height = height;
    }

    /// <summary>
    /// The corners are not sorted: a max below min gives a negative size.
    /// </summary>
    public static Rect2 FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>
    /// All four edges count as inside, so a point on a shared edge lies in both neighbours.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>
    /// Strict comparisons: spans 0..1 and 1..2 only touch and do not overlap.
    /// </summary>
    public bool Overlaps(Rect2 o) => o.XMax > XMin && o.XMin < XMax && o.YMax > YMin && o.YMin < YMax;

    public Rect2 Intersect(Rect2 o)
    {
        float x0 = MathF.Max(XMin, o.XMin), y0 = MathF.Max(YMin, o.YMin);
        float x1 = MathF.Min(XMax, o.XMax), y1 = MathF.Min(YMax, o.YMax);
        // Disjoint inputs give zero size, not a negative one: x spans 0..2 and 5..6 give x0 = 5,
        // x1 = 2 and width 0.
        return new Rect2(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public bool Equals(Rect2 o) => X == o.X && Y == o.Y && Width == o.Width && Height == o.Height;
    public override bool Equals(object? obj) => obj is Rect2 o && Equals(o);
    public override int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public static bool operator ==(Rect2 a, Rect2 b) => a.Equals(b);
    public static bool operator !=(Rect2 a, Rect2 b) => !a.Equals(b);
    public override string ToString() => $"Rect2(x:{X}, y:{Y}, w:{Width}, h:{Height})";
}
