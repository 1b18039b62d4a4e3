/*
 * Checks the mixer's level arithmetic, its lookups and refusals, and how snapshots move group
 * levels. Most cases only build a mixer and read it back, without a host. The blend cases boot a
 * headless host, because a timed blend advances as the host runs frames. They share a helper that
 * returns a music group at 0 dB and a snapshot holding it at -40 dB.
 */
using Platform.Testing;

namespace Platform.Tests.Audio;

public sealed class SoundMixerTests
{
    /// <summary>
    /// Gain is 10^(dB/20), so -6 gives 10^-0.3 = 0.501187. At -80 that formula would still give
    /// 0.0001, which five decimals tell apart from the expected 0, so the cut to silence is really
    /// tested.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6f, 0.501187f)]
    [InlineData(-80f, 0f)]
    [InlineData(-100f, 0f)]
    [InlineData(6f, 1.995262f)]
    public void Decibels_map_to_gain_with_silence_from_minus_80(float dB, float gain) =>
        Assert.Equal(gain, SoundMixer.DecibelsToGain(dB), 5);

    [Fact]
    public void Gains_multiply_down_the_group_tree()
    {
        var mixer = new SoundMixer();
        var master = mixer.AddGroup("Master", volumeDb: -6f);
        var music = mixer.AddGroup("Music", master, -6f);
        var silent = mixer.AddGroup("Silent", master, -80f);
        var under = mixer.AddGroup("Under", silent);

        Assert.Equal(0.501187f * 0.501187f, music.Gain, 5);
        // Under has no level of its own set, so the zero comes down from its silent parent.
        Assert.Equal(0f, under.Gain);
    }

    [Fact]
    public void An_exposed_parameter_beats_a_snapshot_until_it_is_cleared()
    {
        var (mixer, music, quiet) = MusicMixer();
        mixer.Expose("MusicVolume", music);

        Assert.True(mixer.SetExposed("MusicVolume", -10f));
        // A blend of zero seconds lands at once, but the exposed -10 hides it; the snapshot's -40
        // shows only after the parameter is cleared.
        mixer.BlendTo(quiet, 0f);
        Assert.Equal(-10f, music.LevelDb);
        Assert.True(mixer.GetExposed("MusicVolume", out var exposed));
        Assert.Equal(-10f, exposed);

        Assert.True(mixer.ClearExposed("MusicVolume"));
        Assert.Equal(-40f, music.LevelDb);
    }

    [Fact]
    public void An_unknown_parameter_is_refused()
    {
        var (mixer, _, _) = MusicMixer();

        Assert.False(mixer.SetExposed("Nope", 0f));
        Assert.False(mixer.GetExposed("Nope", out _));
        Assert.False(mixer.ClearExposed("Nope"));
    }

    [Fact]
    public void Finding_gives_the_first_match_or_null()
    {
        var mixer = new SoundMixer();
        var first = mixer.AddGroup("Sfx");
        mixer.AddGroup("Sfx");

        Assert.Same(first, mixer.FindGroup("Sfx"));
        Assert.Null(mixer.FindGroup("sfx"));
        Assert.Null(mixer.FindSnapshot("Paused"));
    }

    [Fact]
    public void A_group_or_snapshot_of_another_mixer_is_refused()
    {
        var (mixer, music, _) = MusicMixer();
        var other = new SoundMixer("Other");

        Assert.Throws<ArgumentException>(() => other.AddGroup("Child", music));
        Assert.Throws<ArgumentException>(() => other.Expose("P", music));
        Assert.Throws<ArgumentException>(() => other.AddSnapshot("S").Set(music, 0f));
    }

    [Collection("Host")]
    public sealed class Blends
    {
        [Fact]
        public void A_one_second_blend_is_half_way_at_half_a_second_with_time_scale_zero()
        {
            using var h = new HeadlessHost().Boot();
            var (mixer, music, quiet) = MusicMixer();
            Clock.Scale = 0f;

            mixer.BlendTo(quiet, 1f);
            h.RunFor(0.5);
            // Levels move evenly in decibels, so half way from 0 to -40 is -20, and the stopped
            // game clock does not hold the blend.
            Assert.Equal(-20f, music.LevelDb);

            h.RunFor(0.75);
            Assert.Equal(-40f, music.LevelDb);
        }

        [Fact]
        public void A_new_blend_starts_from_where_the_last_one_got_to_and_unnamed_groups_go_home()
        {
            using var h = new HeadlessHost().Boot();
            var (mixer, music, quiet) = MusicMixer();
            var sfx = mixer.AddGroup("Sfx", volumeDb: -3f);
            var duck = mixer.AddSnapshot("Duck");
            duck.Set(sfx, -23f);
            mixer.BlendTo(duck, 0f);

            mixer.BlendTo(quiet, 1f);
            h.RunFor(0.5);
            var back = mixer.AddSnapshot("Back");
            // At this point music is at -20 and sfx at -13, half way from -23 to its own -3. Back
            // names no group, so music heads for 0 and sfx for -3, and half a second later they
            // read -10 and -8.
            mixer.BlendTo(back, 1f);
            h.RunFor(0.5);

            Assert.Equal(-10f, music.LevelDb);
            Assert.Equal(-8f, sfx.LevelDb);
        }
    }

    static (SoundMixer Mixer, MixGroup Music, MixSnapshot Quiet) MusicMixer()
    {
        var mixer = new SoundMixer("Main");
        var music = mixer.AddGroup("Music");
        var quiet = mixer.AddSnapshot("Quiet");
        quiet.Set(music, -40f);
        return (mixer, music, quiet);
    }
}
