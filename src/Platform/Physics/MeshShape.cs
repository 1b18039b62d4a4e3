using System.Numerics;

namespace Platform;

/// <summary>
/// A triangle mesh in the owner's local space; queries always use its triangles. Rays hit front
/// faces only (see <see cref="MeshData"/> for the winding), so a ray from inside a closed mesh
/// passes out of it. After editing the mesh in place call <see cref="MeshData.MarkChanged"/>.
/// </summary>
public sealed class MeshShape : PhysicsShape
{
    [Persist] MeshData? mesh;
    /// <summary>Kept as data only.</summary>
    public bool Convex;

    /// <summary>The mesh version the broad phase last saw.</summary>
    internal int SeenVersion;

    public MeshData? Mesh
    {
        get => mesh;
        set { mesh = value; SizeChanged(); }
    }

    bool HasTriangles => mesh != null && mesh.VertexCount > 0;

    internal override bool TryGetBounds(in Matrix4x4 world, out Bounds3 bounds)
    {
        bool usable = HasTriangles && IsUsable(world);
        bounds = usable ? mesh!.Bounds.Transform(world) : default;
        return usable;
    }

    internal override bool Raycast(in Matrix4x4 world, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        if (!HasTriangles || !ToLocal(ref origin, ref direction, out var toLocal)) return false;
        var box = mesh!.Bounds;
        if (!RayMath.TouchesBox(origin, RayMath.Inverse(direction), box.Min, box.Max, maxDistance, out _)) return false;
        var positions = mesh.Positions;
        float best = maxDistance;
        var bestFace = Vector3.Zero;
        for (int sub = 0; sub < mesh.SubMeshCount; sub++)
        {
            var indices = mesh.GetIndices(sub);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector3 a = positions[indices[i]], b = positions[indices[i + 1]], c = positions[indices[i + 2]];
                if (EnterFront(origin, direction, a, b, c, best, out float t))
                {
                    best = t;
                    bestFace = Vector3.Cross(b - a, c - a);
                }
            }
        }
        if (bestFace == Vector3.Zero) return false;
        distance = best;
        normal = WorldNormal(toLocal, bestFace);
        return true;
    }

    // A ray through the front of the triangle, within maxDistance.
    static bool EnterFront(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, float maxDistance, out float t)
    {
        t = 0;
        Vector3 e1 = b - a, e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        // Positive exactly when the ray runs against the face's front normal.
        float det = Vector3.Dot(e1, p);
        if (!(det > 0)) return false;
        var s = origin - a;
        float u = Vector3.Dot(s, p);
        if (u < 0 || u > det) return false;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(direction, q);
        if (v < 0 || u + v > det) return false;
        t = Vector3.Dot(e2, q) / det;
        return t >= 0 && t <= maxDistance;
    }

    internal override bool TryGetConvex(in Matrix4x4 world, out ConvexPart part)
    {
        part = default;
        return false;
    }

    internal override bool Overlaps(in Matrix4x4 world, in ConvexPart other) =>
        AnyTriangleTouches(world, other.Bounds, other, null, default);

    internal bool OverlapsMesh(in Matrix4x4 world, MeshShape other, in Matrix4x4 otherWorld) =>
        other.TryGetBounds(otherWorld, out var region) && AnyTriangleTouches(world, region, default, other, otherWorld);

    /// <summary>
    /// Whether one of the triangles within <paramref name="region"/> (world space) overlaps the convex
    /// volume, or the other mesh when one is given.
    /// </summary>
    bool AnyTriangleTouches(in Matrix4x4 world, Bounds3 region, in ConvexPart convex, MeshShape? otherMesh,
        in Matrix4x4 otherWorld)
    {
        if (!HasTriangles || !IsUsable(world) || !Matrix4x4.Invert(world, out var toLocal)) return false;
        var local = region.Transform(toLocal);
        Vector3 min = local.Min, max = local.Max;
        var positions = mesh!.Positions;
        for (int sub = 0; sub < mesh.SubMeshCount; sub++)
        {
            var indices = mesh.GetIndices(sub);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector3 a = positions[indices[i]], b = positions[indices[i + 1]], c = positions[indices[i + 2]];
                var lo = Vector3.Min(a, Vector3.Min(b, c));
                var hi = Vector3.Max(a, Vector3.Max(b, c));
                if (!BoundsTree.Touch(lo, hi, min, max)) continue;
                var triangle = ConvexPart.Triangle(Vector3.Transform(a, world), Vector3.Transform(b, world),
                    Vector3.Transform(c, world));
                bool touches = otherMesh != null ? otherMesh.Overlaps(otherWorld, triangle) : ConvexOverlap.Test(triangle, convex);
                if (touches) return true;
            }
        }
        return false;
    }
}
