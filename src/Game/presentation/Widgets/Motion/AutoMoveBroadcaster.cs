namespace Tessark.Widgets;

/// <summary>Reaches the 3D move widgets and the UI move widgets.</summary>
public sealed class AutoMoveBroadcaster : RegistryBroadcaster
{
    public void PlayAll(bool reset)
    {
        PlayRegistry<AutoMotionBase<AutoMoveBase>>(reset);
        PlayRegistry<AutoMotionBase<UiAutoMove>>(reset);
    }

    public void StopAll()
    {
        StopRegistry<AutoMotionBase<AutoMoveBase>>();
        StopRegistry<AutoMotionBase<UiAutoMove>>();
    }
}
