/*
 * Stores a colour as four bytes and compares it by value, channel by channel.
 */
namespace Platform;

/// <summary>A colour of four bytes, as meshes and pixels store it.</summary>
public struct Rgba32 : IEquatable<Rgba32>
{
    public byte R, G, B, A;

    public Rgba32(byte r, byte g, byte b, byte a = 255)
    {
        R = r; G = g; B = b; A = a;
    }

    public static Rgba32 White => new(255, 255, 255, 255);

    /// <summary>
    /// Divides by 255f, not 256, so 255 maps to exactly 1 and 51 to 0.2.
    /// </summary>
    public Rgba ToRgba() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public bool Equals(Rgba32 o) => R == o.R && G == o.G && B == o.B && A == o.A;
    public override bool Equals(object? obj) => obj is Rgba32 o && Equals(o);
    /// <summary>
    /// Hashes the same four channels Equals compares, so equal colours share a hash.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(R, G, B, A);
    public static bool operator ==(Rgba32 a, Rgba32 b) => a.Equals(b);
    public static bool operator !=(Rgba32 a, Rgba32 b) => !a.Equals(b);
}
