/*
 * Rasterises a white star into a 64 by 64 texture and shares it as one sprite. The first read of
 * Sprite calls Draw, which tests sixteen points per pixel with Contains against the outline that
 * Corners computed at type initialisation; later reads return the cached sprite. A platform reset
 * clears the cache, so the next read draws it anew.
 */
using System;
using System.Numerics;
using Platform;

namespace Critterholm;

/// <summary>A five-pointed star drawn once per process in white, so an image's colour tints it.</summary>
public static class StarSprite
{
    const int Size = 64;
    const int Samples = 4;
    const int Points = 5;
    const float Outer = 0.98f;
    const float Inner = 0.42f;

    static SpriteAsset? drawn;
    static readonly Vector2[] corners = Corners();

    static StarSprite() => PlatformHost.Resetting += () => drawn = null;

    public static SpriteAsset Sprite => drawn ??= Draw();

    static SpriteAsset Draw()
    {
        var texture = TextureAsset.Create(Size, Size);
        const float step = 2f / (Size * Samples);
        for (int py = 0; py < Size; py++)
        for (int px = 0; px < Size; px++)
        {
            int inside = 0;
            for (int sy = 0; sy < Samples; sy++)
            for (int sx = 0; sx < Samples; sx++)
                if (Contains(new Vector2(-1 + (px * Samples + sx + 0.5f) * step, -1 + (py * Samples + sy + 0.5f) * step))) inside++;
            // Coverage becomes alpha, which smooths the edge: 8 of 16 samples inside give 0.5.
            texture.SetPixel(px, py, new Rgba(1, 1, 1, inside / (float)(Samples * Samples)));
        }
        texture.Apply();
        return SpriteAsset.Whole(texture);
    }

    /// <summary>Outer and inner corners in turn, the first point straight up (y up, as the texture's rows run).</summary>
    static Vector2[] Corners()
    {
        var corners = new Vector2[Points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = MathF.PI / 2 + i * MathF.PI / Points;
            float radius = i % 2 == 0 ? Outer : Inner;
            // Around its centre the star reaches 0.98 up but about 0.79 down; the shift of 0.08
            // evens that to 0.90 and 0.87.
            corners[i] = new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius - 0.08f);
        }
        return corners;
    }

    /// <summary>Even-odd crossing test against the star's outline.</summary>
    static bool Contains(Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var a = corners[i];
            var b = corners[j];
            // The first comparison also rules out level edges, so the division never has a zero
            // divisor.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
