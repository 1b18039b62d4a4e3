using Platform;

namespace Tessark.Audio;

/// <summary>Music on its own object: each play fades the component's source out and a new one in.</summary>
public sealed class PlayMusic : PlaySound
{
    public float fadeOutTime = 0.5f;
    public float fadeInTime = 0.5f;

    public override void PlayCustom(AudioPlayerProfile? profile)
    {
        if (!HasProfile(profile)) return;
        // Taking the source makes one when there is none; it is faded out at once all the same.
        RunRoutine(AudioPlayer.FadeOut(AudioSource, fadeOutTime));
        var source = AudioPlayer.NewMusicSource(Owner, profile, profile.isLoop, is3D ? 1f : 0f);
        audioSource = source;
        RunRoutine(AudioPlayer.FadeIn(source, profile.volume.Evaluate(), fadeInTime));
    }
}
