using System.Numerics;

namespace Platform;

/// <summary>
/// Whether two convex volumes share a point: a search for a simplex of their difference that
/// encloses the origin. Touching counts as overlapping only where the search lands on it.
/// </summary>
static class ConvexOverlap
{
    const int MaxIterations = 64;
    const float Tiny = 1e-12f;
    // Squared sine below which three points count as collinear (or four as coplanar).
    const float Flat = 1e-10f;

    public static bool Test(in ConvexPart p, in ConvexPart q)
    {
        Span<Vector3> simplex = stackalloc Vector3[4];
        var d = p.Inner - q.Inner;
        if (d.LengthSquared() < Tiny) return true;
        simplex[0] = Difference(p, q, d);
        int count = 1;
        d = -simplex[0];
        for (int i = 0; i < MaxIterations; i++)
        {
            if (d.LengthSquared() < Tiny) return true;
            var next = Difference(p, q, d);
            if (Vector3.Dot(next, d) < 0) return false;
            simplex[3] = simplex[2];
            simplex[2] = simplex[1];
            simplex[1] = simplex[0];
            simplex[0] = next;
            count++;
            if (Enclose(simplex, ref count, ref d)) return true;
        }
        return false;
    }

    static Vector3 Difference(in ConvexPart p, in ConvexPart q, Vector3 d) => p.Support(d) - q.Support(-d);

    // The newest point is simplex[0]. Keeps the face nearest the origin and the direction toward it.
    static bool Enclose(Span<Vector3> s, ref int count, ref Vector3 d) => count switch
    {
        2 => Line(s, ref count, ref d),
        3 => Triangle(s, ref count, ref d),
        _ => Tetrahedron(s, ref count, ref d),
    };

    static bool Line(Span<Vector3> s, ref int count, ref Vector3 d)
    {
        Vector3 a = s[0], ab = s[1] - a, ao = -a;
        if (Vector3.Dot(ab, ao) > 0)
        {
            var normal = Vector3.Cross(ab, ao);
            count = 2;
            // The origin on the segment.
            if (normal.LengthSquared() <= Flat * ab.LengthSquared() * ao.LengthSquared()) return true;
            d = Vector3.Cross(normal, ab);
            return false;
        }
        count = 1;
        d = ao;
        return false;
    }

    static bool Triangle(Span<Vector3> s, ref int count, ref Vector3 d)
    {
        Vector3 a = s[0], b = s[1], c = s[2];
        Vector3 ab = b - a, ac = c - a, ao = -a;
        var abc = Vector3.Cross(ab, ac);
        if (abc.LengthSquared() <= Flat * ab.LengthSquared() * ac.LengthSquared()) return Line(s, ref count, ref d);
        if (Vector3.Dot(Vector3.Cross(abc, ac), ao) > 0)
        {
            if (Vector3.Dot(ac, ao) > 0)
            {
                s[1] = c;
                count = 2;
                d = Vector3.Cross(Vector3.Cross(ac, ao), ac);
                return false;
            }
            return Line(s, ref count, ref d);
        }
        if (Vector3.Dot(Vector3.Cross(ab, abc), ao) > 0) return Line(s, ref count, ref d);
        float side = Vector3.Dot(abc, ao);
        count = 3;
        if (side > 0) d = abc;
        else if (side < 0)
        {
            s[1] = c;
            s[2] = b;
            d = -abc;
        }
        else return true;
        return false;
    }

    static bool Tetrahedron(Span<Vector3> s, ref int count, ref Vector3 d)
    {
        Vector3 a = s[0], b = s[1], c = s[2], e = s[3], ao = -a;
        Vector3 ab = b - a, ac = c - a, ae = e - a;
        var abc = Vector3.Cross(ab, ac);
        float volume = Vector3.Dot(abc, ae);
        if (volume * volume <= Flat * abc.LengthSquared() * ae.LengthSquared())
        {
            count = 3;
            return Triangle(s, ref count, ref d);
        }
        if (Outside(a, b, c, e, ao)) return Face(s, b, c, ref count, ref d);
        if (Outside(a, c, e, b, ao)) return Face(s, c, e, ref count, ref d);
        if (Outside(a, e, b, c, ao)) return Face(s, e, b, ref count, ref d);
        return true;
    }

    // Whether the origin lies beyond face (a, b, c), the side away from the fourth point.
    static bool Outside(Vector3 a, Vector3 b, Vector3 c, Vector3 away, Vector3 ao)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, away - a) > 0) n = -n;
        return Vector3.Dot(n, ao) > 0;
    }

    static bool Face(Span<Vector3> s, Vector3 b, Vector3 c, ref int count, ref Vector3 d)
    {
        s[1] = b;
        s[2] = c;
        count = 3;
        return Triangle(s, ref count, ref d);
    }
}
