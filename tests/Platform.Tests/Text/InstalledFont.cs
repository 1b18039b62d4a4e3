using Platform;

namespace Platform.Tests.Text;

/// <summary>The machine's DejaVu Sans, looked up once; null where it is not installed.</summary>
static class InstalledFont
{
    // fontconfig may answer with a substitute; the expected advances below are DejaVu Sans's own.
    static readonly Lazy<string?> LocatedPath = new(() =>
        FontFace.Locate(null) is { } path && System.IO.Path.GetFileName(path) == "DejaVuSans.ttf" ? path : null);
    static readonly Lazy<TrueTypeMetrics> LoadedMetrics = new(() => TrueTypeMetrics.Load(Path!));

    public static string? Path => LocatedPath.Value;

    public static TrueTypeMetrics Metrics => LoadedMetrics.Value;
}

/// <summary>A fact that is skipped, with the reason, where DejaVu Sans is not installed.</summary>
sealed class FontFactAttribute : FactAttribute
{
    public FontFactAttribute()
    {
        if (InstalledFont.Path == null)
            Skip = "DejaVu Sans is not installed (Debian package fonts-dejavu-core)";
    }
}
