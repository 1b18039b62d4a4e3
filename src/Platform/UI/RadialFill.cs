using System.Numerics;

namespace Platform;

/// <summary>
/// A radial 360 fill as a triangle fan from the rect's centre. The fan passes through every
/// corner inside the swept angle, so each triangle's outer edge lies on one side of the rect.
/// </summary>
static class RadialFill
{
    public static void Add(CanvasDrawList list, CanvasDrawItem item, CanvasImage image)
    {
        float sweep = image.FillAmount * 360f;
        if (sweep <= 0f) return;
        var rect = item.Screen;
        var centre = rect.Center;
        var half = rect.Size * 0.5f;
        if (half.X <= 0 || half.Y <= 0) return;
        float start = (image.FillOrigin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        float turn = image.FillClockwise ? -1f : 1f;

        // Progress (degrees along the sweep) of the start, the corners inside it, and the end.
        Span<float> stops = stackalloc float[6];
        int count = 0;
        stops[count++] = 0f;
        for (int corner = 0; corner < 4; corner++)
        {
            var dir = new Vector2(corner is 0 or 3 ? half.X : -half.X, corner < 2 ? half.Y : -half.Y);
            float angle = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI;
            float progress = Wrap((angle - start) * turn);
            if (progress > 0f && progress < sweep) stops[count++] = progress;
        }
        stops[count++] = sweep;
        stops[1..(count - 1)].Sort();

        var c32 = item.Color.ToRgba32();
        int first = list.Vertices.Count;
        var mid = Vertex(centre, rect, item.Uv, c32);
        var previous = Vertex(Edge(centre, half, start), rect, item.Uv, c32);
        for (int i = 1; i < count; i++)
        {
            var next = Vertex(Edge(centre, half, start + stops[i] * turn), rect, item.Uv, c32);
            list.Vertices.Add(mid);
            list.Vertices.Add(previous);
            list.Vertices.Add(next);
            previous = next;
        }
        item.Kind = CanvasDrawKind.Mesh;
        item.First = first;
        item.Count = list.Vertices.Count - first;
        list.Items.Add(item);
    }

    static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees < 0 ? degrees + 360f : degrees;
    }

    /// <summary>Where a ray from the centre at this angle leaves the rect.</summary>
    static Vector2 Edge(Vector2 centre, Vector2 half, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        return centre + dir * MathF.Min(tx, ty);
    }

    static CanvasVertex Vertex(Vector2 p, Rect2 rect, Rect2 uv, Rgba32 color)
    {
        var t = (p - rect.Min) / rect.Size;
        return new CanvasVertex(p, uv.Min + t * uv.Size, color);
    }
}
