using System;
using System.Collections;
using Pivora;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The screen of a won battle: the reward chest stands on the arena's reward point; the claim
/// hands the reward to the reward popup, which grants it; leaving is blocked until that popup
/// closes. The claim and the leaving each happen once: later presses and back keys do nothing.
/// </summary>
public class State_Win : GameState
{
    const string Page = "state_win";
    const float ChestShowDelay = 0.2f;
    const float ChestRemoveDelay = 1f;
    const float TrainerRemoveDelay = 10f;

    public CanvasButton? claimButton;
    public Action? onCloseFun;
    public bool allowBack;

    bool claimed, left;

    static Vel.Info.BattleInfo Battle => Vel.PlayInfo.battleInfo;

    public State_Win Setup(Action? onClose)
    {
        allowBack = false;
        onCloseFun = onClose;
        claimButton?.Clicked.Add(OnClaimPressed);
        return this;
    }

    protected override void OnStarted() => RunRoutine(DoOpen());

    IEnumerator DoOpen()
    {
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StateWin, 1f);
        UiShowHide.ShowAll(Xform);
        var chest = PlaceChest();
        yield return Wait.Seconds(ChestShowDelay);
        OldAudioPlayer.Play(Vel.Factory.Sounds.win);
        if (chest != null && !Scenes.IsGone(chest)) chest.Show();
    }

    static ResourceBox? PlaceChest()
    {
        OldAudioPlayer.Play(Vel.Factory.Sounds.battleWinReward);
        var chest = ChestOf(Battle.Opponent?.NpcBattleMode);
        if (chest == null) return null;
        chest.Setup(null, Battle.RewardModel?.ChestRewards ?? []);
        if (Battle.RewardPoint is { } point) chest.Xform.SetPositionAndRotation(point.Position, point.Rotation);
        chest.CanOpen = true;
        chest.autoCollect = true;
        Battle.RewardChest = chest;
        return chest;
    }

    static ResourceBox? ChestOf(BattleMode? mode)
    {
        var environments = Playground.EnvController;
        var template = mode switch
        {
            BattleMode.Boss => environments?.RewardChest_Boss,
            BattleMode.Campaign => environments?.RewardChest_Campaign,
            BattleMode.GuardedChest => Battle.Opponent?.GuardedChest?.ResourceBox,
            BattleMode.SpecialGuardedChest => Battle.Opponent?.SpecialGuardedChest?.ResourceBox,
            _ => null,
        };
        if (template == null || mode is BattleMode.GuardedChest or BattleMode.SpecialGuardedChest) return template;
        return Scenes.Clone(template.Owner, Playground.Instance.Xform).Get<ResourceBox>();
    }

    void OnClaimPressed()
    {
        if (claimed) return;
        claimed = true;
        Vel.Analytics.Send.ButtonClicked("claim", Page);
        Claim();
        OldAudioPlayer.Play(Vel.Factory.Sounds.buttonClick);
    }

    void Claim()
    {
        if (claimButton != null) UiShowHide.HideAll(claimButton.Xform);
        // The test panel opens this screen with no battle behind it: no mode, no first-claim event.
        var mode = Battle.Opponent?.NpcBattleMode;
        string place = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", "state_battle", mode);
        var reward = Battle.RewardModel;
        if (reward != null)
        {
            Popup_Reward.AddCoinReward(reward.Coins, place, "win", Xform);
            Popup_Reward.AddGemReward(reward.Gems, place, "win", Xform);
            if (reward.Eggs != null)
                foreach (var egg in reward.Eggs) Popup_Reward.AddEggReward(egg.monsterType, 1, place, "win");
        }
        Popup_Reward.DisplayRewards(Page, true, () =>
        {
            if (mode is { } won) SendFirstClaim(won);
            allowBack = true;
            Back();
        });
        if (Battle.RewardChest is { } chest && !Scenes.IsGone(chest))
        {
            chest.spawnDuration = Vel.Config.WinState.claimRewardItemDuration;
            chest.IsJustVisual = true;
            chest.Open();
        }
    }

    static void SendFirstClaim(BattleMode mode)
    {
        switch (mode)
        {
            case BattleMode.Campaign: Vel.Analytics.Send.FTUE_ClaimBattleCampaignReward(); break;
            case BattleMode.Boss: Vel.Analytics.Send.FTUE_ClaimBattleBossReward(); break;
            case BattleMode.GuardedChest: Vel.Analytics.Send.FTUE_ClaimBattleGuardedReward(); break;
            default: Vel.Analytics.Send.FTUE_ClaimBattleSpecialGuardedReward(); break;
        }
    }

    /// <summary>Leaves once the reward was claimed; only the first call does anything.</summary>
    public override void Back()
    {
        if (!allowBack || left) return;
        left = true;
        UiIntroBattlePanel.ShowEnd();
        MonoDelayCall.DelayCall(Vel.Config.WinState.closeStateDelay, CloseToExplore);
        var chest = Battle.RewardChest;
        if (chest != null && !Scenes.IsGone(chest))
        {
            chest.Hide();
            GameObjectRemover.AddToRemoveQueue(chest.Owner, ChestRemoveDelay);
        }
        DefeatTrainer();
        // The first win of the tutorial: the beaten trainer is still first in the section, its replacement second.
        if (GameConditionsManager.IsTutorial_SecondBattle) Vel.PlayInfo.player.controller?.PointOutTrainer(1);
    }

    static void DefeatTrainer()
    {
        var trainer = Battle.Opponent;
        if (trainer == null || Scenes.IsGone(trainer)) return;
        trainer.State_Lose(0);
        GameObjectRemover.AddToRemoveQueue(trainer.Owner, TrainerRemoveDelay);
        if (Battle.OpponentMonster is { } monster && !Scenes.IsGone(monster)) GameObjectRemover.AddToRemoveQueue(monster.Owner, TrainerRemoveDelay);
    }

    void CloseToExplore()
    {
        Playground.EnvController?.Setup_BattleEnd();
        var close = onCloseFun;
        onCloseFun = null;
        // Opened as a popup with no close action (the test panel does so), nothing else would ever close it.
        if (close == null) GameManager.ClosePopup(this);
        MonoEx.SafeInvoke(close);
    }

    public override float PreClose()
    {
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }
}
