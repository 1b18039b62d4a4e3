using System;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Whole;

/// <summary>
/// The whole game booted into its explore world on the shipped economy, and the steps a player
/// takes through it: the first egg, its hatch, a battle from the battle button to the win screen.
/// </summary>
static class Playthrough
{
    public static PlayerController Player => Vel.PlayInfo.player.controller!;
    public static EnvironmentController Controller => Playground.EnvController!;
    public static ExploreSection Section => Controller.CurrentEnvironment!.ExploreSection!;
    public static Vel.Info.BattleInfo Fight => Vel.PlayInfo.battleInfo;

    /// <summary>Booted on the root and stepped until the first environment's intro gives the input back.</summary>
    public static HeadlessHost Boot(TempRoot root)
    {
        var h = AppBoot.Start(root.Path, world: true);
        Assert.True(h.RunUntil(() => Vel.PlayInfo.input.allowed, 10), "the intro kept the input closed");
        return h;
    }

    /// <summary>The player reaches the first egg: it is moved onto him and his pickup trigger collects it onto its pedestal.</summary>
    public static HomeMonsterStage PickUpFirstEgg(HeadlessHost h)
    {
        var egg = Scenes.FindFirst<ResourceItemEgg>()!;
        Assert.True(egg.Owner.IsLive, "no first egg out");
        var stage = Controller.HomeSection!.GetStageByMonsterType(egg.fixedType)!;
        egg.Xform.Position = Player.Xform.Position;
        Assert.True(h.RunUntil(() => Section.Npcs.Count > 0 && stage.IsEgg, 10), "picking up the egg put no egg home or spawned no trainer");
        return stage;
    }

    /// <summary>Through the inventory's hatch panel up to the started countdown; returns the panel.</summary>
    public static UiMonsterEvolve StartHatch(HeadlessHost h, HomeMonsterStage stage)
    {
        var inventory = Popup_Inventory.Open("state_explore", stage.MonsterType, null)!;
        h.RunFor(0.5);
        // With no monster yet the player picks the egg's card himself.
        inventory.uiMonsterCards.Find(c => c.stage == stage)!.button!.Press();
        h.RunFor(0.5);
        var panel = inventory.evolve1Panel!;
        Assert.Same(stage, panel.stage);
        panel.startButton!.Press();
        h.RunFor(0.5);
        Assert.True(stage.IsEvolving, "the hatch countdown did not start");
        return panel;
    }

    /// <summary>Starts the hatch, waits out the countdown on the wall clock and opens the egg; returns the follower.</summary>
    public static MonsterController Hatch(HeadlessHost h, HomeMonsterStage stage)
    {
        var panel = StartHatch(h, stage);
        h.Wall.Advance(panel.timerDuration + 1);
        Assert.True(h.RunUntil(() => panel.readyPanel!.IsLive, 5), "the hatch never became ready");
        panel.evolveButton!.Press();
        Assert.True(h.RunUntil(() => Player.CurrentMonster != null && !stage.IsEgg, 10), "the hatch made no follower");
        return Player.CurrentMonster!;
    }

    /// <summary>A fresh game up to a follower, with the first trainer waiting; returns that trainer.</summary>
    public static NpcController ToFirstTrainer(HeadlessHost h)
    {
        Hatch(h, PickUpFirstEgg(h));
        return Section.Npcs[0];
    }

    public static void PressCampaignFight() => Assert.IsType<Popup_PreBattleCampaign>(GameManager.CurrentPopup).startFightButton!.Press();

    public static void PressBossFight() => Assert.IsType<Popup_PreBattleBoss>(GameManager.CurrentPopup).startFightButton!.Press();

    /// <summary>Back in explore with every popup it opened on its own closed, the battle button pressed on the trainer.</summary>
    public static void PressBattleButton(HeadlessHost h, NpcController npc)
    {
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
    }

    /// <summary>From the battle button through the pre-battle popup to the battle screen, before its start press.</summary>
    public static State_Battle OpenBattle(HeadlessHost h, NpcController npc, Action pressFight)
    {
        PressBattleButton(h, npc);
        pressFight();
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Battle { startBattle: not null }, 5), "no battle screen");
        h.RunFor(1);
        return (State_Battle)GameManager.CurrentState!;
    }

    /// <summary>A fresh game's first battle, running.</summary>
    public static State_Battle Started(HeadlessHost h)
    {
        var battle = OpenBattle(h, ToFirstTrainer(h), PressCampaignFight);
        battle.startBattle!.Press();
        h.RunFor(1.5);
        return battle;
    }

    /// <summary>The follower struck down, once any revive shield lets the blow through: the pre-lose popup opens.</summary>
    public static Popup_Prelose StrikeDown(HeadlessHost h)
    {
        Assert.True(h.RunUntil(() =>
        {
            if (GameManager.CurrentPopup is Popup_Prelose) return true;
            Fight.PlayerMonsters[0].TakeDamage(100000);
            return false;
        }, 10), "no pre-lose popup");
        return (Popup_Prelose)GameManager.CurrentPopup!;
    }

    /// <summary>The battle from its start press until the win screen shows its claim button.</summary>
    public static State_Win FightToWin(HeadlessHost h, State_Battle battle)
    {
        battle.startBattle!.Press();
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Win, 120), "the battle was not won");
        h.RunFor(1);
        return (State_Win)GameManager.CurrentState!;
    }

    /// <summary>From the battle button through the battle and the win screen back to explore.</summary>
    public static void WinBattle(HeadlessHost h, NpcController npc, Action pressFight)
    {
        FightToWin(h, OpenBattle(h, npc, pressFight)).claimButton!.Press();
        Assert.IsType<Popup_Reward>(GameManager.CurrentPopup).Back();
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Explore, 10), "not back in explore");
    }
}
