/*
 * Checks two components against numbers worked out from speed and frame count: a swing that moves
 * between two ends, and a tracker that turns rotation changes into an angular velocity. The host
 * is stepped in both, and results are read from event logs or straight after a step.
 */
using System.Collections.Generic;
using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm.Tests.World;

[Collection("Host")]
public class MovementTests
{
    [Fact]
    public void A_swing_stops_before_it_reaches_and_turns_at_each_end_of_its_offset()
    {
        using var world = new WorldScene();
        var swing = WorldScene.Make<HorizontalPingpongMovement>("Swing", new Vector3(5, 1, 2), s => s.xOffset = 1.5f);
        var move = swing.move!;
        move.speed = 6;
        var log = new List<string>();
        var turns = new List<float>();
        move.OnStope += () => log.Add("stope");
        move.OnReachTarget += () =>
        {
            log.Add("reach");
            turns.Add(swing.Xform.Position.X);
        };

        world.Host.RunFor(2.1);

        // 3 units between the ends at 6 units a second: an arrival every half second or so.
        Assert.InRange(turns.Count, 3, 4);
        for (int i = 0; i < turns.Count; i++) Assert.Equal(i % 2 == 0 ? 6.5f : 3.5f, turns[i], 2);
        // The log is read in pairs, and GetRange throws on an odd count, so the run must also not
        // end between the two events.
        for (int i = 0; i < log.Count; i += 2) Assert.Equal(new[] { "stope", "reach" }, log.GetRange(i, 2));
        Assert.InRange(swing.Xform.Position.X, 3.5f - 1e-3f, 6.5f + 1e-3f);
        Assert.Equal((1f, 2f), (swing.Xform.Position.Y, swing.Xform.Position.Z));
    }

    [Fact]
    public void The_rotation_tracker_reads_degrees_a_second_about_the_turn_axis_whichever_sign_the_rotation_has()
    {
        using var world = new WorldScene();
        var tracker = WorldScene.Make<RotationTracker>("Monster", Vector3.Zero);
        world.Host.Step();

        for (int frame = 1; frame <= 32; frame++)
        {
            var turned = VecMath.FromEuler(0, 90f * frame / 64, 0);
            // q and -q are the same rotation.
            tracker.Xform.Rotation = frame % 2 == 0 ? turned : -turned;
            world.Host.Step();
            Assert.Equal(90f, Vector3.Dot(tracker.AngularVelocity, Vector3.UnitY), 1);
            Assert.Equal(90f, tracker.AngularVelocity.Length(), 1);
        }
    }
}
