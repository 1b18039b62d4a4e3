namespace Platform;

/// <summary>Plain text laid out in its rectangle by <see cref="TextMetrics"/>; not a pointer target by default.</summary>
public sealed class CanvasText : CanvasVisual
{
    [Persist] string text = "";
    /// <summary>Null uses <see cref="FontFace.Default"/>.</summary>
    public FontFace? Font;
    public int FontSize = 14;
    public float LineSpacing = 1f;
    public TextAnchor9 Alignment = TextAnchor9.UpperLeft;
    public TextWrap Horizontal = TextWrap.Wrap;
    public TextVerticalMode Vertical = TextVerticalMode.Truncate;

    /// <summary>Set while a text input edits through this view, so the caret is drawn with it.</summary>
    internal CanvasTextInput? EditedBy;

    List<GlyphPlacement>? placed;
    string placedText = "";
    TextLayout placedLayout;
    FontFace? placedDefault;

    public CanvasText() => PointerTarget = false;

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The widest line, unwrapped.</summary>
    public float PreferredWidth => TextMetrics.PreferredWidth(text, Layout(1f));

    /// <summary>Every line's height, wrapped to the rect width when wrapping.</summary>
    public float PreferredHeight => TextMetrics.PreferredHeight(text, Layout(1f));

    /// <summary>
    /// The glyphs as <see cref="TextMetrics.Layout"/> places them at this scale, laid out again only
    /// when the text, a setting, the rect size, the scale or the default face changed.
    /// </summary>
    internal List<GlyphPlacement> Placed(float scaleFactor)
    {
        var layout = Layout(scaleFactor);
        if (placed != null && layout == placedLayout && FontFace.Default == placedDefault
            && string.Equals(text, placedText, StringComparison.Ordinal)) return placed;
        placed ??= new List<GlyphPlacement>();
        TextMetrics.Layout(text, layout, placed);
        placedText = text;
        placedLayout = layout;
        placedDefault = FontFace.Default;
        return placed;
    }

    internal TextLayout Layout(float scaleFactor)
    {
        var size = RectXform.Size;
        return new TextLayout
        {
            Font = Font,
            FontSize = FontSize,
            Width = size.X,
            Height = size.Y,
            ScaleFactor = scaleFactor,
            Wrap = Horizontal,
            Vertical = Vertical,
            Alignment = Alignment,
            LineSpacing = LineSpacing,
        };
    }
}
