using System;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.World.Explore;

/// <summary>
/// One run from a fresh profile through the tutorial environment: the first egg, its hatch,
/// two trainer wins, the boss camp and the boss win that opens the next environment.
/// </summary>
[Collection("Host")]
public class ExploreChainTests
{
    const int Levels = 4;

    static PlayerController Player => Vel.PlayInfo.player.controller!;
    static EnvironmentController Controller => Playground.EnvController!;
    static ExploreSection Section => Controller.CurrentEnvironment!.ExploreSection!;

    [Fact]
    public void A_fresh_profile_picks_up_the_egg_hatches_it_beats_the_tutorial_and_its_boss_and_unlocks_environment_1()
    {
        using var root = new TempRoot();
        using var h = AppBoot.Start(root.Path, world: true);
        Assert.True(h.RunUntil(() => Vel.PlayInfo.input.allowed, 10), "the intro kept the input closed");

        Assert.Equal(0, Controller.CurrentEnvironment!.Id);
        Assert.Empty(Section.Npcs);
        var egg = Scenes.FindFirst<ResourceItemEgg>()!;
        Assert.True(egg.Owner.IsLive, "no first egg out");
        int type = egg.fixedType;
        var stage = Controller.HomeSection!.GetStageByMonsterType(type)!;
        Assert.True(stage.IsEmpty);

        // The player reaches the egg: it is moved onto him and his pickup trigger collects it.
        egg.Xform.Position = Player.Xform.Position;
        Assert.True(h.RunUntil(() => Section.Npcs.Count > 0, 10), "picking up the egg spawned no trainer");
        Assert.True(egg.IsCollected);
        Assert.True(h.RunUntil(() => Scenes.IsGone(egg), 5), "the collected egg stayed in the world");
        Assert.True(stage.IsEgg, "the egg is not on its pedestal");
        Assert.True(stage.eggRef!.IsLive && !stage.hatchedRef!.IsLive);

        Hatch(h, stage, type);
        var follower = Player.CurrentMonster!;
        Assert.Equal(type, follower.Type);
        Assert.False(stage.IsEgg);

        var first = Section.Npcs[0];
        AssertGuidesTo(first);
        WinBattle(h, first, PressCampaignFight);
        // The beaten trainer stays first in the section until it is removed; its replacement is second.
        AssertGuidesTo(Section.Npcs[1]);
        Assert.True(h.RunUntil(() => Scenes.IsGone(first) && LiveTrainers() > 0, 10), "the beaten trainer was not replaced");
        Assert.Null(Controller.CurrentBattleSection_Boss!.bossNpc);

        // Before the second fight the tutorial asks for a stronger follower, levelled as in the inventory.
        for (int i = 0; i < Levels; i++)
        {
            Player.Monster_LevelUp_Power(follower);
            Player.Monster_LevelUp_Health(follower);
            Player.Monster_LevelUp_Speed(follower);
        }
        WinBattle(h, FirstLiveTrainer(), PressCampaignFight);
        var camp = Controller.CurrentBattleSection_Boss!;
        Assert.True(h.RunUntil(() => camp.bossNpc is { } boss && !Scenes.IsGone(boss), 10), "two tutorial wins did not open the boss camp");

        var next = camp.NextEnvironment!;
        Assert.Equal(1, next.Id);
        Assert.False(next.IsUnlocked);
        WinBattle(h, camp.bossNpc!, PressBossFight);
        Assert.True(h.RunUntil(() => next.IsUnlocked, 10), "the boss win did not unlock environment 1");
    }

    static void AssertGuidesTo(NpcController trainer)
    {
        var guide = Player.showAgentPath!;
        Assert.True(guide.Owner.IsLive, "the guide line is off");
        Assert.Same(trainer.navmeshPoint, guide.Target);
        Assert.True(trainer.tutorialArrow!.Owner.OwnActive, "the trainer's arrow is off");
    }

    /// <summary>Through the inventory's hatch panel: start, wait out the countdown on the wall clock, open the egg.</summary>
    static void Hatch(HeadlessHost h, HomeMonsterStage stage, int type)
    {
        var inventory = Popup_Inventory.Open("state_explore", type, null)!;
        h.RunFor(0.5);
        // With no monster yet the player picks the egg's card himself.
        inventory.uiMonsterCards.Find(c => c.stage == stage)!.button!.Press();
        h.RunFor(0.5);
        var panel = inventory.evolve1Panel!;
        Assert.Same(stage, panel.stage);
        panel.startButton!.Press();
        h.RunFor(0.5);
        Assert.True(stage.IsEvolving, "the hatch countdown did not start");
        h.Wall.Advance(panel.timerDuration + 1);
        Assert.True(h.RunUntil(() => panel.readyPanel!.IsLive, 5), "the hatch never became ready");
        panel.evolveButton!.Press();
        Assert.True(h.RunUntil(() => Player.CurrentMonster != null && !stage.IsEgg, 10), "the hatch made no follower");
    }

    static int LiveTrainers()
    {
        int n = 0;
        foreach (var npc in Section.Npcs) if (!Scenes.IsGone(npc)) n++;
        return n;
    }

    static NpcController FirstLiveTrainer()
    {
        foreach (var npc in Section.Npcs) if (!Scenes.IsGone(npc)) return npc;
        throw new InvalidOperationException("no trainer left");
    }

    static void PressCampaignFight() => Assert.IsType<Popup_PreBattleCampaign>(GameManager.CurrentPopup).startFightButton!.Press();

    static void PressBossFight() => Assert.IsType<Popup_PreBattleBoss>(GameManager.CurrentPopup).startFightButton!.Press();

    /// <summary>From the battle button through the pre-battle popup, the battle and the win screen back to explore.</summary>
    static void WinBattle(HeadlessHost h, NpcController npc, Action pressFight)
    {
        // Whatever explore opened on its own (the inventory after a hatch or a win) the player closes.
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Explore, 10), "not in explore");
        h.RunFor(2);
        while (GameManager.CurrentPopup is { } open)
        {
            open.Back();
            h.RunFor(0.5);
        }
        var button = State_Explore.Current!.battleButton!;
        button.Setup(npc);
        button.MainButtonOnClick();
        pressFight();
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Battle { startBattle: not null }, 5), "no battle screen");
        h.RunFor(1);
        ((State_Battle)GameManager.CurrentState!).startBattle!.Press();
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Win, 120), "the battle was not won");
        h.RunFor(1);
        ((State_Win)GameManager.CurrentState!).claimButton!.Press();
        Assert.IsType<Popup_Reward>(GameManager.CurrentPopup).Back();
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Explore, 10), "not back in explore");
    }
}
