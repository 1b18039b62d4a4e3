/*
 * Advances the inherited position motion by one step per frame while enabled.
 */
namespace Tessark.Widgets;

public sealed class AutoMoveAlways : AutoMoveBase
{
    protected override void OnFrame() => Step();
}
