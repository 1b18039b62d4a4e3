/*
 * Checks that curves, ramps and ranged values keep their keys, modes and results when copied
 * through JSON.
 */
using Platform;

namespace Platform.Tests.Animation;

public class CurveCopyTests
{
    [Fact]
    public void Curves_ramps_and_ranged_values_survive_a_json_copy()
    {
        // The infinite tangent makes the curve hold its value until the next key, and JSON has no
        // number literal for infinity, so it is the hard case for the copy.
        var curve = new KeyCurve(new CurveKey(0, 0, 0, float.PositiveInfinity), new CurveKey(1, 2, -1, 3)) { PostWrap = CurveWrap.PingPong };
        var ramp = new ColorRamp { Mode = RampMode.Fixed };
        ramp.SetKeys(new[] { new ColorKey(Rgba.Red, 0.5f), new ColorKey(Rgba.Blue, 1f) }, new[] { new AlphaKey(0.5f, 0f) });
        var value = new RangedValue { Mode = RangedMode.TwoCurves, CurveMin = curve, CurveMax = KeyCurve.Constant(4), Multiplier = 2 };

        var curveCopy = PlainJson.Copy(curve);
        var rampCopy = PlainJson.Copy(ramp);
        var valueCopy = PlainJson.Copy(value);

        Assert.Equal(curve.Keys, curveCopy.Keys);
        Assert.Equal(CurveWrap.PingPong, curveCopy.PostWrap);
        Assert.Equal(CurveWrap.Unset, curveCopy.PreWrap);
        // 1.7 lies past the last key, so the wrap mode takes part in the result.
        Assert.Equal(curve.Evaluate(1.7f), curveCopy.Evaluate(1.7f));
        Assert.Equal(ramp.Evaluate(0.7f), rampCopy.Evaluate(0.7f));
        Assert.Equal(RampMode.Fixed, rampCopy.Mode);
        Assert.Equal(value.Evaluate(0.4f, 0.3f), valueCopy.Evaluate(0.4f, 0.3f));
        // The nested curve must be a new object, not one shared with the source.
        Assert.NotSame(curve, valueCopy.CurveMin);
    }
}
