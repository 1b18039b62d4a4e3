namespace Platform;

/// <summary>
/// The horizontal extent of each glyph's outline (xMin and xMax of its 'glyf' header), read
/// through 'loca'. Empty glyphs, and fonts without outlines of that kind, have no extent.
/// </summary>
internal sealed class GlyphBounds
{
    public static readonly GlyphBounds None = new(Array.Empty<short>(), Array.Empty<short>(), Array.Empty<bool>());

    readonly short[] xMin, xMax;
    readonly bool[] drawn;

    GlyphBounds(short[] xMin, short[] xMax, bool[] drawn)
    {
        this.xMin = xMin;
        this.xMax = xMax;
        this.drawn = drawn;
    }

    public static GlyphBounds Read(FontBytes loca, FontBytes glyf, bool longOffsets, int glyphCount)
    {
        var xMin = new short[glyphCount];
        var xMax = new short[glyphCount];
        var drawn = new bool[glyphCount];
        long Offset(int g) => longOffsets ? loca.U32(4L * g) : 2L * loca.U16(2L * g);
        long start = Offset(0);
        for (int g = 0; g < glyphCount; g++)
        {
            long end = Offset(g + 1);
            if (end > start)
            {
                xMin[g] = glyf.I16(start + 2);
                xMax[g] = glyf.I16(start + 6);
                drawn[g] = true;
            }
            start = end;
        }
        return new GlyphBounds(xMin, xMax, drawn);
    }

    public bool TryGet(int glyph, out int min, out int max)
    {
        bool known = (uint)glyph < (uint)drawn.Length && drawn[glyph];
        min = known ? xMin[glyph] : 0;
        max = known ? xMax[glyph] : 0;
        return known;
    }
}
