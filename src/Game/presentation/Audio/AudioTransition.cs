using Platform;

namespace Tessark.Audio;

/// <summary>Switches the framework player's mixer snapshot from designer events.</summary>
public sealed class AudioTransition : Trait
{
    public float timeToReach = 1f;

    public void TransitionTo(MixSnapshot? snapshot) => AudioPlayer.TransitionTo(snapshot?.Name ?? "", timeToReach);

    public void TransitionToImmediate(MixSnapshot? snapshot) => AudioPlayer.TransitionTo(snapshot?.Name ?? "", 0f);
}
