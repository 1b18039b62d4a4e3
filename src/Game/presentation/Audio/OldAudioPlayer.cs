using System;
using System.Collections.Generic;
using System.Numerics;
using Infrastructure;
using Platform;
using Tessark;
using Tessark.Audio;

namespace Critterholm;

/// <summary>
/// The game's sound player: one persistent component with a mixer and a 2D and a 3D source per
/// channel, reached through static calls. Volumes are decibels (0 full, −80 silent). Pitch and
/// volume overrides last until the next profile play, which clears them whether used or not.
/// </summary>
public sealed class OldAudioPlayer : Trait
{
    public enum AudioPlayerChannel
    {
        Master = 0,
        VFX = 1,
        UI = 2,
        Music = 3,
        Ambient = 4,
    }

    public enum AudioPlayerSnapshots
    {
        StateMain = 0,
        StatePlaying = 1,
        StateWin = 2,
        StateLose = 3,
        StatePrelose = 4,
        StateBattle = 5,
    }

    /// <summary>A sound definition; without a clip it plays nothing.</summary>
    public sealed class AudioPlayerProfile
    {
        public AssetRef<SoundClip> clip = new();
        public AudioPlayerChannel channel = AudioPlayerChannel.Master;
        public MinMaxValue volume = new(1f);
        public MinMaxValue pitch = new(1f);

        public bool HasClip => clip.Value != null;
    }

    public const string MixerPath = "AudioPlayerMixer";
    public const string StoreKeyPrefix = "AudioPlayer_";
    public const float MutedDb = -80f;
    const string MissingMixer = "AudioPlayerMixer file not found! maybe you removed or changed that file name.";

    static readonly AudioPlayerChannel[] Channels = Enum.GetValues<AudioPlayerChannel>();
    static OldAudioPlayer? instance;
    static float? overridePitch, overrideVolume;

    static OldAudioPlayer() => PlatformHost.Resetting += () =>
    {
        instance = null;
        overridePitch = overrideVolume = null;
    };

    SoundMixer? mixer;
    readonly Dictionary<string, SoundEmitter> audioSources2D = new();
    readonly Dictionary<string, SoundEmitter> audioSources3D = new();

    public static OldAudioPlayer? Instance => instance;

    /// <summary>The switch lives in the player profile; setting it saves the profile at once.</summary>
    public static bool Mute
    {
        get => Vel.Profile.AudioIsMute;
        set
        {
            Vel.Profile.AudioIsMute = value;
            Infrastructure.Profile.Save();
            SetVolume(AudioPlayerChannel.Master, value ? MutedDb : 0f);
        }
    }

    /// <summary>Creates the player; run once right after the first scene has loaded.</summary>
    public static void OnInitialize()
    {
        instance = ServiceHost.Create<OldAudioPlayer>("AudioPlayer");
        instance.mixer = Assets.Load<SoundMixer>(MixerPath);
    }

    protected override void OnStarted()
    {
        CreateAudioSources(audioSources2D, "AudioSource2D_{0}", spatialBlend: 0f);
        CreateAudioSources(audioSources3D, "AudioSource3D_{0}", spatialBlend: 1f);
        Loader.OnLoadCompleted += ApplyStoredMute;
    }

    /// <summary>The switch read from the saved profile takes effect once loading has completed.</summary>
    static void ApplyStoredMute() => SetVolume(AudioPlayerChannel.Master, Mute ? MutedDb : 0f);

    void CreateAudioSources(Dictionary<string, SoundEmitter> into, string nameFormat, float spatialBlend)
    {
        foreach (var channel in Channels)
        {
            string name = channel.ToString();
            var holder = SceneObject.Create(string.Format(nameFormat, name), Xform);
            var source = holder.Add<SoundEmitter>();
            source.PlayOnStart = false;
            if (mixer == null)
            {
                Log.Error(MissingMixer);
                continue;
            }
            source.Output = mixer.FindGroup(name);
            source.SpatialBlend = spatialBlend;
            into[name] = source;
        }
    }

    /// <summary>While muted every channel is set to silence, whatever was asked.</summary>
    public static void SetVolume(AudioPlayerChannel channel, float value)
    {
        if (Mute) value = MutedDb;
        string parameter = VolumeParameter(channel);
        SettingsStore.SetFloat(StoreKeyPrefix + parameter, value);
        instance?.mixer?.SetExposed(parameter, value);
    }

    /// <summary>The decibels last set for the channel; 0 when never set.</summary>
    public static float GetVolume(AudioPlayerChannel channel) => SettingsStore.GetFloat(StoreKeyPrefix + VolumeParameter(channel));

    static string VolumeParameter(AudioPlayerChannel channel) => channel + "Volume";

    public static void TransitionTo(AudioPlayerSnapshots state, float timeToReach = 1f) => TransitionTo(state.ToString(), timeToReach);

    /// <summary>A snapshot the mixer lacks leaves the mix as it is.</summary>
    public static void TransitionTo(string state, float timeToReach)
    {
        var mixer = instance?.mixer;
        var snapshot = mixer?.FindSnapshot(state);
        if (snapshot == null)
        {
            Log.Warn("AudioPlayerMixer has no snapshot " + state);
            return;
        }
        mixer!.BlendTo(snapshot, timeToReach);
    }

    public static OldAudioPlayer? WithPich(float? pitch)
    {
        overridePitch = pitch;
        return instance;
    }

    public static OldAudioPlayer? WithVolume(float? volume)
    {
        overrideVolume = volume;
        return instance;
    }

    /// <summary>Plays once as a 2D sound; a profile without a clip changes nothing, not even the overrides.</summary>
    public static OldAudioPlayer? Play(AudioPlayerProfile? profile, float? pitch = null, float? volume = null)
    {
        if (profile == null || !profile.HasClip) return instance;
        WithPich(pitch);
        WithVolume(volume);
        instance?.PlaySound2D(profile);
        return instance;
    }

    /// <summary>Plays once from a point of the world.</summary>
    public static OldAudioPlayer? Play(AudioPlayerProfile? profile, Vector3 position, float? pitch = null, float? volume = null)
    {
        if (profile == null || !profile.HasClip) return instance;
        WithPich(pitch);
        WithVolume(volume);
        instance?.PlaySound3D(profile, position);
        return instance;
    }

    public static void PlayRandom(List<AudioPlayerProfile>? profiles)
    {
        if (profiles == null || profiles.Count == 0) return;
        Play(profiles[Rng.Shared.Next(profiles.Count)]);
    }

    public static void PlayRandom(List<AudioPlayerProfile>? profiles, Vector3 position)
    {
        if (profiles == null || profiles.Count == 0) return;
        Play(profiles[Rng.Shared.Next(profiles.Count)], position);
    }

    /// <summary>Gives the profile a new constant pitch between the bounds for good, then plays it.</summary>
    public static void PlayWithRandomPitch(AudioPlayerProfile profile, float overridePitchFrom = 0.8f, float overridePitchTo = 1.2f)
    {
        profile.pitch = new MinMaxValue(Rng.Shared.Range(overridePitchFrom, overridePitchTo));
        instance?.PlaySound2D(profile);
    }

    /// <summary>Once, overlapping; or with isLoop as the music source's own clip, replacing what it played.</summary>
    public static void PlaySound2D_Music(SoundClip? clip, float volume = 1f, bool isLoop = false) =>
        instance?.PlayMusic(instance.audioSources2D, clip, volume, isLoop, null);

    public static void PlaySound3D_Music(SoundClip? clip, Vector3 position, float volume = 1f, bool isLoop = false) =>
        instance?.PlayMusic(instance.audioSources3D, clip, volume, isLoop, position);

    void PlaySound2D(AudioPlayerProfile profile) => PlayProfile(audioSources2D, profile, null);

    void PlaySound3D(AudioPlayerProfile profile, Vector3 position) => PlayProfile(audioSources3D, profile, position);

    void PlayProfile(Dictionary<string, SoundEmitter> sources, AudioPlayerProfile profile, Vector3? position)
    {
        // Both are drawn, in this order, even when an override replaces them.
        float pitch = profile.pitch.Evaluate();
        float volume = profile.volume.Evaluate();
        if (overridePitch is { } p) pitch = p;
        if (overrideVolume is { } v) volume = v;
        overridePitch = overrideVolume = null;

        var clip = profile.clip.Value;
        if (clip == null || !sources.TryGetValue(profile.channel.ToString(), out var source)) return;
        if (position is { } at) source.Xform.Position = at;
        source.Pitch = pitch;
        source.PlayOneShot(clip, volume);
    }

    void PlayMusic(Dictionary<string, SoundEmitter> sources, SoundClip? clip, float volume, bool isLoop, Vector3? position)
    {
        if (clip == null || !sources.TryGetValue(nameof(AudioPlayerChannel.Music), out var source)) return;
        if (position is { } at) source.Xform.Position = at;
        if (!isLoop)
        {
            source.PlayOneShot(clip, volume);
            return;
        }
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = true;
        source.Play();
    }
}
