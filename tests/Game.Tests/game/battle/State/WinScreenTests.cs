/*
 * Wins a battle in each of three modes and follows the chest from its placing on the reward point
 * to its removal. The mode is set on a trainer whose battle is already running, and the kill then
 * opens the win screen, which picks the chest. Claiming opens the chest, and closing the reward
 * popup leads to its removal.
 */
using Platform;
using Tessark;
using static Critterholm.Tests.Battle.State.ArenaFixture;

namespace Critterholm.Tests.Battle.State;

/// <summary>The win screen's chest: which one stands on the reward point, and when it goes.</summary>
[Collection("Host")]
public class WinScreenTests
{
    [Theory]
    [InlineData(BattleMode.Campaign)]
    [InlineData(BattleMode.Boss)]
    [InlineData(BattleMode.GuardedChest)]
    public void The_win_chest_stands_on_the_reward_point_and_is_removed_a_second_after_the_screen_is_left(BattleMode mode)
    {
        using var arena = new ArenaFixture();
        arena.Start(Leaf, OtherLeaf);
        var npc = Fight.Opponent!;
        ResourceBox? guarded = null;
        if (mode == BattleMode.GuardedChest)
        {
            npc.GuardedChest = SceneObject.Create("Chest").Add<GuardedChest>();
            // The guarded chest brings its own box. That very object must become the reward chest,
            // whereas the other modes get a clone of a template.
            guarded = npc.GuardedChest.resourceBox = SceneObject.Create("Box", npc.GuardedChest.Xform).Add<ResourceBox>();
        }
        npc.npcBattleMode = mode;
        var environments = Playground.EnvController!;
        var template = mode == BattleMode.Boss ? environments.RewardChest_Boss : environments.RewardChest_Campaign;

        Theirs.TakeDamage(1000);
        var win = Assert.IsType<State_Win>(GameManager.CurrentState);
        arena.H.RunFor(0.5);

        var chest = Fight.RewardChest!;
        if (guarded != null) Assert.Same(guarded, chest);
        else Assert.Equal(template!.Owner.Name + "(Clone)", chest.Owner.Name);
        // The template must not be used itself, since the chest is destroyed afterwards and later
        // wins need the template again.
        Assert.NotSame(template, chest);
        Assert.Equal(Fight.RewardPoint!.Position, chest.Xform.Position);
        Assert.True(chest.CanOpen);
        Assert.Same(Fight.RewardModel!.ChestRewards, chest.fixedResourceItems);
        Assert.NotEmpty(chest.fixedResourceItems);

        win.claimButton!.Press();
        Assert.True(chest.IsOpened && chest.IsJustVisual);
        ((Popup_Reward)GameManager.CurrentPopup!).Back();
        // The two waits bracket the one-second delay: the chest still exists at 0.9 s and is gone
        // by 1.2 s.
        arena.H.RunFor(0.9);
        Assert.False(Scenes.IsGone(chest));
        arena.H.RunFor(0.3);

        Assert.True(Scenes.IsGone(chest));
    }
}
