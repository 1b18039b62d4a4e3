namespace Platform;

/// <summary>
/// Plays clips from its object. Every voice of the emitter, one-shots included, follows its
/// Volume, Pitch, Mute and Output while it plays. Disabling, deactivating or destroying the
/// emitter stops its voices. PlayOnStart plays the clip when the emitter starts, and again each
/// time it comes back live.
/// </summary>
public sealed class SoundEmitter : Trait
{
    public SoundClip? Clip;
    /// <summary>0..1.</summary>
    public float Volume = 1f;
    /// <summary>Playback rate; 2 is an octave up and twice as fast.</summary>
    public float Pitch = 1f;
    public bool Loop;
    public bool PlayOnStart = true;
    public bool Mute;
    /// <summary>0 is heard flat (2D), 1 fully from the object's place in the world (3D).</summary>
    public float SpatialBlend;
    public float MinDistance = 1f;
    public float MaxDistance = 500f;
    /// <summary>The group this emitter feeds; null is the master output.</summary>
    public MixGroup? Output;
    public bool IgnoreListenerVolume;

    /// <summary>True while any voice of the emitter sounds (paused voices do not).</summary>
    public bool IsPlaying => AudioOut.AnyPlaying(this);

    /// <summary>Seconds into the clip of the main voice; 0 when it is not playing.</summary>
    public float PlaybackTime => (float)(AudioOut.MainVoice(this)?.Time ?? 0);

    /// <summary>Starts <see cref="Clip"/> from the beginning, replacing the main voice; one-shots go on.</summary>
    public void Play()
    {
        if (!CanPlay(Clip)) return;
        AudioOut.Stop(this, oneShotsToo: false);
        AudioOut.Start(this, Clip!, oneShot: false, 1f);
    }

    /// <summary>An overlapping voice of another clip, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1f)
    {
        if (CanPlay(clip)) AudioOut.Start(this, clip!, oneShot: true, volumeScale > 0 ? volumeScale : 0f);
    }

    /// <summary>Stops the main voice and its one-shots.</summary>
    public void Stop() => AudioOut.Stop(this, oneShotsToo: true);

    public void Pause() => AudioOut.SetPaused(this, true);

    public void Resume() => AudioOut.SetPaused(this, false);

    bool CanPlay(SoundClip? clip)
    {
        if (clip != null && IsLive) return true;
        Log.Warn(clip == null ? $"{this}: no clip to play" : $"{this}: cannot play while not live");
        return false;
    }

    protected internal override void OnStarted()
    {
        if (PlayOnStart && Clip != null) Play();
    }

    protected internal override void OnActivated()
    {
        if (Started && PlayOnStart && Clip != null) Play();
    }

    protected internal override void OnDeactivated() => Stop();
}
