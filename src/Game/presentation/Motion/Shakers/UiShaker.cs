/*
 * Adds a size wobble to the base shake: BeforeShake records the rest size, Shaking offsets from
 * it, and AfterShake restores it.
 */
using System;
using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>Shakes a UI rectangle's size (at half the authored amplitude) together with its scale.</summary>
public sealed class UiShaker : ShakerBase
{
    public Vector2 sizeRange;
    public RectXform? rectTransform;
    public Vector2 initialSize;

    public override void BeforeShake()
    {
        if (target == null) return;
        base.BeforeShake();
        // Null when the target is no RectXform, which turns the size steps off.
        rectTransform = target as RectXform;
        if (rectTransform != null) initialSize = rectTransform.SizeDelta;
    }

    public override void Shaking()
    {
        base.Shaking();
        if (rectTransform == null || !sizeRange.Any()) return;
        float x = Timer;
        // With Fade at 1 the sine branch spans -0.5 to 0.5, so a sizeRange of 20 moves the size by
        // up to 10 either way.
        float a = mode == Mode.Sinus ? 0.5f * Fade * MathF.Sin(5 * x) : (Noise.Perlin(x, x) - 0.5f) * Fade;
        rectTransform.SetAnchordSize(initialSize + a * sizeRange);
    }

    public override void AfterShake()
    {
        base.AfterShake();
        if (rectTransform != null && sizeRange.Any()) rectTransform.SetAnchordSize(initialSize);
    }
}
