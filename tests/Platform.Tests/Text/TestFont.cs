/*
 * Builds TrueType fonts in memory, so that tests know the metrics without needing a font file.
 * Build sorts the code points, numbers their glyphs from 1, has one helper write each table and
 * lets Assemble place the tables behind a directory. Metrics and Face pass the bytes on to
 * TrueTypeMetrics, the reader under test. Numbers are written big-endian through U16 and U32, and
 * fields that are not written, such as checksums, stay zero.
 */
using System.Buffers.Binary;
using Platform;

namespace Platform.Tests.Text;

/// <summary>
/// Builds a tiny TrueType file with known metrics: the given code points and advances, glyph 0
/// (missing) at <see cref="MissingAdvance"/>, and optional kerning pairs of code points. The file
/// ends exactly where its last table does, so every shorter prefix is truncated.
/// </summary>
static class TestFont
{
    public const int MissingAdvance = 700;

    /// <summary>Lower-case letters 500, capitals 1000, space 250, '?' 600; 1000 units per em, ascender 800, descender -200.</summary>
    public static Dictionary<int, int> Latin(bool withQuestionMark = true)
    {
        var advances = new Dictionary<int, int> { [' '] = 250 };
        for (int c = 'a'; c <= 'z'; c++) advances[c] = 500;
        for (int c = 'A'; c <= 'Z'; c++) advances[c] = 1000;
        if (withQuestionMark) advances['?'] = 600;
        return advances;
    }

    public static TrueTypeMetrics Metrics(Dictionary<int, int> advances, bool format12 = false) =>
        TrueTypeMetrics.FromBytes(Build(advances, format12), "test font");

    public static FontFace Face(Dictionary<int, int> advances, Dictionary<(int Left, int Right), int>? kerning = null) =>
        new(new FontFaceFile("test.ttf", TrueTypeMetrics.FromBytes(Build(advances, kerning: kerning), "test font")));

    public static byte[] Build(Dictionary<int, int> advances, bool format12 = false,
        int unitsPerEm = 1000, int ascender = 800, int descender = -200, int lineGap = 0,
        Dictionary<(int Left, int Right), int>? kerning = null)
    {
        // The sorted order sets the glyph numbers, and hmtx, cmap and kern must agree on it. The
        // cmap formats also need ascending code points.
        var codepoints = advances.Keys.Order().ToArray();
        // One more than the code points, for glyph 0.
        int glyphs = codepoints.Length + 1;
        var tables = new List<(string Tag, byte[] Data)>
        {
            ("head", Head(unitsPerEm)),
            ("hhea", Hhea(ascender, descender, lineGap, glyphs)),
            ("maxp", Maxp(glyphs)),
            ("hmtx", Hmtx(codepoints.Select(c => advances[c]))),
            ("cmap", format12 ? Cmap12(codepoints) : Cmap4(codepoints)),
        };
        // IndexOf gives -1 for a code point the font lacks, so such a pair lands on glyph 0.
        if (kerning != null) tables.Add(("kern", Kern(kerning, cp => Array.IndexOf(codepoints, cp) + 1)));
        return Assemble(tables);
    }

    // One horizontal format 0 subtable, pairs sorted by glyph pair.
    static byte[] Kern(Dictionary<(int Left, int Right), int> pairs, Func<int, int> glyphOf)
    {
        // Left glyph in the upper 16 bits, right glyph in the lower: glyphs 1 and 2 give
        // 0x00010002. Sorting by this key gives the order that a binary search over the pairs
        // relies on.
        var sorted = pairs.Select(p => (Key: (uint)glyphOf(p.Key.Left) << 16 | (uint)glyphOf(p.Key.Right), p.Value))
            .OrderBy(p => p.Key).ToArray();
        // 4 bytes of table header, 14 of subtable header, then 6 per pair: two glyphs and a value.
        var b = new byte[4 + 14 + 6 * sorted.Length];
        U16(b, 2, 1);
        U16(b, 6, 14 + 6 * sorted.Length);
        U16(b, 8, 0x0001);
        U16(b, 10, sorted.Length);
        for (int i = 0; i < sorted.Length; i++)
        {
            U32(b, 18 + 6 * i, sorted[i].Key);
            U16(b, 22 + 6 * i, sorted[i].Value);
        }
        return b;
    }

    static byte[] Head(int unitsPerEm)
    {
        var b = new byte[54];
        U32(b, 0, 0x00010000);
        // The magic number that the format prescribes for this table.
        U32(b, 12, 0x5F0F3CF5);
        U16(b, 18, unitsPerEm);
        return b;
    }

    static byte[] Hhea(int ascender, int descender, int lineGap, int metrics)
    {
        var b = new byte[36];
        U32(b, 0, 0x00010000);
        U16(b, 4, ascender);
        U16(b, 6, descender);
        U16(b, 8, lineGap);
        // Equals the glyph count, so hmtx holds a full record for each glyph and none shares the
        // last advance.
        U16(b, 34, metrics);
        return b;
    }

    static byte[] Maxp(int glyphs)
    {
        var b = new byte[6];
        // Version 0.5, the short form that has only the glyph count after it.
        U32(b, 0, 0x00005000);
        U16(b, 4, glyphs);
        return b;
    }

    static byte[] Hmtx(IEnumerable<int> advances)
    {
        // Putting the missing glyph first shifts the others by one, which matches their numbering
        // from 1.
        var all = advances.Prepend(MissingAdvance).ToArray();
        var b = new byte[all.Length * 4];
        // A record is 4 bytes: the advance, then a side bearing left at zero.
        for (int i = 0; i < all.Length; i++) U16(b, i * 4, all[i]);
        return b;
    }

    static byte[] CmapHeader(int encoding, byte[] subtable)
    {
        // 4 bytes of header and one 8-byte encoding record, so the subtable starts at 12. Encoding
        // 1 goes with format 4 and 10 with format 12.
        var b = new byte[12 + subtable.Length];
        U16(b, 2, 1);
        U16(b, 4, 3);
        U16(b, 6, encoding);
        U32(b, 8, 12);
        subtable.CopyTo(b, 12);
        return b;
    }

    // One segment per code point, alternating the delta form and the glyph-array form, then the end marker.
    static byte[] Cmap4(int[] codepoints)
    {
        int segments = codepoints.Length + 1;
        // Segments with an odd index use the glyph array. With three code points that is segment 1
        // alone, so the subtable has 16 + 4 * 8 + 2 = 50 bytes.
        int arrayEntries = codepoints.Length / 2;
        var b = new byte[16 + segments * 8 + arrayEntries * 2];
        U16(b, 0, 4);
        U16(b, 2, b.Length);
        U16(b, 6, segments * 2);
        // The start codes begin 2 bytes later than the end codes finish, because the format has a
        // padding field between them.
        int ends = 14, starts = 16 + segments * 2, deltas = starts + segments * 2, offsets = deltas + segments * 2;
        int array = offsets + segments * 2, arrayIndex = 0;
        for (int s = 0; s < segments; s++)
        {
            bool marker = s == codepoints.Length;
            int cp = marker ? 0xFFFF : codepoints[s], glyph = s + 1;
            U16(b, ends + 2 * s, cp);
            U16(b, starts + 2 * s, cp);
            if (marker || s % 2 == 0)
            {
                // The reader adds the delta modulo 65536. For 'a' (97) as glyph 1 it is -96,
                // stored as 65440, and 97 + 65440 wraps to 1. The marker's 0xFFFF + 1 wraps to
                // glyph 0.
                U16(b, deltas + 2 * s, marker ? 1 : glyph - cp);
                continue;
            }
            // The offset counts from its own position in the file. With three code points, segment
            // 1 has its offset at 42 and the array starts at 48, so 6 is stored. The delta stays
            // zero, so the array's glyph is used as it is.
            U16(b, offsets + 2 * s, array + 2 * arrayIndex - (offsets + 2 * s));
            U16(b, array + 2 * arrayIndex++, glyph);
        }
        return CmapHeader(1, b);
    }

    static byte[] Cmap12(int[] codepoints)
    {
        var b = new byte[16 + codepoints.Length * 12];
        U16(b, 0, 12);
        U32(b, 4, (uint)b.Length);
        U32(b, 12, (uint)codepoints.Length);
        for (int i = 0; i < codepoints.Length; i++)
        {
            // A group covers a range; here first and last are the same code point, followed by its
            // glyph.
            U32(b, 16 + i * 12, (uint)codepoints[i]);
            U32(b, 20 + i * 12, (uint)codepoints[i]);
            U32(b, 24 + i * 12, (uint)(i + 1));
        }
        return CmapHeader(10, b);
    }

    static byte[] Assemble(List<(string Tag, byte[] Data)> tables)
    {
        int offset = 12 + 16 * tables.Count;
        var placed = new List<(string Tag, byte[] Data, int Offset)>();
        foreach (var (tag, data) in tables)
        {
            placed.Add((tag, data, offset));
            // Rounds up to a multiple of 4: with five tables, head starts at 92 and ends at 146,
            // so the next table starts at 148.
            offset = (offset + data.Length + 3) & ~3;
        }
        var last = placed[^1];
        // Sized by the last table's data, not by the rounded offset, so no padding follows it.
        var file = new byte[last.Offset + last.Data.Length];
        U32(file, 0, 0x00010000);
        U16(file, 4, tables.Count);
        for (int i = 0; i < placed.Count; i++)
        {
            var (tag, data, at) = placed[i];
            int record = 12 + 16 * i;
            for (int k = 0; k < 4; k++) file[record + k] = (byte)tag[k];
            U32(file, record + 8, (uint)at);
            U32(file, record + 12, (uint)data.Length);
            data.CopyTo(file, at);
        }
        return file;
    }

    /// <summary>
    /// Keeps the low 16 bits, so a negative value is stored in two's complement: -200 becomes
    /// 65336.
    /// </summary>
    static void U16(byte[] b, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), unchecked((ushort)value));

    static void U32(byte[] b, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at), value);
}
