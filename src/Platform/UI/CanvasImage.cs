namespace Platform;

/// <summary>
/// A rectangle: flat colour (rounded by <see cref="CornerRadius"/>), a sprite (optionally
/// nine-sliced) or a texture such as a render target, drawn whole or partly filled.
/// </summary>
public sealed class CanvasImage : CanvasVisual
{
    public SpriteAsset? Sprite;
    /// <summary>Drawn instead of the sprite when set (a camera preview).</summary>
    public TextureAsset? Texture;
    public FillStyle Fill;
    [Persist] float fillAmount = 1f;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin;
    public bool FillClockwise = true;
    /// <summary>Nine-slice by the sprite's border.</summary>
    public bool Sliced;
    public bool PreserveAspect;
    /// <summary>Corner radius of flat images, in canvas units.</summary>
    public float CornerRadius;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }
}
