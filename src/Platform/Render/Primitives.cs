using System.Numerics;

namespace Platform;

/// <summary>
/// Ready-made meshes, centred on the origin with outward normals; primitive figures are built from
/// them. Each call with the same arguments returns the same shared mesh: do not edit it, combine
/// it into a new one instead.
/// </summary>
public static class Primitives
{
    readonly record struct Key(string Kind, float A, float B, float C, int Detail);

    static readonly Dictionary<Key, MeshData> made = new();

    public static MeshData Box(float size = 1f) => Box(new Vector3(size));

    public static MeshData Box(Vector3 size) => Made(new Key(nameof(Box), size.X, size.Y, size.Z, 0), () =>
    {
        var b = new MeshBuilder();
        var half = size * 0.5f;
        foreach (var normal in new[] { -Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY })
        {
            var up = normal.Y != 0 ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(normal, up);
            b.AddPanel(normal * half, normal, up, new Vector2(Vector3.Dot(Vector3.Abs(right), half), Vector3.Dot(up, half)));
        }
        return b.ToMesh(nameof(Box));
    });

    public static MeshData Sphere(float radius = 0.5f, int segments = 24, int rings = 16) =>
        Made(new Key(nameof(Sphere), radius, 0, 0, segments * 1000 + rings), () =>
        {
            var profile = new List<ProfileRing>();
            AddArc(profile, radius, 0f, -90f, 90f, Math.Max(2, rings));
            return Revolved(nameof(Sphere), profile, segments);
        });

    /// <summary>Upright along Y; <paramref name="height"/> includes both caps.</summary>
    public static MeshData Capsule(float radius = 0.5f, float height = 2f, int segments = 24) =>
        Made(new Key(nameof(Capsule), radius, height, 0, segments), () =>
        {
            float straight = MathF.Max(0f, height * 0.5f - radius);
            var profile = new List<ProfileRing>();
            AddArc(profile, radius, -straight, -90f, 0f, 8);
            AddArc(profile, radius, straight, 0f, 90f, 8);
            // Without a straight stretch both equators are one ring.
            if (straight == 0f) profile.RemoveAt(9);
            return Revolved(nameof(Capsule), profile, segments);
        });

    /// <summary>Upright along Y, with flat caps.</summary>
    public static MeshData Cylinder(float radius = 0.5f, float height = 2f, int segments = 24) =>
        Made(new Key(nameof(Cylinder), radius, height, 0, segments), () =>
        {
            float h = height * 0.5f;
            var b = new MeshBuilder();
            b.AddRevolution([new(0, -h, 0, -1), new(radius, -h, 0, -1)], segments, -h, h);
            b.AddRevolution([new(radius, -h, 1, 0), new(radius, h, 1, 0)], segments, -h, h);
            b.AddRevolution([new(radius, h, 0, 1), new(0, h, 0, 1)], segments, -h, h);
            return b.ToMesh(nameof(Cylinder));
        });

    /// <summary>Base of the given radius at the bottom, apex up.</summary>
    public static MeshData Cone(float radius = 0.5f, float height = 1f, int segments = 24) =>
        Made(new Key(nameof(Cone), radius, height, 0, segments), () =>
        {
            float h = height * 0.5f;
            // The side's tangent runs up and in by (−radius, height); turned clockwise it faces out.
            float length = MathF.Sqrt(radius * radius + height * height);
            float nr = length > 0 ? height / length : 1f, ny = length > 0 ? radius / length : 0f;
            var b = new MeshBuilder();
            b.AddRevolution([new(0, -h, 0, -1), new(radius, -h, 0, -1)], segments, -h, h);
            b.AddRevolution([new(radius, -h, nr, ny), new(0, h, nr, ny)], segments, -h, h);
            return b.ToMesh(nameof(Cone));
        });

    /// <summary>A floor in the XZ plane facing up.</summary>
    public static MeshData Plane(float size = 10f, int subdivisions = 10) =>
        Made(new Key(nameof(Plane), size, 0, 0, subdivisions), () =>
        {
            var b = new MeshBuilder();
            int cells = Math.Max(1, subdivisions);
            b.AddPanel(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, new Vector2(size * 0.5f), cells, cells);
            return b.ToMesh(nameof(Plane));
        });

    /// <summary>A square in the XY plane facing −Z, towards a camera looking along +Z.</summary>
    public static MeshData Quad(float size = 1f) => Made(new Key(nameof(Quad), size, 0, 0, 0), () =>
    {
        var b = new MeshBuilder();
        b.AddPanel(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, new Vector2(size * 0.5f));
        return b.ToMesh(nameof(Quad));
    });

    static MeshData Made(Key key, Func<MeshData> build)
    {
        if (!made.TryGetValue(key, out var mesh)) made.Add(key, mesh = build());
        return mesh;
    }

    // Rings of a sphere's arc from one latitude to another, centred at height y.
    static void AddArc(List<ProfileRing> into, float radius, float y, float fromDegrees, float toDegrees, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            float latitude = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            float c = MathF.Cos(latitude), s = MathF.Sin(latitude);
            // Exact zeros at the poles, so the surface closes there.
            if (MathF.Abs(c) < 1e-6f) c = 0f;
            into.Add(new ProfileRing(radius * c, y + radius * s, c, s));
        }
    }

    static MeshData Revolved(string name, List<ProfileRing> profile, int segments)
    {
        var b = new MeshBuilder();
        float minY = profile[0].Y, maxY = profile[^1].Y;
        b.AddRevolution(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(profile), Math.Max(3, segments), minY, maxY);
        return b.ToMesh(name);
    }
}
