using Platform;

namespace Tessark.Widgets;

/// <summary>Steps once per camera that draws the object.</summary>
public sealed class ColorAnimationOnView : ColorAnimation3D
{
    protected override void OnBeforeDraw(ViewCamera cam) => Animating();
}
