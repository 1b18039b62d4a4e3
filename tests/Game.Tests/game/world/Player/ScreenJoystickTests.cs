/*
 * Exercises the on-screen joystick, first alone through its direction, state and the places of its
 * base and stick, then driving the top-down movement of a walker. Simulated touches start at the
 * screen centre, where the panel lies, and each press or drag runs one frame so the joystick can
 * react. The joystick also publishes its direction in the static PlayerInput.JoysticDirection. A
 * host must be booted before Joystick is called, since it builds a canvas.
 */
using System.Collections.Generic;
using System.Numerics;
using Critterholm.Tests.Framework;
using Platform;
using Platform.Testing;
using Vel;

namespace Critterholm.Tests.World.Player;

[Collection("Host")]
public class ScreenJoystickTests
{
    /// <summary>A joystick with the default range of 50 over a 400-unit panel at the screen centre.</summary>
    internal static ScreenJoystick Joystick(ScreenJoystick.Shape shape = ScreenJoystick.Shape.Circle, bool moveBase = true, bool hideOnRelease = false)
    {
        // The template stays dormant while its fields are set, so the joystick first wakes as a
        // clone under the canvas with its configuration complete. Callers get the clone's
        // component, not the template's.
        var panel = SceneObject.CreateDormant("Joystick", rect: true);
        ((RectXform)panel.Xform).SizeDelta = new Vector2(400);
        panel.Add<CanvasImage>();
        var joystick = panel.Add<ScreenJoystick>();
        joystick.shape = shape;
        joystick.moveBase = moveBase;
        joystick.hideOnRelease = hideOnRelease;
        joystick.baseTransform = (RectXform)SceneObject.Create("Base", panel.Xform, rect: true).Xform;
        joystick.stickTransform = (RectXform)SceneObject.Create("Stick", panel.Xform, rect: true).Xform;
        return Scenes.Clone(panel, CanvasFixture.Canvas().Xform).Get<ScreenJoystick>()!;
    }

    static void Press(HeadlessHost h)
    {
        h.Input.TouchBegin(CanvasFixture.Centre);
        h.Step();
    }

    /// <summary>
    /// The offset is measured from the screen centre, not from the last position, so a second call
    /// replaces the first.
    /// </summary>
    static void DragTo(HeadlessHost h, Vector2 offset)
    {
        h.Input.TouchMove(CanvasFixture.Centre + offset);
        h.Step();
    }

    /// <summary>
    /// With a moving base, a drag of 80 reads 1 and pulls the base 80 - 50 = 30 along, keeping the
    /// stick 50 away from it. With a fixed base the stick stops at 50. A circle limits the length,
    /// so (30, 40) sits just on the rim and reads (0.6, 0.8); a square limits each axis alone, so
    /// (80, 20) reads (1, 0.4).
    /// </summary>
    [Theory]
    [InlineData(ScreenJoystick.Shape.Circle, true, 80, 0, 1, 0, 30, 0, 80, 0)]
    [InlineData(ScreenJoystick.Shape.Circle, true, 25, 0, 0.5f, 0, 0, 0, 25, 0)]
    [InlineData(ScreenJoystick.Shape.Circle, true, 0, -100, 0, -1, 0, -50, 0, -100)]
    [InlineData(ScreenJoystick.Shape.Circle, false, 80, 0, 1, 0, 0, 0, 50, 0)]
    [InlineData(ScreenJoystick.Shape.Circle, false, 30, 40, 0.6f, 0.8f, 0, 0, 30, 40)]
    [InlineData(ScreenJoystick.Shape.Square, false, 80, 20, 1, 0.4f, 0, 0, 50, 20)]
    [InlineData(ScreenJoystick.Shape.Square, false, -60, -70, -1, -1, 0, 0, -50, -50)]
    public void A_drag_reads_the_offset_over_the_range_and_drags_the_base_or_holds_the_stick(
        ScreenJoystick.Shape shape, bool moveBase, float dx, float dy, float dirX, float dirY, float baseX, float baseY, float stickX, float stickY)
    {
        using var h = new HeadlessHost().Boot();
        var joystick = Joystick(shape, moveBase);

        Press(h);
        DragTo(h, new Vector2(dx, dy));

        Assert.Equal(dirX, joystick.Direction.X, 4);
        Assert.Equal(dirY, joystick.Direction.Y, 4);
        Assert.Equal(new Vector2(dirX, dirY), PlayerInput.JoysticDirection, new NearVector());
        Assert.Equal(new Vector2(baseX, baseY), joystick.baseTransform!.AnchoredPosition, new NearVector());
        Assert.Equal(new Vector2(stickX, stickY), joystick.stickTransform!.AnchoredPosition, new NearVector());
    }

    [Fact]
    public void Press_drag_and_release_run_up_down_hold_up_and_the_release_puts_everything_back()
    {
        using var h = new HeadlessHost().Boot();
        var joystick = Joystick(hideOnRelease: true);
        var states = new List<ScreenJoystick.State> { joystick.state };
        // Holds the base's active flag before the first press, so false means that hideOnRelease
        // already hides it at the start.
        var hidden = joystick.baseTransform!.Owner.OwnActive;

        Press(h);
        states.Add(joystick.state);
        bool shownWhilePressed = joystick.baseTransform.Owner.OwnActive && joystick.stickTransform!.Owner.OwnActive;
        // A drag of 120 pulls the base 70 off its place, so the zeros checked after the release
        // prove a real reset.
        DragTo(h, new Vector2(120, 0));
        states.Add(joystick.state);
        h.Input.TouchEnd();
        h.StepFrames(2);
        states.Add(joystick.state);

        Assert.Equal(new[] { ScreenJoystick.State.Up, ScreenJoystick.State.Down, ScreenJoystick.State.Hold, ScreenJoystick.State.Up }, states);
        Assert.False(hidden);
        Assert.True(shownWhilePressed);
        Assert.False(joystick.baseTransform.Owner.OwnActive);
        Assert.Equal(Vector2.Zero, joystick.Direction);
        Assert.Equal(Vector2.Zero, joystick.baseTransform.AnchoredPosition);
        Assert.Equal(Vector2.Zero, joystick.stickTransform!.AnchoredPosition);
    }

    [Theory]
    [InlineData(0, 50, 0, 1, 0)]
    [InlineData(50, 0, 1, 0, 90)]
    [InlineData(-35, -35, -0.7071f, -0.7071f, -135)]
    public void The_joystick_walks_the_character_in_world_axes_and_turns_it_toward_the_stick(float dx, float dy, float x, float z, float yaw)
    {
        var (scene, _) = PlayerScene.With<PlayerMovement_Rts>();
        using var __ = scene;
        var movement = scene.Walker.Get<PlayerMovement_Rts>()!;
        movement.lookAtTargetPoint = SceneObject.Create("LookAt").Xform;
        Joystick();

        // Stick up maps to +z and stick right to +x whatever way the walker faces, so the yaw is
        // the angle of the stick: (-35, -35) gives -135.
        Press(scene.Host);
        DragTo(scene.Host, new Vector2(dx, dy));
        scene.Frames(127);

        // Two seconds at 5.5 m a second.
        var position = scene.Walker.Xform.Position;
        // Zero decimals compare whole metres, which absorbs the short start and the diagonal
        // drag's length of 49.5, just under the full range of 50.
        Assert.Equal(11 * x, position.X, 0);
        Assert.Equal(11 * z, position.Z, 0);
        Assert.Equal(yaw, scene.Yaw, 0);
    }

    [Fact]
    public void A_resting_joystick_moves_nobody_and_adds_no_walk_time()
    {
        var (scene, movement) = PlayerScene.With<PlayerMovement_Rts>();
        using var _ = scene;
        Joystick();

        scene.Frames(64);

        // IsMoving therefore cannot tell whether the character walks; the position and the walk
        // time below do.
        Assert.True(movement.IsMoving, "the joystick movement moves every frame, also with a zero vector");
        Assert.Equal(Vector3.Zero, scene.Walker.Xform.Position);
        Assert.Equal(0f, PlayInfo.stats.tempPlayerMovementTime);
    }

    /// <summary>
    /// Compares by distance, because positions and directions come out of float arithmetic.
    /// </summary>
    sealed class NearVector : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Vectors that count as equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
