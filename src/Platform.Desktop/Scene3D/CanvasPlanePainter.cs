using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// World and camera canvases in the 3D pass. Before any camera draws, each canvas laid out this
/// frame is painted into its own render texture with premultiplied alpha (colour blended as usual,
/// coverage added up), so translucent UI over a blank texture keeps its true alpha; each camera
/// then shows the canvases it sees as double-sided quads at their world corners, depth-tested
/// among its transparent objects. Textures of canvases no longer drawn are released.
/// </summary>
internal sealed class CanvasPlanePainter(CanvasPainter painter) : IDisposable
{
    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    static readonly Color Blank = new(0, 0, 0, 0);
    // A drawn texture keeps its bottom row first, so v runs up the canvas.
    static readonly Vector2 UvBottomLeft = new(0, 0), UvTopLeft = new(0, 1), UvTopRight = new(1, 1), UvBottomRight = new(1, 0);

    readonly Dictionary<CanvasPlane, RenderTexture2D> textures = new();
    readonly List<CanvasPlane> released = new();

    public void Paint()
    {
        var planes = CanvasRegistry.Planes;
        ReleaseUnused(planes);
        for (int i = 0; i < planes.Count; i++)
        {
            var plane = planes[i];
            Raylib.BeginTextureMode(TextureFor(plane));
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
        if (!textures.TryGetValue(plane, out var texture)) return;
        var c = plane.Corners;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        QuadPainter.Quad(texture.Texture, c[0], c[1], c[2], c[3], UvBottomLeft, UvTopLeft, UvTopRight, UvBottomRight,
            Color.White, Color.White);
        Raylib.EndBlendMode();
    }

    RenderTexture2D TextureFor(CanvasPlane plane)
    {
        if (textures.TryGetValue(plane, out var texture))
        {
            if (texture.Texture.Width == plane.Width && texture.Texture.Height == plane.Height) return texture;
            Raylib.UnloadRenderTexture(texture);
        }
        texture = Raylib.LoadRenderTexture(plane.Width, plane.Height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        textures[plane] = texture;
        return texture;
    }

    void ReleaseUnused(List<CanvasPlane> drawn)
    {
        foreach (var plane in textures.Keys)
            if (!drawn.Contains(plane)) released.Add(plane);
        foreach (var plane in released)
        {
            Raylib.UnloadRenderTexture(textures[plane]);
            textures.Remove(plane);
        }
        released.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadRenderTexture(texture);
        textures.Clear();
    }
}
