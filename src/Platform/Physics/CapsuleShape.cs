using System.Numerics;

namespace Platform;

/// <summary>
/// A capsule in the owner's local space: <see cref="Height"/> end to end, caps included, along
/// local <see cref="Axis"/> (0 = X, 1 = Y, 2 = Z). Under scale the height stretches with that axis
/// and the radius with the larger of the other two.
/// </summary>
public sealed class CapsuleShape : PhysicsShape
{
    [Persist] Vector3 center;
    [Persist] float radius = 0.5f;
    [Persist] float height = 2f;
    [Persist] int axis = 1;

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

    public float Height
    {
        get => height;
        set { height = value; SizeChanged(); }
    }

    /// <summary>0 = X, 1 = Y, 2 = Z; any other value leaves the capsule without a size.</summary>
    public int Axis
    {
        get => axis;
        set { axis = value; SizeChanged(); }
    }

    /// <summary>The capsule in the world: the segment between its cap centres and its radius.</summary>
    bool TryGetWorld(in Matrix4x4 world, out Vector3 from, out Vector3 to, out float worldRadius)
    {
        from = to = Vector3.Transform(center, world);
        worldRadius = 0;
        if (!IsPositive(radius) || !IsPositive(height) || (uint)axis > 2 || !IsUsable(world)) return false;
        float along = AxisScale(world, axis);
        worldRadius = radius * MathF.Max(AxisScale(world, (axis + 1) % 3), AxisScale(world, (axis + 2) % 3));
        float half = MathF.Max(0, height * 0.5f * along - worldRadius);
        var unit = Vector3.Zero;
        unit[axis] = 1;
        var dir = Vector3.TransformNormal(unit, world) / along;
        from -= dir * half;
        to += dir * half;
        return true;
    }

    internal override bool TryGetBounds(in Matrix4x4 world, out Bounds3 bounds)
    {
        bool usable = TryGetWorld(world, out var from, out var to, out float r);
        var reach = new Vector3(r);
        bounds = Bounds3.FromMinMax(Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach);
        return usable;
    }

    internal override bool Raycast(in Matrix4x4 world, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        if (!TryGetWorld(world, out var from, out var to, out float r)) return false;
        if (Vector3.DistanceSquared(origin, RayMath.ClosestOnSegment(origin, from, to)) <= r * r) return false;
        float best = float.PositiveInfinity;
        if (EnterSide(origin, direction, from, to, r, out float side)) best = side;
        if (RayMath.EnterSphere(origin, direction, from, r, out float cap) && cap < best) best = cap;
        if (RayMath.EnterSphere(origin, direction, to, r, out cap) && cap < best) best = cap;
        if (best > maxDistance) return false;
        distance = best;
        var point = origin + direction * best;
        normal = Vector3.Normalize(point - RayMath.ClosestOnSegment(point, from, to));
        return true;
    }

    // Where the ray enters the cylinder between the cap centres, from outside it.
    static bool EnterSide(Vector3 origin, Vector3 direction, Vector3 from, Vector3 to, float r, out float distance)
    {
        distance = 0;
        var axisVector = to - from;
        float length = axisVector.Length();
        if (length <= 0) return false;
        var u = axisVector / length;
        var m = origin - from;
        var dPerp = direction - Vector3.Dot(direction, u) * u;
        var mPerp = m - Vector3.Dot(m, u) * u;
        float a = dPerp.LengthSquared(), b = Vector3.Dot(mPerp, dPerp), c = mPerp.LengthSquared() - r * r;
        if (a <= 1e-12f || c <= 0 || b >= 0) return false;
        float disc = b * b - a * c;
        if (disc < 0) return false;
        distance = (-b - MathF.Sqrt(disc)) / a;
        float s = Vector3.Dot(m + direction * distance, u);
        return s >= 0 && s <= length;
    }

    internal override bool TryGetConvex(in Matrix4x4 world, out ConvexPart part)
    {
        bool usable = TryGetWorld(world, out var from, out var to, out float r);
        part = ConvexPart.Rounded(from, to, r);
        return usable;
    }
}
