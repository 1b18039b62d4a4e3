/*
 * Checks the widgets that move, rotate or scale an object along curves, and the broadcaster that
 * starts and stops them as a group. A widget takes the pose at the time of playing as its rest
 * pose, adds the curve values for its timer to it, and in most of these cases goes back to it when
 * stopped. Frames last 1/64 s, or 0.015625, which is the small number in the expected values.
 */
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Widgets;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class MotionWidgetTests
{
    const float Tolerance = 1e-4f;

    [Fact]
    public void A_move_with_clamped_curves_runs_to_its_longest_curve_then_snaps_back_to_rest()
    {
        using var h = new HeadlessHost().Boot();
        var move = Make<AutoMoveAlways>(m =>
        {
            m.Xform.LocalPosition = new Vector3(1, 2, 3);
            // The curves end after 1, 2 and 0.5 seconds, so Y alone decides when the move is over.
            // At one second the offsets are 1, 2 and 1, which added to the rest (1, 2, 3) give (2,
            // 4, 4): X and Z hold their last value.
            m.rangeX = Clamped(KeyCurve.Linear(0, 0, 1, 1));
            m.rangeY = Clamped(KeyCurve.Linear(0, 0, 2, 4));
            m.rangeZ = Clamped(KeyCurve.Linear(0, 0, 0.5f, 1));
        });

        h.RunFor(1);
        Assert.Equal(new Vector3(2, 4, 4), move.Xform.LocalPosition);
        h.RunFor(1);
        Assert.Equal(new Vector3(2, 6, 4), move.Xform.LocalPosition);
        Assert.True(move.IsPlaying);

        // The longest curve ends exactly at two seconds, and the widget still plays there. One
        // step later it returns to rest and disables itself.
        h.Step();
        Assert.Equal(new Vector3(1, 2, 3), move.Xform.LocalPosition);
        Assert.False(move.IsPlaying);
        Assert.False(move.Enabled);
    }

    [Fact]
    public void Play_again_takes_the_displaced_pose_as_rest_and_only_a_reset_restarts_the_curves()
    {
        using var h = new HeadlessHost().Boot();
        // X equals the elapsed seconds on this curve, so the position shows both the rest pose and
        // the timer.
        var move = Make<AutoMoveAlways>(m => m.rangeX = KeyCurve.Linear(0, 0, 4, 4));
        h.RunFor(0.5);

        // The rest moves to 0.5 while the timer runs on to 0.515625, so the two add up to
        // 1.015625.
        move.Play(false);
        h.Step();
        Assert.Equal(0.5f + 0.515625f, move.Xform.LocalPosition.X, Tolerance);

        // The rest is now 1.015625 and the timer starts from zero, so one frame adds 0.015625.
        // Stopping then drops just that frame's offset.
        move.Play(true);
        h.Step();
        Assert.Equal(1.015625f + 0.015625f, move.Xform.LocalPosition.X, Tolerance);

        move.Stop();
        Assert.Equal(1.015625f, move.Xform.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void A_ui_move_holds_its_clamped_end_and_runs_until_stopped()
    {
        using var h = new HeadlessHost().Boot();
        var box = UiBox("ui", new Vector2(10, 20), new Vector2(5, 5));
        // Switched off until both ranges are set, so the widget does not begin with its default
        // curves.
        box.SetOwnActive(false);
        var move = box.Add<UiAutoMove>();
        move.rangeX = Clamped(KeyCurve.Linear(0, 0, 1, 30));
        move.rangeY = Clamped(KeyCurve.Linear(0, 0, 1, -10));
        box.SetOwnActive(true);
        var rect = (RectXform)box.Xform;

        // Three seconds is far past the one-second curves. Unlike the plain move, this one stays
        // at (10 + 30, 20 - 10) and goes on playing.
        h.RunFor(3);
        Assert.Equal(new Vector2(40, 10), rect.AnchoredPosition);
        Assert.True(move.IsPlaying);

        move.Stop();
        Assert.Equal(new Vector2(10, 20), rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_a_rotation_restores_it_unless_it_turns_additively(bool additive)
    {
        using var h = new HeadlessHost().Boot();
        var spin = Make<AutoRotateAlways>(r =>
        {
            r.additive = additive;
            r.rangeX = r.rangeZ = KeyCurve.Constant(0);
            // In additive mode the curve value acts as a speed: 90 degrees a second for half a
            // second leaves 45, and stopping does not undo it.
            r.rangeY = KeyCurve.Constant(90);
        });
        h.RunFor(0.5);
        spin.Stop();

        float yaw = VecMath.ToEuler(spin.Xform.LocalRotation).Y;
        Assert.Equal(additive ? 45 : 0, yaw, 0.01f);
    }

    [Fact]
    public void A_broadcaster_reaches_every_registered_widget_or_only_those_with_its_tag()
    {
        using var h = new HeadlessHost().Boot();
        // Automatic start is off, so a widget that plays can only have been started by the
        // broadcaster.
        var tagged = Make<AutoMoveAlways>(m => { m.autoStart = false; m.Owner.Tag = "wave"; });
        var other = Make<AutoMoveAlways>(m => m.autoStart = false);
        var ui = Make<UiAutoMove>(m => { m.autoStart = false; m.Owner.Tag = "wave"; }, rect: true);
        var neverLive = SceneObject.Create("dormant");
        // This object is never switched on, so its widget must stay out of a broadcast that has no
        // tag to filter it.
        neverLive.SetOwnActive(false);
        var unstarted = neverLive.Add<AutoMoveAlways>();
        var broadcaster = SceneObject.Create("broadcaster").Add<AutoMoveBroadcaster>();
        h.Step();

        broadcaster.targetTag = "wave";
        broadcaster.PlayAll(false);
        Assert.Equal((true, false, true), (tagged.IsPlaying, other.IsPlaying, ui.IsPlaying));

        // An empty tag means no filter, so the untagged widget starts too, and the stop below
        // reaches all three.
        broadcaster.targetTag = "";
        broadcaster.PlayAll(false);
        Assert.True(other.IsPlaying);
        Assert.False(unstarted.IsPlaying);

        broadcaster.StopAll();
        Assert.Equal((false, false, false), (tagged.IsPlaying, other.IsPlaying, ui.IsPlaying));
    }

    [Fact]
    public void A_widget_on_view_steps_once_per_drawing_camera_and_freezes_off_screen()
    {
        using var h = new HeadlessHost().Boot();
        Camera("left");
        Camera("right").Xform.Position = new Vector3(1, 0, -10);
        var box = Box();
        var child = SceneObject.Create("child", box.Xform);
        // Off while the widget is set up, so it goes live with its target and curves already
        // given.
        box.Owner.SetOwnActive(false);
        var scale = box.Owner.Add<AutoScaleOnView>();
        scale.target = child.Xform;
        scale.rangeX = scale.rangeY = scale.rangeZ = KeyCurve.Linear(0, 0, 10, 10);
        box.Owner.SetOwnActive(true);

        h.StepFrames(4);
        // Four frames with two cameras give eight timer steps, so the timer reads 0.125 and not
        // 0.0625.
        Assert.Equal(8 * 0.015625f, scale.timer, Tolerance);

        // Behind both cameras nothing draws the box, so the timer must keep its value to the end.
        box.Xform.Position = new Vector3(0, 0, -50);
        h.StepFrames(4);
        Assert.Equal(8 * 0.015625f, scale.timer, Tolerance);
    }
}
