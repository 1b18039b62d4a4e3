/*
 * Checks that value modifiers drive an object's position or scale from one curve per axis, on top
 * of a base value. WidgetScene.Make configures each modifier while its object is inactive, so the
 * settings are in place before it starts. The host then steps at 64 frames a second and the tests
 * compare the transform, except for one that evaluates a single element without a host.
 */
using System.Numerics;
using Pivora;
using Platform;
using Platform.Testing;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class ValueModifierTests
{
    const float Tolerance = 1e-4f;

    static ValueModifier_Position Mover(bool additive, bool autoStart = true) => Make<ValueModifier_Position>(m =>
    {
        m.Xform.LocalPosition = new Vector3(5, 5, 5);
        m.additive = additive;
        m.autoStart = autoStart;
        // With a slope of 1, x equals the elapsed seconds, while y gets only its constant offset
        // and z keeps an untouched element that adds 0.
        m.x.curve = KeyCurve.Linear(0, 0, 10, 10);
        m.y.Advance.valueOffset = 2;
    });

    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 6, 7)]
    public void A_position_modifier_adds_the_curves_to_its_base(bool additive, float x, float y)
    {
        using var h = new HeadlessHost().Boot();
        var mover = Mover(additive);

        h.StepFrames(64);

        // After one second x is 1 and y is 2; additive mode puts them on the starting 5, otherwise
        // the base is zero.
        Assert.Equal(new Vector3(x, y, additive ? 5 : 0), mover.Xform.LocalPosition, new Vector3Near(Tolerance));
    }

    [Fact]
    public void Stop_then_play_goes_on_where_the_curves_were_and_a_reset_restarts_them()
    {
        using var h = new HeadlessHost().Boot();
        var mover = Mover(false);
        h.StepFrames(32);
        mover.Stop();
        h.StepFrames(32);
        // The 32 frames after Stop leave the timer at 32/64 = 0.5.
        Assert.Equal(0.5f, mover.timer, Tolerance);

        mover.Play(false);
        h.StepFrames(32);
        Assert.Equal(1f, mover.Xform.LocalPosition.X, Tolerance);

        mover.Play(true);
        h.Step();
        Assert.Equal(1f / 64, mover.Xform.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void An_element_reads_its_curve_through_offsets_and_factors()
    {
        var element = new ValueModifierBase.ValueElement { curve = KeyCurve.Linear(0, 0, 10, 10) };
        element.Advance.timeFactor = 2;
        element.Advance.timeOffset = 1;
        element.Advance.valueFactor = 3;
        element.Advance.valueOffset = -1;

        // The curve is read at 1 + 2 * 2 = 5, giving 5 * 3 - 1 = 14.
        Assert.Equal(-1 + (1 + 2 * 2) * 3f, element.GetValue(2), Tolerance);
        element.Reset();
        // After the reset the curve adds nothing, but the value offset of -1 remains.
        Assert.Equal(-1f, element.GetValue(2));
    }

    [Fact]
    public void A_scale_modifier_without_additive_adds_to_the_unit_scale()
    {
        using var h = new HeadlessHost().Boot();
        var scaler = Make<ValueModifier_Scale>(m =>
        {
            m.Xform.LocalScale = new Vector3(4);
            m.additive = false;
            m.z.Advance.valueOffset = 0.5f;
        });

        h.Step();

        // The object's own scale of 4 is ignored: the base is 1 per axis, so z becomes 1 + 0.5.
        Assert.Equal(new Vector3(1, 1, 1.5f), scaler.Xform.LocalScale);
    }

    [Fact]
    public void A_modifier_that_does_not_auto_start_stays_still()
    {
        using var h = new HeadlessHost().Boot();
        var mover = Mover(true, autoStart: false);

        h.StepFrames(16);

        Assert.False(mover.IsActive);
        Assert.Equal(new Vector3(5, 5, 5), mover.Xform.LocalPosition);
    }
}
