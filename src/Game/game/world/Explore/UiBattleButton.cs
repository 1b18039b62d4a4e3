using Critterholm;
using Platform;
using Pivora;
using Tessark;

/// <summary>
/// The explore screen's battle button, shown while a trainer is selected: a press prepares the
/// battle record and opens the trainer's pre-battle popup; a fight answer saves where player and
/// trainer stand and opens the battle. Between a press and the popup's answer it is not interactable.
/// </summary>
public class UiBattleButton : UiButtonBase
{
    const string Source = "explore_battle_button";
    const string LevelUpText = "You have to level up your monster for this battle. Do you want to level up?";
    const float RelockSeconds = 0.5f;

    public SceneObject? tutorialPanel;
    public NpcController? selectedNpc;
    public PlayerController? player;

    System.Action? makeInteractable;

    static Vel.Info.BattleInfo Battle => Vel.PlayInfo.battleInfo;

    /// <summary>The first battle of a profile while the tutorial is on.</summary>
    public static bool IsTutorial_Battle => GameConditionsManager.IsTutorial_FirstBattle;

    public void Setup(NpcController npc)
    {
        base.Setup();
        selectedNpc = npc;
        player = Vel.PlayInfo.player.controller;
        if (tutorialPanel != null)
        {
            tutorialPanel.SetOwnActive(IsTutorial_Battle);
            if (IsTutorial_Battle) UiShowHide.ShowAll(tutorialPanel.Xform);
        }
        State_Explore.Current?.HideJoystickTutorial();
    }

    public override void Show()
    {
        base.Show();
        if (IsTutorial_Battle) Vel.PlayInfo.input.allowed = false;
    }

    public override void Hide()
    {
        Interactable = true;
        base.Hide();
        if (IsTutorial_Battle) Vel.PlayInfo.input.allowed = true;
    }

    protected override void MainButtonOnClickEnabled()
    {
        var npc = selectedNpc;
        if (npc == null) return;
        Interactable = false;
        var follower = player?.CurrentMonster;
        bool needsFollower = npc.NpcBattleMode is BattleMode.Campaign or BattleMode.GuardedChest;
        // Without a follower the campaign popup has no one to fight with: treat it like a dead one.
        if (needsFollower && (follower == null || Scenes.IsGone(follower) || follower.IsDead))
        {
            OpenInventoryForDeadFollower();
            return;
        }

        Battle.Reset();
        Battle.Opponent = npc;
        Battle.OpponentMonster = npc.CurrentMonster;
        if (npc.NpcBattleMode == BattleMode.Boss)
        {
            if (Playground.EnvController?.CurrentEnvironment is { } environment) Battle.RequiredMonsters.AddRange(environment.MonsterRequirementsForBoss);
            GameManager.OpenPopup<Popup_PreBattleBoss>()?.Setup(Source, ClickCallBack);
        }
        else
        {
            if (npc.NpcBattleMode == BattleMode.SpecialGuardedChest && npc.SpecialGuardedChest?.RequiredMonster is { } required)
                Battle.RequiredMonsters.Add(required);
            if (Vel.Profile.BattleResults.Count == 1 && follower != null && follower.Level < 2) AskToLevelUp();
            else GameManager.OpenPopup<Popup_PreBattleCampaign>()?.Setup(Source).SetCallback(ClickCallBack);
        }
        Vel.Analytics.Send.ButtonClicked("explore_battle", "state_explore");
    }

    protected override void MainButtonOnClickDisabled() { }

    void OpenInventoryForDeadFollower()
    {
        Vel.Analytics.Send.ButtonClicked("explore_battle", "explore_monster_is_dead");
        Popup_Inventory.Open(Source, -1, null);
        Interactable = true;
        MonoDelayCall.DelayCall(RelockSeconds, makeInteractable ??= () => Interactable = true);
    }

    void AskToLevelUp()
    {
        GameManager.OpenPopup<Popup_Confirm>()?.Setup(LevelUpText, "Level Up", "Not now", levelUp =>
        {
            Interactable = true;
            if (levelUp) Popup_Inventory.Open("", -1, null);
        });
    }

    /// <summary>Fight: the screen's panels hide, the button hides and the battle opens; else the button takes presses again.</summary>
    public void ClickCallBack(bool fight)
    {
        if (!fight)
        {
            Interactable = true;
            return;
        }
        if (GameManager.CurrentState is { } state) state.PreClose();
        Hide();
        GoToStateBattle();
    }

    public void GoToStateBattle()
    {
        var npc = selectedNpc;
        if (npc == null || player == null) return;
        player.State_BattleRequest();
        npc.State_BattleRequest(player.Xform);
        OldAudioPlayer.Play(npc.NpcBattleMode == BattleMode.Boss ? Vel.Factory.Sounds.bossCampBattleStateClick : Vel.Factory.Sounds.battleStateClick);
        FillExplorePints();
        Vel.Analytics.Send.OpenPage("state_battle", "battle_button_explore");
        UiIntroBattlePanel.ShowStart();
        GameManager.OpenState<State_Battle>(resetStack: true)?.Setup();
    }

    /// <summary>Where player and trainer and their monsters stand now, for the way back from the battle.</summary>
    public void FillExplorePints()
    {
        if (player == null || selectedNpc == null) return;
        Vel.PlayInfo.exploreInfo.ExplorePlayerAndOpponentPoints = new ExplorePlayerAndOponentPointsModel
        {
            Player = player,
            Npc = selectedNpc,
            PlayerPoint = PointOf(player.Xform, player.CurrentMonster),
            NpcPoint = PointOf(selectedNpc.Xform, selectedNpc.CurrentMonster),
        };
    }

    static CharacterPointModel PointOf(Xform character, MonsterController? monster)
    {
        var point = new CharacterPointModel { CharacterPosition = character.Position, CharacterRotation = character.Rotation };
        if (monster != null && !Scenes.IsGone(monster))
        {
            point.MonsterPosition = monster.Xform.Position;
            point.MonsterRotation = monster.Xform.Rotation;
        }
        return point;
    }
}
