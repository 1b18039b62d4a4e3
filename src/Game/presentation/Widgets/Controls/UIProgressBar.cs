using System;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// A fill bar: the bar's width is the fill fraction times the anchor's width less the margin
/// <see cref="barBound"/>.y. A bar no wider than <see cref="barBound"/>.x is hidden. The bar is laid
/// out again whenever this rectangle changes size.
/// </summary>
[NeedsRect]
public sealed class UIProgressBar : Base
{
    public RectXform? anchor;
    public RectXform? bar;
    /// <summary>x: the smallest width still shown; y: the margin taken off the anchor's width.</summary>
    public Vector2 barBound = new(5, 5);
    public float value = 0.5f;

    /// <summary>Stored clamped to 0..1 (a NaN counts as 0).</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            UpdateBar();
        }
    }

    protected override void OnRectChanged() => UpdateBar();

    void UpdateBar()
    {
        if (anchor == null || bar == null) return;
        float width = value * (anchor.Width - barBound.Y);
        bool shown = width > barBound.X;
        bar.Owner.SetOwnActive(shown);
        if (shown) bar.SetSizeAlongAxis(RectAxis.Horizontal, width);
    }
}
