/*
 * Stores a box as centre and half-size and derives its size and corners on demand. Growing to fit
 * a point or box goes through the corners and FromMinMax, while Expand and Transform work from the
 * centre. These operations return a new box and leave this one unchanged.
 */
using System.Numerics;

namespace Platform;

/// <summary>An axis-aligned box, by centre and half-size.</summary>
public struct Bounds3 : IEquatable<Bounds3>
{
    public Vector3 Center, Extents;

    public Bounds3(Vector3 center, Vector3 size)
    {
        Center = center;
        Extents = size * 0.5f;
    }

    public static Bounds3 FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public readonly Vector3 Size => Extents * 2f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// A default box is a point at the origin, so growing from it keeps the origin inside; start
    /// from a first point instead.
    /// </summary>
    public readonly Bounds3 Encapsulate(Vector3 p) => FromMinMax(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public readonly Bounds3 Encapsulate(Bounds3 b) => FromMinMax(Vector3.Min(Min, b.Min), Vector3.Max(Max, b.Max));

    /// <summary>
    /// The amount is added to the full size, so each face moves by half: Expand(1) pushes it out
    /// 0.5.
    /// </summary>
    public readonly Bounds3 Expand(float amount) => new(Center, Size + new Vector3(amount));

    /// <summary>The box around this box moved by a (row-vector) matrix.</summary>
    public readonly Bounds3 Transform(Matrix4x4 m)
    {
        var center = Vector3.Transform(Center, m);
        var e = Extents;
        // Absolute values stop opposite signs cancelling, so each sum is the farthest reach along
        // that axis. Half-size 1 turned 45° about Y reaches 0.707 + 0.707 = 1.414 on X.
        var extents = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        // Set directly, because the constructor would halve the extents again.
        return new Bounds3 { Center = center, Extents = extents };
    }

    public readonly bool Equals(Bounds3 o) => Center == o.Center && Extents == o.Extents;
    public override readonly bool Equals(object? obj) => obj is Bounds3 o && Equals(o);
    public override readonly int GetHashCode() => HashCode.Combine(Center, Extents);
    public static bool operator ==(Bounds3 a, Bounds3 b) => a.Equals(b);
    public static bool operator !=(Bounds3 a, Bounds3 b) => !a.Equals(b);
    public override readonly string ToString() => $"Bounds3(center: {Center}, size: {Size})";
}
