namespace Platform;

/// <summary>
/// The measuring side of a TrueType font, read in pure C#: the Unicode character map (cmap
/// formats 4 and 12), advance widths (hmtx), ascender, descender and line gap (hhea), units per
/// em (head), the glyph count (maxp), pair kerning (kern, format 0) and each outline's horizontal
/// extent (loca and glyf). All lengths are in font units. A truncated or malformed file throws a
/// FormatException; a font without kern or glyf is read without kerning or extents.
/// </summary>
public sealed class TrueTypeMetrics : ISharedAsset
{
    const uint TrueTypeVersion = 0x00010000, AppleTrueType = 0x74727565, OpenTypeCff = 0x4F54544F;

    readonly GlyphRange[] ranges;
    readonly ushort[] advances;
    readonly KerningPairs kerning;
    readonly GlyphBounds bounds;

    TrueTypeMetrics(int unitsPerEm, int ascender, int descender, int lineGap, int glyphCount, GlyphRange[] ranges,
        ushort[] advances, KerningPairs kerning, GlyphBounds bounds)
    {
        this.kerning = kerning;
        this.bounds = bounds;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        GlyphCount = glyphCount;
        this.ranges = ranges;
        this.advances = advances;
    }

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    /// <summary>Below the baseline, so usually negative.</summary>
    public int Descender { get; }
    public int LineGap { get; }
    public int GlyphCount { get; }

    /// <summary>
    /// Stand-in metrics for runs without any font file: Latin-1 printable code points, every
    /// advance half an em, ascender 0.8 em, descender -0.2 em.
    /// </summary>
    public static TrueTypeMetrics Fallback { get; } = new(1000, 800, -200, 0, 1 + 95 + 96,
        new[] { new GlyphRange(0x20, 0x7E, 1), new GlyphRange(0xA0, 0xFF, 96) }, new ushort[] { 500 },
        KerningPairs.None, GlyphBounds.None);

    /// <summary>Reads a font file; IO errors pass through, bad content throws FormatException.</summary>
    public static TrueTypeMetrics Load(string path) => FromBytes(File.ReadAllBytes(path), path);

    public static TrueTypeMetrics FromBytes(byte[] data, string name = "font")
    {
        var font = new FontBytes(data, name);
        uint version = font.U32(0);
        if (version is not (TrueTypeVersion or AppleTrueType or OpenTypeCff)) throw font.Malformed("unknown font signature");

        var head = Table(font, "head", 54);
        var hhea = Table(font, "hhea", 36);
        var maxp = Table(font, "maxp", 6);
        var hmtx = Table(font, "hmtx", 0);
        var cmap = Table(font, "cmap", 4);

        int unitsPerEm = head.U16(18);
        if (unitsPerEm is < 16 or > 16384) throw font.Malformed($"units per em {unitsPerEm} out of range");
        int glyphCount = maxp.U16(4);
        int metricCount = hhea.U16(34);
        if (metricCount < 1 || metricCount > glyphCount) throw font.Malformed($"{metricCount} horizontal metrics for {glyphCount} glyphs");

        var advances = new ushort[metricCount];
        for (int g = 0; g < metricCount; g++) advances[g] = hmtx.U16(4L * g);

        var kerning = TryTable(font, "kern", 4, out var kern) ? KerningPairs.Read(kern) : KerningPairs.None;
        var bounds = TryTable(font, "loca", 2, out var loca) && TryTable(font, "glyf", 0, out var glyf)
            ? GlyphBounds.Read(loca, glyf, head.I16(50) != 0, glyphCount)
            : GlyphBounds.None;

        return new TrueTypeMetrics(unitsPerEm, hhea.I16(4), hhea.I16(6), hhea.I16(8), glyphCount,
            CharacterMap.Read(cmap, glyphCount), advances, kerning, bounds);
    }

    static FontBytes Table(FontBytes font, string tag, int minLength) =>
        TryTable(font, tag, minLength, out var table) ? table : throw font.Malformed($"table '{tag}' is missing");

    static bool TryTable(FontBytes font, string tag, int minLength, out FontBytes table)
    {
        uint wanted = (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
        int count = font.U16(4);
        for (int i = 0; i < count; i++)
        {
            long record = 12 + 16L * i;
            if (font.U32(record) != wanted) continue;
            long offset = font.U32(record + 8), length = font.U32(record + 12);
            if (length < minLength) throw font.Malformed($"table '{tag}' is too short");
            table = font.Slice(offset, length, $"table '{tag}'");
            return true;
        }
        table = default;
        return false;
    }

    /// <summary>The glyph id for a code point; 0 (the missing glyph) when unmapped.</summary>
    public int GlyphIndex(int codepoint)
    {
        int low = 0, high = ranges.Length - 1;
        while (low <= high)
        {
            int mid = (low + high) >> 1;
            var range = ranges[mid];
            if (codepoint < range.Start) high = mid - 1;
            else if (codepoint > range.End) low = mid + 1;
            else return range.FirstGlyph + (codepoint - range.Start);
        }
        return 0;
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Advance width in font units; an unmapped code point measures as the missing glyph.</summary>
    public int AdvanceWidth(int codepoint)
    {
        int glyph = GlyphIndex(codepoint);
        return advances[Math.Min(glyph, advances.Length - 1)];
    }

    /// <summary>The pair adjustment between two code points in font units, added to the left one's advance; 0 when not kerned.</summary>
    public int Kerning(int leftCodepoint, int rightCodepoint) =>
        kerning.Between(GlyphIndex(leftCodepoint), GlyphIndex(rightCodepoint));

    /// <summary>The left and right edge of the code point's outline from its pen position; false for a blank glyph.</summary>
    public bool TryOutlineExtent(int codepoint, out int xMin, out int xMax) =>
        bounds.TryGet(GlyphIndex(codepoint), out xMin, out xMax);

    /// <summary>Every mapped code point, ascending.</summary>
    public int[] CodePoints()
    {
        long total = 0;
        foreach (var range in ranges) total += range.End - range.Start + 1;
        var all = new int[total];
        int n = 0;
        foreach (var range in ranges)
            for (int cp = range.Start; cp <= range.End; cp++) all[n++] = cp;
        return all;
    }
}
