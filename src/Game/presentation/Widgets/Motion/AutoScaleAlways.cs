/*
 * Advances the inherited scale motion by one step per frame while enabled.
 */
namespace Tessark.Widgets;

public sealed class AutoScaleAlways : AutoScaleBase
{
    protected override void OnFrame() => Step();
}
