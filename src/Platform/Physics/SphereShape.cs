/*
 * Turns a local centre and radius into a world-space sphere for the physics queries. Bounds,
 * raycast and convex part all go through TryGetWorld, so they agree on the same sphere and on when
 * it is unusable. Changing the centre or radius calls SizeChanged after the new value is stored.
 */
using System.Numerics;

namespace Platform;

/// <summary>A sphere in the owner's local space; its radius stretches with the owner's largest scale.</summary>
public sealed class SphereShape : PhysicsShape
{
    [Persist] Vector3 center;
    [Persist] float radius = 0.5f;

    public Vector3 Center
    {
        get => center;
        set { center = value; SizeChanged(); }
    }

    public float Radius
    {
        get => radius;
        set { radius = value; SizeChanged(); }
    }

    /// <summary>
    /// Fills both out values even when it returns false, so callers must check the result. Axis
    /// scales of 1, 2 and 3 turn radius 0.5 into 1.5.
    /// </summary>
    bool TryGetWorld(in Matrix4x4 world, out Vector3 worldCenter, out float worldRadius)
    {
        worldCenter = Vector3.Transform(center, world);
        float scale = MathF.Max(AxisScale(world, 0), MathF.Max(AxisScale(world, 1), AxisScale(world, 2)));
        worldRadius = radius * scale;
        return IsPositive(radius) && IsUsable(world);
    }

    internal override bool TryGetBounds(in Matrix4x4 world, out Bounds3 bounds)
    {
        bool usable = TryGetWorld(world, out var c, out float r);
        // Bounds3 takes a full size, hence the diameter.
        bounds = new Bounds3(c, new Vector3(2 * r));
        return usable;
    }

    internal override bool Raycast(in Matrix4x4 world, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        normal = default;
        distance = 0;
        if (!TryGetWorld(world, out var c, out float r)) return false;
        // A hit beyond maxDistance returns false yet leaves its distance set.
        if (!RayMath.EnterSphere(origin, direction, c, r, out distance) || distance > maxDistance) return false;
        normal = Vector3.Normalize(origin + direction * distance - c);
        return true;
    }

    internal override bool TryGetConvex(in Matrix4x4 world, out ConvexPart part)
    {
        bool usable = TryGetWorld(world, out var c, out float r);
        part = ConvexPart.Rounded(c, c, r);
        return usable;
    }
}
