namespace Platform;

/// <summary>
/// An ordered list of TTF files drawn as one font: a code point comes from the first file that
/// maps it, and one that no file maps is drawn as '?'. Line metrics come from the first file.
/// </summary>
public sealed class FontFace : ISharedAsset
{
    public const string MissingFontMessage =
        "Font DejaVu Sans not found: install the Debian package fonts-dejavu-core or pass --font PATH; text uses the built-in Latin font";

    const int Substitute = '?';
    /// <summary>A break opportunity only: it takes no room and is never drawn.</summary>
    internal const int SoftHyphen = 0x00AD;

    readonly FontFaceFile[] files;
    readonly int substituteFile;

    public FontFace(params FontFaceFile[] files)
    {
        if (files.Length == 0) throw new ArgumentException("A font face needs at least one file.", nameof(files));
        this.files = files;
        substituteFile = Math.Max(0, Array.FindIndex(files, f => f.Metrics.HasGlyph(Substitute)));
    }

    /// <summary>Loads each file in order; IO errors pass through, a bad file throws FormatException.</summary>
    public static FontFace FromFiles(params string[] paths) =>
        new(Array.ConvertAll(paths, p => new FontFaceFile(p, TrueTypeMetrics.Load(p))));

    /// <summary>Measures with <see cref="TrueTypeMetrics.Fallback"/>, for runs without a font file.</summary>
    public static FontFace Fallback { get; } = new(new FontFaceFile("", TrueTypeMetrics.Fallback));

    /// <summary>The face text uses when it names none; the host sets it at boot. Null means <see cref="Fallback"/>.</summary>
    public static FontFace? Default { get; set; }

    internal static FontFace Current => Default ?? Fallback;

    public IReadOnlyList<FontFaceFile> Files => files;

    public TrueTypeMetrics Primary => files[0].Metrics;

    /// <summary>The file that draws the code point, and the code point drawn ('?' when no file maps it).</summary>
    public (int FileIndex, int Codepoint) Resolve(int codepoint)
    {
        for (int i = 0; i < files.Length; i++)
            if (files[i].Metrics.HasGlyph(codepoint)) return (i, codepoint);
        return (substituteFile, Substitute);
    }

    /// <summary>Advance of the code point at this size, with where it is drawn from.</summary>
    internal float Advance(int codepoint, float fontSize, out int fileIndex, out int drawn)
    {
        (fileIndex, drawn) = Resolve(codepoint);
        if (codepoint == SoftHyphen) return 0f;
        var metrics = files[fileIndex].Metrics;
        return metrics.AdvanceWidth(drawn) * fontSize / metrics.UnitsPerEm;
    }

    /// <summary>The pair adjustment at this size between two neighbours drawn from the same file; 0 otherwise.</summary>
    internal float Kerning(int previous, int codepoint, float fontSize)
    {
        if (codepoint == SoftHyphen) return 0f;
        var (leftFile, left) = Resolve(previous);
        var (rightFile, right) = Resolve(codepoint);
        if (leftFile != rightFile) return 0f;
        var metrics = files[leftFile].Metrics;
        return metrics.Kerning(left, right) * fontSize / metrics.UnitsPerEm;
    }

    /// <summary>The middle of a drawn glyph's outline from its pen position, at this size; false for a blank glyph.</summary>
    internal bool TryOutlineMiddle(int drawn, int fileIndex, float fontSize, out float middle)
    {
        var metrics = files[fileIndex].Metrics;
        bool drawnOutline = metrics.TryOutlineExtent(drawn, out int xMin, out int xMax);
        middle = (xMin + xMax) * 0.5f * fontSize / metrics.UnitsPerEm;
        return drawnOutline;
    }

    /// <summary>
    /// The TTF to draw with: the override when that file exists, else what fontconfig answers for
    /// DejaVu Sans, else a standard install path; null when none is found (log <see cref="MissingFontMessage"/>).
    /// </summary>
    public static string? Locate(string? overridePath) => FontLocator.Locate(overridePath);
}
