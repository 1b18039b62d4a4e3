using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// A raylib font with the metrics of the file it was built from. Raylib sizes a font by its
/// ascent minus descent, the core by its em; these convert the core's pixel size.
/// </summary>
internal readonly struct AtlasFont(Font font, TrueTypeMetrics metrics)
{
    public Font Font => font;

    /// <summary>The size to hand raylib so the em is <paramref name="pixelSize"/> pixels.</summary>
    public float DrawSize(float pixelSize) => pixelSize * (metrics.Ascender - metrics.Descender) / metrics.UnitsPerEm;

    /// <summary>From the top of raylib's line box down to the baseline.</summary>
    public float Ascent(float pixelSize) => pixelSize * metrics.Ascender / metrics.UnitsPerEm;
}
