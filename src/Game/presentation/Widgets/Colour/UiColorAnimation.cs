/*
 * Supplies a canvas visual's colour to the base, which captures, animates and restores it.
 */
using Platform;

namespace Tessark.Widgets;

/// <summary>Tints a UI graphic every frame.</summary>
public sealed class UiColorAnimation : ColorAnimationBase<CanvasVisual>
{
    /// <summary>
    /// Neither accessor checks target for null; Animating, BeforeAnimate and AfterAnimate do so
    /// first.
    /// </summary>
    protected override Rgba TargetColor
    {
        get => target!.Color;
        set => target!.Color = value;
    }

    protected override void OnFrame() => Animating();
}
