using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

public enum CanvasDrawKind
{
    /// <summary>A flat rectangle, rounded by <see cref="CanvasDrawItem.CornerRadius"/>.</summary>
    Rect,
    /// <summary>A textured rectangle (a sprite's texture region or a render target).</summary>
    Sprite,
    /// <summary>A run of glyphs in <see cref="CanvasDrawList.Glyphs"/>.</summary>
    Text,
    /// <summary>
    /// Triangles in <see cref="CanvasDrawList.Vertices"/> (custom meshes, radial fills); vertex colours
    /// already include the item's colour. A null texture is plain white.
    /// </summary>
    Mesh,
    /// <summary>Starts clipping to <see cref="CanvasDrawItem.Screen"/> (already intersected with outer clips).</summary>
    ClipPush,
    /// <summary>Restores the clip that was active before the matching push.</summary>
    ClipPop,
}

/// <summary>A glyph placed in screen pixels: pen position on the baseline, y up from the bottom.</summary>
public readonly record struct ScreenGlyph(int Codepoint, int FileIndex, Vector2 Baseline, float PixelSize, Rgba32 Color);

/// <summary>A vertex of a UI mesh in screen pixels (y up), with texture coordinates and colour.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Rgba32 Color);

/// <summary>One thing to draw, in screen pixels with the origin at the bottom-left.</summary>
public struct CanvasDrawItem
{
    public CanvasDrawKind Kind;
    public Rect2 Screen;
    /// <summary>Rotation in degrees, counter-clockwise on screen, about the rect's pivot (<see cref="PivotScreen"/>); <see cref="Screen"/> is the unrotated rect.</summary>
    public float Rotation;
    public Vector2 PivotScreen;
    /// <summary>Effective colour: the visual's colour times tints and group alpha.</summary>
    public Rgba Color;
    /// <summary>In screen pixels.</summary>
    public float CornerRadius;
    public TextureAsset? Texture;
    /// <summary>Texture region in normalised coordinates, v up (0 = bottom row).</summary>
    public Rect2 Uv;
    /// <summary>Nine-slice borders in texture pixels (left, bottom, right, top) and their on-screen scale.</summary>
    public Vector4 Border;
    public float BorderScale;
    public FontFace? Font;
    public int First, Count;
    /// <summary>
    /// Text only: when its alpha is above 0, the glyphs are first drawn four times in this colour,
    /// offset by (±x, ±y) of <see cref="OutlineOffset"/> (screen pixels), then in their own colours.
    /// </summary>
    public Rgba Outline;
    public Vector2 OutlineOffset;
}

/// <summary>
/// The frame's UI, flattened in draw order by the pre-render phase: canvases by sort order,
/// depth-first inside each. The backend only rasterises it.
/// </summary>
public sealed class CanvasDrawList
{
    public static CanvasDrawList Current { get; } = new();

    public readonly List<CanvasDrawItem> Items = new();
    public readonly List<ScreenGlyph> Glyphs = new();
    public readonly List<CanvasVertex> Vertices = new();

    public void Clear()
    {
        Items.Clear();
        Glyphs.Clear();
        Vertices.Clear();
    }

    /// <summary>
    /// Whether both lists draw the same items, glyphs and vertices (textures by reference). Places
    /// and sizes may differ by less than <see cref="Slack"/>: a world canvas's items come through
    /// world space, so moving or turning it leaves float noise that draws no other pixels.
    /// </summary>
    internal bool SameAs(CanvasDrawList other)
    {
        if (Items.Count != other.Items.Count || Glyphs.Count != other.Glyphs.Count || Vertices.Count != other.Vertices.Count)
            return false;
        var items = CollectionsMarshal.AsSpan(Items);
        var otherItems = CollectionsMarshal.AsSpan(other.Items);
        for (int i = 0; i < items.Length; i++)
            if (!Same(items[i], otherItems[i])) return false;
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        var otherGlyphs = CollectionsMarshal.AsSpan(other.Glyphs);
        for (int i = 0; i < glyphs.Length; i++)
            if (!Same(glyphs[i], otherGlyphs[i])) return false;
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        var otherVertices = CollectionsMarshal.AsSpan(other.Vertices);
        for (int i = 0; i < vertices.Length; i++)
            if (!Same(vertices[i], otherVertices[i])) return false;
        return true;
    }

    /// <summary>
    /// The sum of the versions of the textures drawn: with the same items, it grows whenever one of
    /// their pixels is applied again, as versions only go up.
    /// </summary>
    internal long TextureVersions()
    {
        long sum = 0;
        foreach (var item in CollectionsMarshal.AsSpan(Items))
            if (item.Texture is { } texture) sum += texture.Version;
        return sum;
    }

    // Below GL's sub-pixel precision.
    const float Slack = 1f / 256f;

    static bool Near(float a, float b) => MathF.Abs(a - b) <= Slack;
    static bool Near(Vector2 a, Vector2 b) => Near(a.X, b.X) && Near(a.Y, b.Y);
    static bool Near(Rect2 a, Rect2 b) => Near(a.X, b.X) && Near(a.Y, b.Y) && Near(a.Width, b.Width) && Near(a.Height, b.Height);

    static bool Same(in CanvasDrawItem a, in CanvasDrawItem b) =>
        a.Kind == b.Kind && Near(a.Screen, b.Screen) && Near(a.Rotation, b.Rotation) && Near(a.PivotScreen, b.PivotScreen)
        && a.Color.Equals(b.Color) && Near(a.CornerRadius, b.CornerRadius) && a.Texture == b.Texture && a.Uv.Equals(b.Uv)
        && a.Border.Equals(b.Border) && Near(a.BorderScale, b.BorderScale) && a.Font == b.Font && a.First == b.First
        && a.Count == b.Count && a.Outline.Equals(b.Outline) && Near(a.OutlineOffset, b.OutlineOffset);

    static bool Same(in ScreenGlyph a, in ScreenGlyph b) =>
        a.Codepoint == b.Codepoint && a.FileIndex == b.FileIndex && Near(a.Baseline, b.Baseline) && Near(a.PixelSize, b.PixelSize)
        && a.Color.Equals(b.Color);

    static bool Same(in CanvasVertex a, in CanvasVertex b) => Near(a.Position, b.Position) && a.Uv.Equals(b.Uv) && a.Color.Equals(b.Color);
}
