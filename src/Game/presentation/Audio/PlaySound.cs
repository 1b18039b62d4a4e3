using System.Diagnostics.CodeAnalysis;
using Platform;

namespace Tessark.Audio;

/// <summary>Plays a sound definition on its own object's source, for designer events.</summary>
public class PlaySound : Trait
{
    public bool is3D;
    public bool playOnStart;
    public AudioPlayerProfile? audioPlayerProfile;
    public SoundEmitter? audioSource;

    /// <summary>The stored source, else the one on this object, else a new one.</summary>
    protected SoundEmitter AudioSource
    {
        get
        {
            if (audioSource != null) return audioSource;
            audioSource = Owner.Get<SoundEmitter>();
            if (audioSource != null) return audioSource;
            audioSource = Owner.Add<SoundEmitter>();
            audioSource.PlayOnStart = false;
            return audioSource;
        }
    }

    protected override void OnStarted()
    {
        if (playOnStart && audioPlayerProfile != null) PlayCustom(audioPlayerProfile);
    }

    public void Play() => PlayCustom(audioPlayerProfile);

    public void Stop() => audioSource?.Stop();

    /// <summary>A source still playing gets the clip on top; an idle one takes it as its own clip.</summary>
    public virtual void PlayCustom(AudioPlayerProfile? profile)
    {
        if (!HasProfile(profile)) return;
        var source = AudioSource;
        source.SpatialBlend = is3D ? 1f : 0f;
        source.Output = AudioPlayer.GetMixer(profile.channel);
        source.Pitch = profile.pitch.Evaluate();
        source.Volume = profile.volume.Evaluate();
        source.Loop = profile.isLoop;
        if (profile.Clip == null) return;
        if (source.IsPlaying) source.PlayOneShot(profile.Clip);
        else
        {
            source.Clip = profile.Clip;
            source.Play();
        }
    }

    protected bool HasProfile([NotNullWhen(true)] AudioPlayerProfile? profile)
    {
        if (profile != null) return true;
        Log.Error(Owner.Name + ": PlayMusic: Audio Player Profile is null!");
        return false;
    }
}
