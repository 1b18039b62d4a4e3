namespace Platform;

/// <summary>Code point lists the desktop font atlas and its checks are built from.</summary>
public static class FontCoverage
{
    static readonly (int First, int Last)[] AtlasRanges =
    {
        (0x0020, 0x007E), // Basic Latin, '?' included
        (0x00A0, 0x00FF), // Latin-1, guillemets included
        (0x0600, 0x06FF), // Arabic
        (0xFB50, 0xFBFF), // Arabic Presentation Forms-A
        (0xFE70, 0xFEFF), // Arabic Presentation Forms-B
    };

    // Every form and mark the Persian shaper can emit.
    static readonly (int First, int Last)[] ShaperRanges =
    {
        (0xFE81, 0xFEF0), (0xFEF5, 0xFEFC),
        (0xFB56, 0xFB59), (0xFB7A, 0xFB7D), (0xFB8A, 0xFB8B), (0xFB8E, 0xFB95), (0xFBE8, 0xFBE9), (0xFBFC, 0xFBFF),
        (0x060C, 0x060C), (0x061B, 0x061B), (0x0621, 0x0621), (0x0640, 0x0640), (0x064B, 0x0652), (0x0654, 0x0654),
        (0x0670, 0x0670), (0x06F0, 0x06F9),
    };

    /// <summary>The code points an atlas asks for, ascending; intersect with the font's map before loading.</summary>
    public static int[] AtlasCodePoints() => Expand(AtlasRanges);

    /// <summary>The presentation forms and marks the Persian shaper emits.</summary>
    public static int[] ShaperOutput() => Expand(ShaperRanges);

    static int[] Expand((int First, int Last)[] ranges)
    {
        var all = new List<int>();
        foreach (var (first, last) in ranges)
            for (int cp = first; cp <= last; cp++) all.Add(cp);
        return all.ToArray();
    }
}
