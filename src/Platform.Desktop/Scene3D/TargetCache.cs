using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// A raylib render texture per render target, and the copy of each drawn frame into the target's
/// preview texture when one was asked for.
/// </summary>
internal sealed class TargetCache : IDisposable
{
    readonly Dictionary<RenderTarget, RenderTexture2D> textures = new();

    public RenderTexture2D Get(RenderTarget target)
    {
        if (!textures.TryGetValue(target, out var texture))
        {
            texture = Raylib.LoadRenderTexture(target.Width, target.Height);
            textures.Add(target, texture);
        }
        return texture;
    }

    public unsafe void CopyToPreview(RenderTarget target, RenderTexture2D drawn)
    {
        if (target.PreviewOrNull is not { Pixels: { } pixels } preview) return;
        var image = Raylib.LoadImageFromTexture(drawn.Texture);
        // GL keeps a drawn frame bottom row first, as texture assets do.
        int length = Math.Min(pixels.Length, image.Width * image.Height * 4);
        if (image.Format == PixelFormat.UncompressedR8G8B8A8)
            new ReadOnlySpan<byte>(image.Data, length).CopyTo(pixels);
        Raylib.UnloadImage(image);
        preview.Apply();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadRenderTexture(texture);
        textures.Clear();
    }
}
