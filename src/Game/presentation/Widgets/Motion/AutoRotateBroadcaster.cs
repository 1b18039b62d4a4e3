/*
 * Plays or stops the registered rotation widgets, narrowed by targetTag when set.
 */
namespace Tessark.Widgets;

public sealed class AutoRotateBroadcaster : RegistryBroadcaster
{
    public void PlayAll(bool reset) => PlayRegistry<AutoMotionBase<AutoRotateBase>>(reset);

    public void StopAll() => StopRegistry<AutoMotionBase<AutoRotateBase>>();
}
