/*
 * Turns the bytes of a .wav file into a SoundClip in one pass over its chunks. Read skips chunks
 * it does not know, has ReadFormat check the format chunk, and at the first data chunk returns
 * what Decode makes of it, so later chunks are not looked at. The format must come first because
 * Decode needs it to size and scale the samples. Refusals are InvalidDataExceptions, which Assets
 * logs before giving null.
 */
using System.Buffers.Binary;

namespace Platform;

/// <summary>
/// Reads RIFF/WAVE bytes: PCM 8-bit (unsigned) or 16-bit, IEEE float 32 or 64-bit, mono or stereo.
/// Anything else, or a file whose chunks do not add up, is refused with the reason.
/// </summary>
static class WavReader
{
    const int PcmTag = 1, FloatTag = 3, ExtensibleTag = 0xFFFE;
    const int MaxSampleRate = 384_000;

    readonly record struct WavFormat(int Channels, int SampleRate, int Bits)
    {
        /// <summary>
        /// Bytes in one frame, a sample for each channel: 16-bit stereo gives 2 * 16 / 8 = 4.
        /// </summary>
        public int BlockSize => Channels * Bits / 8;
    }

    public static SoundClip Read(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !HasTag(bytes, 0, "RIFF") || !HasTag(bytes, 8, "WAVE"))
            throw Refused("it is not a RIFF/WAVE file");
        WavFormat? format = null;
        // Kept as a long because a chunk size can be near 4 GiB; the loop condition keeps the cast
        // to int below in range.
        long at = 12;
        while (at + 8 <= bytes.Length)
        {
            int chunk = (int)at;
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(chunk + 4)..]);
            int body = chunk + 8;
            long available = bytes.Length - body;
            if (HasTag(bytes, chunk, "fmt "))
            {
                // Past this check the size fits the span, so the cast to int loses nothing.
                if (size > available) throw Refused("its format chunk is cut short");
                format = ReadFormat(bytes.Slice(body, (int)size));
            }
            else if (HasTag(bytes, chunk, "data"))
            {
                if (format is not { } f) throw Refused("its sound data comes before its format chunk");
                // Streaming writers leave the size unset; a cut file keeps the whole frames it has.
                return Decode(name, f, bytes.Slice(body, (int)Math.Min(size, available)));
            }
            // Chunks are padded to an even length: a size of 5 moves on by 6.
            at = body + (long)size + (size & 1);
        }
        throw Refused(format == null ? "it has no format chunk" : "it has no sound data");
    }

    static WavFormat ReadFormat(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16) throw Refused("its format chunk is too short");
        int tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        uint rate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        if (tag == ExtensibleTag)
        {
            if (fmt.Length < 26) throw Refused("its extended format chunk is too short");
            // The sub-format GUID starts with the plain format tag.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
        }
        if (channels is < 1 or > 2) throw Refused($"it has {channels} channels; only mono and stereo are read");
        if (rate is 0 or > MaxSampleRate) throw Refused($"its sample rate {rate} Hz is out of range");
        bool known = (tag == PcmTag && bits is 8 or 16) || (tag == FloatTag && bits is 32 or 64);
        if (!known) throw Refused($"its samples (format {tag}, {bits}-bit) are not PCM 8/16-bit or float");
        var format = new WavFormat(channels, (int)rate, bits);
        // Decode steps by the computed size, so a file with another stride would be read out of
        // place.
        if (blockAlign != format.BlockSize) throw Refused($"its block size {blockAlign} does not fit {channels} channels of {bits} bits");
        return format;
    }

    static SoundClip Decode(string name, WavFormat f, ReadOnlySpan<byte> data)
    {
        int bytesPerSample = f.Bits / 8;
        // Dividing first drops a partial last frame: 10 bytes of 16-bit stereo give 10 / 4 = 2
        // frames, 4 samples. SoundClip throws on partial frames.
        var samples = new float[data.Length / f.BlockSize * f.Channels];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * bytesPerSample, bytesPerSample);
            // Integer samples scale to -1 up to just under 1; 8-bit ones are centred on 128, so 0
            // gives -1 and 128 gives 0. A double too large for a float becomes infinite and is
            // stored as 0.
            float value = f.Bits switch
            {
                8 => (s[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                32 => BinaryPrimitives.ReadSingleLittleEndian(s),
                _ => (float)BinaryPrimitives.ReadDoubleLittleEndian(s),
            };
            // A NaN would silence the whole mix, not just this sound.
            samples[i] = float.IsFinite(value) ? value : 0f;
        }
        return new SoundClip(name, f.Channels, f.SampleRate, samples);
    }

    /// <summary>
    /// The caller must make sure four bytes exist from the given position.
    /// </summary>
    static bool HasTag(ReadOnlySpan<byte> bytes, int at, string tag)
    {
        for (int i = 0; i < 4; i++)
            if (bytes[at + i] != tag[i]) return false;
        return true;
    }

    static InvalidDataException Refused(string reason) => new(reason);
}
