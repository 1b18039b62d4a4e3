using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// Raylib fonts per font file and size bucket, built on first use from the atlas code points
/// the file maps. A glyph draws from the nearest bucket at or above its size (the largest beyond
/// it). A face without a file (no font installed) draws with raylib's built-in font.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    static readonly int[] Buckets = [16, 24, 32, 48, 64, 96];

    readonly Dictionary<(string Path, int Bucket), AtlasFont> fonts = new();
    readonly Dictionary<string, int[]> mappedCodePoints = new();
    AtlasFont? builtIn;

    public static int BucketFor(float pixelSize)
    {
        foreach (int bucket in Buckets)
            if (bucket >= pixelSize) return bucket;
        return Buckets[^1];
    }

    public AtlasFont Get(FontFaceFile file, float pixelSize)
    {
        if (file.Path.Length == 0) return BuiltIn();
        int bucket = BucketFor(pixelSize);
        if (!fonts.TryGetValue((file.Path, bucket), out var font))
        {
            font = Load(file, bucket);
            fonts.Add((file.Path, bucket), font);
        }
        return font;
    }

    AtlasFont Load(FontFaceFile file, int bucket)
    {
        var metrics = file.Metrics;
        // Raylib's size is ascent minus descent; load so the bucket is the em.
        int size = (int)MathF.Ceiling(bucket * (metrics.Ascender - metrics.Descender) / (float)metrics.UnitsPerEm);
        var codePoints = CodePointsOf(file);
        // Raylib warns about every glyph taller than its line box (Arabic marks); they pack fine.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib.LoadFontEx(file.Path, size, codePoints, codePoints.Length);
        Raylib.SetTraceLogLevel(DesktopBackend.RaylibLogLevel);
        if (IsBuiltIn(font))
        {
            Log.Warn($"font \"{file.Path}\" could not be loaded at {bucket} px; text uses the built-in font");
            return BuiltIn();
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new AtlasFont(font, metrics);
    }

    int[] CodePointsOf(FontFaceFile file)
    {
        if (mappedCodePoints.TryGetValue(file.Path, out var list)) return list;
        list = Array.FindAll(FontCoverage.AtlasCodePoints(), file.Metrics.HasGlyph);
        mappedCodePoints.Add(file.Path, list);
        return list;
    }

    AtlasFont BuiltIn() => builtIn ??= new AtlasFont(Raylib.GetFontDefault(), TrueTypeMetrics.Fallback);

    // Raylib hands back its built-in font when a file fails to load.
    static bool IsBuiltIn(Font font) => font.Texture.Id == Raylib.GetFontDefault().Texture.Id;

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            if (!IsBuiltIn(font.Font)) Raylib.UnloadFont(font.Font);
        fonts.Clear();
        builtIn = null;
    }
}
