/*
 * Checks how RangedValue and RangedColor turn a position t and a blend factor r into one result
 * for each mode. The values are chosen so that the expected results can be worked out by hand.
 */
using Platform;

namespace Platform.Tests.Animation;

public class RangedValueTests
{
    [Theory]
    [InlineData(RangedMode.Constant, 3f)]
    [InlineData(RangedMode.Curve, 2f)]         // curve 0.5 at t 0.5, times the multiplier 4
    [InlineData(RangedMode.TwoConstants, 12.5f)]
    [InlineData(RangedMode.TwoCurves, 3.5f)]   // lerp(0.5, 2, 0.25) × 4
    public void Evaluate_picks_by_mode_and_blends_the_limits_by_r(RangedMode mode, float expected)
    {
        // Every field is filled whatever the mode, so reading the wrong one gives a different
        // number. Constant returns 3 and TwoConstants 10 + (20 - 10) × 0.25 = 12.5, so the
        // multiplier of 4 applies to the curve modes only.
        var value = new RangedValue
        {
            Mode = mode,
            Constant = 3f,
            Min = 10f,
            Max = 20f,
            Curve = KeyCurve.Linear(0, 0, 1, 1),
            CurveMin = KeyCurve.Linear(0, 0, 1, 1),
            CurveMax = KeyCurve.Constant(2f),
            Multiplier = 4f,
        };

        Assert.Equal(expected, value.Evaluate(0.5f, 0.25f), 5);
    }

    [Fact]
    public void Ranged_color_picks_by_mode_and_blends_by_r()
    {
        var ramp = new ColorRamp();
        ramp.SetKeys(new[] { new ColorKey(Rgba.Black, 0f), new ColorKey(Rgba.White, 1f) }, Array.Empty<AlphaKey>());

        Assert.Equal(Rgba.Red, new RangedColor(Rgba.Red).Evaluate(0.5f, 0.9f));
        // A quarter of the way from blue to red leaves 0.75 blue and adds 0.25 red.
        Assert.Equal(new Rgba(0.25f, 0f, 0.75f), new RangedColor(Rgba.Blue, Rgba.Red).Evaluate(0f, 0.25f));
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f), new RangedColor { Mode = RangedColorMode.Ramp, Ramp = ramp }.Evaluate(0.5f, 0f));
        // The black to white ramp gives 0.5 at t 0.5, and a new ramp without keys set gives white,
        // so halfway between them is 0.75.
        Assert.Equal(new Rgba(0.75f, 0.75f, 0.75f),
            new RangedColor { Mode = RangedColorMode.TwoRamps, RampMin = ramp, RampMax = new ColorRamp() }.Evaluate(0.5f, 0.5f));
    }
}
