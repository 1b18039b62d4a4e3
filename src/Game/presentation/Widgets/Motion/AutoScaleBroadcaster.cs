/*
 * Plays or stops the registered scale widgets, narrowed by targetTag when set.
 */
namespace Tessark.Widgets;

public sealed class AutoScaleBroadcaster : RegistryBroadcaster
{
    public void PlayAll(bool reset) => PlayRegistry<AutoMotionBase<AutoScaleBase>>(reset);

    public void StopAll() => StopRegistry<AutoMotionBase<AutoScaleBase>>();
}
