/*
 * Picks one subtable of a font's cmap and turns it into code point ranges sorted by start. Read
 * scores each encoding record and hands the winner to the reader for its format; both readers feed
 * a RangeBuilder, which drops glyph ids the font lacks. Bytes are read through FontBytes, so an
 * offset outside the data throws a FormatException.
 */
namespace Platform;

/// <summary>
/// Reads a font's Unicode character map (cmap format 12 preferred, else format 4) into sorted
/// code point ranges. Glyph ids past the font's glyph count are dropped as unmapped.
/// </summary>
internal static class CharacterMap
{
    const int MaxCodePoint = 0x10FFFF;

    public static GlyphRange[] Read(FontBytes cmap, int glyphCount)
    {
        int tables = cmap.U16(2);
        long best = -1;
        int bestScore = 0;
        for (int i = 0; i < tables; i++)
        {
            int platform = cmap.U16(4 + 8 * i), encoding = cmap.U16(6 + 8 * i);
            long offset = cmap.U32(8 + 8 * i);
            int score = Score(platform, encoding, cmap.U16(offset));
            // The first of equal scores wins, and a score of 0 never does, so best stays -1 when
            // nothing is usable.
            if (score > bestScore)
            {
                bestScore = score;
                best = offset;
            }
        }
        if (best < 0) throw cmap.Malformed("no Unicode character map (cmap format 4 or 12)");

        var ranges = new RangeBuilder(glyphCount);
        // The format 4 window runs to the end of the cmap, not to the length the subtable states.
        if (cmap.U16(best) == 12) ReadFormat12(cmap, best, ranges);
        else ReadFormat4(cmap.Slice(best, cmap.Length - best, "cmap format 4"), ranges);
        return ranges.ToSortedArray();
    }

    /// <summary>
    /// Format 12 beats format 4, and a symbol map (platform 3, encoding 0) is a last resort, taken
    /// only in format 4.
    /// </summary>
    static int Score(int platform, int encoding, int format)
    {
        bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
        if (!unicode && !(platform == 3 && encoding == 0)) return 0;
        return (format, unicode) switch
        {
            (12, true) => 3,
            (4, true) => 2,
            (4, false) => 1,
            _ => 0,
        };
    }

    static void ReadFormat12(FontBytes cmap, long offset, RangeBuilder ranges)
    {
        var table = cmap.Slice(offset, cmap.U32(offset + 4), "cmap format 12");
        long groups = table.U32(12);
        // Groups are 12 bytes each after a 16-byte header; long arithmetic keeps a huge count from
        // wrapping past this check.
        if (16 + groups * 12 > table.Length) throw table.Malformed("cmap format 12 groups run past the end of the table");
        for (long g = 0; g < groups; g++)
        {
            long at = 16 + g * 12;
            long start = table.U32(at), end = table.U32(at + 4), glyph = table.U32(at + 8);
            if (start > end || start > MaxCodePoint) continue;
            ranges.AddRange((int)start, (int)Math.Min(end, MaxCodePoint), glyph);
        }
    }

    // Segments of start/end codes with a delta or an offset into the glyph id array.
    static void ReadFormat4(FontBytes table, RangeBuilder ranges)
    {
        int segments = table.U16(6) / 2;
        // Two padding bytes follow the end codes, hence 16 and not 14: with 3 segments the arrays
        // start at 14, 22, 28 and 34.
        long ends = 14, starts = 16 + 2L * segments, deltas = starts + 2L * segments, rangeOffsets = deltas + 2L * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = table.U16(ends + 2 * s), start = table.U16(starts + 2 * s);
            int delta = table.I16(deltas + 2 * s);
            long rangeOffsetAt = rangeOffsets + 2 * s;
            int rangeOffset = table.U16(rangeOffsetAt);
            for (int cp = start; cp <= end && cp < 0xFFFF; cp++)
            {
                int glyph;
                // Glyph ids wrap at 16 bits: code point 65 with delta -29 gives glyph 36.
                if (rangeOffset == 0) glyph = (cp + delta) & 0xFFFF;
                else
                {
                    // The offset counts from the position of its own entry, not from the table
                    // start. A stored 0 means unmapped, so the delta must not touch it.
                    glyph = table.U16(rangeOffsetAt + rangeOffset + 2L * (cp - start));
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                ranges.Add(cp, glyph);
            }
        }
    }

    sealed class RangeBuilder
    {
        readonly List<GlyphRange> ranges = new();
        readonly int glyphCount;

        public RangeBuilder(int glyphCount) => this.glyphCount = glyphCount;

        public void Add(int codepoint, int glyph)
        {
            if (glyph <= 0 || glyph >= glyphCount) return;
            if (ranges.Count > 0)
            {
                var last = ranges[^1];
                // Extends the last range only if the glyph follows on too: 65 to 66 from glyph 36
                // grows when 67 maps to 38.
                if (last.End + 1 == codepoint && last.FirstGlyph + (codepoint - last.Start) == glyph)
                {
                    ranges[^1] = last with { End = codepoint };
                    return;
                }
            }
            ranges.Add(new GlyphRange(codepoint, codepoint, glyph));
        }

        public void AddRange(int start, int end, long firstGlyph)
        {
            // Glyph 0 is the missing glyph, and as ids rise by one, only the first code point can
            // map to it.
            if (firstGlyph == 0)
            {
                start++;
                firstGlyph++;
            }
            long lastGlyph = firstGlyph + (end - start);
            // Cuts the tail past the last glyph: with 100 glyphs, 10 to 19 from glyph 95 becomes
            // 10 to 14. A range starting past the last glyph is dropped below, whatever end
            // became.
            if (lastGlyph >= glyphCount) end -= (int)(lastGlyph - (glyphCount - 1));
            if (start > end || firstGlyph >= glyphCount) return;
            ranges.Add(new GlyphRange(start, end, (int)firstGlyph));
        }

        public GlyphRange[] ToSortedArray()
        {
            var sorted = ranges.ToArray();
            Array.Sort(sorted, (a, b) => a.Start.CompareTo(b.Start));
            return sorted;
        }
    }
}
