namespace Platform;

/// <summary>
/// The settings text is measured with. Width and Height are the rect in canvas units; measurement
/// is in canvas units too and does not depend on <see cref="ScaleFactor"/>, which only tells the
/// backend which atlas size draws it (FontSize × ScaleFactor pixels). Equal settings lay out alike,
/// which is what drawn text caches its layout by.
/// </summary>
public record struct TextLayout
{
    /// <summary>Null measures with <see cref="FontFace.Default"/>, or the built-in fallback without one.</summary>
    public FontFace? Font;
    public int FontSize = 14;
    public float Width, Height;
    public float ScaleFactor = 1f;
    public TextWrap Wrap;
    public TextVerticalMode Vertical;
    public TextAnchor9 Alignment;
    public float LineSpacing = 1f;

    public TextLayout() { }
}
