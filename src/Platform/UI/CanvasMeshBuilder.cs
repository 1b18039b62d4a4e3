using System.Numerics;

namespace Platform;

/// <summary>Collects the quads of a <see cref="CanvasMesh"/> in the mesh's local space; reused between builds.</summary>
public sealed class CanvasMeshBuilder
{
    static readonly Rect2 WholeUv = new(0, 0, 1, 1);

    /// <summary>Triangles, three vertices each, positions in local canvas units.</summary>
    internal readonly List<CanvasVertex> Vertices = new();

    public void Clear() => Vertices.Clear();

    /// <summary>A quad by its corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void AddQuad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Rect2 uv, Rgba32 color)
    {
        var a = new CanvasVertex(bl, uv.Min, color);
        var b = new CanvasVertex(tl, new Vector2(uv.XMin, uv.YMax), color);
        var c = new CanvasVertex(tr, uv.Max, color);
        var d = new CanvasVertex(br, new Vector2(uv.XMax, uv.YMin), color);
        Vertices.Add(a); Vertices.Add(b); Vertices.Add(c);
        Vertices.Add(a); Vertices.Add(c); Vertices.Add(d);
    }

    public void AddQuad(Rect2 local, Rect2 uv, Rgba32 color) =>
        AddQuad(local.Min, new Vector2(local.XMin, local.YMax), local.Max, new Vector2(local.XMax, local.YMin), uv, color);

    public void AddQuad(Rect2 local, Rgba32 color) => AddQuad(local, WholeUv, color);

    /// <summary>A quad turned counter-clockwise by <paramref name="degrees"/> about its centre (particles).</summary>
    public void AddQuad(Vector2 center, Vector2 size, float degrees, Rect2 uv, Rgba32 color)
    {
        float rad = degrees * MathF.PI / 180f;
        var right = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * (size.X * 0.5f);
        var up = new Vector2(-MathF.Sin(rad), MathF.Cos(rad)) * (size.Y * 0.5f);
        AddQuad(center - right - up, center - right + up, center + right + up, center + right - up, uv, color);
    }
}
