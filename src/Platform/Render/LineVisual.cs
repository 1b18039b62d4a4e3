using System.Numerics;

namespace Platform;

/// <summary>
/// A polyline drawn as a camera-facing strip; width and colour blend from start to end along
/// its length. Points are world positions, or local to the object when <see cref="WorldSpace"/> is off.
/// </summary>
public sealed class LineVisual : SceneVisual
{
    [Persist] List<Vector3> points = new();

    public bool WorldSpace = true;
    public float StartWidth = 0.1f, EndWidth = 0.1f;
    public Rgba StartColor = Rgba.White, EndColor = Rgba.White;

    /// <summary>Growing adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => points.Count;
        set
        {
            int count = Math.Max(0, value);
            if (count < points.Count) points.RemoveRange(count, points.Count - count);
            while (points.Count < count) points.Add(Vector3.Zero);
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index < (uint)points.Count) points[index] = position;
        else Log.Warn($"LineVisual \"{Owner?.Name}\": no point {index} of {points.Count}");
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)points.Count ? points[index] : Vector3.Zero;

    /// <summary>Point <paramref name="index"/> in the world.</summary>
    public Vector3 WorldPoint(int index) => WorldSpace ? GetPosition(index) : Xform.TransformPoint(GetPosition(index));

    public override Bounds3 WorldBounds
    {
        get
        {
            if (points.Count == 0) return new Bounds3(Xform.Position, default);
            var box = new Bounds3(WorldPoint(0), default);
            for (int i = 1; i < points.Count; i++) box = box.Encapsulate(WorldPoint(i));
            return box.Expand(MathF.Max(StartWidth, EndWidth));
        }
    }
}
