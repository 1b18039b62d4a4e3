using System;
using Critterholm;
using Pivora;
using Tessark;
using Vel;

/// <summary>
/// Starts a run and answers the battle's outcome through the infrastructure's callback slots:
/// the pre-lose popup, the way back to explore after a loss, and the win screen with the
/// progress the battle's mode brings.
/// </summary>
public static class GameLogic
{
    /// <summary>The world, the explore screen, and the first environment's intro while the player has no hatched monster.</summary>
    public static void StartGame()
    {
        InitializeGame();
        Analytics.Send.OpenPage("state_explore", "start_game");
        GameManager.OpenState<State_Explore>(resetStack: true);
        if (GameConditionsManager.HasNoMonster) Playground.EnvController?.ShowIntroEffect(0);
    }

    public static void InitializeGame()
    {
        PlayInfo.Reset();
        Playground.Clean();
        PlayInfo.player.playerId = Profile.PlayerId;
        Infrastructure.PlayInfo.onLeave = OnLeave;
        Infrastructure.PlayInfo.onLosing = OnLosing;
        Infrastructure.PlayInfo.onLosed = OnLosed;
        Infrastructure.PlayInfo.onWin = OnWin;
        Playground.Setup();
    }

    static void OnLeave(Action<bool> exitPlaying) { }

    /// <summary>The pre-lose popup decides: fighting on keeps the battle, anything else ends it.</summary>
    static void OnLosing(Action<bool> exitPlaying)
    {
        Analytics.Send.OpenPage("popup_prelose", "state_battle");
        var popup = GameManager.OpenPopup<Popup_Prelose>();
        // Without the popup nobody could answer, and the battle would never end.
        if (popup == null) exitPlaying(true);
        else popup.Setup(keepMove => exitPlaying(!keepMove));
    }

    static void OnLosed(Action exitPlaying)
    {
        OldAudioPlayer.Play(Factory.Sounds.lose);
        UiIntroBattlePanel.ShowEnd();
        MonoDelayCall.DelayCall(Config.LoseState.closeStateDelay, BackToExplore);
    }

    static void OnWin(Action exitPlaying)
    {
        Analytics.Send.OpenPage("state_win", "state_battle");
        GameManager.OpenState<State_Win>(resetStack: false)?.Setup(BackToExplore);
        ApplyProgress(PlayInfo.battleInfo);
    }

    static void BackToExplore() => GameManager.OpenState<State_Explore>(resetStack: true)?.SetupAsBackFromBattle();

    /// <summary>What the won battle's mode brings: a new opponent, the boss camp, the next environment or an opened chest.</summary>
    static void ApplyProgress(Vel.Info.BattleInfo battle)
    {
        var environment = Playground.EnvController?.CurrentEnvironment;
        switch (battle.Opponent?.NpcBattleMode)
        {
            case BattleMode.Campaign:
                if (battle.OpponentMonster is { } beaten) environment?.ReplaceOpponent(beaten.Slot, beaten.race);
                // The battle state has recorded this win already: two wins means this is the second.
                if (environment is { IsTutorial: true } && Profile.BattleResults.FindAll(r => r.won).Count == 2)
                    PlayInfo.exploreInfo.BossUnlocked = environment.BattleSection_Boss;
                break;
            case BattleMode.Boss:
                if (environment?.BattleSection_Boss?.NextEnvironment is { } next) PlayInfo.exploreInfo.NewUnlockedEnvironmentId = next.Id;
                break;
            case BattleMode.GuardedChest:
                battle.Opponent.GuardedChest?.Unlock();
                break;
            case BattleMode.SpecialGuardedChest:
                battle.Opponent.SpecialGuardedChest?.Unlock();
                break;
        }
    }
}
