/*
 * Drives the first-person and top-down camera components and the object that stays active only in
 * one camera mode, on a headless host stepped by hand. Each test boots its own host, builds just
 * the component it needs, sets its fields, steps frames and reads back angles or positions. Input
 * reaches the first-person look through simulated touches and the static PlayInfo.input.allowed
 * gate. That gate and Config.Gameplay are shared static state, so tests set the values they depend
 * on before stepping.
 */
using System;
using System.Numerics;
using Critterholm.Tests.Framework;
using Platform;
using Platform.Testing;
using Vel;

namespace Critterholm.Tests.World.Player;

[Collection("Host")]
public class PlayerLookTests
{
    /// <summary>
    /// A power of two is exact in binary, so 16 frames add up to exactly 0.25 s and the expected
    /// angles carry no rounding drift.
    /// </summary>
    const float Dt = 1f / 64;

    /// <summary>
    /// Reads the pitch from where the shot's local +z axis ends up, so a positive result means
    /// looking down, the same sign as cameraVerticalAngle.
    /// </summary>
    static float Pitch(CameraShot shot)
    {
        var f = Vector3.Transform(Vector3.UnitZ, shot.Xform.LocalRotation);
        return MathF.Asin(-f.Y) * 180 / MathF.PI;
    }

    static float Yaw(Xform x) => MathF.Atan2(x.Forward.X, x.Forward.Z) * 180 / MathF.PI;

    // An upward swipe of 72 px on a 720 px screen lowers the pitch by a tenth of 100 degrees.
    [Theory]
    [InlineData(0f, 72f, false, -10f)]
    [InlineData(-70f, 72f, false, -80f)]
    [InlineData(-85f, 720f, false, -89f)]
    [InlineData(85f, -720f, false, 89f)]
    [InlineData(20f, 72f, true, 20f)]
    public void A_swipe_pitches_the_first_person_shot_within_its_limits(float startAngle, float dy, bool gateClosed, float expected)
    {
        // Rows three and four overshoot: -85 - 100 and 85 + 100 are held at -89 and 89. With the
        // gate closed the angle stays at 20, yet the shot is still posed at it.
        using var h = new HeadlessHost().Boot();
        var look = SceneObject.Create("Player").Add<PlayerCamera_Fps>();
        look.vitualCamera = SceneObject.Create("Shot", look.Xform).Add<CameraShot>();
        look.cameraVerticalAngle = startAngle;
        PlayInfo.input.allowed = !gateClosed;
        h.Input.TouchBegin(CanvasFixture.Centre);
        // The touch needs a frame of its own at rest, so that the next step sees a move and not a
        // new touch.
        h.Step(Dt);

        h.Input.TouchMove(CanvasFixture.Centre + new Vector2(0, dy));
        h.Step(Dt);

        Assert.Equal(expected, look.cameraVerticalAngle, 3);
        Assert.Equal(expected, Pitch(look.vitualCamera), 1);
    }

    [Fact]
    public void With_the_pitch_locked_the_routine_still_moves_the_angle_but_the_shot_keeps_its_pitch()
    {
        using var h = new HeadlessHost().Boot();
        var look = SceneObject.Create("Player").Add<PlayerCamera_Fps>();
        look.vitualCamera = SceneObject.Create("Shot", look.Xform).Add<CameraShot>();
        look.cameraVerticalAngle = 40;
        // One frame with the lock still open brings the shot to 40 degrees; locked earlier, it
        // would have no such pitch to keep.
        h.Step(Dt);
        float shotPitch = Pitch(look.vitualCamera);
        look.LockXLock = true;

        look.ResetXAxisAngleTodefault(0.25f);
        h.StepFrames(8, Dt);
        float halfway = look.cameraVerticalAngle;
        // Eight plus sixteen frames outlast the 0.25 s, so the angle must land on the default
        // exactly and not merely near it.
        h.StepFrames(16, Dt);

        // The first step runs in the call: nine sixteenths of the way after eight frames.
        Assert.Equal(40 + (11 - 40) * 9f / 16, halfway, 3);
        Assert.Equal(look.defaultXAngle, look.cameraVerticalAngle);
        Assert.Equal(shotPitch, Pitch(look.vitualCamera), 3);
        Assert.Equal(40f, shotPitch, 1);
    }

    // The turn buttons turn at 40 degrees a second, also while the look is disabled.
    [Theory]
    [InlineData(true, false, true, 1, 10f)]
    [InlineData(true, false, false, -1, -10f)]
    [InlineData(false, false, true, 1, 0f)]
    [InlineData(true, true, true, 1, 0f)]
    public void Turn_buttons_yaw_the_player_while_the_gate_is_open_and_yaw_is_unlocked(bool gateOpen, bool yawLocked, bool right, int _, float expected)
    {
        using var h = new HeadlessHost().Boot();
        var look = SceneObject.Create("Player").Add<PlayerCamera_Fps>();
        look.Enabled = false;
        look.LockYLock = yawLocked;
        PlayInfo.input.allowed = gateOpen;

        // Sixteen calls of 40 / 64 = 0.625 degrees make the expected 10.
        for (int i = 0; i < 16; i++)
        {
            h.Step(Dt);
            if (right) look.TurningRightContinuse();
            else look.TurningLeftContinuse();
        }

        Assert.Equal(expected, Yaw(look.Xform), 2);
    }

    [Fact]
    public void The_top_down_aim_point_glides_toward_its_target_along_an_arc_about_the_origin()
    {
        using var h = new HeadlessHost().Boot();
        var rts = SceneObject.Create("Player").Add<PlayerCamera_Rts>();
        rts.aimPointTarget = SceneObject.Create("Target").Xform;
        rts.aimPointTarget.Position = new Vector3(0, 0, 8);
        rts.aimSpeed = 16;
        rts.Setup();
        // Setup creates the aim point, so it can be placed only afterwards. A speed of 16 over
        // 1/64 s gives the quarter step; a straight-line blend would reach (3, 0, 2), only 3.6
        // long.
        rts.aimPoint!.Position = new Vector3(4, 0, 0);

        h.Step(Dt);

        // A quarter of the way: the direction turns 22.5 degrees and the length grows from 4 to 5.
        var p = rts.aimPoint.Position;
        Assert.Equal(5f, p.Length(), 3);
        Assert.Equal(22.5f, MathF.Atan2(p.Z, p.X) * 180 / MathF.PI, 2);
        Assert.Same(Playground.Instance.Xform, rts.aimPoint.Parent);
    }

    [Theory]
    [InlineData(CameraMode.ThirdPerson, CameraMode.ThirdPerson, true)]
    [InlineData(CameraMode.Rts, CameraMode.ThirdPerson, false)]
    [InlineData(CameraMode.FirstPerson, CameraMode.FirstPerson, true)]
    public void A_camera_mode_object_is_kept_only_in_its_mode(CameraMode objectMode, CameraMode exploreMode, bool active)
    {
        using var h = new HeadlessHost().Boot();
        Config.Gameplay.exploreCameraMode = exploreMode;
        var holder = SceneObject.Create("Sign");
        // Kept inactive until the mode is set, because the component decides on activation.
        holder.SetOwnActive(false);
        holder.Add<ActiveBasedOnCameraMode>().cameraMode = objectMode;

        holder.SetOwnActive(true);

        Assert.Equal(active, holder.OwnActive);
    }
}
