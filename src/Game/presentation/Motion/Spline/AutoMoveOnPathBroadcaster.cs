/*
 * Relays play and stop calls to AutoMoveOnPath through the RegistryBroadcaster helpers.
 */
namespace Tessark.Widgets;

public sealed class AutoMoveOnPathBroadcaster : RegistryBroadcaster
{
    public void PlayAll(bool reset) => PlayRegistry<AutoMoveOnPath>(reset);

    public void StopAll() => StopRegistry<AutoMoveOnPath>();
}
