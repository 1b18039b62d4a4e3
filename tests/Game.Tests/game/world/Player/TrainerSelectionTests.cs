/*
 * Follows what happens when an exploring player looks at a trainer: the selector finds it on the
 * ray ahead, the trainer may turn to the player, and the battle button appears. PlayerFixture
 * supplies the player, the canvas with the button and the trainers; the tests then run a few
 * frames so that selection can take effect.
 */
using System.Numerics;
using Platform;
using Vel;

namespace Critterholm.Tests.World.Player;

[Collection("Host")]
public class TrainerSelectionTests
{
    [Theory]
    [InlineData(BattleMode.Campaign, false, true, true)]
    [InlineData(BattleMode.Boss, false, false, true)]
    [InlineData(BattleMode.Campaign, true, false, false)]
    public void Looking_at_a_trainer_stops_it_and_shows_the_battle_button_unless_trainer_selection_is_off(BattleMode mode, bool home, bool stops, bool button)
    {
        var (scene, player) = PlayerFixture.Exploring();
        using var _ = scene;
        // The home state switches trainer selection off, so the third row expects neither a stop
        // nor a button.
        if (home) player.State_Home();
        var trainer = PlayerFixture.Trainer(3, mode);
        int shown = 0, hidden = 0;
        PlayerFixture.BattleButton.OnShow += () => shown++;
        PlayerFixture.BattleButton.OnHide += () => hidden++;

        scene.Frames(4);
        var facing = trainer.navigation!.LookAtTarget;
        int shownWhileSelected = shown;
        // Moves the trainer sideways off the ray, which must hide the button once.
        trainer.Xform.Position = new Vector3(10, 0, 3);
        scene.Frames(4);

        Assert.Equal(stops ? player.Xform : null, facing);
        // The button keeps its trainer even after it has hidden. A boss gets the button too but is
        // not made to face the player.
        Assert.Equal(button ? trainer : null, PlayerFixture.BattleButton.selectedNpc);
        Assert.Equal((button ? 1 : 0, button ? 1 : 0), (shownWhileSelected, hidden));
    }

    [Fact]
    public void In_the_first_battle_tutorial_selecting_a_trainer_hides_the_guide_and_its_arrow_and_stops_the_player()
    {
        var (scene, player) = PlayerFixture.Exploring();
        using var _ = scene;
        var trainer = PlayerFixture.Trainer(3);
        trainer.ShowIndicatorArrow();
        var guide = SceneObject.Create("Guide", player.Xform).Add<ShowAgentPath>();
        player.showAgentPath = guide;
        player.ShowHelperPath(trainer.Xform);
        scene.TouchDown();
        scene.Swipe(0, 50);
        bool walking = player.IsMoving;

        scene.Frames(4);
        bool stillWalking = player.IsMoving;
        scene.Frames(16);

        // Guards the setup: with the tutorial off or a battle recorded, the checks below would
        // test another case.
        Assert.True(Config.TutorialConfig.enabled && Profile.BattleResults.Count == 0, "the first-battle tutorial holds");
        Assert.False(guide.Owner.OwnActive);
        Assert.False(trainer.tutorialArrow!.Owner.OwnActive);
        // The battle button shows for the trainer in front and closes the input gate, so the player stands still.
        Assert.False(Vel.PlayInfo.input.allowed);
        Assert.Equal((false, false, false), (walking, stillWalking, player.IsMoving));
    }
}
