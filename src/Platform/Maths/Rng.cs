using System.Numerics;

namespace Platform;

/// <summary>
/// A seeded random source (xoshiro128**), our own so a seed gives the same sequence on every
/// runtime. <see cref="Shared"/> is the one the host seeds; pass an instance where a caller needs
/// its own stream. Not thread-safe.
/// </summary>
public sealed class Rng
{
    uint s0, s1, s2, s3;

    /// <summary>The process-wide source; the host seeds it at start-up.</summary>
    public static Rng Shared { get; } = new();

    /// <summary>A source seeded from the tick count.</summary>
    public Rng() : this(Environment.TickCount) { }

    public Rng(int seed) => Seed(seed);

    /// <summary>Restarts the sequence; equal seeds give equal sequences.</summary>
    public void Seed(int seed)
    {
        uint state = unchecked((uint)seed);
        s0 = SplitMix(ref state);
        s1 = SplitMix(ref state);
        s2 = SplitMix(ref state);
        s3 = SplitMix(ref state);
    }

    static uint SplitMix(ref uint state)
    {
        uint z = state += 0x9E3779B9u;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        return z ^ (z >> 16);
    }

    public uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(s1 * 5u, 7) * 9u;
        uint t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>Uniform in 0..n-1; 0 when n is not positive.</summary>
    public int Next(int n) => n <= 0 ? 0 : (int)Below((uint)n);

    // Unbiased: multiply-shift with rejection of the short leftover band.
    uint Below(uint n)
    {
        ulong product = (ulong)NextUInt() * n;
        uint low = (uint)product;
        if (low < n)
        {
            uint threshold = unchecked(0u - n) % n;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * n;
                low = (uint)product;
            }
        }
        return (uint)(product >> 32);
    }

    /// <summary>Uniform in 0..1, both ends possible.</summary>
    public float Value01() => (NextUInt() >> 8) / 16777215f;

    /// <summary>Uniform between a and b, both ends possible.</summary>
    public float Range(float a, float b) => a + (b - a) * Value01();

    /// <summary>
    /// a included, b excluded; equal bounds give a; when b is below a the draw is from b+1..a. Never throws.
    /// </summary>
    public int Range(int a, int b)
    {
        if (a == b) return a;
        if (a < b) return (int)(a + (long)Below((uint)((long)b - a)));
        return (int)(b + 1L + Below((uint)((long)a - b)));
    }

    public bool Bool() => (NextUInt() & 0x80000000u) != 0;

    /// <summary>Uniform over the disc of radius 1.</summary>
    public Vector2 InsideUnitCircle()
    {
        float angle = Value01() * MathF.Tau;
        float radius = MathF.Sqrt(Value01());
        return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }

    /// <summary>Uniform over the sphere of radius 1.</summary>
    public Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f);
        float angle = Value01() * MathF.Tau;
        float ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(MathF.Cos(angle) * ring, MathF.Sin(angle) * ring, z);
    }
}
