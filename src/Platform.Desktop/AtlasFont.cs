using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// A raylib font with the metrics of the file it was built from. Raylib sizes a font by its
/// ascent minus descent, the core by its em; these convert the core's pixel size. Glyph boxes
/// are placed as raylib places them, looked up by code point without raylib's linear search.
/// </summary>
internal sealed class AtlasFont
{
    readonly TrueTypeMetrics metrics;
    readonly Dictionary<int, int> indexOf = new();
    readonly int fallbackIndex;

    public unsafe AtlasFont(Font font, TrueTypeMetrics metrics)
    {
        Font = font;
        this.metrics = metrics;
        for (int i = 0; i < font.GlyphCount; i++) indexOf.TryAdd(font.Glyphs[i].Value, i);
        // Raylib draws a code point its atlas lacks as '?'.
        fallbackIndex = indexOf.GetValueOrDefault('?');
    }

    public Font Font { get; }

    /// <summary>The size to hand raylib so the em is <paramref name="pixelSize"/> pixels.</summary>
    public float DrawSize(float pixelSize) => pixelSize * (metrics.Ascender - metrics.Descender) / metrics.UnitsPerEm;

    /// <summary>From the top of raylib's line box down to the baseline.</summary>
    public float Ascent(float pixelSize) => pixelSize * metrics.Ascender / metrics.UnitsPerEm;

    /// <summary>
    /// A glyph's box in pixels, y down, from the pen on the baseline; and its region of the atlas
    /// texture in GL's coordinates (v down the stored image), padding included.
    /// </summary>
    public unsafe void Glyph(int codepoint, float pixelSize, out Rectangle box, out Rectangle uv)
    {
        if (!indexOf.TryGetValue(codepoint, out int index)) index = fallbackIndex;
        var rec = Font.Recs[index];
        var info = Font.Glyphs[index];
        float scale = DrawSize(pixelSize) / Font.BaseSize, pad = Font.GlyphPadding;
        box = new Rectangle((info.OffsetX - pad) * scale, (info.OffsetY - pad) * scale - Ascent(pixelSize),
            (rec.Width + 2 * pad) * scale, (rec.Height + 2 * pad) * scale);
        float texW = Font.Texture.Width, texH = Font.Texture.Height;
        uv = new Rectangle((rec.X - pad) / texW, (rec.Y - pad) / texH, (rec.Width + 2 * pad) / texW, (rec.Height + 2 * pad) / texH);
    }
}
