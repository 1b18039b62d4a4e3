/*
 * Runs the keyboard movement component in a booted host with simulated keys and time, once with
 * input allowed and once with the gate closed. Walked time reaches the walk challenge through
 * PlayInfo, whose input gate and statistics are static.
 */
using Platform;
using Vel;
using Kind = ChallengeConfig.DailyChallengeType;

namespace Critterholm.Tests.GameDaily;

[Collection("Host")]
public class WalkCountingTests
{
    [Fact]
    public void Keyboard_walking_counts_toward_walk_challenges()
    {
        using var h = DailyFixture.Boot();
        var set = DailyFixture.Today((Kind.Walk, 100));
        var movement = SceneObject.Create("Player").Add<PlayerMovement_Fps_ThirdPerson_Keyboard>();
        movement.isActive = true;

        h.Input.Press(Key.W);
        h.RunFor(2);
        h.Input.Release(Key.W);
        // One more step lets the component see the released key, so that IsMoving is false below;
        // UpdateWalk then runs before the challenge value is read.
        h.Step();
        PlayInfo.UpdateWalk();

        Assert.InRange(set[0].value, 9, 11);
        Assert.True(movement.Xform.Position.Z > 10, "the character walked forward");
        Assert.False(movement.IsMoving);
    }

    [Fact]
    public void Keys_move_nobody_while_the_input_gate_is_closed()
    {
        using var h = DailyFixture.Boot();
        var movement = SceneObject.Create("Player").Add<PlayerMovement_Fps_ThirdPerson_Keyboard>();
        movement.isActive = true;
        PlayInfo.input.allowed = false;

        h.Input.Press(Key.W);
        h.RunFor(1);

        Assert.Equal(0f, PlayInfo.stats.tempPlayerMovementTime);
        Assert.False(movement.IsMoving);
    }
}
