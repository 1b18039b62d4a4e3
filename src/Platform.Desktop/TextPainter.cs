using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Places the core's laid-out glyphs: each one's baseline lands on its pen position.</summary>
internal sealed class TextPainter(FontAtlas fonts)
{
    public void Draw(CanvasDrawList list, in CanvasDrawItem item, int screenHeight)
    {
        var files = (item.Font ?? FontFace.Current).Files;
        int end = Math.Min(item.First + item.Count, list.Glyphs.Count);
        for (int i = Math.Max(0, item.First); i < end; i++)
        {
            var glyph = list.Glyphs[i];
            if (glyph.Codepoint == ' ') continue;
            var font = fonts.Get(files[(uint)glyph.FileIndex < (uint)files.Count ? glyph.FileIndex : 0], glyph.PixelSize);
            // Raylib places a glyph from the top of its line box, one ascent above the baseline.
            var topLeft = new Vector2(glyph.Baseline.X,
                ScreenFlip.Y(glyph.Baseline.Y, screenHeight) - font.Ascent(glyph.PixelSize));
            Raylib.DrawTextCodepoint(font.Font, glyph.Codepoint, topLeft, font.DrawSize(glyph.PixelSize),
                glyph.Color.ToRaylib());
        }
    }
}
