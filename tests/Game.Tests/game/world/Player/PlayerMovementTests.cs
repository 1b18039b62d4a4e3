/*
 * Checks the swipe and keyboard movements on a PlayerScene floor, reading the outcome from the
 * movement's flags and the walker's position and heading. Swipe tests first put the finger down
 * and bring the component into a starting state, then send one more swipe and compare only what
 * that frame changed. Keyboard tests hold keys for a fixed number of 1/64 s frames and compare
 * with speed times time. Walk time gathers in PlayInfo.stats and reaches a daily challenge through
 * PlayInfo.UpdateWalk.
 */
using System;
using System.Numerics;
using Critterholm.Tests.Framework;
using Platform;
using Vel;
using Kind = ChallengeConfig.DailyChallengeType;

namespace Critterholm.Tests.World.Player;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, which matters because
/// the input gate and the walk statistics are static.
/// </summary>
[Collection("Host")]
public class PlayerMovementTests
{
    /// <summary>
    /// The state a swipe meets. The two walking states differ only in whether the steering delay
    /// has passed, since a sideways swipe steers in the first and is ignored in the second.
    /// </summary>
    public enum Before
    {
        Idle,
        WalkingSteerable,
        WalkingJustStarted,
        TurningRight,
        TurningLeft,
    }

    /// <summary>Brings the swipe movement into the state, the first touch down.</summary>
    static void Reach(PlayerScene scene, Before before)
    {
        // Every state starts from a resting finger that is never lifted, so the swipes that follow
        // are moves of the same touch.
        scene.TouchDown();
        switch (before)
        {
            case Before.WalkingSteerable:
                scene.Swipe(0, 50);
                // Still-finger frames keep walking; 25 of them pass the 0.3 s steering delay.
                for (int i = 0; i < 25; i++) scene.Swipe(0, 0);
                break;
            case Before.WalkingJustStarted:
                scene.Swipe(0, 50);
                // One still frame is far below the steering delay, so the walk is on but cannot be
                // steered yet.
                scene.Swipe(0, 0);
                break;
            case Before.TurningRight:
                scene.Swipe(128, 0);
                break;
            case Before.TurningLeft:
                scene.Swipe(-128, 0);
                break;
        }
    }

    // On a 1280 x 720 screen 128 px across is a tenth of the width; one frame is 1/64 s, so the
    // on-the-spot turn at 40 degrees a second adds 0.625 degrees a frame.
    [Theory]
    [InlineData(Before.Idle, 0, 50, true, false, 0)]
    [InlineData(Before.Idle, 128, 0, false, true, 25.625)]
    [InlineData(Before.Idle, -128, 0, false, true, -25.625)]
    [InlineData(Before.Idle, 0, -50, false, true, 0.625)]
    [InlineData(Before.Idle, 5, 5, false, false, 0)]
    [InlineData(Before.Idle, 0, 0, false, false, 0)]
    [InlineData(Before.WalkingSteerable, 0, 50, true, false, 0)]
    [InlineData(Before.WalkingSteerable, 128, 0, true, false, 25)]
    [InlineData(Before.WalkingSteerable, -128, -200, true, false, -25)]
    [InlineData(Before.WalkingJustStarted, 128, 0, true, false, 0)]
    [InlineData(Before.TurningRight, 0, 0, false, true, 0.625)]
    [InlineData(Before.TurningLeft, 0, 0, false, true, -0.625)]
    [InlineData(Before.TurningRight, 0, 50, true, false, 0)]
    public void A_swipe_walks_turns_or_steers_by_the_state_it_meets(Before before, float dx, float dy, bool moving, bool turning, float yaw)
    {
        var (scene, swipe) = PlayerScene.With<PlayerMovement_Fps_ThirdPerson>();
        using var _ = scene;
        Reach(scene, before);
        // Reaching a turning state already changes the heading, so only the difference made by the
        // last swipe is compared.
        float yawBefore = scene.Yaw;

        // From idle, 128 px gives 0.1 x 250 = 25 degrees plus one frame of turning, 25.625. While
        // walking steerably the same swipe gives 25 alone, as no turn on the spot runs. A downward
        // swipe from idle turns right, and (5, 5) is too short to do anything.
        scene.Swipe(dx, dy);

        // Walking and turning exclude each other: an upward swipe during a turn ends the turn and
        // starts the walk.
        Assert.Equal((moving, turning), (swipe.IsMoving, swipe.IsTurningContinuse));
        // A steering swipe of (-128, -200) px is 0.2795 of the screen long.
        float expected = dy == -200 ? -MathF.Sqrt(0.01f + 0.0771605f) * 250 : yaw;
        Assert.Equal(expected, scene.Yaw - yawBefore, 2);
    }

    [Theory]
    [InlineData(36, false)]
    [InlineData(37, true)]
    public void A_swipe_walks_only_when_it_rises_strictly_more_than_the_factor_times_its_width(float dy, bool walks)
    {
        var (scene, swipe) = PlayerScene.With<PlayerMovement_Fps_ThirdPerson>();
        using var _ = scene;
        // 36 px of 720 is exactly half of 128 px of 1280.
        swipe.xFactor = 0.5f;
        scene.TouchDown();

        // Both sides are fractions of the screen: 36 / 720 = 0.05 equals 0.5 x 0.1 and so turns,
        // while 37 / 720 = 0.0514 walks.
        scene.Swipe(128, dy);

        Assert.Equal((walks, !walks), (swipe.IsMoving, swipe.IsTurningContinuse));
    }

    [Fact]
    public void Stop_ends_a_walk_and_steering_waits_again_for_the_next_walk()
    {
        var (scene, swipe) = PlayerScene.With<PlayerMovement_Fps_ThirdPerson>();
        using var _ = scene;
        Reach(scene, Before.WalkingSteerable);
        float z = scene.Walker.Xform.Position.Z;
        int stops = 0;
        swipe.OnStop += () => stops++;

        swipe.Stop();
        scene.Frames(10);
        // The finger is still down, so this upward move starts a second walk without a new touch.
        scene.Swipe(0, 50);
        float yawBefore = scene.Yaw;
        // Comes one frame into the new walk. Had Stop kept the old walk's elapsed time, this swipe
        // would steer by 25 degrees.
        scene.Swipe(128, 0);

        Assert.Equal(1, stops);
        Assert.True(z > 1, "the walk went forward");
        Assert.True(swipe.IsMoving);
        Assert.Equal(yawBefore, scene.Yaw, 3);
    }

    // Half a second: D turns by 250 / 3 degrees a second, W walks 5.5 m a second.
    [Theory]
    [InlineData("W", true, true, 0)]
    [InlineData("S", true, false, 0)]
    [InlineData("WS", true, false, 0)]
    [InlineData("A", true, false, -1)]
    [InlineData("D", true, false, 1)]
    [InlineData("AD", true, false, -1)]
    [InlineData("WD", true, true, 1)]
    [InlineData("WD", false, false, 0)]
    public void Keys_walk_forward_and_turn_while_the_input_gate_is_open(string keys, bool gateOpen, bool walks, int turn)
    {
        var (scene, movement) = PlayerScene.With<PlayerMovement_Fps_ThirdPerson_Keyboard>();
        using var _ = scene;
        PlayInfo.input.allowed = gateOpen;
        foreach (char k in keys) scene.Host.Input.Press(Enum.Parse<Key>(k.ToString()));

        // Walking covers 5.5 x 0.5 = 2.75 m, which clears the 2 m threshold below, also along the
        // curve of W with D. S cancels W, and A wins over D.
        scene.Frames(32);

        Assert.Equal(walks, movement.IsMoving);
        Assert.Equal(walks, scene.Walker.Xform.Position.Length() > 2);
        Assert.Equal(turn * 250f / 3 / 2, scene.Yaw, 0);
        Assert.Equal(walks, PlayInfo.stats.tempPlayerMovementTime > 0);
    }

    [Fact]
    public void Keyboard_walking_counts_toward_a_walk_challenge()
    {
        var (scene, movement) = PlayerScene.With<PlayerMovement_Fps_ThirdPerson_Keyboard>();
        using var _ = scene;
        // The goal of 100 lies far above the ten units walked, so the challenge cannot complete
        // during the test.
        var set = GameDaily.DailyFixture.Today((Kind.Walk, 100));

        scene.Host.Input.Press(Key.W);
        scene.Frames(128);
        scene.Host.Input.Release(Key.W);
        // The release is seen only when a frame runs; this one lets the movement stop before the
        // walk is reported.
        scene.Frames(1);
        PlayInfo.UpdateWalk();

        // Two seconds walked report ten units of walk.
        Assert.InRange(set[0].value, 9, 11);
        // Two seconds at 5.5 m a second make 11 m.
        Assert.InRange(scene.Walker.Xform.Position.Z, 10, 11.5f);
        Assert.False(movement.IsMoving);
    }
}
