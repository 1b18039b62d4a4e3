/*
 * Decodes a PNG into a flat RGBA array so that tests can compare single pixels. Read walks the
 * file's chunks, takes the size from IHDR, joins the IDAT data, inflates it and strips the filter
 * byte from each row. At and AtScreen then index the result, counting rows from the top and from
 * the bottom.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;

namespace Platform.Desktop.Tests;

/// <summary>Reads back the 8-bit RGBA, unfiltered PNGs the screenshot writer makes; row 0 is the top.</summary>
sealed class PngPixels
{
    public int Width { get; }
    public int Height { get; }
    readonly byte[] rgba;

    PngPixels(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public static PngPixels Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int width = 0, height = 0;
        using var compressed = new MemoryStream();
        // Starts past the 8-byte PNG signature.
        for (int at = 8; at < bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bytes 8 and 9 of IHDR hold the bit depth and the colour type, where 6 means
                // RGBA; the four-byte stride below depends on both.
                if (data[8] != 8 || data[9] != 6) throw new InvalidDataException("not 8-bit RGBA");
            }
            else if (type == "IDAT") compressed.Write(data);
            // The 12 covers the length, type and checksum fields, four bytes each, around the
            // data.
            at += 12 + length;
        }
        compressed.Position = 0;
        using var z = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var rows = raw.ToArray();
        int stride = width * 4;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // Each row is led by its filter type, with 0 for none. At width 2 the stride is 8, so
            // row 1 has its filter byte at 9 and its pixels from 10.
            if (rows[y * (stride + 1)] != 0) throw new InvalidDataException("filtered rows are not read here");
            Array.Copy(rows, y * (stride + 1) + 1, pixels, y * stride, stride);
        }
        return new PngPixels(width, height, pixels);
    }

    /// <summary>The pixel at x and row from the top.</summary>
    public Rgba32 At(int x, int rowFromTop)
    {
        // Only the array's bounds are checked: an x equal to Width reads the first pixel of the
        // next row.
        int i = (rowFromTop * Width + x) * 4;
        return new Rgba32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    /// <summary>The pixel at a y-up screen position, as the core counts.</summary>
    public Rgba32 AtScreen(int x, int y) => At(x, Height - 1 - y);
}
