using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// World and camera canvases in the 3D pass. Before any camera draws, each canvas a camera sees is
/// painted into its own render texture with premultiplied alpha (colour blended as usual, coverage
/// added up), so translucent UI over a blank texture keeps its true alpha; a texture is painted
/// again only when its canvas's draw list or size changed. Each camera then shows the canvases it
/// sees as double-sided quads at their world corners, depth-tested among its transparent objects.
/// Textures of canvases no longer drawn are released.
/// </summary>
internal sealed class CanvasPlanePainter(CanvasPainter painter) : IDisposable
{
    record struct Painted(RenderTexture2D Texture, int Stamp);

    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    static readonly Color Blank = new(0, 0, 0, 0);
    // A drawn texture keeps its bottom row first, so v runs up the canvas.
    static readonly Vector2 UvBottomLeft = new(0, 0), UvTopLeft = new(0, 1), UvTopRight = new(1, 1), UvBottomRight = new(1, 0);

    readonly Dictionary<CanvasPlane, Painted> textures = new();
    readonly List<CanvasPlane> released = new();

    /// <summary>Canvas textures painted so far, to tell a kept texture from a repainted one.</summary>
    internal int PaintCount { get; private set; }

    public void Paint()
    {
        var planes = CanvasRegistry.Planes;
        ReleaseUnused(planes);
        for (int i = 0; i < planes.Count; i++)
        {
            var plane = planes[i];
            if (!plane.Built || IsCurrent(plane)) continue;
            var texture = TextureFor(plane);
            textures[plane] = new Painted(texture, plane.Stamp);
            PaintCount++;
            Raylib.BeginTextureMode(texture);
            Raylib.ClearBackground(Blank);
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            painter.Draw(plane.DrawList, plane.Height);
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
        }
    }

    /// <summary>Draws the canvas's quad in the current 3D pass; culling must be off.</summary>
    public void Show(CanvasPlane plane)
    {
        if (!textures.TryGetValue(plane, out var painted)) return;
        var c = plane.Corners;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        QuadPainter.Quad(painted.Texture.Texture, c[0], c[1], c[2], c[3], UvBottomLeft, UvTopLeft, UvTopRight, UvBottomRight,
            Color.White, Color.White);
        Raylib.EndBlendMode();
    }

    bool IsCurrent(CanvasPlane plane) => textures.TryGetValue(plane, out var painted) && painted.Stamp == plane.Stamp;

    RenderTexture2D TextureFor(CanvasPlane plane)
    {
        if (textures.TryGetValue(plane, out var painted))
        {
            var kept = painted.Texture;
            if (kept.Texture.Width == plane.Width && kept.Texture.Height == plane.Height) return kept;
            Raylib.UnloadRenderTexture(kept);
        }
        var texture = Raylib.LoadRenderTexture(plane.Width, plane.Height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        return texture;
    }

    void ReleaseUnused(List<CanvasPlane> drawn)
    {
        foreach (var plane in textures.Keys)
            if (!drawn.Contains(plane)) released.Add(plane);
        foreach (var plane in released)
        {
            Raylib.UnloadRenderTexture(textures[plane].Texture);
            textures.Remove(plane);
        }
        released.Clear();
    }

    public void Dispose()
    {
        foreach (var painted in textures.Values) Raylib.UnloadRenderTexture(painted.Texture);
        textures.Clear();
    }
}
