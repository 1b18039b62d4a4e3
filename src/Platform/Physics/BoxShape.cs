/*
 * Answers bounds, ray and convex queries for a box stored as centre and full size: rays are
 * brought into local space, where the box is axis-aligned, while the other two carry the box out
 * through the world matrix.
 */
using System.Numerics;

namespace Platform;

/// <summary>A box in the owner's local space.</summary>
public sealed class BoxShape : PhysicsShape
{
    [Persist] Vector3 center;
    [Persist] Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set { center = value; SizeChanged(); }
    }

    public Vector3 Size
    {
        get => size;
        set { size = value; SizeChanged(); }
    }

    /// <summary>
    /// A zero or negative size on one axis is enough to make all three queries return false.
    /// </summary>
    bool HasSize => IsPositive(size.X) && IsPositive(size.Y) && IsPositive(size.Z);

    internal override bool TryGetBounds(in Matrix4x4 world, out Bounds3 bounds)
    {
        // Filled in even when the result is false, so callers must check the result first.
        bounds = new Bounds3(center, size).Transform(world);
        return HasSize && IsUsable(world);
    }

    internal override bool Raycast(in Matrix4x4 world, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        normal = default;
        distance = 0;
        if (!HasSize || !ToLocal(ref origin, ref direction, out var toLocal)) return false;
        var half = size * 0.5f;
        if (!RayMath.EnterBox(origin, direction, center - half, center + half, maxDistance, out distance, out int axis))
            return false;
        // The normal faces back against the ray: entering on axis 0 with direction.X = 2 gives
        // (-1, 0, 0).
        var face = Vector3.Zero;
        face[axis] = direction[axis] > 0 ? -1 : 1;
        normal = WorldNormal(toLocal, face);
        return true;
    }

    internal override bool TryGetConvex(in Matrix4x4 world, out ConvexPart part)
    {
        // Passes half extents: size (2, 4, 6) goes in as (1, 2, 3).
        part = ConvexPart.Box(world, center, size * 0.5f);
        return HasSize && IsUsable(world);
    }
}
