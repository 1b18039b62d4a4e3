using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// Places the core's laid-out glyphs as textured quads in rlgl's batch: each one's baseline lands
/// on its pen position, and consecutive glyphs of one atlas share a texture bind. An outlined run
/// is drawn five times in one go: the four offset copies in the outline colour, then the glyphs.
/// </summary>
internal sealed class TextPainter(FontAtlas fonts)
{
    uint boundTexture;

    public void Draw(CanvasDrawList list, in CanvasDrawItem item, int screenHeight)
    {
        var files = (item.Font ?? FontFace.Current).Files;
        int first = Math.Max(0, item.First), end = Math.Min(item.First + item.Count, list.Glyphs.Count);
        if (end <= first) return;
        if (item.Outline.A > 0f)
        {
            var d = item.OutlineOffset;
            var color = item.Outline.ToRgba32();
            Run(list, files, first, end, screenHeight, d, color);
            Run(list, files, first, end, screenHeight, new Vector2(d.X, -d.Y), color);
            Run(list, files, first, end, screenHeight, new Vector2(-d.X, d.Y), color);
            Run(list, files, first, end, screenHeight, -d, color);
        }
        Run(list, files, first, end, screenHeight, Vector2.Zero, null);
        if (boundTexture == 0) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        boundTexture = 0;
    }

    /// <summary>The glyphs moved by <paramref name="offset"/> (screen pixels, y up), in one colour or their own.</summary>
    void Run(CanvasDrawList list, IReadOnlyList<FontFaceFile> files, int first, int end, int screenHeight, Vector2 offset,
        Rgba32? color)
    {
        Rgba32 current = default;
        bool colored = false;
        for (int i = first; i < end; i++)
        {
            var glyph = list.Glyphs[i];
            if (glyph.Codepoint == ' ') continue;
            var font = fonts.Get(files[(uint)glyph.FileIndex < (uint)files.Count ? glyph.FileIndex : 0], glyph.PixelSize);
            Bind(font.Font.Texture.Id);
            var c = color ?? glyph.Color;
            if (!colored || !c.Equals(current))
            {
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                current = c;
                colored = true;
            }
            font.Glyph(glyph.Codepoint, glyph.PixelSize, out var box, out var uv);
            float x = glyph.Baseline.X + offset.X + box.X;
            float y = ScreenFlip.Y(glyph.Baseline.Y + offset.Y, screenHeight) + box.Y;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(x, y);
            Rlgl.TexCoord2f(uv.X, uv.Y + uv.Height);
            Rlgl.Vertex2f(x, y + box.Height);
            Rlgl.TexCoord2f(uv.X + uv.Width, uv.Y + uv.Height);
            Rlgl.Vertex2f(x + box.Width, y + box.Height);
            Rlgl.TexCoord2f(uv.X + uv.Width, uv.Y);
            Rlgl.Vertex2f(x + box.Width, y);
        }
    }

    void Bind(uint texture)
    {
        if (texture == boundTexture) return;
        if (boundTexture != 0) Rlgl.End();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        boundTexture = texture;
    }
}
