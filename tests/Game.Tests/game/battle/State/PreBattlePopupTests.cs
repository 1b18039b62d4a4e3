/*
 * Checks how the campaign and boss popups choose the player's fighters and when they let the
 * battle begin. The campaign tests get their popup from ArenaFixture.Challenge; the boss tests
 * build a home, a profile and a battle record by hand in BossPopup, which needs a live arena
 * first. The boss popup reports its decision through a callback, so an empty answer list means
 * that the fight was refused.
 */
using System.Collections.Generic;
using Platform;
using Tessark;
using static Critterholm.Tests.Battle.State.ArenaFixture;

namespace Critterholm.Tests.Battle.State;

/// <summary>What the pre-battle popups show and whom they send to fight.</summary>
[Collection("Host")]
public class PreBattlePopupTests
{
    [Theory]
    [InlineData(OtherLeaf, false)]
    [InlineData(Claw, true)]
    public void The_campaign_popup_sends_the_follower_and_warns_only_of_another_race(int opponentType, bool warned)
    {
        using var arena = new ArenaFixture();
        var popup = arena.Challenge(Leaf, opponentType);

        Assert.Equal(warned, popup.warningPanel!.OwnActive);
        Assert.True(popup.startFightButton!.Interactable);
        Assert.False(popup.startFightDisableButton!.Owner.OwnActive);
        // The follower is in the battle record as soon as the popup is open, before any press.
        Assert.Same(Vel.PlayInfo.player.controller!.CurrentMonster, Assert.Single(Fight.PlayerMonsters));
        Assert.Equal(Fight.OpponentMonster!.TypeName.ToUpperInvariant(), popup.opponentMonster!.monsterNameText!.Text);
        Assert.StartsWith("x", popup.coinRewardText!.Text);
    }

    /// <summary>A home pedestal of type 0 with its monster, and a boss popup requiring [type 0, empty, empty, empty].</summary>
    static Popup_PreBattleBoss BossPopup(bool hatched, List<bool> answers)
    {
        // This one template is both the pedestal's prefab and the required monster, so the
        // requirement and the home refer to the same object.
        var template = Vel.Factory.Monster.LoadPrefab("0_1")!;
        var home = SceneObject.Create("Home", Playground.EnvController!.Xform).Add<HomeSection>();
        var stage = SceneObject.Create("Stage0", home.Xform).Add<HomeMonsterStage>();
        stage.monsterPrefab = template;
        stage.MonsterInstance = Vel.Factory.Monster.CreateAsHomeStageById("0_1");
        home.monsterStages.Add(stage);
        // Evolve level 0 is an egg and 1 a hatched monster. The pedestal holds a live instance in
        // both cases, so the profile entry is what decides whether the requirement is met.
        Vel.Profile.Monsters.Add(new MonsterProfileModel { type = 0, evolveLevel = hatched ? 1 : 0 });

        // Reset comes before the fields are filled; after them it would throw the prepared
        // opponent away.
        Fight.Reset();
        Fight.Opponent = SceneObject.Create("Boss").Add<NpcController>();
        Fight.Opponent.npcBattleMode = BattleMode.Boss;
        Fight.OpponentMonster = Vel.Factory.Monster.CreateAsGamePlayById("12_3")!.Setup(null, true, 5, 5, 5);
        Fight.RequiredMonsters = [template, null!, null!, null!];
        return GameManager.OpenPopup<Popup_PreBattleBoss>()!.Setup("test", answers.Add);
    }

    [Fact]
    public void A_boss_popup_with_its_one_required_monster_alive_fields_it_and_locks_the_empty_slots()
    {
        using var arena = new ArenaFixture();
        var answers = new List<bool>();
        var popup = BossPopup(hatched: true, answers);

        Assert.True(popup.CanFight);
        Assert.Equal("0", popup.playerMonster1!.monsterLevelText!.Text);
        Assert.False(popup.playerMonster1.lockedPanel!.OwnActive);
        // Three of the four slots require nothing. They show as locked and do not stop the fight.
        Assert.True(popup.playerMonster2!.lockedPanel!.OwnActive);
        Assert.True(popup.playerMonster4!.lockedPanel!.OwnActive);
        Assert.Equal("Recommended level 15", popup.recommendedLevelText!.Text);

        popup.startFightButton!.Press();

        Assert.Equal(new[] { true }, answers);
        // Accepting also makes the fielded monster the player's current one, so the battle and the
        // follower are the same object.
        Assert.Same(Assert.Single(Fight.PlayerMonsters), Vel.PlayInfo.player.controller!.CurrentMonster);
    }

    [Fact]
    public void A_boss_popup_whose_required_monster_is_an_egg_shows_it_missing_and_refuses_the_fight()
    {
        using var arena = new ArenaFixture();
        var answers = new List<bool>();
        var popup = BossPopup(hatched: false, answers);

        // The start button is pressed although the fight is refused, to show that it gives no
        // answer; the other press brings the toast.
        popup.startFightButton!.Press();
        popup.startFightDisableButton!.Press();

        var slot = popup.playerMonster1!;
        // An unmet requirement shows a dash for the level, a faded icon and the required panel,
        // unlike the empty slots, which are locked.
        Assert.Equal("-", slot.monsterLevelText!.Text);
        Assert.Equal(0.7f, slot.monsterIcon!.Color.A);
        Assert.True(slot.requiredPanel!.OwnActive);
        Assert.False(popup.CanFight);
        Assert.Empty(answers);
        Assert.Equal("YOU MISS SOME REQUIREMENTS", Toast());
    }
}
