/*
 * Checks the game's older audio player: muting, pitch overrides, random picks, music, mixer
 * snapshots and a missing mixer. Each boot runs the loader, the profile store and record and the
 * player in one start plan, because the mute switch lives in the profile. Volumes here are in
 * decibels, with -80 as silence, and are kept both in the settings store and on the mixer. The
 * tests read emitters, voices and mixer levels to see what a call really did.
 */
using System.Collections.Generic;
using System.Linq;
using System.IO;
using System.Numerics;
using Infrastructure;
using Platform;
using Platform.Testing;
using Tessark.Audio;
using Channel = Critterholm.OldAudioPlayer.AudioPlayerChannel;
using Profile = Critterholm.OldAudioPlayer.AudioPlayerProfile;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class OldAudioPlayerTests
{
    const string Mixer = OldAudioPlayer.MixerPath;

    /// <summary>The player with the profile it keeps its mute switch in, loaded by the start-up loader.</summary>
    static HeadlessHost Boot(string? folderRoot = null, string? contentRoot = null)
    {
        var plan = new BootPlan()
            .At(BootPhase.AfterFirstScene, "loader", Loader.OnRuntimeInitialize)
            .At(BootPhase.AfterFirstScene, "profile store", global::Infrastructure.Profile.OnInitialize)
            .At(BootPhase.AfterFirstScene, "profile record", Vel.Profile.Initialize)
            .At(BootPhase.AfterFirstScene, "game audio player", OldAudioPlayer.OnInitialize);
        var h = new HeadlessHost(folderRoot: folderRoot, contentRoot: contentRoot).Boot(plan);
        Assets.DefineSound("Sounds/test", () => AudioRig.Clip("test"));
        // Gives the loader time to finish before a test begins, since a saved mute reaches the
        // mixer on completion of loading.
        h.RunFor(0.1);
        return h;
    }

    /// <summary>
    /// A pitch that is not given becomes a constant 1, so any other pitch on the emitter comes from
    /// an override.
    /// </summary>
    static Profile Sound(Channel channel = Channel.UI, MinMaxValue? pitch = null) =>
        new() { clip = new AssetRef<SoundClip>("Sounds/test"), channel = channel, pitch = pitch ?? new MinMaxValue(1) };

    static float UiPitch => AudioRig.Emitter("AudioSource2D_UI").Pitch;

    [Fact]
    public void Muting_silences_master_and_every_channel_set_meanwhile_and_unmuting_gives_back_only_master()
    {
        using var h = Boot();
        Assert.Equal(0f, OldAudioPlayer.GetVolume(Channel.Music));
        OldAudioPlayer.SetVolume(Channel.Music, -10);
        Assert.Equal((-10f, -10f), (OldAudioPlayer.GetVolume(Channel.Music), AudioRig.Exposed(Mixer, "MusicVolume")));

        OldAudioPlayer.Mute = true;
        // While muted, the -10 asked for is not kept: -80 goes into the store and onto the mixer
        // instead.
        OldAudioPlayer.SetVolume(Channel.Music, -10);
        Assert.Equal((-80f, -80f), (SettingsStore.GetFloat("AudioPlayer_MasterVolume"), AudioRig.Exposed(Mixer, "MasterVolume")));
        Assert.Equal((-80f, -80f), (SettingsStore.GetFloat("AudioPlayer_MusicVolume"), AudioRig.Exposed(Mixer, "MusicVolume")));

        OldAudioPlayer.Mute = false;
        Assert.Equal((0f, 0f), (OldAudioPlayer.GetVolume(Channel.Master), AudioRig.Exposed(Mixer, "MasterVolume")));
        // Unmuting returns master to 0 dB alone, so a channel set during the mute stays silent
        // until it is set again.
        Assert.Equal(-80f, AudioRig.Exposed(Mixer, "MusicVolume"));
        var mixer = Assets.Load<SoundMixer>(Mixer)!;
        // 0 dB is a gain of 1. By the usual formula -80 dB would be 0.0001, but the mixer counts
        // it as exactly 0.
        Assert.Equal((1f, 0f), (mixer.FindGroup("Master")!.Gain, mixer.FindGroup("Music")!.Gain));
    }

    [Fact]
    public void Muting_saves_the_profile_at_once_and_the_next_run_silences_master_when_loading_completes()
    {
        // A folder of its own for each run, so saves left by other tests or runs cannot decide the
        // result.
        var root = Path.Combine(Path.GetTempPath(), "critterholm-mute-" + System.Guid.NewGuid().ToString("N"));
        try
        {
            using (var h = Boot(root))
            {
                OldAudioPlayer.Mute = true;
                // The host is abandoned straight after the switch, so the mute must already have
                // been written by then.
                h.Abandon();
            }
            // A host without the player's start plan leaves master at 0 dB. The -80 in the next
            // run therefore comes from the player reading the saved profile, not from a level left
            // on the mixer.
            using (var h = new HeadlessHost(folderRoot: root).Boot())
            {
                Assert.Equal(0f, AudioRig.Exposed(Mixer, "MasterVolume"));
            }
            using (var h = Boot(root))
            {
                Assert.True(OldAudioPlayer.Mute);
                Assert.Equal(-80f, AudioRig.Exposed(Mixer, "MasterVolume"));
            }
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    [Fact]
    public void A_pitch_override_lasts_for_one_profile_play_and_a_clipless_play_leaves_it_alone()
    {
        using var h = Boot();
        var sound = Sound();

        // The override covers this play only; the next one falls back to the profile's own pitch
        // of 1.
        OldAudioPlayer.Play(sound, pitch: 1.5f);
        Assert.Equal(1.5f, UiPitch);
        OldAudioPlayer.Play(sound);
        Assert.Equal(1f, UiPitch);

        // Play sets both overrides from its own arguments.
        OldAudioPlayer.WithPich(2);
        OldAudioPlayer.Play(sound);
        Assert.Equal(1f, UiPitch);

        OldAudioPlayer.WithPich(2);
        // A profile without a clip returns before it touches the override, so the 2 is still
        // waiting for the next play.
        OldAudioPlayer.Play(new Profile { channel = Channel.UI });
        OldAudioPlayer.PlayWithRandomPitch(sound);
        Assert.Equal(2f, UiPitch);
        // The random pitch is written into the profile that was passed in, as a constant between
        // 0.8 and 1.2, even though the override of 2 decides what is heard.
        Assert.False(sound.pitch.isRange);
        Assert.InRange(sound.pitch.constant, 0.8f, 1.2f);
        // Four plays had a clip; the one without added no voice.
        Assert.Equal(4, AudioOut.VoiceCount);
    }

    [Fact]
    public void A_pitch_range_draws_a_new_pitch_for_every_play()
    {
        using var h = Boot();
        var sound = Sound(pitch: new MinMaxValue(0.9f, 1.1f));
        var pitches = new HashSet<float>();

        for (int i = 0; i < 5; i++)
        {
            OldAudioPlayer.Play(sound);
            Assert.InRange(UiPitch, 0.9f, 1.1f);
            pitches.Add(UiPitch);
        }

        // Asks for more than one distinct value among five, since equal draws are possible but
        // five equal ones are next to impossible.
        Assert.True(pitches.Count > 1);
    }

    [Fact]
    public void A_random_pick_plays_nothing_from_an_empty_list_and_the_only_entry_of_a_list_of_one()
    {
        using var h = Boot();
        // Null and an empty list are both accepted and play nothing.
        OldAudioPlayer.PlayRandom(null);
        OldAudioPlayer.PlayRandom(new List<Profile>());
        Assert.Equal(0, AudioOut.VoiceCount);

        // A list of one leaves nothing to chance. Passing a position selects the channel's 3D
        // source, which is moved there.
        OldAudioPlayer.PlayRandom(new List<Profile> { Sound(Channel.VFX) }, new Vector3(4, 0, 2));

        Assert.Equal(1, AudioOut.VoiceCount);
        Assert.Equal(new Vector3(4, 0, 2), AudioRig.Emitter("AudioSource3D_VFX").Xform.Position);
    }

    [Fact]
    public void Looping_music_replaces_the_clip_of_the_music_source_and_3D_music_plays_where_it_is_asked()
    {
        using var h = Boot();
        var first = AudioRig.Clip("first");
        var second = AudioRig.Clip("second");

        OldAudioPlayer.PlaySound2D_Music(first, 0.5f, isLoop: true);
        OldAudioPlayer.PlaySound2D_Music(second, 0.7f, isLoop: true);
        var music = AudioRig.Emitter("AudioSource2D_Music");
        Assert.Equal((second, 0.7f, true), (music.Clip, music.Volume, music.Loop));
        Assert.Same(second, AudioOut.MainVoice(music)!.Clip);
        // Looping music replaces the running clip on the same source, so there is still one voice;
        // the 3D music below uses another source and adds a second.
        Assert.Equal(1, AudioOut.VoiceCount);

        OldAudioPlayer.PlaySound3D_Music(first, new Vector3(0, 0, 9));
        Assert.Equal(new Vector3(0, 0, 9), AudioRig.Emitter("AudioSource3D_Music").Xform.Position);
        Assert.Equal(2, AudioOut.VoiceCount);
    }

    [Fact]
    public void A_snapshot_blend_runs_on_unscaled_time_and_an_unknown_one_changes_nothing()
    {
        using var h = Boot();
        var music = Assets.Load<SoundMixer>(Mixer)!.FindGroup("Music")!;
        // With game time stopped, the blend can only move on unscaled time.
        Clock.Scale = 0;

        // No duration is given, and the checks fit a default of one second: half-way after 0.5 s
        // and finished after 1.1 s.
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePrelose);
        h.RunFor(0.5);
        // From the authored -4 dB half-way to the snapshot's -18 dB.
        Assert.Equal(-11f, music.LevelDb, 1);
        h.RunFor(0.6);
        Assert.Equal(-18f, music.LevelDb, 3);

        // An unknown name must neither throw nor start a blend, so the level stays put for a whole
        // second.
        OldAudioPlayer.TransitionTo("StateNowhere", 1);
        h.RunFor(1);
        Assert.Equal(-18f, music.LevelDb, 3);
    }

    [Fact]
    public void Without_its_mixer_each_channel_logs_the_missing_file_and_gets_no_source()
    {
        // The folder is never created, so the mixer cannot be found in it.
        var missing = Path.Combine(Path.GetTempPath(), "critterholm-no-content-" + System.Guid.NewGuid().ToString("N"));
        using var h = Boot(contentRoot: missing);

        // Once per channel for the 2D and again for the 3D sources.
        Assert.Equal(10, h.Log.Lines.Count(l =>
            l.Kind == LogKind.Error && l.Message == "AudioPlayerMixer file not found! maybe you removed or changed that file name."));
        // Playing without any source must pass quietly, both through a profile and through the
        // direct music call.
        OldAudioPlayer.Play(new Profile { clip = new AssetRef<SoundClip>("nothing") });
        OldAudioPlayer.PlaySound2D_Music(AudioRig.Clip("music"), isLoop: true);
        Assert.Equal(0, AudioOut.VoiceCount);
    }
}
