/*
 * Checks the vector helpers of MathEx. The random ones are sampled many times from a seeded shared
 * generator, so a run can be repeated, and each sample is held against its bounds.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class MathExTests
{
    /// <summary>
    /// 1e-44 is so small that its square underflows to zero, so a test on the squared length would
    /// miss it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, -0.001f, true)]
    [InlineData(1e-44f, 0f, true)]
    public void Any_is_true_when_some_component_is_not_zero(float x, float y, bool expected)
    {
        Assert.Equal(expected, new Vector2(x, y).Any());
        Assert.Equal(expected, new Vector3(0, x, y).Any());
    }

    [Fact]
    public void RandomOnRectEdge_stays_on_the_border_and_reaches_every_side()
    {
        Rng.Shared.Seed(3);
        var sides = new HashSet<string>();
        for (int i = 0; i < 400; i++)
        {
            var p = MathEx.RandomOnRectEdge(4, 2);
            // A 4 x 2 rectangle about the origin has its sides at x = ±2 and y = ±1.
            bool vertical = MathF.Abs(p.X) == 2 && MathF.Abs(p.Y) <= 1;
            bool horizontal = MathF.Abs(p.Y) == 1 && MathF.Abs(p.X) <= 2;
            Assert.True(vertical || horizontal, p.ToString());
            // A corner fits both tests and counts as top or bottom.
            sides.Add(horizontal ? (p.Y > 0 ? "top" : "bottom") : (p.X > 0 ? "right" : "left"));
        }
        Assert.Equal(4, sides.Count);
    }

    [Fact]
    public void Randomize_spreads_each_component_over_minus_to_plus_its_value()
    {
        Rng.Shared.Seed(5);
        for (int i = 0; i < 200; i++)
        {
            var v = new Vector3(1, 10, 0).Randomize();
            Assert.InRange(v.X, -1f, 1f);
            Assert.InRange(v.Y, -10f, 10f);
            // A zero component has an empty range and must stay zero.
            Assert.Equal(0f, v.Z);
        }
    }
}
