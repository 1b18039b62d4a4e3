using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Platform;

namespace Tessark.Spline;

/// <summary>
/// One cubic Bezier stretch between two markers, sampled into points that carry the distance along the
/// path (summed chord lengths). Marker poses are read relative to each marker's own parent.
/// </summary>
public sealed class Section
{
    /// <summary>A sample of the path, in the spline's local space.</summary>
    public struct Point
    {
        public float distance;
        public Vector3 position;
        public Vector3 forward;
        public Vector3 upward;

        public override string ToString() =>
            distance.ToString(CultureInfo.InvariantCulture) + "|" + string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})", position.X, position.Y, position.Z);
    }

    public List<Point> points = new(32);
    public float startDistance;
    public float endDistance;

    /// <summary>
    /// A section of parts segments (parts + 1 samples). With no segment at all it holds no samples,
    /// adds no length, and its lookups give the all-zero point.
    /// </summary>
    public Section(float startDistance, SplinePoint start, SplinePoint end, int parts, float power)
    {
        this.startDistance = endDistance = startDistance;
        if (parts < 1) return;
        var a = start.Xform;
        var b = end.Xform;
        Vector3 p0 = a.LocalPosition, p3 = b.LocalPosition;
        Vector3 f0 = Vector3.Transform(Vector3.UnitZ, a.LocalRotation), f1 = Vector3.Transform(Vector3.UnitZ, b.LocalRotation);
        Vector3 u0 = Vector3.Transform(Vector3.UnitY, a.LocalRotation), u1 = Vector3.Transform(Vector3.UnitY, b.LocalRotation);
        float tangent = Vector3.Distance(p0, p3) * power;
        float s0 = start.autoPower ? tangent : start.power;
        float s1 = end.autoPower ? tangent : end.power;
        for (int i = 0; i <= parts; i++)
        {
            float t = i / (float)parts;
            var position = Bezier.GetPoint(p0, f0 * s0, p3, -f1 * s1, t);
            var point = new Point { position = position, upward = VecMath.Slerp(u0, u1, t) };
            if (i == 0)
            {
                point.distance = startDistance;
                point.forward = f0;
            }
            else
            {
                var previous = points[i - 1];
                point.distance = previous.distance + Vector3.Distance(position, previous.position);
                point.forward = i == parts ? f1 : VecMath.SafeNormalize(position - previous.position);
            }
            points.Add(point);
        }
        endDistance = points[^1].distance;
    }

    public float Length => endDistance - startDistance;

    /// <summary>
    /// The first sample of the segment that holds distance, always within 0 .. count - 2: a distance
    /// on a sample picks the segment that starts there; before the first sample 0, beyond the last count - 2.
    /// </summary>
    public int GetPointIndex(float distance)
    {
        int hi = points.Count - 1;
        if (hi < 1) return 0;
        int lo = 0;
        while (true)
        {
            int mid = (lo + hi) / 2;
            if (points[mid].distance <= distance && points[mid + 1].distance >= distance) return mid;
            if (points[mid].distance > distance)
            {
                if (lo < mid)
                {
                    hi = mid;
                    continue;
                }
                return mid;
            }
            lo = mid + 1;
            if (lo >= hi) return mid;
        }
    }

    /// <summary>The blend of the two samples around distance; outside the section its end samples hold.</summary>
    public Point GetLocalPoint(float distance)
    {
        if (points.Count < 2) return default;
        int k = GetPointIndex(distance);
        Point p = points[k], q = points[k + 1];
        float span = q.distance - p.distance;
        // Two samples on one spot leave no blend to make: the first one stands.
        float f = span > 0 ? Math.Clamp((distance - p.distance) / span, 0, 1) : 0;
        return new Point
        {
            distance = distance,
            position = Vector3.Lerp(p.position, q.position, f),
            forward = VecMath.Slerp(p.forward, q.forward, f),
            upward = VecMath.Slerp(p.upward, q.upward, f),
        };
    }

    public override string ToString() =>
        startDistance.ToString("00.00", CultureInfo.InvariantCulture) + "    " +
        endDistance.ToString("00.00", CultureInfo.InvariantCulture) + "    " +
        points.Count.ToString("00", CultureInfo.InvariantCulture);
}
