using System;
using Platform;

namespace Critterholm;

/// <summary>A square texture painted with filled shapes, in pixels from the top-left; later shapes cover earlier ones.</summary>
public sealed class IconPainter
{
    readonly TextureAsset texture;

    public IconPainter(int size) => texture = TextureAsset.Create(size, size);

    public int Size => texture.Width;

    /// <summary>An ellipse by centre and radii, with a soft one-pixel rim.</summary>
    public IconPainter Ellipse(float cx, float cy, float rx, float ry, Rgba color)
    {
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
            float edge = (1f - MathF.Sqrt(dx * dx + dy * dy)) * MathF.Min(rx, ry);
            if (edge > 0f) Blend(x, y, color, Math.Clamp(edge, 0f, 1f));
        }
        return this;
    }

    public IconPainter Circle(float cx, float cy, float r, Rgba color) => Ellipse(cx, cy, r, r, color);

    public IconPainter Rect(float x0, float y0, float x1, float y1, Rgba color)
    {
        for (int y = Math.Max(0, (int)y0); y < Math.Min(Size, (int)MathF.Ceiling(y1)); y++)
        for (int x = Math.Max(0, (int)x0); x < Math.Min(Size, (int)MathF.Ceiling(x1)); x++)
            Blend(x, y, color, 1f);
        return this;
    }

    /// <summary>A triangle by its three corners.</summary>
    public IconPainter Triangle(float ax, float ay, float bx, float by, float cx, float cy, Rgba color)
    {
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float px = x + 0.5f, py = y + 0.5f;
            float d1 = Side(px, py, ax, ay, bx, by), d2 = Side(px, py, bx, by, cx, cy), d3 = Side(px, py, cx, cy, ax, ay);
            bool negative = d1 < 0 || d2 < 0 || d3 < 0, positive = d1 > 0 || d2 > 0 || d3 > 0;
            if (!(negative && positive)) Blend(x, y, color, 1f);
        }
        return this;
    }

    /// <summary>The finished sprite; the painter is not used after it.</summary>
    public SpriteAsset ToSprite()
    {
        texture.Apply();
        return SpriteAsset.Whole(texture);
    }

    static float Side(float px, float py, float ax, float ay, float bx, float by) => (px - bx) * (ay - by) - (ax - bx) * (py - by);

    // Rows are stored bottom-up, so painting reads top-down.
    void Blend(int x, int y, Rgba color, float coverage)
    {
        int row = Size - 1 - y;
        float a = color.A * coverage;
        var under = texture.GetPixel(x, row);
        float outA = a + under.A * (1f - a);
        if (outA <= 0f) return;
        texture.SetPixel(x, row, new Rgba(
            (color.R * a + under.R * under.A * (1f - a)) / outA,
            (color.G * a + under.G * under.A * (1f - a)) / outA,
            (color.B * a + under.B * under.A * (1f - a)) / outA,
            outA));
    }
}
