using System.Numerics;
using Critterholm.Tests.World;
using Platform;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class ShowAgentPathTests
{
    [Fact]
    public void The_guide_line_follows_the_route_around_a_wall_from_its_start_point_and_switches_off_when_the_target_is_gone()
    {
        using var world = new WorldScene();
        world.Block("Wall", 0, 0, new Vector3(1, 2, 8));
        world.Bake();
        var target = SceneObject.Create("Trainer");
        target.Xform.Position = new Vector3(4, 0, 0);
        var hand = SceneObject.Create("Hand").Xform;
        hand.Position = new Vector3(-4, 1.2f, 0);
        var offset = new Vector3(0, 0.2f, 0);
        var guide = WorldScene.Make<ShowAgentPath>("Guide", new Vector3(-4, 0, 0), g =>
        {
            g.lineRenderer = g.Owner.Add<LineVisual>();
            g.target = target.Xform;
            g.startPoint = hand;
            g.offset = offset;
        });
        var line = guide.lineRenderer!;

        world.Host.RunFor(0.5);
        Assert.Equal(0, line.PositionCount);
        world.Host.RunFor(0.6);

        Assert.True(line.PositionCount >= 3, $"{line.PositionCount} points go around the wall");
        Assert.Equal(hand.Position, line.GetPosition(0));
        Assert.Equal(target.Xform.Position + offset, line.GetPosition(line.PositionCount - 1));
        for (int i = 1; i < line.PositionCount - 1; i++)
            Assert.True(System.MathF.Abs(line.GetPosition(i).Z) > 4, $"corner {line.GetPosition(i)} clears the wall's end");

        Scenes.Destroy(target);
        world.Host.StepFrames(2);

        Assert.False(guide.Owner.OwnActive);
    }
}
