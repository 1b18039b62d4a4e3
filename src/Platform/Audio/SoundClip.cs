namespace Platform;

/// <summary>
/// A decoded sound: interleaved float samples of one or two channels, from a .wav file
/// (PCM 8/16-bit or float) or made by code.
/// </summary>
public sealed class SoundClip : ISharedAsset
{
    readonly float[] samples;

    public SoundClip(string name, int channels, int sampleRate, float[] samples)
    {
        if (channels is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "a sound has one or two channels");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "the sample rate must be positive");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not make whole frames of {channels} channels", nameof(samples));
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        this.samples = samples;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int FrameCount => samples.Length / Channels;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Duration;

    public ReadOnlySpan<float> Samples => samples;

    internal double Duration => (double)FrameCount / SampleRate;
    internal float[] Data => samples;

    /// <summary>A mono placeholder sound at the output rate: <paramref name="wave"/> maps seconds to a sample.</summary>
    public static SoundClip Synth(string name, float seconds, Func<float, float> wave)
    {
        double frames = seconds > 0 ? Math.Round(seconds * (double)AudioOut.SampleRate) : 0;
        if (frames > Array.MaxLength) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "too long for one clip");
        var data = new float[(int)frames];
        for (int i = 0; i < data.Length; i++) data[i] = wave((float)i / AudioOut.SampleRate);
        return new SoundClip(name, 1, AudioOut.SampleRate, data);
    }

    /// <summary>Decodes a RIFF/WAVE file; throws <see cref="InvalidDataException"/> saying what is wrong with it.</summary>
    public static SoundClip FromWav(string name, ReadOnlySpan<byte> bytes) => WavReader.Read(name, bytes);

    public override string ToString() => Name;
}
