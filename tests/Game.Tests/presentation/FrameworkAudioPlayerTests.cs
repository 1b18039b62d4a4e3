/*
 * Checks the framework audio player on a headless host: volumes, music switching, mixer faults and
 * the component that plays sounds from its own object. Each test boots the host, runs the player's
 * initialisation by hand and steps once before using it. Sounds are defined under a path by name,
 * and emitters are then found again by the name of their object and clip.
 */
using System.Linq;
using Platform;
using Platform.Testing;
using Tessark.Audio;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class FrameworkAudioPlayerTests
{
    /// <summary>
    /// Lists the other groups but no Music, which forces the player onto its fallback for that one
    /// channel.
    /// </summary>
    const string NoMusicMixer = """
        { "Groups": [ { "Name": "Master" }, { "Name": "VFX" }, { "Name": "UI" }, { "Name": "Ambient" }, { "Name": "Narrator" } ] }
        """;

    static HeadlessHost Boot(string? contentRoot = null)
    {
        var h = new HeadlessHost(contentRoot: contentRoot).Boot();
        AudioPlayer.OnInitialize();
        h.Step();
        return h;
    }

    static AudioPlayerProfile Music(string name, float volume = 1) => Profile(name, AudioPlayer.Channel.Music, new MinMaxValue(volume));

    /// <summary>
    /// Registers the clip under its path before building the profile, since the profile holds just
    /// a reference to that path.
    /// </summary>
    static AudioPlayerProfile Profile(string name, AudioPlayer.Channel channel, MinMaxValue? volume = null)
    {
        Assets.DefineSound("Sounds/" + name, () => AudioRig.Clip(name));
        return new AudioPlayerProfile { clip = new AssetRef<SoundClip>("Sounds/" + name), channel = channel, volume = volume ?? new MinMaxValue(1) };
    }

    /// <summary>
    /// Music being replaced shares its object name with the new music, so the clip name tells them
    /// apart. Single makes the test fail when no live emitter matches, and also when two do.
    /// </summary>
    static SoundEmitter PlayingWith(string objectName, string clip) =>
        AudioRig.Emitters(objectName).Single(e => e.Clip?.Name == clip && !Scenes.IsGone(e));

    /// <summary>
    /// The decibels follow value * 80 - 80, so 0.5 gives -40 and 1.5 gives +40: values above 1 are
    /// not clamped. A channel that was not set reads 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -40f)]
    [InlineData(0f, -80f)]
    [InlineData(1f, 0f)]
    [InlineData(1.5f, 40f)]
    public void A_linear_volume_is_stored_as_given_and_reaches_the_mixer_in_decibels(float value, float dB)
    {
        using var h = Boot();

        AudioPlayer.SetVolume(AudioPlayer.Channel.Music, value);

        Assert.Equal(value, AudioPlayer.GetVolume(AudioPlayer.Channel.Music));
        Assert.Equal(dB, AudioRig.Exposed(AudioPlayer.MixerPath, "MusicVolume"), 3);
        Assert.Equal(0f, AudioPlayer.GetVolume(AudioPlayer.Channel.Narrator));
    }

    [Fact]
    public void Music_without_fade_times_switches_at_once_and_the_old_source_goes_a_fifth_of_a_second_later()
    {
        using var h = Boot();

        AudioPlayer.PlayMusic(Music("first", 0.6f), isLoop: true);
        var first = PlayingWith("AudioSource2D_Music", "first");
        Assert.Equal((0.6f, true), (first.Volume, first.Loop));

        AudioPlayer.PlayMusic(Music("second"));
        var second = PlayingWith("AudioSource2D_Music", "second");
        // The old source is silenced at once but not yet removed. It is still there after 0.15 s
        // and gone after 0.25 s, which brackets the 0.2 s delay.
        Assert.Equal((0f, 1f, false), (first.Volume, second.Volume, second.Loop));
        h.RunFor(0.15);
        Assert.False(Scenes.IsGone(first));
        h.RunFor(0.1);
        Assert.True(Scenes.IsGone(first));
    }

    [Fact]
    public void Music_plays_on_the_player_itself_when_the_mixer_has_no_music_group()
    {
        // Declared before the host, so it is disposed after it and the content folder outlives its
        // user.
        using var content = AudioRig.ContentWithMixer(AudioPlayer.MixerPath, NoMusicMixer);
        using var h = Boot(content.Root);
        // The missing group costs one logged exception at start-up; the same count at the end
        // shows that playing music adds no more.
        Assert.Equal(1, h.Log.Count(LogKind.Exception));

        AudioPlayer.PlayMusic(Music("theme"), fadeInTime: 1);
        h.RunFor(1.1);
        // The music emitter now sits on the player's own object and not on a separate source
        // object.
        var theme = PlayingWith(nameof(AudioPlayer), "theme");
        Assert.Equal(1f, theme.Volume);

        AudioPlayer.PlayMusic(Music("next"));
        Assert.Equal(0f, theme.Volume);
        Assert.Equal(1f, PlayingWith(nameof(AudioPlayer), "next").Volume);
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void An_unknown_snapshot_logs_its_line_and_changes_nothing()
    {
        using var h = Boot();

        AudioPlayer.TransitionTo("Nowhere", 1);

        Assert.Contains(h.Log.Lines, l => l.Kind == LogKind.Error && l.Message == "AudioPlayer: PlayMusic: AudioMixerSnapshot is null!");
    }

    [Fact]
    public void A_sound_component_plays_on_top_of_its_source_while_it_sounds_and_else_takes_the_clip_as_its_own()
    {
        using var h = Boot();
        var holder = SceneObject.Create("speaker");
        var speaker = holder.Add<PlaySound>();
        var click = Profile("click", AudioPlayer.Channel.UI);
        click.pitch = new MinMaxValue(0.9f, 1.1f);

        speaker.PlayCustom(click);
        var source = holder.Get<SoundEmitter>()!;
        Assert.Same(click.Clip, source.Clip);
        Assert.InRange(source.Pitch, 0.9f, 1.1f);
        Assert.Same(AudioPlayer.GetMixer(AudioPlayer.Channel.UI), source.Output);

        // The click is still sounding, so the chime gets a second voice while the source keeps the
        // click as its clip.
        speaker.PlayCustom(Profile("chime", AudioPlayer.Channel.UI));
        Assert.Equal("click", source.Clip!.Name);
        Assert.Equal(2, AudioOut.VoiceCount);

        // A null profile logs a line that begins with the object's name and does not throw.
        speaker.PlayCustom(null);
        Assert.Contains(h.Log.Lines, l => l.Message == "speaker: PlayMusic: Audio Player Profile is null!");
    }
}
