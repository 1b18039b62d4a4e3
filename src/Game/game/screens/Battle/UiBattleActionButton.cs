using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// One of the battle screen's three action buttons. It unlocks at the level of the strongest player
/// monster of the battle, cools down for the longest cool-down of its action among them, counts its
/// uses in the profile and shows its first-time hint from the end of a cool-down until the first
/// use. Its action acts only while the battle runs (after the start press, outside the pre-lose
/// popup, before the end); a press at any other time is still counted by the battle.
/// </summary>
public abstract class UiBattleActionButton : UiButtonBase
{
    const string Page = "state_battle";

    public SceneObject? tutorialPanel;
    public UiButtonLevelLock? buttonLock;
    public UiButtonCoolDown? buttonCoolDown;

    System.Action? handleTutorial;

    protected abstract float CoolDownOf(MonsterController monster);
    protected abstract int UnlockLevel { get; }
    protected abstract string EnabledEvent { get; }
    protected abstract string DisabledEvent { get; }
    /// <summary>The profile's count of uses of this action.</summary>
    protected abstract int Usage { get; set; }
    protected abstract void Act(PlayerController player);

    static List<MonsterController> PlayerMonsters => Vel.PlayInfo.battleInfo.PlayerMonsters;

    public int PlayerMonstersMaxLevel
    {
        get
        {
            int max = 0;
            foreach (var monster in PlayerMonsters) max = System.Math.Max(max, monster.Level);
            return max;
        }
    }

    public bool IsTutorial => Vel.Config.TutorialConfig.enabled && Usage == 0 && PlayerMonstersMaxLevel >= UnlockLevel;

    public void Setup(System.Action pressAction)
    {
        float duration = 0;
        foreach (var monster in PlayerMonsters) duration = System.Math.Max(duration, CoolDownOf(monster));
        base.Setup();
        OnClick = pressAction;
        buttonLock = Owner.Get<UiButtonLevelLock>();
        buttonCoolDown = Owner.Get<UiButtonCoolDown>();
        BeforeLock();
        buttonLock?.Setup(PlayerMonstersMaxLevel, UnlockLevel);
        if (buttonCoolDown == null) return;
        buttonCoolDown.Setup(duration);
        handleTutorial ??= HandleTutorial;
        buttonCoolDown.OnCoolDownEnd -= handleTutorial;
        buttonCoolDown.OnCoolDownEnd += handleTutorial;
    }

    /// <summary>A step of one button's set-up before its level lock decides whether it shows.</summary>
    protected virtual void BeforeLock() { }

    // Before the start press or under the pre-lose popup a press must not start a cool-down either.
    protected override bool CanAct => State_Battle.Current?.IsRunning == true;

    protected override void MainButtonOnClickEnabled()
    {
        BeforeAct();
        Vel.Analytics.Send.ButtonClicked(EnabledEvent, Page);
        var player = Vel.PlayInfo.player.controller;
        if (player != null) Act(player);
        AfterAct();
        Usage++;
        HandleTutorial();
    }

    protected virtual void BeforeAct() { }

    protected virtual void AfterAct() { }

    protected override void MainButtonOnClickDisabled() => Vel.Analytics.Send.ButtonClicked(DisabledEvent, Page);

    public void HandleTutorial()
    {
        if (tutorialPanel == null) return;
        bool show = IsTutorial;
        tutorialPanel.SetOwnActive(show);
        UiShowHide.SetVisible(tutorialPanel.Xform, show);
    }
}
