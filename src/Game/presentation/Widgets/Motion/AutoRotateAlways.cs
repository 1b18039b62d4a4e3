/*
 * Advances the inherited rotation motion by one step per frame while enabled.
 */
namespace Tessark.Widgets;

public sealed class AutoRotateAlways : AutoRotateBase
{
    protected override void OnFrame() => Step();
}
