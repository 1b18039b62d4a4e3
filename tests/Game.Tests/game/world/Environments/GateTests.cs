/*
 * Drives a box-shaped walker through a gate trigger between two fixture environments and checks
 * which one ends up current. Each case builds the world and starts the controller, then creates
 * the gate and walks the tagged object along z. The result is read from the controller, from the
 * music, and from the number of environment_changed lines the walk added to the host's log.
 */
using System.Linq;
using System.Numerics;
using Pivora;
using Platform;
using Vel;
using Environment = Critterholm.World.Environment;

namespace Critterholm.Tests.World.Environments;

[Collection("Host")]
public class GateTests
{
    /// <summary>A gate volume across z = 0 between the tutorial (behind) and the forest (ahead).</summary>
    static EnvGateTrigger Gate(EnvironmentFixture world, Environment behind, Environment ahead)
    {
        var o = SceneObject.Create("GateTrigger");
        o.Xform.Position = new Vector3(0, 1, 0);
        // The object stays inactive until its volume, tag list and both environments are set, so
        // activation at the end finds the gate fully configured.
        o.SetOwnActive(false);
        var volume = o.Add<BoxShape>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(6, 2, 1);
        o.Add<TriggerDetector>().triggerTagsList.Add(EnvGateTrigger.PlayerTag);
        var gate = o.Add<EnvGateTrigger>();
        gate.environment1 = behind;
        gate.environment2 = ahead;
        o.SetOwnActive(true);
        return gate;
    }

    static void Walk(EnvironmentFixture world, string tag, params float[] zs)
    {
        var walker = SceneObject.Create("Walker");
        walker.Tag = tag;
        walker.Xform.Position = new Vector3(0, 1, zs[0]);
        walker.Add<BoxShape>().Size = new Vector3(0.5f);
        walker.Add<KinematicBody>();
        for (int i = 1; i < zs.Length; i++)
        {
            // The direction is fixed once per leg. Positions are 0.05 apart, so one of them falls
            // within 0.025 of the target and the 0.04 tolerance cannot be stepped over.
            float step = zs[i] > walker.Xform.Position.Z ? 0.05f : -0.05f;
            while (System.MathF.Abs(walker.Xform.Position.Z - zs[i]) > 0.04f)
            {
                walker.Xform.Position += new Vector3(0, 0, step);
                world.H.Step();
            }
        }
        world.H.Step();
    }

    static int Changes(EnvironmentFixture world) => world.H.Log.Lines.Count(l => l.Message.Contains("environment_changed"));

    // Walks are z positions in turn: -3 lies in the tutorial, 3 in the forest; changes counts the "environment_changed" events.
    [Theory]
    [InlineData(true, 0, "Player", new[] { -3f, 3f }, 1, 1)]
    [InlineData(true, 0, "Player", new[] { -3f, 0.2f, -3f }, 0, 0)]
    [InlineData(true, 1, "Player", new[] { 3f, -3f }, 0, 1)]
    [InlineData(true, 1, "Player", new[] { 3f, -0.2f, 3f }, 1, 0)]
    [InlineData(true, 0, "Player", new[] { -3f, 3f, -3f }, 0, 2)]
    [InlineData(false, 0, "Player", new[] { -3f, 3f }, 0, 0)]
    [InlineData(true, 0, "Npc", new[] { -3f, 3f }, 0, 0)]
    public void The_side_the_player_leaves_the_gate_on_decides_the_current_environment(bool forestUnlocked, int startIn, string tag, float[] walk, int current, int changes)
    {
        using var world = new EnvironmentFixture();
        var tutorial = world.Add(0, tutorial: true);
        var forest = world.Add(1);
        EnvironmentFixture.Unlocked(forestUnlocked ? [0, 1] : [0]);
        // Set before Start, which takes the starting environment from it: with 1 here the forest
        // is current without any walk across the gate.
        Profile.LastUsedEnvironmentId = startIn;
        var controller = world.Start();
        Gate(world, tutorial, forest);
        // Counted after start-up, so that only events logged from here on enter the difference.
        int before = Changes(world);

        Walk(world, tag, walk);

        Assert.Equal(current, controller.CurrentEnvironment!.Id);
        Assert.Equal("env" + current + "_music", EnvironmentFixture.Music());
        Assert.Equal(changes, Changes(world) - before);
    }
}
