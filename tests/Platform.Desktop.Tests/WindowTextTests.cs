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

    /// <summary>One text item: the glyphs moved by an offset, in one colour, optionally outlined.</summary>
    readonly record struct TextRun(Vector2 Offset, Rgba32 Color, Rgba Outline = default, Vector2 OutlineOffset = default);

    static readonly TextRun[] PlainWhite = [new(Vector2.Zero, White)];

    /// <summary>Draws the code points from a pen on the baseline, once per run.</summary>
    static PngPixels Shoot(FontFace face, string text, Vector2 pen, float pixelSize, params TextRun[] runs)
    {
        var path = Path.Combine(Path.GetTempPath(), $"desktop-text-{Guid.NewGuid():N}.png");
        TestWindow.Shared.Run(() =>
        {
            var list = CanvasDrawList.Current;
            list.Clear();
            foreach (var run in runs.Length > 0 ? runs : PlainWhite)
            {
                int first = list.Glyphs.Count;
                var x = pen.X + run.Offset.X;
                foreach (var rune in text.EnumerateRunes())
                {
                    var (file, drawn) = face.Resolve(rune.Value);
                    list.Glyphs.Add(new ScreenGlyph(drawn, file, new Vector2(x, pen.Y + run.Offset.Y), pixelSize, run.Color));
                    x += face.Files[file].Metrics.AdvanceWidth(drawn) * pixelSize / face.Files[file].Metrics.UnitsPerEm;
                }
                list.Items.Add(new CanvasDrawItem
                {
                    Kind = CanvasDrawKind.Text, Font = face, First = first, Count = list.Glyphs.Count - first,
                    Outline = run.Outline, OutlineOffset = run.OutlineOffset,
                });
            }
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

    public static TheoryData<string, float, float> OutlinedRuns => new()
    {
        // The built-in font has no padding in its atlas: its outline is four copies.
        { "built-in", 20, 1 },
        // DejaVu's atlas has room around each glyph for a small outline, drawn in one pass...
        { "DejaVu Sans", 20, 1 },
        { "DejaVu Sans", 32, 1.5f },
        // ...and not for a wide one.
        { "DejaVu Sans", 20, 4 },
    };

    [WindowTheory]
    [MemberData(nameof(OutlinedRuns))]
    public void An_outlined_run_draws_as_four_offset_copies_in_the_outline_colour_under_its_glyphs(string font, float size,
        float distance)
    {
        if (font != "built-in" && FontFace.Locate(null) == null) return;
        var face = font == "built-in" ? FontFace.Fallback : DejaVu();
        var pen = new Vector2(40, 100);
        var d = new Vector2(distance, -distance);
        var red = Rgba.Red.WithAlpha(0.6f);
        var outlined = Shoot(face, "Hiwo", pen, size, new TextRun(Vector2.Zero, White, red, d));
        var r32 = red.ToRgba32();
        var copies = Shoot(face, "Hiwo", pen, size, new(d, r32), new(new(d.X, -d.Y), r32), new(new(-d.X, d.Y), r32), new(-d, r32),
            new(Vector2.Zero, White));

        int reddish = 0, differing = 0;
        for (int y = 0; y < outlined.Height; y++)
            for (int x = 0; x < outlined.Width; x++)
            {
                Rgba32 a = outlined.AtScreen(x, y), b = copies.AtScreen(x, y);
                if (a.R > a.G + 60) reddish++;
                // Blending once rounds differently from blending four times: a few steps of 255.
                if (Math.Abs(a.R - b.R) > 3 || Math.Abs(a.G - b.G) > 3 || Math.Abs(a.B - b.B) > 3) differing++;
            }
        Assert.True(reddish > 30, $"only {reddish} pixels of outline");
        Assert.Equal(0, differing);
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
