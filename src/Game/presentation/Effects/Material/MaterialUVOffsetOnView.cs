using Platform;

namespace Pivora;

/// <summary>Scrolls only while a camera draws the object.</summary>
public sealed class MaterialUVOffsetOnView : MaterialUVOffsetBase
{
    protected override void OnBeforeDraw(ViewCamera cam) => Scroll();
}
