using System.Numerics;

namespace Platform;

/// <summary>Ray tests shared by the shapes and the broad phase. Distances are in units of the ray's direction.</summary>
static class RayMath
{
    /// <summary>
    /// Where a ray from outside enters the box <paramref name="min"/>..<paramref name="max"/>, and the
    /// axis (0 to 2) of the face it enters by. A ray that starts inside enters nowhere.
    /// </summary>
    public static bool EnterBox(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, float maxDistance,
        out float distance, out int axis)
    {
        distance = 0;
        axis = -1;
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            float o = origin[i], d = direction[i], lo = min[i], hi = max[i];
            if (d == 0)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > near) { near = t1; axis = i; }
            if (t2 < far) far = t2;
            if (near > far) return false;
        }
        if (axis < 0 || near < 0 || near > maxDistance) return false;
        distance = near;
        return true;
    }

    /// <summary>
    /// One over each direction component, a zero one taken as a tiny positive one, so that a ray
    /// running along a box face still counts as touching it.
    /// </summary>
    public static Vector3 Inverse(Vector3 direction) => new(InverseOf(direction.X), InverseOf(direction.Y), InverseOf(direction.Z));

    static float InverseOf(float d) => 1f / (d == 0 ? 1e-30f : d);

    /// <summary>
    /// Whether the ray, within <paramref name="maxDistance"/>, passes through or starts in the box;
    /// <paramref name="entry"/> is where it enters (0 from inside).
    /// </summary>
    public static bool TouchesBox(Vector3 origin, Vector3 inverseDirection, Vector3 min, Vector3 max, float maxDistance,
        out float entry)
    {
        var t1 = (min - origin) * inverseDirection;
        var t2 = (max - origin) * inverseDirection;
        var lo = Vector3.Min(t1, t2);
        var hi = Vector3.Max(t1, t2);
        entry = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0f));
        float exit = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, maxDistance));
        return entry <= exit;
    }

    /// <summary>Where a ray from outside first meets the sphere; a ray that starts inside meets nothing.</summary>
    public static bool EnterSphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance)
    {
        distance = 0;
        var m = origin - center;
        float c = Vector3.Dot(m, m) - radius * radius;
        if (c <= 0) return false;
        float a = Vector3.Dot(direction, direction);
        float b = Vector3.Dot(m, direction);
        if (b >= 0) return false;
        float disc = b * b - a * c;
        if (disc < 0) return false;
        distance = (-b - MathF.Sqrt(disc)) / a;
        return true;
    }

    /// <summary>The closest point to <paramref name="p"/> on the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float lengthSq = ab.LengthSquared();
        if (lengthSq <= 0) return a;
        float s = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSq, 0f, 1f);
        return a + ab * s;
    }
}
