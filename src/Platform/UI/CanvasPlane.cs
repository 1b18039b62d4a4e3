using System.Numerics;

namespace Platform;

/// <summary>
/// What a camera needs to show a world or camera canvas: the canvas drawn into a texture of
/// <see cref="Width"/> by <see cref="Height"/> pixels, and the world corners of the quad that
/// shows it. A world canvas's texture is its rect times <see cref="CanvasRoot.PixelsPerUnit"/>,
/// shrunk to at most <see cref="MaxSide"/> pixels a side; a camera canvas's is its camera's view.
/// Every live canvas is placed each frame, but only one a camera sees builds its draw list, and
/// <see cref="Stamp"/> moves only when the list draws something new, so an unchanged texture is kept.
/// </summary>
internal sealed class CanvasPlane(CanvasRoot canvas)
{
    public const int MaxSide = 1024;

    readonly Vector3[] corners = new Vector3[4];
    // Each build goes beside the last one, to tell whether anything changed.
    CanvasDrawList drawList = new(), next = new();
    long textureVersions;
    int builtWidth, builtHeight;
    CanvasSpace space;

    public CanvasRoot Canvas { get; } = canvas;
    /// <summary>The canvas in the pixels of its texture, y up from the bottom-left, as last built.</summary>
    public CanvasDrawList DrawList => drawList;
    /// <summary>Moves each time a build draws something other than the build before it, or at another size.</summary>
    public int Stamp { get; private set; }
    /// <summary>Whether the draw list was built this frame, which only a canvas some camera sees is.</summary>
    public bool Built { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>Bottom-left, top-left, top-right, bottom-right, in world space.</summary>
    public ReadOnlySpan<Vector3> Corners => corners;
    public Bounds3 Bounds { get; private set; }
    public Vector3 Center => (corners[0] + corners[2]) * 0.5f;

    /// <summary>Whether the camera draws this canvas: a camera canvas only its own, a world canvas any whose cull mask holds its layer.</summary>
    public bool ShownBy(ViewCamera cam) =>
        Canvas.Mode == CanvasMode.Camera ? cam == Canvas.Camera : cam.CullMask.Contains(Canvas.Owner.Layer);

    /// <summary>Shown by the camera and, for a world canvas, inside its view.</summary>
    public bool SeenBy(ViewCamera cam, in Frustum frustum) =>
        ShownBy(cam) && (Canvas.Mode == CanvasMode.Camera || frustum.Overlaps(Bounds));

    /// <summary>False for a canvas without size or with a flat scale, which shows nothing and takes no hits.</summary>
    public bool HasArea
    {
        get
        {
            var rect = Canvas.RectXform;
            var size = rect.Size;
            var scale = rect.LossyScale;
            return size.X > 0 && size.Y > 0 && scale.X != 0 && scale.Y != 0 && scale.Z != 0;
        }
    }

    /// <summary>Places the canvas for this frame; false when it has nothing to show.</summary>
    public bool Refresh()
    {
        Built = false;
        if (!HasArea) return false;
        var rect = Canvas.RectXform;
        var size = rect.Size;
        var pixels = Canvas.Mode == CanvasMode.Camera ? Canvas.Camera!.PixelRect.Size : TexturePixels(size);
        Width = Math.Max(1, (int)MathF.Round(pixels.X));
        Height = Math.Max(1, (int)MathF.Round(pixels.Y));
        rect.GetWorldCorners(corners);
        var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
        var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
        Bounds = Bounds3.FromMinMax(min, max);
        space = CanvasSpace.TextureOf(rect, new Vector2(Width, Height));
        return true;
    }

    /// <summary>Builds the draw list, once a frame, for the first camera that sees the canvas.</summary>
    public void Build()
    {
        if (Built) return;
        Built = true;
        CanvasDrawing.FillOne(next, Canvas, space);
        long versions = next.TextureVersions();
        if (versions == textureVersions && Width == builtWidth && Height == builtHeight && next.SameAs(drawList)) return;
        (drawList, next) = (next, drawList);
        textureVersions = versions;
        builtWidth = Width;
        builtHeight = Height;
        Stamp++;
    }

    Vector2 TexturePixels(Vector2 size)
    {
        float perUnit = Canvas.PixelsPerUnit > 0 ? Canvas.PixelsPerUnit : 1f;
        var pixels = size * perUnit;
        float longest = MathF.Max(pixels.X, pixels.Y);
        return longest > MaxSide ? pixels * (MaxSide / longest) : pixels;
    }
}
