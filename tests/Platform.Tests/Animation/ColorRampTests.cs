/*
 * Checks how a colour ramp blends or holds its keys, what it returns without keys, and how it
 * sorts and limits the keys it is given.
 */
using Platform;

namespace Platform.Tests.Animation;

public class ColorRampTests
{
    /// <summary>
    /// Red at 0.5 and blue at 1 are passed in reverse to exercise sorting, while alpha falls from 1
    /// at time 0 to 0 at time 1.
    /// </summary>
    static ColorRamp RedToBlueFading(RampMode mode)
    {
        var ramp = new ColorRamp { Mode = mode };
        ramp.SetKeys(
            new[] { new ColorKey(Rgba.Blue, 1f), new ColorKey(Rgba.Red, 0.5f) },
            new[] { new AlphaKey(1f, 0f), new AlphaKey(0f, 1f) });
        return ramp;
    }

    /// <summary>
    /// Blending at 0.75 is halfway from red to blue, with alpha 1 - 0.75 = 0.25. Times outside the
    /// keys take the nearest key's value.
    /// </summary>
    [Theory]
    [InlineData(RampMode.Blend, -1f, 1f, 0f, 1f)]
    [InlineData(RampMode.Blend, 0.75f, 0.5f, 0.5f, 0.25f)]
    [InlineData(RampMode.Blend, 2f, 0f, 1f, 0f)]
    [InlineData(RampMode.Fixed, 0.3f, 1f, 0f, 0f)]   // a key covers the span up to its own time
    [InlineData(RampMode.Fixed, 0.7f, 0f, 1f, 0f)]
    [InlineData(RampMode.Fixed, 2f, 0f, 1f, 0f)]
    public void Evaluate_blends_or_holds_keys(RampMode mode, float t, float red, float blue, float alpha)
    {
        var c = RedToBlueFading(mode).Evaluate(t);

        Assert.Equal((red, 0f, blue, alpha), (c.R, c.G, c.B, c.A));
    }

    [Fact]
    public void Default_is_opaque_white_and_extra_keys_are_dropped()
    {
        Assert.Equal(Rgba.White, new ColorRamp().Evaluate(0.3f));

        var ramp = new ColorRamp();
        // Ten keys, more than the limit, with times falling from 1 to 0.1.
        ramp.SetKeys(Enumerable.Range(0, 10).Select(i => new ColorKey(Rgba.Black, 1f - i / 10f)).ToArray(), Array.Empty<AlphaKey>());
        Assert.Equal(ColorRamp.MaxKeys, ramp.ColorKeys.Length);
        Assert.Equal(ramp.ColorKeys.Select(k => k.Time).Order(), ramp.ColorKeys.Select(k => k.Time));
        // With no alpha keys the ramp stays opaque.
        Assert.Equal(1f, ramp.Evaluate(0.5f).A);
    }
}
