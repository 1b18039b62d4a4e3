namespace Platform;

/// <summary>
/// A texture: pixels made in code (<see cref="Create"/>, <see cref="SetPixel"/>, <see cref="Apply"/>)
/// or, for files, just the size; the backend uploads it and re-uploads when <see cref="Version"/> changes.
/// </summary>
public sealed class TextureAsset : ISharedAsset
{
    public int Width { get; }
    public int Height { get; }
    /// <summary>RGBA rows from the bottom row up; null for a file the backend decodes itself.</summary>
    public byte[]? Pixels { get; }
    public string? FilePath { get; }
    public int Version { get; private set; }

    TextureAsset(int width, int height, byte[]? pixels, string? file)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        FilePath = file;
    }

    public static TextureAsset Create(int width, int height) =>
        new(Math.Max(1, width), Math.Max(1, height), new byte[Math.Max(1, width) * Math.Max(1, height) * 4], null);

    public static TextureAsset FromFile(string path, int width, int height) => new(width, height, null, path);

    /// <summary>A shared 1x1 white texture for flat colour.</summary>
    public static TextureAsset White { get; } = Solid(Rgba.White);

    public static TextureAsset Solid(Rgba color)
    {
        var t = Create(1, 1);
        t.SetPixel(0, 0, color);
        t.Apply();
        return t;
    }

    public void SetPixel(int x, int y, Rgba color)
    {
        if (Pixels == null || (uint)x >= Width || (uint)y >= Height) return;
        var c = color.ToRgba32();
        int i = (y * Width + x) * 4;
        Pixels[i] = c.R; Pixels[i + 1] = c.G; Pixels[i + 2] = c.B; Pixels[i + 3] = c.A;
    }

    public Rgba GetPixel(int x, int y)
    {
        if (Pixels == null || (uint)x >= Width || (uint)y >= Height) return Rgba.Clear;
        int i = (y * Width + x) * 4;
        return new Rgba32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]).ToRgba();
    }

    /// <summary>Marks the pixels changed so the backend uploads them again.</summary>
    public void Apply() => Version++;
}
