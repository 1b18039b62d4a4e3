/*
 * Drags a finger over a cloned on-screen joystick and checks the axis values in its record and the
 * positions of its base and stick images. Joystick builds the clone and returns it in a Rig, Drag
 * presses at the centre and moves by an offset, and the assertions read the result after the step.
 * In this setup the stick's range is 50 units, so an axis value is the offset divided by 50,
 * limited to 1.
 */
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class InputJoystickTests
{
    sealed class Rig
    {
        public InputScreenJoystick Joystick = null!;
        public RectXform Base = null!, Stick = null!;
        public InputManager.Joystick Record => Joystick.Joystick;
    }

    /// <summary>A 400-unit joystick at the screen centre with its base and stick as sibling children.</summary>
    static Rig Joystick(InputScreenJoystick.Shape shape = InputScreenJoystick.Shape.Circle, bool moveBase = false,
        InputScreenJoystick.ControlMovementDirection axes = InputScreenJoystick.ControlMovementDirection.Both, bool persistent = false)
    {
        // The options are set before cloning, so the live joystick has them from its start.
        var template = SceneObject.CreateDormant("joystick", rect: true);
        ((RectXform)template.Xform).SizeDelta = new Vector2(400);
        template.Add<CanvasImage>();
        var joystick = template.Add<InputScreenJoystick>();
        joystick.shape = shape;
        joystick.MoveBase = moveBase;
        joystick.SnapsToFinger = moveBase;
        joystick.JoystickMoveAxis = axes;
        joystick.persistent = persistent;
        joystick.JoystickBase = SceneObject.Create("base", template.Xform, rect: true).Add<CanvasImage>();
        joystick.Stick = SceneObject.Create("stick", template.Xform, rect: true).Add<CanvasImage>();
        var copy = Scenes.Clone(template, CanvasFixture.Canvas().Xform).Get<InputScreenJoystick>()!;
        // The images are taken from the clone's own fields, since the template's are not the ones
        // a touch moves.
        return new Rig { Joystick = copy, Base = copy.JoystickBase!.RectXform, Stick = copy.Stick!.RectXform };
    }

    static void Drag(HeadlessHost h, Vector2 offset)
    {
        // The press gets a step of its own so that the drag starts from the centre. The finger is
        // still down on return; a test that needs a release must end the touch itself.
        h.Input.TouchBegin(CanvasFixture.Centre);
        h.Step();
        h.Input.TouchMove(CanvasFixture.Centre + offset);
        h.Step();
    }

    /// <summary>
    /// A drag of 100 is twice the range. With a fixed base the stick stops at 50; with a moving
    /// base the excess 50 shifts the base and the stick ends at 100, under the finger. The value is
    /// 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 50f)]
    public void A_circle_stick_stops_at_its_range_or_drags_the_base_along(bool moveBase, float baseShift)
    {
        using var h = new HeadlessHost().Boot();
        var rig = Joystick(moveBase: moveBase);

        Drag(h, new Vector2(100, 0));

        Assert.Equal((1f, 0f), (rig.Record.horizontalValue, rig.Record.verticalValue));
        Assert.Equal(new Vector2(baseShift, 0), rig.Base.AnchoredPosition);
        Assert.Equal(new Vector2(50 + baseShift, 0), rig.Stick.AnchoredPosition);
    }

    [Fact]
    public void A_square_stick_clamps_each_axis_on_its_own()
    {
        using var h = new HeadlessHost().Boot();
        var rig = Joystick(InputScreenJoystick.Shape.Square);

        // 80 / 50 = 1.6 is cut to 1 while 20 / 50 = 0.4 stays. A circular limit would have scaled
        // both axes together.
        Drag(h, new Vector2(80, 20));

        Assert.Equal((1f, 0.4f), (rig.Record.horizontalValue, rig.Record.verticalValue), new ApproxPair());
    }

    [Fact]
    public void A_horizontal_only_stick_ignores_vertical_motion()
    {
        using var h = new HeadlessHost().Boot();
        var rig = Joystick(axes: InputScreenJoystick.ControlMovementDirection.Horizontal);

        // The horizontal share is 30 / 50 = 0.6; the 40 units of vertical motion reach neither the
        // record nor the stick.
        Drag(h, new Vector2(30, 40));

        Assert.Equal((0.6f, 0f), (rig.Record.horizontalValue, rig.Record.verticalValue), new ApproxPair());
        Assert.Equal(0f, rig.Stick.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void After_the_release_frame_only_a_persistent_stick_keeps_its_values(bool persistent, float expected)
    {
        using var h = new HeadlessHost().Boot();
        var rig = Joystick(persistent: persistent);
        Drag(h, new Vector2(100, 0));

        h.Input.TouchEnd();
        h.Step();

        // Persistence concerns the record only: the stick image returns to the centre in both
        // cases.
        Assert.Equal(expected, rig.Record.horizontalValue);
        Assert.Equal(Vector2.Zero, rig.Stick.AnchoredPosition);
    }

    [Fact]
    public void Hide_on_release_shows_the_images_only_while_touched()
    {
        using var h = new HeadlessHost().Boot();
        // Joystick() has no parameter for HideOnRelease, which must be set before cloning, so the
        // template is built here by hand.
        var template = SceneObject.CreateDormant("joystick", rect: true);
        ((RectXform)template.Xform).SizeDelta = new Vector2(400);
        template.Add<CanvasImage>();
        var joystick = template.Add<InputScreenJoystick>();
        joystick.HideOnRelease = true;
        joystick.JoystickBase = SceneObject.Create("base", template.Xform, rect: true).Add<CanvasImage>();
        joystick.Stick = SceneObject.Create("stick", template.Xform, rect: true).Add<CanvasImage>();
        var copy = Scenes.Clone(template, CanvasFixture.Canvas().Xform).Get<InputScreenJoystick>()!;
        // No step has run yet, so the images must already be hidden when the clone starts.
        Assert.False(copy.Stick!.Enabled);

        h.Input.TouchBegin(CanvasFixture.Centre);
        h.Step();
        Assert.True(copy.Stick.Enabled && copy.JoystickBase!.Enabled);
        h.Input.TouchEnd();
        h.Step();

        Assert.False(copy.Stick.Enabled || copy.JoystickBase.Enabled);
    }

    sealed class ApproxPair : System.Collections.Generic.IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            System.MathF.Abs(a.Item1 - b.Item1) < 1e-4f && System.MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal must share a hash code, and a tolerance allows no finer one
        /// than a constant.
        /// </summary>
        public int GetHashCode((float, float) v) => 0;
    }
}
