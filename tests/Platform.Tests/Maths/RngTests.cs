/*
 * Checks the bounds, repeatability and shapes of the Rng draws. The generators are given fixed
 * seeds, so the sampling tests repeat the same draws on each run and cannot fail by chance. The
 * pinned numbers guard the sequence itself, while the other tests would accept a different
 * generator that kept to the same bounds.
 */
using Platform;

namespace Platform.Tests.Maths;

public class RngTests
{
    /// <summary>
    /// The first bound can be drawn and the second cannot, whichever is larger; equal bounds return
    /// that value.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 3, 6)]
    [InlineData(7, 3, 4, 7)]    // reversed bounds draw from b+1..a
    [InlineData(-2, 1, -2, 0)]
    [InlineData(5, 5, 5, 5)]
    public void Range_int_hits_every_value_in_bounds_and_nothing_else(int a, int b, int lowest, int highest)
    {
        var rng = new Rng(42);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int value = rng.Range(a, b);
            Assert.InRange(value, lowest, highest);
            seen.Add(value);
        }
        // With every draw already in bounds, a full count means no value was missed: bounds 3 and
        // 7 allow 3 to 6, so 6 - 3 + 1 = 4.
        Assert.Equal(highest - lowest + 1, seen.Count);
    }

    [Fact]
    public void Range_int_takes_the_widest_bounds_without_throwing()
    {
        var rng = new Rng(7);
        for (int i = 0; i < 100; i++)
        {
            // The distance between these bounds is 4294967295, which overflows int, so the width
            // must be worked out in a wider or unsigned type.
            Assert.NotEqual(int.MaxValue, rng.Range(int.MinValue, int.MaxValue));
            Assert.NotEqual(int.MinValue, rng.Range(int.MaxValue, int.MinValue));
        }
        // A zero or negative limit gives 0 instead of throwing.
        Assert.Equal(0, rng.Next(0));
        Assert.Equal(0, rng.Next(-3));
    }

    [Fact]
    public void A_seed_gives_a_fixed_sequence()
    {
        var rng = new Rng(1);
        var first = new[] { rng.NextUInt(), rng.NextUInt(), rng.NextUInt() };

        // Seeding again must restart the sequence on the same instance, with nothing left over
        // from earlier draws.
        rng.Seed(1);
        Assert.Equal(first, new[] { rng.NextUInt(), rng.NextUInt(), rng.NextUInt() });
        // Pinned so saved runs and replays draw the same numbers on every runtime.
        Assert.Equal(new uint[] { PinnedFirst, PinnedSecond, PinnedThird }, first);
        Assert.NotEqual(first[0], new Rng(2).NextUInt());
    }

    /// <summary>
    /// The first three draws for seed 1; a change to the seeding or to the step of the generator
    /// shows up here.
    /// </summary>
    const uint PinnedFirst = 2442144158, PinnedSecond = 3238099751, PinnedThird = 3819917871;

    [Fact]
    public void Float_draws_stay_in_their_shapes()
    {
        var rng = new Rng(3);
        for (int i = 0; i < 1000; i++)
        {
            Assert.InRange(rng.Value01(), 0f, 1f);
            Assert.InRange(rng.Range(-2f, 5f), -2f, 5f);
            // The small allowance covers float rounding when the length of a point near the rim is
            // computed.
            Assert.InRange(rng.InsideUnitCircle().Length(), 0f, 1f + 1e-6f);
            Assert.Equal(1f, rng.OnUnitSphere().Length(), 4);
        }
    }
}
