/*
 * Scrolls once per frame, whether or not a camera draws the object.
 */
namespace Pivora;

public sealed class MaterialUVOffset : MaterialUVOffsetBase
{
    protected override void OnFrame() => Scroll();
}
