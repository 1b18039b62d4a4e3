/*
 * Compares ConvexOverlap.Test with distances worked out by simple geometry, for a sphere against
 * four kinds of shape. For each pair, the distance from the sphere's centre to the other shape
 * less the sphere's radius is the gap, and a negative gap means overlap. The random seed is fixed,
 * so a failure comes back with the same pairs. Nothing here needs a booted host.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

public class ConvexOverlapTests
{
    /// <summary>Seeded random pairs checked against the exact distance; near-touching pairs are left out.</summary>
    [Theory]
    [InlineData("sphere, sphere")]
    [InlineData("capsule, sphere")]
    [InlineData("box, sphere")]
    [InlineData("triangle, sphere")]
    public void The_overlap_search_agrees_with_the_exact_distance(string kinds)
    {
        var random = new System.Random(7);
        // Maps a number from 0 to 1 onto -range to range.
        float Next(float range) => (float)(random.NextDouble() * 2 - 1) * range;
        Vector3 NextPoint(float range) => new(Next(range), Next(range), Next(range));
        int wrong = 0, checkedPairs = 0;
        for (int i = 0; i < 3000; i++)
        {
            var center = NextPoint(3);
            float radius = 0.1f + MathF.Abs(Next(1.5f));
            // Equal end points shrink the rounded segment to a single point, which makes it a
            // sphere.
            var sphere = ConvexPart.Rounded(center, center, radius);
            ConvexPart part;
            float distance;
            switch (kinds)
            {
                case "sphere, sphere":
                {
                    var other = NextPoint(3);
                    float r = 0.1f + MathF.Abs(Next(1.5f));
                    part = ConvexPart.Rounded(other, other, r);
                    // With centres 2 m apart, r = 0.5 and radius = 1 this gives 1.5, so the gap
                    // below is 0.5 and the pair must not overlap.
                    distance = Vector3.Distance(center, other) - r;
                    break;
                }
                case "capsule, sphere":
                {
                    Vector3 a = NextPoint(3), b = NextPoint(3);
                    float r = 0.1f + MathF.Abs(Next(1f));
                    part = ConvexPart.Rounded(a, b, r);
                    distance = Vector3.Distance(center, RayMath.ClosestOnSegment(center, a, b)) - r;
                    break;
                }
                case "box, sphere":
                {
                    // A turned, stretched box: the exact distance is taken in its local space before the stretch.
                    var rotation = Quaternion.Normalize(new Quaternion(Next(1), Next(1), Next(1), Next(1)));
                    // The matrix only turns and moves, so a distance measured in the box's local
                    // space equals the one in the world; the varied size comes from half.
                    var world = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(NextPoint(2));
                    var half = new Vector3(0.2f) + Vector3.Abs(NextPoint(1.5f));
                    part = ConvexPart.Box(world, Vector3.Zero, half);
                    Matrix4x4.Invert(world, out var toLocal);
                    var local = Vector3.Transform(center, toLocal);
                    // Clamping gives the box point nearest to the centre. A centre inside the box
                    // gives 0, so the gap is minus the radius and counts as overlap.
                    distance = Vector3.Distance(local, Vector3.Clamp(local, -half, half));
                    break;
                }
                default:
                {
                    Vector3 a = NextPoint(3), b = NextPoint(3), c = NextPoint(3);
                    part = ConvexPart.Triangle(a, b, c);
                    distance = ClosestOnTriangleDistance(center, a, b, c);
                    break;
                }
            }
            float gap = distance - radius;
            // So close to touching, rounding alone can decide the answer either way.
            if (MathF.Abs(gap) < 1e-3f) continue;
            checkedPairs++;
            // The comparison with 0 binds first, so this counts pairs where the search and the
            // exact gap disagree.
            if (ConvexOverlap.Test(part, sphere) != gap < 0) wrong++;
        }
        // Keeps the test from passing with hardly any pairs compared.
        Assert.True(checkedPairs > 2500);
        Assert.Equal(0, wrong);
    }

    // The nearest point by the triangle's Voronoi regions: vertices, then edges, then the face.
    static float ClosestOnTriangleDistance(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0) return Vector3.Distance(p, a);
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return Vector3.Distance(p, b);
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return Vector3.Distance(p, c);
        float vc = d1 * d4 - d3 * d2;
        // The point projects onto edge ab. With a = (0,0,0), b = (2,0,0), c = (0,2,0) and p =
        // (1,-1,0), d1 = 2 and d3 = -2, so the fraction is 2 / 4 and the nearest point (1,0,0) is
        // 1 away.
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return Vector3.Distance(p, a + ab * (d1 / (d1 - d3)));
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return Vector3.Distance(p, a + ac * (d2 / (d2 - d6)));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return Vector3.Distance(p, b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6))));
        // Only points over the face get here, and the three weights scaled by their sum place the
        // nearest point. In the same triangle p = (0.5,0.5,1) gives va = 8, vb = 4 and vc = 4,
        // hence a quarter of each edge: (0.5,0.5,0).
        float denom = 1 / (va + vb + vc);
        return Vector3.Distance(p, a + ab * (vb * denom) + ac * (vc * denom));
    }
}
