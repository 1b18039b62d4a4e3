/*
 * Advances a visual's tint once per frame rather than once per drawing camera.
 */
namespace Tessark.Widgets;

public sealed class ColorAnimationAlways : ColorAnimation3D
{
    protected override void OnFrame() => Animating();
}
