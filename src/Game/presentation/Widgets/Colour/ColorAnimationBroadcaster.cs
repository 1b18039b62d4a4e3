using Platform;

namespace Tessark.Widgets;

/// <summary>Reaches the 3D colour widgets and the UI colour widgets.</summary>
public sealed class ColorAnimationBroadcaster : RegistryBroadcaster
{
    public void PlayAll(bool reset)
    {
        PlayRegistry<ColorAnimationBase<SceneVisual>>(reset);
        PlayRegistry<ColorAnimationBase<CanvasVisual>>(reset);
    }

    public void StopAll()
    {
        StopRegistry<ColorAnimationBase<SceneVisual>>();
        StopRegistry<ColorAnimationBase<CanvasVisual>>();
    }
}
