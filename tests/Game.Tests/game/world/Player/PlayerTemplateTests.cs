/*
 * Creates the player from its registered template through the factory, instead of assembling it by
 * hand, and walks it for one second to show that the parts are wired together. Order matters: the
 * template is registered before the factory is asked for it, the floor is baked before anyone
 * walks, and the camera mode is set before Initialize.
 */
using System.Linq;
using System.Numerics;
using Critterholm.Tests.State;
using Platform;
using Vel;

namespace Critterholm.Tests.World.Player;

[Collection("Host")]
public class PlayerTemplateTests
{
    [Fact]
    public void The_factory_player_walks_by_keys_in_third_person_with_its_body_shown_and_walking()
    {
        using var h = StateFixture.Boot();
        PlayerTemplates.Register();
        var world = SceneObject.Create("World");
        var floor = SceneObject.Create("Floor", world.Xform);
        floor.Xform.Position = new Vector3(0, -0.1f, 0);
        floor.Add<BoxShape>().Size = new Vector3(40, 0.2f, 40);
        world.Add<NavBaker>().Bake();
        Config.Gameplay.exploreCameraMode = CameraMode.ThirdPerson;

        var player = Factory.Player.Create(0, Playground.Instance.Xform)!;
        PlayInfo.player.controller = player;
        player.Initialize();
        player.SetupStartPoint(SceneObject.Create("Spawn").Xform);
        player.State_Explore(null);
        h.Input.Press(Key.W);
        h.RunFor(1);
        var body = player.characterVisual!.Get<MotionController>()!;

        Assert.Equal(PlayerTemplates.Name + "(Clone)", player.Owner.Name);
        // One second at 5.5 m a second, with room for the frames at either end.
        Assert.InRange(player.Xform.Position.Z, 5, 6);
        // The character driver scales a move to three on the speed parameter.
        Assert.Equal(3f, body.GetFloat("Speed"));
        Assert.True(body.IsInState(0, TrainerMotionGraph.Walk), "the explore layer walks");
        Assert.True(player.characterVisual.OwnActive);
        Assert.False(player.fpsHandVisual!.OwnActive);
        Assert.False(player.showAgentPath!.Owner.OwnActive);
        // Each follow point's name ends in its evolve stage, so the last character minus '0' must
        // give the stage asked for.
        Assert.Equal(new[] { 1, 2, 3 }, new[] { 1, 2, 3 }.Select(e => player.GetMonsterFollowPoint(e)!.Owner.Name[^1] - '0'));
    }
}
