using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Measures and lays out plain text, identically headless and on the desktop. Sizes are font
/// units × FontSize / unitsPerEm; a line is (ascender − descender + line gap) of the face's first
/// file, times LineSpacing. Glyphs go left to right as given (right-to-left shaping is the caller's),
/// each pair of neighbours kerned by the font; a soft hyphen is neither measured nor placed. A glyph
/// without advance (a combining mark) is centred over the glyph before it on its line, so a shaper
/// puts each mark after its letter.
/// </summary>
public static class TextMetrics
{
    public static float LineHeight(in TextLayout layout) => LineHeight(FaceOf(layout), layout);

    /// <summary>The widest line, without wrapping.</summary>
    public static float PreferredWidth(string text, in TextLayout layout)
    {
        var lines = new LineBreaker(text, FaceOf(layout), layout.FontSize, float.PositiveInfinity);
        float widest = 0f;
        while (lines.Next(out _, out _, out float width)) widest = MathF.Max(widest, width);
        return widest;
    }

    /// <summary>Every line's height, wrapped to the rect width when wrapping; no truncation.</summary>
    public static float PreferredHeight(string text, in TextLayout layout)
    {
        var face = FaceOf(layout);
        var lines = new LineBreaker(text, face, layout.FontSize, WrapWidth(layout));
        int count = 0;
        while (lines.Next(out _, out _, out _)) count++;
        return count * LineHeight(face, layout);
    }

    /// <summary>
    /// Places the glyphs of text into the list (cleared first, reused) and returns the number of
    /// lines placed. Vertical truncation drops every line that does not fit whole, keeping the first.
    /// </summary>
    public static int Layout(string text, in TextLayout layout, List<GlyphPlacement> into)
    {
        into.Clear();
        var face = FaceOf(layout);
        var primary = face.Primary;
        float lineHeight = LineHeight(face, layout);
        float ascent = primary.Ascender * (float)layout.FontSize / primary.UnitsPerEm;
        int maxLines = layout.Vertical == TextVerticalMode.Truncate && lineHeight > 0f
            ? Math.Max(1, (int)MathF.Min(int.MaxValue, (layout.Height + 1e-3f) / lineHeight))
            : int.MaxValue;
        int column = (int)layout.Alignment % 3, row = (int)layout.Alignment / 3;

        var lines = new LineBreaker(text, face, layout.FontSize, WrapWidth(layout));
        int placed = 0;
        while (placed < maxLines && lines.Next(out int start, out int end, out float width))
        {
            float x = (layout.Width - width) * column * 0.5f;
            float baseline = placed * lineHeight + ascent;
            int lineFirst = into.Count, previous = -1;
            for (int i = start; i < end;)
            {
                int codepoint = LineBreaker.CodePoint(text, i, out int length);
                i += length;
                if (codepoint == FontFace.SoftHyphen) continue;
                if (previous >= 0) x += face.Kerning(previous, codepoint, layout.FontSize);
                previous = codepoint;
                float advance = face.Advance(codepoint, layout.FontSize, out int file, out int drawn);
                float at = advance == 0f ? OverBase(face, into, lineFirst, drawn, file, layout.FontSize, x) : x;
                into.Add(new GlyphPlacement(drawn, file, at, baseline, advance));
                x += advance;
            }
            placed++;
        }

        float top = (layout.Height - placed * lineHeight) * row * 0.5f;
        if (top != 0f)
            foreach (ref var glyph in CollectionsMarshal.AsSpan(into)) glyph.Y += top;
        return placed;
    }

    // A mark's pen position that puts the middle of its outline over the middle of the last glyph with room.
    static float OverBase(FontFace face, List<GlyphPlacement> line, int lineFirst, int drawn, int file, float fontSize, float pen)
    {
        for (int i = line.Count - 1; i >= lineFirst; i--)
        {
            var glyph = line[i];
            if (glyph.Advance == 0f) continue;
            return face.TryOutlineMiddle(drawn, file, fontSize, out float middle)
                ? glyph.X + glyph.Advance * 0.5f - middle
                : pen;
        }
        return pen;
    }

    static FontFace FaceOf(in TextLayout layout) => layout.Font ?? FontFace.Current;

    static float WrapWidth(in TextLayout layout) => layout.Wrap == TextWrap.Wrap ? layout.Width : float.PositiveInfinity;

    static float LineHeight(FontFace face, in TextLayout layout)
    {
        var m = face.Primary;
        return (m.Ascender - m.Descender + m.LineGap) * (float)layout.FontSize / m.UnitsPerEm * layout.LineSpacing;
    }
}
