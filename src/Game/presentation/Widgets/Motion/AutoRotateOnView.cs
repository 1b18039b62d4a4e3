using Platform;

namespace Tessark.Widgets;

/// <summary>Steps only while a camera draws the object's visual: once per drawing camera, frozen off screen.</summary>
public sealed class AutoRotateOnView : AutoRotateBase
{
    protected override void OnBeforeDraw(ViewCamera cam) => Step();
}
