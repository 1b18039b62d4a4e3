using System;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>Vector tests and random points.</summary>
public static class MathEx
{
    public static bool Any(this Vector2 v) => MathF.Abs(v.X) > float.Epsilon || MathF.Abs(v.Y) > float.Epsilon;

    public static bool Any(this Vector3 v) =>
        MathF.Abs(v.X) > float.Epsilon || MathF.Abs(v.Y) > float.Epsilon || MathF.Abs(v.Z) > float.Epsilon;

    public static Vector2 RandomOnRectEdge(this Vector2 size) => RandomOnRectEdge(size.X, size.Y);

    /// <summary>
    /// A point on the border of the rectangle of that size centred on the origin: each side is
    /// picked with chance 1/4 whatever its length, then the point is uniform along it.
    /// </summary>
    public static Vector2 RandomOnRectEdge(float width, float height)
    {
        var rng = Rng.Shared;
        float side = rng.Value01(), end = rng.Value01();
        float hw = width / 2, hh = height / 2;
        if (side < 0.5f) return new Vector2(rng.Range(-hw, hw), end < 0.5f ? hh : -hh);
        return new Vector2(end < 0.5f ? hw : -hw, rng.Range(-hh, hh));
    }

    /// <summary>Each component uniform in −v..+v, both ends included.</summary>
    public static Vector2 Randomize(this Vector2 v) => new(Spread(v.X), Spread(v.Y));

    public static Vector3 Randomize(this Vector3 v) => new(Spread(v.X), Spread(v.Y), Spread(v.Z));

    static float Spread(float extent) => Rng.Shared.Range(-extent, extent);
}
