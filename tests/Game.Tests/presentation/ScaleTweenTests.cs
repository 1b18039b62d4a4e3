/*
 * Checks the tweens that scale, rotate or resize an object along an additive curve. Pop builds a
 * scale effect with its curve and time scale set before it goes live; a test then starts a tween
 * and steps the host frame by frame. The last key of the curve sets the tween's length, and the
 * curve's value is added on top of the moving scale. Exact frame counts matter here, because
 * several tests check the last active frame and the one after it.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pivora;
using Platform;
using Platform.Testing;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class ScaleTweenTests
{
    /// <summary>
    /// Adds up to 0.5 halfway and nothing at the end, so it lifts the peak without moving the final
    /// scale.
    /// </summary>
    static readonly KeyCurve Bump = new(new CurveKey(0, 0), new CurveKey(0.5f, 0.5f), new CurveKey(1, 0));

    /// <summary>
    /// The default curve is zero throughout: it adds nothing to the scale, but its last key at 1
    /// still gives the tween its length.
    /// </summary>
    static ScaleShowHideEffect Pop(KeyCurve? curve = null, float timeScale = 1) => Make<ScaleShowHideEffect>(e =>
    {
        e.additive = curve ?? KeyCurve.Linear(0, 0, 1, 0);
        e.timeScale = timeScale;
    });

    /// <summary>
    /// The host runs 64 frames per second, so 0.5 s is 32 frames.
    /// </summary>
    static int Frames(double seconds) => (int)Math.Round(seconds * 64);

    [Fact]
    public void The_static_operations_return_null_for_an_object_without_the_effect()
    {
        using var h = new HeadlessHost().Boot();
        var plain = SceneObject.Create("plain");

        Assert.Null(ScaleShowHideEffect.ShowObj(plain.Xform));
        Assert.Null(ScaleShowHideEffect.HideObj(null));
        Assert.Null(ScaleShowHideEffect.DoScaleObjToDefault(plain.Xform));
        Assert.Equal(Vector3.One, plain.Xform.LocalScale);
    }

    /// <summary>
    /// T is the last key and k the time scale. For T = 2 and k = 1 the scale arrives after 2 s, or
    /// 128 frames, and the tween ends just after 4 s, or 256 frames. For T = 1 and k = 2 both fall
    /// on frame 32.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(2f, 1f)]
    [InlineData(1f, 2f)]
    public void The_scale_arrives_after_T_over_k_and_the_tween_ends_just_after_T_squared_over_k(float lastKey, float timeScale)
    {
        using var h = new HeadlessHost().Boot();
        var pop = Pop(KeyCurve.Linear(0, 0, lastKey, 0), timeScale);
        int completed = 0;
        pop.OnCompleted += () => completed++;
        pop.Xform.LocalScale = Vector3.Zero;

        pop.Show();
        // A curve ending before 1 s ends the tween before the scale arrives.
        if (lastKey >= 1)
        {
            h.StepFrames(Frames(lastKey / timeScale));
            Assert.Equal(Vector3.One, pop.Xform.LocalScale);
        }
        // Frames already stepped for the arrival check are subtracted: 256 - 128 leaves 128 for T
        // = 2.
        h.StepFrames(Frames(lastKey * lastKey / timeScale) - (lastKey >= 1 ? Frames(lastKey / timeScale) : 0));
        Assert.True(pop.IsActive);
        // On the exact frame the tween is still active; it takes one more to pass the end.
        h.Step();

        Assert.False(pop.IsActive);
        Assert.False(pop.Enabled);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void An_option_lasts_for_the_tween_it_follows_and_the_next_tween_uses_the_scene_value_again()
    {
        using var h = new HeadlessHost().Boot();
        var pop = Pop(Bump);
        pop.Xform.LocalScale = Vector3.Zero;

        // The option is applied to the tween Show has just started, before any frame runs. A
        // factor of zero removes the bump, so the scale must not exceed 1.
        ScaleShowHideEffect.ShowObj(pop.Xform)!.WithAdditiveCurveValueScale(0);
        float plainPeak = Peak(h, pop);
        pop.Xform.LocalScale = Vector3.Zero;
        ScaleShowHideEffect.ShowObj(pop.Xform);
        float bumpedPeak = Peak(h, pop);

        Assert.True(plainPeak <= 1 + 1e-5f);
        Assert.True(bumpedPeak > 1.1f);
    }

    /// <summary>
    /// Runs 80 frames, or 1.25 s, which outlasts the one-second tween, so the next one starts from
    /// a finished state.
    /// </summary>
    static float Peak(HeadlessHost h, ScaleShowHideEffect pop)
    {
        float peak = 0;
        for (int i = 0; i < 80; i++)
        {
            h.Step();
            peak = Math.Max(peak, pop.Xform.LocalScale.X);
        }
        return peak;
    }

    [Fact]
    public void Hide_immediately_sets_the_hide_scale_at_once_and_completes_twice()
    {
        using var h = new HeadlessHost().Boot();
        var pop = Pop();
        var events = new List<string>();
        pop.OnCompleted += () => events.Add("completed");
        pop.OnHide += () => events.Add("hide");

        pop.HideImmediate();
        Assert.Equal(Vector3.Zero, pop.Xform.LocalScale);
        // Both events are raised inside the call, completion first. The tween then also ends in
        // the next frame, which raises completion a second time.
        Assert.Equal(new[] { "completed", "hide" }, events);
        h.Step();

        Assert.Equal(new[] { "completed", "hide", "completed" }, events);
        Assert.Equal(Vector3.Zero, pop.Xform.LocalScale);
    }

    [Fact]
    public void Show_immediately_leaves_a_zero_scale_until_the_next_frame_then_unit_scale_plus_the_curve_end()
    {
        using var h = new HeadlessHost().Boot();
        var pop = Pop(KeyCurve.Linear(0, 0, 1, 0.25f));
        pop.DefaultShowScale = 3;

        pop.ShowImmediate();
        Assert.Equal(Vector3.Zero, pop.Xform.LocalScale);
        h.Step();

        // The result is 1 + 0.25, the unit scale plus the curve's last value; the DefaultShowScale
        // of 3 plays no part.
        Assert.Equal(new Vector3(1.25f), pop.Xform.LocalScale);
    }

    [Fact]
    public void A_duration_set_once_holds_for_later_tweens_while_the_time_scale_returns_to_the_scene_value()
    {
        using var h = new HeadlessHost().Boot();
        var pop = Pop(timeScale: 4);
        // Setting a duration puts the time scale at 1 for this tween, so it ends just after 2 × 2
        // / 1 = 4 s.
        pop.Show()!.WithDuration(2);
        Assert.Equal(1f, pop.timeScale);
        h.RunFor(4.1);
        Assert.False(pop.IsActive);

        // Basis 2 at time scale 4: the clock passes 2 after 1 s.
        pop.Hide();
        // With the duration still 2 and the time scale back at 4, the end falls just after 2 × 2 /
        // 4 = 1 s. Had the time scale stayed at 1, it would take 4 s.
        h.StepFrames(Frames(1));
        Assert.True(pop.IsActive);
        h.Step();
        Assert.False(pop.IsActive);
    }

    [Fact]
    public void A_completion_listener_may_start_the_next_tween()
    {
        using var h = new HeadlessHost().Boot();
        var pop = Pop();
        // The destination check keeps the end of the hide tween from starting another one.
        pop.OnCompleted += () => { if (pop.destination == Vector3.One) pop.Hide(); };

        pop.Show();
        h.RunFor(1.02);
        Assert.True(pop.IsActive);
        h.RunFor(1.1);

        Assert.Equal(Vector3.Zero, pop.Xform.LocalScale);
    }

    /// <summary>
    /// Without keys the length is zero. While the clock stands still the tween waits at its old
    /// scale; the first frame with time in it must land on exactly one, not on a NaN from dividing
    /// by zero.
    /// </summary>
    [Fact]
    public void A_curve_without_keys_ends_in_the_first_frame_that_moves_time_and_stays_finite()
    {
        using var h = new HeadlessHost().Boot();
        var pop = Pop(new KeyCurve());
        pop.Xform.LocalScale = new Vector3(2);
        Clock.Scale = 0;

        pop.Show();
        h.StepFrames(3);
        Assert.True(pop.IsActive);
        Assert.Equal(new Vector3(2), pop.Xform.LocalScale);
        Clock.Scale = 1;
        h.Step();

        Assert.False(pop.IsActive);
        Assert.Equal(Vector3.One, pop.Xform.LocalScale);
    }

    [Fact]
    public void A_rotation_tween_turns_to_its_destination_and_stays_enabled()
    {
        using var h = new HeadlessHost().Boot();
        var turn = Make<RotationEffect>(r => r.additive = KeyCurve.Linear(0, 0, 1, 0));
        bool completed = false;
        turn.OnCompleted += () => completed = true;
        var destination = VecMath.FromEuler(0, 90, 0);

        RotationEffect.DoRotateObj(turn.Xform, destination);
        h.RunFor(1.05);

        Assert.True(completed);
        Assert.False(turn.IsActive);
        // Unlike the scale effect, which disables itself when it ends, this one stays enabled.
        Assert.True(turn.Enabled);
        Assert.Equal(90f, VecMath.ToEuler(turn.Xform.LocalRotation).Y, 0.01f);
    }

    /// <summary>
    /// The destination is taken as a size in itself, 1 by 1, or as a multiple of the initial size
    /// when that is the unit: 1 × (200, 100).
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, 1)]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, true, 200, 100)]
    [InlineData(true, false, 0, 0)]
    public void A_ui_size_tween_sizes_towards_its_destination(bool initialAsUnit, bool show, float width, float height)
    {
        using var h = new HeadlessHost().Boot();
        var box = UiBox("panel", Vector2.Zero, new Vector2(200, 100));
        box.SetOwnActive(false);
        var tween = box.Add<ScaleShowHideEffectUI>();
        tween.useInitialScaleAsUnit = initialAsUnit;
        tween.additive = KeyCurve.Linear(0, 0, 1, 0);
        box.SetOwnActive(true);

        if (show) ScaleShowHideEffectUI.ShowUi(box.Xform, 1, 1);
        else ScaleShowHideEffectUI.HideUi(box.Xform, 0, 1);
        h.RunFor(1.6);

        Assert.Equal(new Vector2(width, height), ((RectXform)box.Xform).SizeDelta);
        // The tween still counts as active after its size has arrived, so IsActive cannot be used
        // here to detect arrival.
        Assert.True(tween.IsActive);
    }
}
