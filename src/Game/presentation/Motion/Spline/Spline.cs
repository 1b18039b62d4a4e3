using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark.Spline;

/// <summary>
/// A path through the active <see cref="SplinePoint"/> markers on this object and below it, in
/// hierarchy order, built at start (or at the first lookup) as a chain of sampled Bezier sections.
/// Moving markers later changes nothing until <see cref="Create"/> runs again. With fewer than two
/// markers the path is empty: every lookup gives the all-zero point and the length is 0.
/// </summary>
public sealed class Spline : Trait
{
    static readonly List<SplinePoint> temp = new(16);

    /// <summary>Choose sample count and tangent power per section from the markers.</summary>
    public bool auto = true;
    /// <summary>Samples per section when not automatic.</summary>
    public int parts = 10;
    /// <summary>Tangent power when not automatic.</summary>
    public float power = 0.5f;
    public List<Section> sections = new(32);

    /// <summary>Offset subtracted from the distances given to <see cref="GetPoint"/>.</summary>
    public float StartDistance { get; set; }

    public float Length { get; private set; }

    protected override void OnStarted() => Create();

    public void Create()
    {
        Length = 0;
        sections.Clear();
        temp.Clear();
        Owner.GetAllInChildren(temp);
        for (int i = 0; i + 1 < temp.Count; i++)
        {
            SplinePoint a = temp[i], b = temp[i + 1];
            int samples = parts;
            float sectionPower = power;
            if (auto) (samples, sectionPower) = AutoSampling(a, b);
            var section = new Section(Length, a, b, samples - 1, sectionPower);
            Length += section.Length;
            sections.Add(section);
        }
        temp.Clear();
    }

    /// <summary>Longer sections and sharper turns get more samples and longer tangents.</summary>
    static (int Samples, float Power) AutoSampling(SplinePoint a, SplinePoint b)
    {
        float d = Vector3.Distance(a.Xform.Position, b.Xform.Position);
        float c = Vector3.Dot(a.Xform.Forward, -b.Xform.Forward) * 0.5f + 0.5f;
        float n = d * ((d + 30) / (d + 0.1f) * 0.3f) * (c * 0.75f + 1);
        return ((int)MathF.Round(n, MidpointRounding.ToEven), c * 0.5f + 0.25f);
    }

    /// <summary>The path point at distance in world space; the point carries the given distance.</summary>
    public Section.Point GetPoint(float distance)
    {
        var q = GetLocalPoint(distance - StartDistance);
        var rotation = Xform.Rotation;
        return new Section.Point
        {
            distance = distance,
            position = Xform.TransformPoint(q.position),
            forward = Vector3.Transform(q.forward, rotation),
            upward = Vector3.Transform(q.upward, rotation),
        };
    }

    public Section.Point GetLocalPoint(float distance)
    {
        if (sections.Count == 0) Create();
        var section = GetSection(distance);
        return section == null ? default : section.GetLocalPoint(distance);
    }

    /// <summary>The section that holds distance: the first one before the path, the last beyond it; null for an empty path.</summary>
    public Section? GetSection(float distance)
    {
        if (sections.Count == 0) return null;
        int lo = 0, hi = sections.Count;
        while (true)
        {
            int mid = (lo + hi) / 2;
            var s = sections[mid];
            if (s.startDistance <= distance && distance <= s.endDistance) return s;
            if (s.startDistance > distance)
            {
                if (lo < mid)
                {
                    hi = mid;
                    continue;
                }
                return s;
            }
            if (mid + 1 >= hi) return s;
            lo = mid + 1;
        }
    }
}
