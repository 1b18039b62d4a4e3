/*
 * Assembles WAVE files in memory for tests. The sample helpers turn numbers into little-endian
 * bytes, Build puts those behind a 16-byte format chunk, and Riff joins finished chunks under the
 * file header. Chunk and Riff can also be called directly to make unusual layouts.
 */
using System.Buffers.Binary;
using System.Text;

namespace Platform.Tests.Audio;

/// <summary>Builds small RIFF/WAVE files byte by byte, so each test shows the header it means.</summary>
static class WavFiles
{
    /// <summary>
    /// The two optional values go into the header as given and are not checked against the data, so
    /// a test can make a header that disagrees with its body.
    /// </summary>
    public static byte[] Build(int formatTag, int channels, int rate, int bits, byte[] data, int? blockAlign = null,
        uint? dataSize = null)
    {
        var fmt = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, (ushort)formatTag);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(4), (uint)rate);
        // Multiplies before dividing: two 12-bit channels give 24 / 8 = 3 bytes, where dividing
        // first would give 2.
        int align = blockAlign ?? channels * bits / 8;
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(8), (uint)(rate * align));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)align);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        return Riff(Chunk("fmt ", fmt), Chunk("data", data, dataSize));
    }

    public static byte[] Pcm16(params short[] samples)
    {
        var data = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), samples[i]);
        return data;
    }

    public static byte[] Float32(params float[] samples)
    {
        var data = new byte[samples.Length * 4];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(i * 4), samples[i]);
        return data;
    }

    public static byte[] Chunk(string tag, byte[] body, uint? size = null)
    {
        // RIFF chunks start on even offsets, so an odd body gets one zero byte that the size field
        // leaves out: a 3-byte body makes a 12-byte chunk of size 3.
        var chunk = new byte[8 + body.Length + (body.Length & 1)];
        Encoding.ASCII.GetBytes(tag).CopyTo(chunk, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), size ?? (uint)body.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }

    public static byte[] Riff(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        var file = new byte[12 + body.Length];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(file, 0);
        // The size leaves out the first 8 bytes, so it is the 4 bytes of WAVE plus the chunks.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)(4 + body.Length));
        Encoding.ASCII.GetBytes("WAVE").CopyTo(file, 8);
        body.CopyTo(file, 12);
        return file;
    }
}
