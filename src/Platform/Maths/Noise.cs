namespace Platform;

/// <summary>Smooth gradient noise with a fixed table, so a given point always gives the same value.</summary>
public static class Noise
{
    const int TableSeed = 1;
    static readonly byte[] Permutation = BuildPermutation();

    // Shuffled once with our own generator, doubled so lookups never wrap.
    static byte[] BuildPermutation()
    {
        var rng = new Rng(TableSeed);
        var table = new byte[512];
        for (int i = 0; i < 256; i++) table[i] = (byte)i;
        for (int i = 255; i > 0; i--)
        {
            int j = rng.Next(i + 1);
            (table[i], table[j]) = (table[j], table[i]);
        }
        Array.Copy(table, 0, table, 256, 256);
        return table;
    }

    /// <summary>2D gradient noise mapped to 0..1; 0.5 on every integer lattice point.</summary>
    public static float Perlin(float x, float y)
    {
        float floorX = MathF.Floor(x), floorY = MathF.Floor(y);
        int cellX = (int)floorX & 255, cellY = (int)floorY & 255;
        float fx = x - floorX, fy = y - floorY;
        float u = Fade(fx), v = Fade(fy);

        int a = Permutation[cellX] + cellY, b = Permutation[cellX + 1] + cellY;
        float bottom = Lerp(Gradient(Permutation[a], fx, fy), Gradient(Permutation[b], fx - 1f, fy), u);
        float top = Lerp(Gradient(Permutation[a + 1], fx, fy - 1f), Gradient(Permutation[b + 1], fx - 1f, fy - 1f), u);
        return Math.Clamp(0.5f + 0.5f * Lerp(bottom, top, v), 0f, 1f);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // Eight directions: the axes and the diagonals.
    static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };
}
