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

    /// <summary>Whether both lists draw the same items, glyphs and vertices (textures by reference).</summary>
    internal bool SameAs(CanvasDrawList other)
    {
        if (Items.Count != other.Items.Count) return false;
        if (!CollectionsMarshal.AsSpan(Glyphs).SequenceEqual(CollectionsMarshal.AsSpan(other.Glyphs))) return false;
        if (!CollectionsMarshal.AsSpan(Vertices).SequenceEqual(CollectionsMarshal.AsSpan(other.Vertices))) return false;
        var mine = CollectionsMarshal.AsSpan(Items);
        var theirs = CollectionsMarshal.AsSpan(other.Items);
        for (int i = 0; i < mine.Length; i++)
            if (!Same(mine[i], theirs[i])) return false;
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

    static bool Same(in CanvasDrawItem a, in CanvasDrawItem b) =>
        a.Kind == b.Kind && a.Screen.Equals(b.Screen) && a.Rotation.Equals(b.Rotation) && a.PivotScreen.Equals(b.PivotScreen)
        && a.Color.Equals(b.Color) && a.CornerRadius.Equals(b.CornerRadius) && a.Texture == b.Texture && a.Uv.Equals(b.Uv)
        && a.Border.Equals(b.Border) && a.BorderScale.Equals(b.BorderScale) && a.Font == b.Font && a.First == b.First
        && a.Count == b.Count && a.Outline.Equals(b.Outline) && a.OutlineOffset.Equals(b.OutlineOffset);
}
