namespace Platform;

/// <summary>
/// An off-screen image a camera draws into instead of the screen. <see cref="Texture"/> shows it in
/// a <see cref="CanvasImage"/> (a preview): the desktop copies each drawn frame into that texture;
/// headless, nothing is drawn and the texture stays blank.
/// </summary>
public sealed class RenderTarget : ISharedAsset
{
    TextureAsset? texture;

    public RenderTarget(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The drawn image, made on first use so targets nobody previews hold no pixels.</summary>
    public TextureAsset Texture => texture ??= TextureAsset.Create(Width, Height);

    internal TextureAsset? PreviewOrNull => texture;
}
