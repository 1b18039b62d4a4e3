using System.Numerics;

namespace Platform;

/// <summary>A region of a texture with a pivot and nine-slice borders (left, bottom, right, top, in pixels).</summary>
public sealed class SpriteAsset(TextureAsset texture, Rect2 rect, Vector2 pivot, Vector4 border, float pixelsPerUnit = 100)
    : ISharedAsset
{
    public TextureAsset Texture { get; } = texture;
    public Rect2 Rect { get; } = rect;
    public Vector2 Pivot { get; } = pivot;
    public Vector4 Border { get; } = border;
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public static SpriteAsset Whole(TextureAsset texture) =>
        new(texture, new Rect2(0, 0, texture.Width, texture.Height), new Vector2(0.5f), Vector4.Zero);

    /// <summary>The sprite's region in normalised texture coordinates.</summary>
    public Rect2 OuterUv => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width,
        Rect.Height / Texture.Height);
}
