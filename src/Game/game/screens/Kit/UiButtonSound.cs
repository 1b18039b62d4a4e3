using Platform;

namespace Critterholm;

/// <summary>Plays the button-click sound on every tap of the engine button on its object; without one it removes itself.</summary>
public class UiButtonSound : Trait
{
    protected override void OnStarted()
    {
        var button = Owner.Get<CanvasButton>();
        if (button == null)
        {
            Scenes.Destroy(this);
            return;
        }
        button.Clicked.Add(PlayClick);
    }

    static void PlayClick() => OldAudioPlayer.Play(Vel.Factory.Sounds.buttonClick);
}
