using System;
using System.IO;
using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop.Tests;

/// <summary>Needs the window and DejaVu Sans; skipped with the reason otherwise.</summary>
sealed class FontWindowFactAttribute : FactAttribute
{
    public FontWindowFactAttribute() =>
        Skip = TestWindow.Shared.Unavailable
            ?? (FontFace.Locate(null) == null ? "DejaVu Sans is not installed (Debian package fonts-dejavu-core)" : null)!;
}

[Collection("Window")]
public class WindowTextTests
{
    static readonly Rgba32 Clear = ViewCamera.DefaultClearColor.ToRgba32();
    static readonly Rgba32 White = new(255, 255, 255);

    /// <summary>Draws the code points in white from a pen on the baseline, outlined when the outline is not clear.</summary>
    static PngPixels Shoot(FontFace face, string text, Vector2 pen, float pixelSize, Rgba outline = default,
        Vector2 outlineOffset = default)
    {
        var path = Path.Combine(Path.GetTempPath(), $"desktop-text-{Guid.NewGuid():N}.png");
        TestWindow.Shared.Run(() =>
        {
            var list = CanvasDrawList.Current;
            list.Clear();
            var x = pen.X;
            foreach (var rune in text.EnumerateRunes())
            {
                var (file, drawn) = face.Resolve(rune.Value);
                list.Glyphs.Add(new ScreenGlyph(drawn, file, new Vector2(x, pen.Y), pixelSize, White));
                x += face.Files[file].Metrics.AdvanceWidth(drawn) * pixelSize / face.Files[file].Metrics.UnitsPerEm;
            }
            list.Items.Add(new CanvasDrawItem
            {
                Kind = CanvasDrawKind.Text, Font = face, First = 0, Count = list.Glyphs.Count,
                Outline = outline, OutlineOffset = outlineOffset,
            });
            ScreenCapture.Request(path);
            TestWindow.Shared.Backend.Render();
            list.Clear();
            return 0;
        });
        try { return PngPixels.Read(path); }
        finally { File.Delete(path); }
    }

    /// <summary>The bounds of the white ink, y up.</summary>
    static (int Left, int Bottom, int Right, int Top)? InkOf(FontFace face, string text, Vector2 pen, float pixelSize)
    {
        var shot = Shoot(face, text, pen, pixelSize);
        (int, int, int, int)? ink = null;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                // Only strongly covered pixels count, so anti-aliased fringes do not widen the box.
                var p = shot.AtScreen(x, y);
                if (p.G - Clear.G < 128) continue;
                ink = ink is var (l, b, r, t) ? (Math.Min(l, x), Math.Min(b, y), Math.Max(r, x), Math.Max(t, y)) : (x, y, x, y);
            }
        return ink;
    }

    static FontFace DejaVu() => FontFace.FromFiles(FontFace.Locate(null)!);

    [WindowFact]
    public void A_text_run_draws_ink_around_its_pen_even_without_a_font_file()
    {
        var ink = InkOf(FontFace.Fallback, "Hello", new Vector2(40, 100), 20);

        Assert.NotNull(ink);
        var (left, bottom, right, top) = ink!.Value;
        Assert.InRange(left, 38, 50);
        Assert.InRange(bottom, 94, 102);
        Assert.InRange(top, 106, 120);
        Assert.True(right > left + 30, $"ink spans only {left}..{right}");
    }

    [WindowFact]
    public void An_outlined_run_rings_its_glyphs_in_the_outline_colour_and_draws_them_on_top()
    {
        var plain = Shoot(FontFace.Fallback, "HI", new Vector2(40, 100), 40);
        var outlined = Shoot(FontFace.Fallback, "HI", new Vector2(40, 100), 40, Rgba.Red, new Vector2(3, -3));

        int white = 0, red = 0, whiteMoved = 0;
        for (int y = 0; y < plain.Height; y++)
            for (int x = 0; x < plain.Width; x++)
            {
                var p = outlined.AtScreen(x, y);
                bool isWhite = p.R > 200 && p.G > 200 && p.B > 200;
                if (isWhite) white++;
                if (p.R > 200 && p.G < 60 && p.B < 60) red++;
                if (isWhite != (plain.AtScreen(x, y).G > 200)) whiteMoved++;
            }
        Assert.True(white > 50, $"only {white} white pixels");
        Assert.True(red > white / 2, $"only {red} red pixels around {white} white ones");
        Assert.Equal(0, whiteMoved);
    }

    [FontWindowFact]
    public void A_capital_sits_on_its_baseline_and_is_as_tall_as_the_font_says()
    {
        var ink = InkOf(DejaVu(), "H", new Vector2(40, 100), 32);

        Assert.NotNull(ink);
        var (_, bottom, _, top) = ink!.Value;
        // The capital of DejaVu Sans is 1493 of its 2048 units tall: 23.3 pixels at 32.
        Assert.InRange(bottom, 99, 101);
        Assert.InRange(top - bottom + 1, 22, 25);
    }

    [FontWindowFact]
    public void The_atlas_holds_the_persian_forms_the_font_maps()
    {
        var face = DejaVu();
        var file = face.Files[0];
        int[] wanted = [0x0628, 0xFB8A, 0xFEFB, 0x06F5, 0x00AB];
        var found = TestWindow.Shared.Run(() =>
        {
            using var atlas = new FontAtlas();
            var font = atlas.Get(file, 24).Font;
            return Array.ConvertAll(wanted, cp => AtlasHas(font, cp));
        });

        for (int i = 0; i < wanted.Length; i++)
            Assert.True(found[i] == file.Metrics.HasGlyph(wanted[i]), $"U+{wanted[i]:X4} in atlas: {found[i]}");
        Assert.Contains(true, found);
    }

    // Raylib answers a code point it lacks with the glyph of '?'.
    static bool AtlasHas(Font font, int codepoint) => Raylib.GetGlyphIndex(font, codepoint) != Raylib.GetGlyphIndex(font, '?');
}
