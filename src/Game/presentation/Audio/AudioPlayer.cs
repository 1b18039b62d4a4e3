using System;
using System.Collections;
using System.Collections.Generic;
using Platform;

namespace Tessark.Audio;

/// <summary>
/// The framework's mixer-based player: one 2D source per channel under one persistent
/// component, driven from designer-placed components and events. Volumes are set linear 0 to 1
/// and reach the mixer as −80 + 80 × value decibels. Music plays on a fresh source per call,
/// fading the previous one out.
/// </summary>
public sealed class AudioPlayer : Trait
{
    public enum Channel
    {
        Master = 0,
        VFX = 1,
        UI = 2,
        Music = 3,
        Ambient = 4,
        Narrator = 5,
        /// <summary>The number of channels, not a channel.</summary>
        Count = 6,
    }

    public const string MixerPath = "Configs/AudioMixer";
    public const string StoreKeyPrefix = "AudioPlayer_";
    const float SilenceDb = -80f;
    const float DestroyMargin = 0.2f;

    static AudioPlayer? instance;

    static AudioPlayer() => PlatformHost.Resetting += () => instance = null;

    SoundMixer? mixer;
    readonly Dictionary<Channel, SoundEmitter> audioSources = new(8);

    public static AudioPlayer? Instance => instance;

    /// <summary>Creates the player; run once right after the first scene has loaded.</summary>
    public static void OnInitialize()
    {
        instance = ServiceHost.Create<AudioPlayer>(nameof(AudioPlayer));
        instance.mixer = Assets.Load<SoundMixer>(MixerPath);
    }

    protected override void OnStarted()
    {
        for (var channel = Channel.Master; channel < Channel.Count; channel++)
        {
            var holder = SceneObject.Create("AudioSource2D_" + channel, Xform);
            var group = GetMixer(channel);
            if (group == null)
            {
                Log.Exception(new InvalidOperationException($"{Owner.Name}: no mixer group for channel {channel}"));
                continue;
            }
            var source = holder.Add<SoundEmitter>();
            source.PlayOnStart = false;
            source.Output = group;
            audioSources[channel] = source;
        }
    }

    /// <summary>Stores the linear value; the mixer gets it in decibels, not clamped (1.5 gives +40 dB).</summary>
    public static void SetVolume(Channel channel, float value)
    {
        string parameter = channel + "Volume";
        SettingsStore.SetFloat(StoreKeyPrefix + parameter, value);
        instance?.mixer?.SetExposed(parameter, SilenceDb - SilenceDb * value);
    }

    /// <summary>The linear value last set; 0 when never set.</summary>
    public static float GetVolume(Channel channel) => SettingsStore.GetFloat(StoreKeyPrefix + channel + "Volume");

    public static MixGroup? GetMixer(Channel channel) => instance?.mixer?.FindGroup(channel.ToString());

    public static void TransitionTo(string state, float timeToReach)
    {
        if (instance == null) return;
        var snapshot = instance.mixer?.FindSnapshot(state);
        if (snapshot == null)
        {
            Log.Error(instance.Owner.Name + ": PlayMusic: AudioMixerSnapshot is null!");
            return;
        }
        instance.mixer!.BlendTo(snapshot, timeToReach);
    }

    public static void Play(AudioPlayerProfile? profile, float? pitch = null, float? volume = null)
    {
        if (profile?.Clip == null) return;
        instance?.PlayProfile(profile, pitch, volume);
    }

    public static void Stop(AudioPlayerProfile? profile)
    {
        if (profile?.Clip == null || instance == null) return;
        if (instance.audioSources.TryGetValue(profile.channel, out var source)) source.Stop();
    }

    /// <summary>Fades the current music out and a new source with the profile's clip in; the loop flag is the call's.</summary>
    public static void PlayMusic(AudioPlayerProfile? musicProfile, float fadeInTime = 0, float fadeOutTime = 0, bool isLoop = false)
    {
        if (musicProfile?.Clip == null || instance == null) return;
        instance.RunRoutine(instance.StartMusic(musicProfile, fadeInTime, fadeOutTime, isLoop));
    }

    /// <summary>Plays at a pitch drawn between the bounds; the profile keeps its own.</summary>
    public static void PlayWithRandomPitch(AudioPlayerProfile? profile, float overridePitchFrom = 0.8f, float overridePitchTo = 1.2f)
    {
        if (profile?.Clip == null) return;
        instance?.PlayProfile(profile, Rng.Shared.Range(overridePitchFrom, overridePitchTo), null);
    }

    public static void PlayRandom(List<AudioPlayerProfile>? profiles)
    {
        if (profiles == null || profiles.Count == 0) return;
        Play(profiles[Rng.Shared.Next(profiles.Count)]);
    }

    public static float CalculateMinMaxValue(MinMaxValue value) => value.Evaluate();

    /// <summary>A music profile also retunes the music playing on its channel's source.</summary>
    void PlayProfile(AudioPlayerProfile profile, float? pitch, float? volume)
    {
        float p = pitch ?? profile.pitch.Evaluate();
        float v = volume ?? profile.volume.Evaluate();
        if (!audioSources.TryGetValue(profile.channel, out var source)) return;
        source.Pitch = p;
        source.PlayOneShot(profile.Clip, v);
    }

    /// <summary>Starts the new music source at once and returns its fade-in.</summary>
    IEnumerator StartMusic(AudioPlayerProfile profile, float fadeInTime, float fadeOutTime, bool isLoop)
    {
        audioSources.TryGetValue(Channel.Music, out var previous);
        if (previous != null) RunRoutine(FadeOut(previous, fadeOutTime));
        // Without a Music source (its group was missing) the new one lives on the player itself.
        var source = NewMusicSource(previous?.Owner ?? Owner, profile, isLoop, spatialBlend: 0f);
        audioSources[Channel.Music] = source;
        return FadeIn(source, profile.volume.Evaluate(), fadeInTime);
    }

    /// <summary>A silent, started source for the profile's clip that ignores the listener volume.</summary>
    internal static SoundEmitter NewMusicSource(SceneObject holder, AudioPlayerProfile profile, bool loop, float spatialBlend)
    {
        var source = holder.Add<SoundEmitter>();
        source.PlayOnStart = false;
        source.IgnoreListenerVolume = true;
        source.Output = GetMixer(Channel.Music);
        source.SpatialBlend = spatialBlend;
        source.Clip = profile.Clip;
        source.Pitch = profile.pitch.Evaluate();
        source.Loop = loop;
        source.Volume = 0f;
        if (source.Clip != null) source.Play();
        return source;
    }

    internal static IEnumerator FadeIn(SoundEmitter source, float target, float fadeInTime)
    {
        while (source.Volume < target)
        {
            source.Volume = VolumeFade.Step(source.Volume, target, fadeInTime);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The source is destroyed fadeOutTime + 0.2 s after the fade starts.</summary>
    internal static IEnumerator FadeOut(SoundEmitter source, float fadeOutTime)
    {
        Scenes.Destroy(source, fadeOutTime + DestroyMargin);
        while (source.Volume > 0)
        {
            source.Volume = VolumeFade.Step(source.Volume, 0f, fadeOutTime);
            yield return Wait.EndOfFrame;
        }
    }
}
