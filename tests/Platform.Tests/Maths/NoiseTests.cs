/*
 * Checks that Noise.Perlin stays within 0 to 1, uses more than half of that range over a grid, and
 * gives equal results for equal inputs.
 */
using Platform;

namespace Platform.Tests.Maths;

public class NoiseTests
{
    [Fact]
    public void Perlin_stays_in_0_to_1_and_varies_over_a_grid()
    {
        // Starting from the opposite ends lets the first sample replace both.
        float lowest = 1f, highest = 0f;
        for (float x = -20f; x < 20f; x += 0.173f)
        for (float y = -20f; y < 20f; y += 0.219f)
        {
            float n = Noise.Perlin(x, y);
            Assert.InRange(n, 0f, 1f);
            lowest = MathF.Min(lowest, n);
            highest = MathF.Max(highest, n);
        }
        Assert.True(highest - lowest > 0.5f, $"noise spans only {lowest}..{highest}");
        // At whole-number coordinates the noise sits exactly at its midpoint.
        Assert.Equal(0.5f, Noise.Perlin(3f, -7f));
        Assert.Equal(Noise.Perlin(1.3f, 2.7f), Noise.Perlin(1.3f, 2.7f));
    }
}
