/*
 * Feeds hand-built WAV bytes to SoundClip.FromWav and checks the decoded samples, the frame count
 * and the reason given when a file is refused. WavFiles.Build takes format, channels, sample rate,
 * bits and data, and can be given a wrong data size or block size on purpose. The last test covers
 * clips computed from a function instead.
 */
namespace Platform.Tests.Audio;

public sealed class SoundClipTests
{
    [Fact]
    public void Pcm_8_and_16_bit_and_float_samples_decode_to_the_same_levels()
    {
        // 8-bit samples are unsigned around 128, so 255 decodes to 127 / 128, about 0.992, and 192
        // to 0.5. The largest 16-bit value also falls just short of 1, hence the tolerance of 0.01
        // below.
        var eight = SoundClip.FromWav("a", WavFiles.Build(1, 1, 8000, 8, [128, 255, 0, 192]));
        var sixteen = SoundClip.FromWav("b", WavFiles.Build(1, 1, 8000, 16, WavFiles.Pcm16(0, 32767, -32768, 16384)));
        var single = SoundClip.FromWav("c", WavFiles.Build(3, 1, 8000, 32, WavFiles.Float32(0f, 1f, -1f, 0.5f)));

        foreach (var clip in new[] { eight, sixteen, single })
        {
            float[] expected = [0f, 1f, -1f, 0.5f];
            for (int i = 0; i < 4; i++) Assert.Equal(expected[i], clip.Samples[i], 0.01f);
            Assert.Equal(4, clip.FrameCount);
            // Four frames at 8000 Hz last 0.0005 s.
            Assert.Equal(0.0005f, clip.Length);
        }
    }

    [Fact]
    public void A_stereo_file_keeps_its_frames_and_skips_unknown_chunks()
    {
        // Two stereo frames, stored left then right. The slice from byte 12 below drops this
        // file's RIFF header, so its chunks can be wrapped again behind the extra one.
        var bytes = WavFiles.Build(1, 2, 22050, 16, WavFiles.Pcm16(100, -100, 200, -200));
        // A list chunk of odd size before the format: the pad byte must be skipped too.
        var withList = WavFiles.Riff(WavFiles.Chunk("LIST", [1, 2, 3]), bytes[12..]);

        var clip = SoundClip.FromWav("stereo", withList);

        Assert.Equal((2, 22050, 2), (clip.Channels, clip.SampleRate, clip.FrameCount));
        // Samples stay interleaved, so index 2 is the left sample of the second frame.
        Assert.Equal(200 / 32768f, clip.Samples[2]);
    }

    [Fact]
    public void A_data_size_past_the_end_keeps_the_whole_frames_that_are_there()
    {
        // Five 16-bit samples are 10 bytes and a stereo frame takes 4, so two frames fit and the
        // odd sample is dropped. The claimed size must not be used to read or allocate.
        var data = WavFiles.Pcm16(1, 2, 3, 4, 5);
        var clip = SoundClip.FromWav("cut", WavFiles.Build(1, 2, 8000, 16, data, dataSize: uint.MaxValue));

        Assert.Equal(2, clip.FrameCount);
    }

    [Fact]
    public void Non_finite_float_samples_become_silence()
    {
        var clip = SoundClip.FromWav("nan", WavFiles.Build(3, 1, 8000, 32, WavFiles.Float32(float.NaN, float.PositiveInfinity, 0.25f)));

        Assert.Equal(new[] { 0f, 0f, 0.25f }, clip.Samples.ToArray());
    }

    /// <summary>
    /// Each row breaks one thing and gives part of the message expected for it. The RIFF header
    /// takes 12 bytes and the format chunk 24, so a cut at 36 removes the whole data chunk, while a
    /// cut at 30 falls inside the format. A block size of 3 contradicts two 16-bit channels, which
    /// need 4.
    /// </summary>
    public static TheoryData<string, byte[], string> Malformed => new()
    {
        { "empty", [], "not a RIFF/WAVE" },
        { "text", "hello, this is not a sound"u8.ToArray(), "not a RIFF/WAVE" },
        { "no format", WavFiles.Riff(WavFiles.Chunk("data", [0, 0])), "before its format" },
        { "format only", WavFiles.Build(1, 1, 8000, 16, [])[..36], "no sound data" },
        { "short format", WavFiles.Riff(WavFiles.Chunk("fmt ", new byte[10]), WavFiles.Chunk("data", [0, 0])), "too short" },
        { "format cut", WavFiles.Build(1, 1, 8000, 16, [])[..30], "cut short" },
        { "six channels", WavFiles.Build(1, 6, 8000, 16, new byte[12]), "6 channels" },
        { "zero rate", WavFiles.Build(1, 1, 0, 16, new byte[2]), "sample rate" },
        { "24-bit", WavFiles.Build(1, 1, 8000, 24, new byte[3]), "24-bit" },
        { "compressed", WavFiles.Build(2, 1, 8000, 4, new byte[4], blockAlign: 256), "format 2" },
        { "bad block", WavFiles.Build(1, 2, 8000, 16, new byte[8], blockAlign: 3), "block size" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_file_is_refused_with_its_reason(string why, byte[] bytes, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => SoundClip.FromWav(why, bytes));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void Synth_samples_the_wave_at_the_output_rate()
    {
        // The wave returns its own time, so sample 1 shows the time step, 1 / 48000 s, and half a
        // second gives 24000 frames.
        var clip = SoundClip.Synth("ramp", 0.5f, t => t);

        Assert.Equal((1, AudioOut.SampleRate, 24000), (clip.Channels, clip.SampleRate, clip.FrameCount));
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal(1f / AudioOut.SampleRate, clip.Samples[1]);
        // A negative length gives an empty clip and doesn't throw.
        Assert.Equal(0, SoundClip.Synth("none", -1f, t => 1f).FrameCount);
    }
}
