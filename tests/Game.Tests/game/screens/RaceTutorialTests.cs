/*
 * Checks the race tutorial popup, first opened directly against several opponents and then as the
 * campaign pre-battle popup brings it up. For the second case the shared Vel.PlayInfo must hold a
 * player and an opponent of different races beforehand, since the tutorial is already on top when
 * the campaign popup's Setup returns. Whether it was shown before is remembered in the profile's
 * items.
 */
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Critterholm.Tests.State;
using System.Linq;
using Platform;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class RaceTutorialTests
{
    static MonsterController Monster(MonsterRace race)
    {
        var monster = SceneObject.Create(race + " monster").Add<MonsterController>();
        monster.race = race;
        return monster;
    }

    /// <summary>
    /// The player is Leaf throughout, so the leaf panel must stay hidden. None has no panel, and
    /// the expected list is empty.
    /// </summary>
    [Theory]
    [InlineData(MonsterRace.Skull, "SkullTutorial")]
    [InlineData(MonsterRace.Wing, "WingTutorial")]
    [InlineData(MonsterRace.None, null)]
    public void The_tutorial_shows_both_race_icons_and_only_the_opponents_panel(MonsterRace opponent, string? shownPanel)
    {
        using var root = new TempRoot();
        using var h = AppBoot.Start(root.Path);

        var popup = GameManager.OpenPopup<Popup_PreBattle_TutorialRace>()!.Setup(MonsterRace.Leaf, opponent, null);

        Assert.Same(IconArt.RaceOf(MonsterRace.Leaf), popup.playerRace!.Sprite);
        Assert.Same(IconArt.RaceOf(opponent), popup.opponentRace!.Sprite);
        var panels = new[] { popup.leafTutorialPanel!, popup.wingTutorialPanel!, popup.clawTutorialPanel!, popup.skullTutorialPanel! };
        Assert.Equal(shownPanel == null ? [] : [shownPanel], panels.Where(p => p.OwnActive).Select(p => p.Name));

        // Without a back action the back key leaves the popup where it is.
        h.Input.Tap(Key.Escape);
        h.Step();
        Assert.Same(popup, GameManager.CurrentPopup);
    }

    [Fact]
    public void A_campaign_battle_of_another_race_opens_the_tutorial_once_and_backing_out_of_it_closes_both_popups()
    {
        using var root = new TempRoot();
        using var h = AppBoot.Start(root.Path);
        // The loading popup has to be gone, or it could still be the current popup when the test
        // expects none.
        Assert.True(h.RunUntil(() => !Popup_Loading.IsOpen, 5));
        StateFixture.Template<Popup_PreBattleCampaign>(GameManager.StatesPath + nameof(Popup_PreBattleCampaign));
        var battle = Vel.PlayInfo.battleInfo;
        var player = SceneObject.Create("Player").Add<PlayerController>();
        player.CurrentMonster = Monster(MonsterRace.Leaf);
        Vel.PlayInfo.player.controller = player;
        battle.Opponent = SceneObject.Create("Npc").Add<NpcController>();
        battle.OpponentMonster = Monster(MonsterRace.Skull);

        // Leaf against Skull differ, so Setup puts the tutorial on top and keeps it in
        // differentRaceTutorial.
        var first = GameManager.OpenPopup<Popup_PreBattleCampaign>()!.Setup("test");
        var tutorial = Assert.IsType<Popup_PreBattle_TutorialRace>(GameManager.CurrentPopup);
        Assert.Same(tutorial, first.differentRaceTutorial);
        Assert.True(tutorial.skullTutorialPanel!.OwnActive);
        // One press closes the tutorial and the campaign popup beneath it.
        tutorial.backButton!.Press();
        Assert.Null(GameManager.CurrentPopup);

        // The races are the same as before, but the first opening left its item in the profile, so
        // the campaign popup stays on top and its tutorial field is null.
        var second = GameManager.OpenPopup<Popup_PreBattleCampaign>()!.Setup("test");
        Assert.Same(second, GameManager.CurrentPopup);
        Assert.Null(second.differentRaceTutorial);
        Assert.True(global::Infrastructure.Profile.Items.Exist(Popup_PreBattleCampaign.FIRST_DIFFERENT_RACE_TUTORIAL));
    }
}
