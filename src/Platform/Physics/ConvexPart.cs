using System.Numerics;

namespace Platform;

/// <summary>
/// A convex volume in world space, described by its support point in any direction: a box under
/// any affine pose, a rounded segment (sphere, capsule) or a triangle.
/// </summary>
readonly struct ConvexPart
{
    enum Kind : byte { Box, Rounded, Triangle }

    readonly Kind kind;
    readonly Matrix4x4 world;
    readonly Vector3 a, b, c;
    readonly float radius;

    ConvexPart(Kind kind, Matrix4x4 world, Vector3 a, Vector3 b, Vector3 c, float radius)
    {
        this.kind = kind;
        this.world = world;
        this.a = a;
        this.b = b;
        this.c = c;
        this.radius = radius;
    }

    /// <summary>A box of local centre and half-size, posed by <paramref name="world"/>.</summary>
    public static ConvexPart Box(Matrix4x4 world, Vector3 center, Vector3 half) =>
        new(Kind.Box, world, center, half, default, 0);

    /// <summary>All points within <paramref name="radius"/> of the segment from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static ConvexPart Rounded(Vector3 from, Vector3 to, float radius) =>
        new(Kind.Rounded, default, from, to, default, radius);

    public static ConvexPart Triangle(Vector3 p0, Vector3 p1, Vector3 p2) =>
        new(Kind.Triangle, default, p0, p1, p2, 0);

    /// <summary>A point inside the volume.</summary>
    public Vector3 Inner => kind switch
    {
        Kind.Box => Vector3.Transform(a, world),
        Kind.Rounded => (a + b) * 0.5f,
        _ => (a + b + c) / 3f,
    };

    /// <summary>The point of the volume furthest along <paramref name="d"/>.</summary>
    public Vector3 Support(Vector3 d)
    {
        switch (kind)
        {
            case Kind.Box:
            {
                // The local direction whose dot with a local point equals the world dot.
                float lx = d.X * world.M11 + d.Y * world.M12 + d.Z * world.M13;
                float ly = d.X * world.M21 + d.Y * world.M22 + d.Z * world.M23;
                float lz = d.X * world.M31 + d.Y * world.M32 + d.Z * world.M33;
                var corner = a + new Vector3(lx >= 0 ? b.X : -b.X, ly >= 0 ? b.Y : -b.Y, lz >= 0 ? b.Z : -b.Z);
                return Vector3.Transform(corner, world);
            }
            case Kind.Rounded:
            {
                var end = Vector3.Dot(a, d) >= Vector3.Dot(b, d) ? a : b;
                float length = d.Length();
                return length > 0 ? end + d * (radius / length) : end;
            }
            default:
            {
                float da = Vector3.Dot(a, d), db = Vector3.Dot(b, d), dc = Vector3.Dot(c, d);
                return da >= db ? (da >= dc ? a : c) : (db >= dc ? b : c);
            }
        }
    }

    /// <summary>The axis-aligned box around the volume.</summary>
    public Bounds3 Bounds => Bounds3.FromMinMax(
        new Vector3(Support(-Vector3.UnitX).X, Support(-Vector3.UnitY).Y, Support(-Vector3.UnitZ).Z),
        new Vector3(Support(Vector3.UnitX).X, Support(Vector3.UnitY).Y, Support(Vector3.UnitZ).Z));
}
