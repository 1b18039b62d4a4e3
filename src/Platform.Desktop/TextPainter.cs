using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// Places the core's laid-out glyphs as textured quads in rlgl's batch: each one's baseline lands
/// on its pen position, and consecutive glyphs of one atlas share a texture bind. An outlined run
/// draws its outline first, as widened quads that <see cref="CanvasShader"/> outlines where the
/// offset stays inside the atlas padding around each glyph, else as four offset copies; then the
/// glyphs on top.
/// </summary>
internal sealed class TextPainter(FontAtlas fonts, CanvasShader shader)
{
    uint boundTexture;

    public void Draw(CanvasDrawList list, in CanvasDrawItem item, int screenHeight)
    {
        var files = (item.Font ?? FontFace.Current).Files;
        int first = Math.Max(0, item.First), end = Math.Min(item.First + item.Count, list.Glyphs.Count);
        if (end <= first) return;
        if (item.Outline.A > 0f) DrawOutline(list, item, files, first, end, screenHeight);
        Run(list, files, first, end, screenHeight, Vector2.Zero, null, Vector2.Zero);
        Unbind();
    }

    void DrawOutline(CanvasDrawList list, in CanvasDrawItem item, IReadOnlyList<FontFaceFile> files, int first, int end,
        int screenHeight)
    {
        var d = item.OutlineOffset;
        var color = item.Outline.ToRgba32();
        var spread = new Vector2(MathF.Abs(d.X), MathF.Abs(d.Y));
        // Rlgl turns normals with the matrix, which would turn the offsets of a rotated run.
        if (item.Rotation == 0 && shader.Valid && OutlineFitsPadding(list.Glyphs[first], files, spread))
        {
            Run(list, files, first, end, screenHeight, Vector2.Zero, color, spread);
            Unbind();
            Rlgl.Normal3f(0, 0, 1);
            return;
        }
        Run(list, files, first, end, screenHeight, d, color, Vector2.Zero);
        Run(list, files, first, end, screenHeight, new Vector2(d.X, -d.Y), color, Vector2.Zero);
        Run(list, files, first, end, screenHeight, new Vector2(-d.X, d.Y), color, Vector2.Zero);
        Run(list, files, first, end, screenHeight, -d, color, Vector2.Zero);
    }

    // Samples up to twice the spread beyond a glyph's padded box must land in the empty padding
    // before its neighbour in the atlas; the half texel is bilinear filtering's reach.
    bool OutlineFitsPadding(in ScreenGlyph glyph, IReadOnlyList<FontFaceFile> files, Vector2 spread)
    {
        var font = FontOf(glyph, files);
        float texelsPerPixel = font.Font.BaseSize / font.DrawSize(glyph.PixelSize);
        return 2f * MathF.Max(spread.X, spread.Y) * texelsPerPixel + 0.5f <= font.Font.GlyphPadding;
    }

    AtlasFont FontOf(in ScreenGlyph glyph, IReadOnlyList<FontFaceFile> files) =>
        fonts.Get(files[(uint)glyph.FileIndex < (uint)files.Count ? glyph.FileIndex : 0], glyph.PixelSize);

    /// <summary>
    /// The glyphs moved by <paramref name="offset"/> (screen pixels, y up), in one colour or their
    /// own; a non-zero <paramref name="spread"/> widens each quad by it for the outline shader.
    /// </summary>
    void Run(CanvasDrawList list, IReadOnlyList<FontFaceFile> files, int first, int end, int screenHeight, Vector2 offset,
        Rgba32? color, Vector2 spread)
    {
        Rgba32 current = default;
        bool colored = false;
        AtlasFont? font = null;
        int fontFile = -1;
        float fontSize = 0;
        for (int i = first; i < end; i++)
        {
            var glyph = list.Glyphs[i];
            if (glyph.Codepoint == ' ') continue;
            // A run rarely changes file or size; the atlas lookup hashes the file's path.
            if (font == null || glyph.FileIndex != fontFile || glyph.PixelSize != fontSize)
            {
                font = FontOf(glyph, files);
                fontFile = glyph.FileIndex;
                fontSize = glyph.PixelSize;
                Bind(font.Font.Texture.Id);
            }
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
            if (spread != Vector2.Zero) Widen(ref box, ref uv, ref x, ref y, spread);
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

    /// <summary>
    /// Grows the quad by the spread on every side, and hands the shader the spread in texture
    /// units as the normal's x and y over its −z (rlgl normalises normals).
    /// </summary>
    static void Widen(ref Rectangle box, ref Rectangle uv, ref float x, ref float y, Vector2 spread)
    {
        float du = spread.X * uv.Width / box.Width, dv = spread.Y * uv.Height / box.Height;
        Rlgl.Normal3f(du, dv, -1);
        x -= spread.X;
        y -= spread.Y;
        box.Width += 2 * spread.X;
        box.Height += 2 * spread.Y;
        uv = new Rectangle(uv.X - du, uv.Y - dv, uv.Width + 2 * du, uv.Height + 2 * dv);
    }

    void Bind(uint texture)
    {
        if (texture == boundTexture) return;
        if (boundTexture != 0) Rlgl.End();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        boundTexture = texture;
    }

    void Unbind()
    {
        if (boundTexture == 0) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        boundTexture = 0;
    }
}
