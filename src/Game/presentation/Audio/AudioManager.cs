using System.Collections;
using System.Collections.Generic;
using Platform;
using Tessark.Audio;

namespace Tessark;

/// <summary>
/// The framework's simple audio service: one shared source for interface sounds, and music
/// that plays the tracks of a tagged playlist (the "Musics" entries of the resource index) one
/// after another with fades. A watchdog on real time starts the next track whenever nothing
/// plays, so a playlist cycles through its tracks and its place survives restarts. Music
/// ignores the listener volume; fades follow game time.
/// </summary>
public static class AudioManager
{
    /// <summary>The music source in use and the volume asked for its track, before the stored factors.</summary>
    public sealed class MusicSource
    {
        public float targetVolume = 1f;
        public SoundEmitter? source;
    }

    public const string MusicsFolder = "Musics/";
    public const string MusicVolumeKey = "AudioManager.MusicVolume";
    public const string MusicVolumeFactorKey = "AudioManager.MusicVolumeFactor";
    public const string SoundVolumeKey = "AudioManager.SoundVolume";
    public const string MusicIndexKey = "AudioManager.MusicIndex.";
    const string DefaultTag = "menu";
    const float FadeSeconds = 1f;
    const int RandomPicks = 100;

    static Host? host;
    static SoundEmitter? soundSource;
    static MusicSource currentSource = new();
    static string currentTag = DefaultTag;
    static float currentVolume = 1f;

    static AudioManager() => PlatformHost.Resetting += () =>
    {
        host = null;
        soundSource = null;
        currentSource = new MusicSource();
        currentTag = DefaultTag;
        currentVolume = 1f;
    };

    public static MusicSource Current => currentSource;

    public static float MusicVolume
    {
        get => SettingsStore.GetFloat(MusicVolumeKey, 1f);
        set
        {
            SettingsStore.SetFloat(MusicVolumeKey, value);
            if (currentSource.source != null) currentSource.source.Volume = currentSource.targetVolume * MusicVolumeFactor * value;
        }
    }

    public static float MusicVolumeFactor
    {
        get => SettingsStore.GetFloat(MusicVolumeFactorKey, 1f);
        set
        {
            SettingsStore.SetFloat(MusicVolumeFactorKey, value);
            if (currentSource.source != null) currentSource.source.Volume = currentSource.targetVolume * MusicVolume * value;
        }
    }

    /// <summary>The listener's overall volume, which music ignores.</summary>
    public static float SoundVolume
    {
        get => SettingsStore.GetFloat(SoundVolumeKey, 1f);
        set
        {
            SettingsStore.SetFloat(SoundVolumeKey, value);
            SoundListener.Volume = value;
        }
    }

    /// <summary>Switches to another playlist; the playlist already current is left alone, its volume included.</summary>
    public static void PlayMusic(string tag, float volume)
    {
        if (tag == currentTag) return;
        currentTag = tag;
        currentVolume = volume;
        host?.Play(tag, volume, FadeSeconds, FadeSeconds);
    }

    /// <summary>Once, overlapping other sounds; the pitch is set after the start.</summary>
    public static void PlaySound(SoundClip? soundClip, float pitch = 1f)
    {
        if (soundClip == null || soundSource == null) return;
        soundSource.PlayOneShot(soundClip);
        soundSource.Pitch = pitch;
    }

    /// <summary>One of the first hundred clips, picked by a random number below 100.</summary>
    public static void PlaySound(SoundClip[]? soundClip, float pitch = 1f)
    {
        if (soundClip == null || soundClip.Length == 0) return;
        PlaySound(soundClip[Rng.Shared.Next(RandomPicks) % soundClip.Length], pitch);
    }

    /// <summary>Creates the persistent host; run once right after the first scene has loaded.</summary>
    public static void OnInitialize()
    {
        host = ServiceHost.Create<Host>(nameof(AudioManager));
    }

    public sealed class Host : Trait
    {
        static readonly Wait WatchInterval = Wait.Real(5f);

        protected override void OnCreated()
        {
            SoundListener.Volume = SoundVolume;
            soundSource = Owner.Add<SoundEmitter>();
            soundSource.PlayOnStart = false;
        }

        protected override void OnStarted() => RunRoutine(Watchdog());

        IEnumerator Watchdog()
        {
            while (true)
            {
                yield return WatchInterval;
                if (currentSource.source == null || !currentSource.source.IsPlaying)
                    Play(currentTag, currentVolume, FadeSeconds, FadeSeconds);
            }
        }

        /// <summary>The next track of the tag's playlist; its cursor advances even when the clip does not load.</summary>
        public void Play(string tag, float volume, float fadeInTime, float fadeOutTime)
        {
            // No list until a track is found: the watchdog asks again every interval while nothing plays.
            List<ResourceFiles.File>? tracks = null;
            foreach (var file in ResourceFiles.Instance.files)
                if (file.dire == MusicsFolder && file.tags.Contains(tag)) (tracks ??= new()).Add(file);
            if (tracks == null) return;

            string key = MusicIndexKey + tag;
            int cursor = SettingsStore.GetInt(key);
            SettingsStore.SetInt(key, cursor + 1);
            int index = (cursor % tracks.Count + tracks.Count) % tracks.Count;
            var clip = Assets.Load<SoundClip>(tracks[index].path);
            if (clip != null) RunRoutine(Track(clip, volume, fadeInTime, fadeOutTime));
        }

        IEnumerator Track(SoundClip clip, float volume, float fadeInTime, float fadeOutTime)
        {
            if (currentSource.source != null) RunRoutine(FadeOut(currentSource.source, fadeOutTime));
            var source = Owner.Add<SoundEmitter>();
            source.PlayOnStart = false;
            source.IgnoreListenerVolume = true;
            source.Clip = clip;
            source.Loop = false;
            source.Volume = 0f;
            source.Play();
            currentSource.source = source;
            currentSource.targetVolume = volume;
            float target = volume * MusicVolume * MusicVolumeFactor;
            // Raises whichever source is current at each step, a newer track's included.
            while (currentSource.source.Volume < target)
            {
                currentSource.source.Volume = VolumeFade.Step(currentSource.source.Volume, target, fadeInTime);
                yield return Wait.EndOfFrame;
            }
        }

        static IEnumerator FadeOut(SoundEmitter source, float fadeOutTime)
        {
            while (source.Volume > 0)
            {
                source.Volume = VolumeFade.Step(source.Volume, 0f, fadeOutTime);
                yield return Wait.EndOfFrame;
            }
            Scenes.Destroy(source);
        }
    }
}
