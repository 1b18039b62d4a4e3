/*
 * Plays short clips through SoundEmitter and checks voice lifetimes, voice counts and the mixed
 * output. Stepping the host moves playback on by 1/64 s a frame, while AudioOut.Mix returns
 * interleaved stereo samples that show the gain and pan in use. AudioOut, Clock and
 * SoundListener.Volume are static state, so the class shares the "Host" collection, whose tests
 * xUnit doesn't run in parallel, and each test boots and disposes its own host.
 */
using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.Audio;

[Collection("Host")]
public sealed class SoundEmitterTests : IDisposable
{
    /// <summary>
    /// The wave is a constant 1, so a mixed sample equals the gain applied to it. Half a second is
    /// 32 frames.
    /// </summary>
    static readonly SoundClip Half = SoundClip.Synth("half", 0.5f, _ => 1f);
    /// <summary>
    /// One over the square root of 2: a centred 3D sound gets this gain on each side, which keeps
    /// the summed power at 1.
    /// </summary>
    const float Centre = 0.70710677f;

    readonly HeadlessHost h = new HeadlessHost().Boot();

    public void Dispose() => h.Dispose();

    static SoundEmitter Emitter(SoundClip? clip = null, Vector3 at = default)
    {
        var e = SceneObject.Create("Emitter").Add<SoundEmitter>();
        // Switched off before any step, so that only the calls made by a test start a voice.
        e.PlayOnStart = false;
        e.Clip = clip ?? Half;
        e.Xform.Position = at;
        return e;
    }

    static (float Left, float Right) MixFirstFrame()
    {
        var frames = new float[8];
        AudioOut.Mix(frames);
        // Left and right alternate, so the first two floats are the first stereo frame.
        return (frames[0], frames[1]);
    }

    [Theory]
    [InlineData(1f, 1f, 32)]
    [InlineData(2f, 1f, 16)]
    [InlineData(0.5f, 1f, 64)]
    [InlineData(1f, 0f, 32)]
    public void IsPlaying_turns_false_after_the_clip_length_over_pitch_in_unscaled_time(float pitch, float scale, int frames)
    {
        // The clip lasts 0.5 s / pitch, so pitch 2 ends it after 16 frames and pitch 0.5 after 64.
        // The row with time scale 0 still takes 32, as sound ignores the scale.
        var e = Emitter();
        e.Pitch = pitch;
        Clock.Scale = scale;

        e.Play();
        h.StepFrames(frames - 1);
        Assert.True(e.IsPlaying);
        // Playback time is a position in the clip, not elapsed time: at pitch 2, 15 frames are 15
        // / 64 × 2 = 0.469 s.
        Assert.Equal((frames - 1) / 64f * pitch, e.PlaybackTime, 5);

        h.Step();
        Assert.False(e.IsPlaying);
        Assert.Equal(0, AudioOut.VoiceCount);
    }

    [Fact]
    public void PlayOnStart_plays_from_the_start_flush_for_the_clip_length_and_again_when_live_again()
    {
        var e = SceneObject.Create("Music").Add<SoundEmitter>();
        e.Clip = Half;

        // Start runs inside the first step, which begins the voice without moving it on, so the
        // clip ends on step 33 and not on step 32 as after a direct Play.
        h.StepFrames(32);
        Assert.True(e.IsPlaying);
        h.Step();
        Assert.False(e.IsPlaying);

        e.Owner.SetOwnActive(false);
        e.Owner.SetOwnActive(true);
        // Becoming live again starts the clip at once, without waiting for a step.
        Assert.True(e.IsPlaying);
    }

    [Fact]
    public void A_looping_voice_wraps_and_plays_on()
    {
        var e = Emitter();
        e.Loop = true;

        e.Play();
        h.StepFrames(40);

        Assert.True(e.IsPlaying);
        // 40 frames are 0.625 s; less one pass of 0.5 s, that leaves 0.125 s, or 8 frames.
        Assert.Equal(8 / 64f, e.PlaybackTime, 5);
    }

    [Fact]
    public void A_paused_emitter_holds_its_place_until_resumed()
    {
        var e = Emitter();
        e.Play();
        h.StepFrames(16);

        e.Pause();
        // Longer than the whole clip, so a voice that kept running while paused would have ended.
        h.StepFrames(64);
        Assert.False(e.IsPlaying);
        Assert.Equal((0f, 0f), MixFirstFrame());

        e.Resume();
        // 16 of the 32 frames were played before the pause, so 15 more leave the voice alive and
        // the next one ends it.
        h.StepFrames(15);
        Assert.True(e.IsPlaying);
        h.Step();
        Assert.False(e.IsPlaying);
    }

    public static TheoryData<string> Endings => new() { "disable", "deactivate parent", "destroy" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Disabling_deactivating_or_destroying_stops_every_voice(string ending)
    {
        var parent = SceneObject.Create("Parent");
        var e = Emitter();
        e.Xform.SetParent(parent.Xform);
        e.Play();
        e.PlayOneShot(Half);
        // One main voice and one one-shot, so each ending has to stop both kinds.
        Assert.Equal(2, AudioOut.VoiceCount);

        switch (ending)
        {
            case "disable": e.Enabled = false; break;
            case "deactivate parent": parent.SetOwnActive(false); break;
            // Destroying takes effect during a step, whereas the other two endings stop the voices
            // at once.
            default: Scenes.Destroy(e.Owner); h.Step(); break;
        }

        Assert.False(e.IsPlaying);
        Assert.Equal(0, AudioOut.VoiceCount);
    }

    [Fact]
    public void Play_restarts_the_main_voice_and_stop_ends_one_shots_too()
    {
        var e = Emitter();
        e.Play();
        e.PlayOneShot(Half);
        h.StepFrames(10);

        // Play replaces the emitter's main voice and leaves its one-shot running, so the count
        // stays at 2 and only the main position returns to 0.
        e.Play();
        Assert.Equal(2, AudioOut.VoiceCount);
        Assert.Equal(0f, e.PlaybackTime);

        e.Stop();
        Assert.Equal(0, AudioOut.VoiceCount);
    }

    [Fact]
    public void Beyond_64_voices_the_oldest_one_shot_is_dropped()
    {
        var music = Emitter();
        var first = Emitter();
        var crowd = Emitter();
        music.Play();
        first.PlayOneShot(Half);
        // One main voice, one early one-shot and 62 more fill the 64 places exactly.
        for (int i = 0; i < AudioOut.MaxVoices - 2; i++) crowd.PlayOneShot(Half);
        Assert.Equal(AudioOut.MaxVoices, AudioOut.VoiceCount);

        crowd.PlayOneShot(Half);

        Assert.Equal(AudioOut.MaxVoices, AudioOut.VoiceCount);
        // The music voice is the oldest of all but is not a one-shot, so the place is taken from
        // the first one-shot instead.
        Assert.True(music.IsPlaying);
        Assert.False(first.IsPlaying);
    }

    [Fact]
    public void Playing_without_a_clip_or_while_not_live_warns_and_plays_nothing()
    {
        var e = Emitter();
        int warnings = h.Log.Count(LogKind.Warning);
        e.Clip = null;
        e.Play();
        // The clip is put back so that the next two calls fail only because the emitter is
        // disabled. With the missing clip that makes three warnings.
        e.Clip = Half;
        e.Enabled = false;
        e.Play();
        e.PlayOneShot(Half);

        Assert.Equal(0, AudioOut.VoiceCount);
        Assert.Equal(warnings + 3, h.Log.Count(LogKind.Warning));
    }

    [Fact]
    public void The_mix_scales_by_volume_listener_volume_and_group_gain_and_one_shots_follow_changes()
    {
        var mixer = new SoundMixer();
        var e = Emitter();
        e.Output = mixer.AddGroup("Sfx", volumeDb: -6f);
        e.PlayOneShot(Half, 0.5f);
        SoundListener.Volume = 0.5f;

        // Changed after the one-shot began, to show that a playing voice follows its emitter.
        e.Volume = 0.8f;
        h.Step();
        // The factors are emitter volume, one-shot volume, listener volume and group gain, where
        // -6 dB is 10^(-6 / 20) = 0.501187. The voice is flat, so no centre pan factor applies.
        Assert.Equal(0.8f * 0.5f * 0.5f * 0.501187f, MixFirstFrame().Left, 5);

        e.IgnoreListenerVolume = true;
        h.Step();
        Assert.Equal(0.8f * 0.5f * 0.501187f, MixFirstFrame().Left, 5);

        e.Mute = true;
        h.Step();
        Assert.Equal((0f, 0f), MixFirstFrame());
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(6f, 0.5f)]
    [InlineData(11f, 0f)]
    [InlineData(40f, 0f)]
    public void Three_d_gain_rolls_off_linearly_from_the_minimum_to_the_maximum_distance(float distance, float gain)
    {
        SceneObject.Create("Ears").Add<SoundListener>();
        // The emitter is straight ahead, so both sides get the centre gain. The gain is 1 up to
        // the minimum distance of 1 and 0 from 11 on; at 6 it is (11 - 6) / (11 - 1) = 0.5.
        var e = Emitter(at: new Vector3(0, 0, distance));
        e.SpatialBlend = 1f;
        e.MaxDistance = 11f;

        e.Play();

        var (left, right) = MixFirstFrame();
        Assert.Equal(gain * Centre, left, 5);
        Assert.Equal(gain * Centre, right, 5);
    }

    [Theory]
    [InlineData(2f, 0f, 1f, 0f, 1f)]
    [InlineData(-2f, 0f, 1f, 1f, 0f)]
    [InlineData(2f, 180f, 1f, 1f, 0f)]
    [InlineData(2f, 0f, 0.5f, 0.5f, 1f)]
    [InlineData(2f, 0f, 0f, 1f, 1f)]
    public void Three_d_voices_pan_by_the_listener_orientation_and_blend_with_flat_sound(
        float x, float listenerYaw, float blend, float left, float right)
    {
        var ears = SceneObject.Create("Ears");
        ears.Add<SoundListener>();
        ears.Xform.Euler = new Vector3(0, listenerYaw, 0);
        var e = Emitter(at: new Vector3(x, 0, 0));
        e.SpatialBlend = blend;
        // Larger than the distance of 2, so roll-off stays at 1 and only panning changes the
        // result.
        e.MinDistance = 5f;

        e.Play();

        var mixed = MixFirstFrame();
        // The blend mixes panned with flat sound, which is 1 on both sides. At x 2 and blend 0.5,
        // the left is halfway between 1 and 0, while the right is 1 either way. Turning the
        // listener by 180 degrees swaps the sides.
        Assert.Equal(left, mixed.Left, 5);
        Assert.Equal(right, mixed.Right, 5);
    }

    [Fact]
    public void A_slower_clip_is_read_at_its_own_rate_with_linear_steps_then_falls_silent()
    {
        // At half the output rate each output frame moves half a sample, so values between samples
        // are interpolated. Position 2.5 has no next sample and holds the last one, which gives
        // the second 1; position 3 is past the end and silent.
        var ramp = new SoundClip("ramp", 1, AudioOut.SampleRate / 2, [0f, 0.5f, 1f]);
        var e = Emitter(ramp);
        e.Play();

        var frames = new float[16];
        AudioOut.Mix(frames);

        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f, 1f, 0f, 0f }, Enumerable.Range(0, 8).Select(i => frames[i * 2]));
    }
}
