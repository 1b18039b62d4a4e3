using System.Numerics;

namespace Platform;

/// <summary>
/// Text in the world, in the object's XY plane and readable from its −Z side (by a camera looking
/// along +Z). <see cref="Anchor"/> says which point of the text block sits at the object's origin;
/// <see cref="Alignment"/> lines the lines up within the block. The layout is the core's, as for UI text.
/// </summary>
public sealed class WorldText : SceneVisual
{
    /// <summary>The em size glyphs are laid out and drawn at, before scaling to <see cref="CharacterSize"/>.</summary>
    internal const int PixelSize = 64;

    public string Text = "";
    /// <summary>Null uses the default face.</summary>
    public FontFace? Font;
    /// <summary>The em height in local units.</summary>
    public float CharacterSize = 1f;
    public LineAlignment Alignment;
    public TextAnchor9 Anchor;
    public Rgba Color = Rgba.White;

    readonly List<GlyphPlacement> glyphs = new();
    string? laidText;
    FontFace? laidFace;
    LineAlignment laidAlignment;
    TextAnchor9 laidAnchor;
    Vector2 laidMin, laidMax;

    /// <summary>The face the text is drawn with.</summary>
    internal FontFace Face => Font ?? FontFace.Current;

    /// <summary>Local units per layout pixel.</summary>
    internal float UnitsPerPixel => CharacterSize / PixelSize;

    /// <summary>Glyphs in layout pixels: X to the right of the anchor, the baseline Y downward from it.</summary>
    internal List<GlyphPlacement> Glyphs
    {
        get
        {
            Refresh();
            return glyphs;
        }
    }

    public override Bounds3 WorldBounds
    {
        get
        {
            Refresh();
            float k = UnitsPerPixel;
            // Layout y grows downward; local y grows up.
            var min = new Vector3(laidMin.X * k, -laidMax.Y * k, 0f);
            var max = new Vector3(laidMax.X * k, -laidMin.Y * k, 0f);
            return Bounds3.FromMinMax(min, max).Transform(Xform.LocalToWorld);
        }
    }

    void Refresh()
    {
        var face = Face;
        if (laidText == Text && laidFace == face && laidAlignment == Alignment && laidAnchor == Anchor) return;
        laidText = Text;
        laidFace = face;
        laidAlignment = Alignment;
        laidAnchor = Anchor;

        int row = (int)Anchor / 3, column = (int)Anchor % 3;
        var layout = new TextLayout
        {
            Font = face,
            FontSize = PixelSize,
            Wrap = TextWrap.Overflow,
            Vertical = TextVerticalMode.Overflow,
            Alignment = (TextAnchor9)(row * 3 + (int)Alignment),
        };
        float width = TextMetrics.PreferredWidth(Text ?? "", layout);
        layout.Width = width;
        TextMetrics.Layout(Text ?? "", layout, glyphs);

        // The block's left edge moves so the anchor column sits at the origin.
        float shift = -width * column * 0.5f;
        var metrics = face.Primary;
        float ascent = metrics.Ascender * (float)PixelSize / metrics.UnitsPerEm;
        float descent = -metrics.Descender * (float)PixelSize / metrics.UnitsPerEm;
        laidMin = new Vector2(float.MaxValue);
        laidMax = new Vector2(float.MinValue);
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            g.X += shift;
            glyphs[i] = g;
            laidMin = Vector2.Min(laidMin, new Vector2(g.X, g.Y - ascent));
            laidMax = Vector2.Max(laidMax, new Vector2(g.X + g.Advance, g.Y + descent));
        }
        if (glyphs.Count == 0) laidMin = laidMax = Vector2.Zero;
    }
}
