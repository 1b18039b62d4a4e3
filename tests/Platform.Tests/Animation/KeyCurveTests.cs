/*
 * Checks curve evaluation between keys, outside them under each wrap mode used here, and with no
 * key or a single one. Build turns the names in the test data into curves, since attributes cannot
 * carry curve objects.
 */
using Platform;

namespace Platform.Tests.Animation;

public class KeyCurveTests
{
    static KeyCurve Build(string name) => name switch
    {
        "flat" => KeyCurve.EaseInOut(0, 0, 1, 1),
        "line" => KeyCurve.Linear(0, 0, 2, 4),
        "loop" => Wrapped(CurveWrap.Loop),
        "pingpong" => Wrapped(CurveWrap.PingPong),
        "clamp" => Wrapped(CurveWrap.ClampForever),
        "unset" => KeyCurve.Linear(0, 0, 1, 1),
        "overshoot" => new KeyCurve(new CurveKey(0, 0, 0, 5), new CurveKey(1, 1)),
        "step" => new KeyCurve(new CurveKey(0, 0, 0, float.PositiveInfinity), new CurveKey(1, 1)),
        "empty" => new KeyCurve(),
        "one" => new KeyCurve(new CurveKey(2, 7)),
        "three" => new KeyCurve(new CurveKey(2, 0), new CurveKey(0, 0), new CurveKey(1, 1)),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// A straight line from (0, 0) to (1, 1), so inside the keys the value equals the time and a
    /// result shows directly where wrapping sent it.
    /// </summary>
    static KeyCurve Wrapped(CurveWrap wrap)
    {
        var curve = KeyCurve.Linear(0, 0, 1, 1);
        curve.PreWrap = curve.PostWrap = wrap;
        return curve;
    }

    /// <summary>
    /// Past the end, looping takes 1.25 to 0.25, while ping-pong runs back to 0.75. The overshoot
    /// curve starts with slope 5, which adds 5 * 0.125 to the midpoint 0.5 and gives 1.125. An
    /// infinite tangent holds the old value right up to the next key's time.
    /// </summary>
    [Theory]
    [InlineData("flat", 0.5f, 0.5f)]
    [InlineData("flat", 0.25f, 0.15625f)]  // eased: below the straight line early on
    [InlineData("line", 0.5f, 1f)]
    [InlineData("line", 1.5f, 3f)]
    [InlineData("loop", 1.25f, 0.25f)]
    [InlineData("loop", -0.75f, 0.25f)]
    [InlineData("pingpong", 1.25f, 0.75f)]
    [InlineData("pingpong", 2.5f, 0.5f)]
    [InlineData("clamp", 3f, 1f)]
    [InlineData("unset", -1f, 0f)]
    [InlineData("unset", 9f, 1f)]
    [InlineData("overshoot", 0.5f, 1.125f)]
    [InlineData("step", 0.99f, 0f)]
    [InlineData("step", 1f, 1f)]
    [InlineData("empty", 0.5f, 0f)]
    [InlineData("one", -3f, 7f)]
    [InlineData("one", 30f, 7f)]
    [InlineData("three", 0.5f, 0.5f)]      // keys given out of order are kept in time order
    [InlineData("three", 1.5f, 0.5f)]
    public void Evaluate(string curve, float t, float expected)
    {
        // Compares to 5 decimal places, as the interpolation is done in floats.
        Assert.Equal(expected, Build(curve).Evaluate(t), 5);
    }

    [Fact]
    public void Counts_last_time_and_unset_wrap_read_back()
    {
        var curve = Build("three");

        // The key at time 2 was passed first, so a last time of 2 depends on sorting.
        Assert.Equal((3, 2f), (curve.KeyCount, curve.LastTime));
        Assert.Equal(0f, new KeyCurve().LastTime);
        Assert.Equal(CurveWrap.Unset, curve.PostWrap);
        Assert.Equal(new[] { 0f, 1f, 2f }, curve.Keys.Select(k => k.Time));
    }
}
