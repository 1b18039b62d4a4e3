using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Critterholm.Tests.Framework;
using Platform;
using Platform.Testing;
using static Critterholm.Tests.Whole.Playthrough;

namespace Critterholm.Tests.Whole;

/// <summary>The player walking the real gate between the tutorial and the next environment, once that one is open.</summary>
[Collection("Host")]
public class GateWalkTests
{
    /// <summary>Walks the player in small steps through the given depths along the gate (negative on the tutorial's side).</summary>
    static void Walk(HeadlessHost h, EnvGateTrigger gate, params float[] depths)
    {
        Vector3 At(float depth) => Vector3.Transform(new Vector3(0, 0, depth), gate.Xform.LocalToWorld) with { Y = Player.Xform.Position.Y };
        Player.Xform.Position = At(depths[0]);
        h.StepFrames(2);
        for (int i = 1; i < depths.Length; i++)
        {
            var from = At(depths[i - 1]);
            var to = At(depths[i]);
            int steps = (int)(Vector3.Distance(from, to) / 0.05f) + 1;
            for (int s = 1; s <= steps; s++)
            {
                Player.Xform.Position = Vector3.Lerp(from, to, s / (float)steps);
                h.Step();
            }
        }
        h.StepFrames(5);
    }

    // Depths in turn: ±4 lie outside the gate's volume, 0 in its middle.
    [Theory]
    [InlineData(new[] { -4f, 0f, -4f }, 0)]
    [InlineData(new[] { -4f, 4f }, 1)]
    [InlineData(new[] { -4f, 4f, 0f, 4f }, 1)]
    [InlineData(new[] { -4f, 4f, -4f }, 0)]
    public void The_environment_changes_only_when_the_player_leaves_the_gate_on_its_other_side(float[] walk, int current)
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        var gates = new List<EnvGateTrigger>();
        Scenes.FindAll(gates);
        var gate = gates.Single(g => g.environment2!.Id == 1);
        Controller.UnlockEnvironment(1);
        h.RunFor(1);
        Assert.Equal(0, Controller.CurrentEnvironment!.Id);

        Walk(h, gate, walk);

        Assert.Equal(current, Controller.CurrentEnvironment!.Id);
        Assert.Equal(current, Vel.Profile.LastUsedEnvironmentId);
    }
}
