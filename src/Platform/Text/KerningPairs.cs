namespace Platform;

/// <summary>
/// The horizontal pair adjustments of a font's 'kern' table (version 0, format 0 subtables), in
/// font units, looked up by glyph pair. Subtables of other formats, vertical, cross-stream and
/// minimum-value subtables are skipped; pairs of several subtables add up unless one overrides.
/// </summary>
internal sealed class KerningPairs
{
    const int Horizontal = 0x1, Minimum = 0x2, CrossStream = 0x4, Override = 0x8;
    const int PairsStart = 14, PairSize = 6;

    public static readonly KerningPairs None = new(Array.Empty<uint>(), Array.Empty<short>());

    readonly uint[] keys;
    readonly short[] values;

    KerningPairs(uint[] keys, short[] values)
    {
        this.keys = keys;
        this.values = values;
    }

    public static KerningPairs Read(FontBytes kern)
    {
        // Other versions (the 32-bit header of older Mac fonts) are not kerned.
        if (kern.U16(0) != 0) return None;
        var pairs = new Dictionary<uint, int>();
        int tables = kern.U16(2);
        long at = 4;
        for (int t = 0; t < tables; t++)
        {
            int length = kern.U16(at + 2), coverage = kern.U16(at + 4);
            if (coverage >> 8 != 0)
            {
                at += length;
                continue;
            }
            bool usable = (coverage & (Horizontal | Minimum | CrossStream)) == Horizontal;
            int count = kern.U16(at + 6);
            // The 16-bit length wraps for large subtables; the pair count is what tells the size.
            var table = kern.Slice(at, PairsStart + (long)count * PairSize, "kern pairs");
            if (usable)
                for (int i = 0; i < count; i++)
                {
                    long pair = PairsStart + (long)i * PairSize;
                    uint key = table.U32(pair);
                    int value = table.I16(pair + 4);
                    pairs[key] = (coverage & Override) != 0 ? value : pairs.GetValueOrDefault(key) + value;
                }
            at += table.Length;
        }
        if (pairs.Count == 0) return None;
        var keys = new uint[pairs.Count];
        var values = new short[pairs.Count];
        int n = 0;
        foreach (var (key, value) in pairs)
        {
            keys[n] = key;
            values[n++] = (short)Math.Clamp(value, short.MinValue, short.MaxValue);
        }
        Array.Sort(keys, values);
        return new KerningPairs(keys, values);
    }

    /// <summary>The adjustment between two glyphs in font units; 0 for a pair the font does not kern.</summary>
    public int Between(int left, int right)
    {
        int found = Array.BinarySearch(keys, (uint)left << 16 | (uint)(right & 0xFFFF));
        return found >= 0 ? values[found] : 0;
    }
}
