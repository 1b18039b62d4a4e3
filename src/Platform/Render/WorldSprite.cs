using System.Numerics;

namespace Platform;

/// <summary>
/// A sprite drawn as a camera-facing quad at the object's position, its pivot on that point.
/// Its size is the sprite's pixels over its pixels per unit, times the object's scale.
/// </summary>
public sealed class WorldSprite : SceneVisual
{
    public SpriteAsset? Sprite;
    public Rgba Color = Rgba.White;
    public bool FlipX, FlipY;

    public Vector2 WorldSize
    {
        get
        {
            if (Sprite == null || Sprite.PixelsPerUnit <= 0) return Vector2.Zero;
            var scale = Xform.LossyScale;
            return Sprite.Rect.Size / Sprite.PixelsPerUnit * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        }
    }

    /// <summary>A box the quad stays inside whichever way the camera faces.</summary>
    public override Bounds3 WorldBounds => new(Xform.Position, new Vector3(2f * WorldSize.Length()));
}
