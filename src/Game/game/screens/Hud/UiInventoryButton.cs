using System;
using Pivora;
using Platform;
using Tessark;
using Vel;

namespace Critterholm;

/// <summary>
/// The HUD button that opens the monster inventory, with the first-egg tutorial panel and the red
/// dot shown while any owned home pedestal has a card red dot. A tap locks the button for 1 s.
/// </summary>
public class UiInventoryButton : Base
{
    const float RelockSeconds = 1;

    public CanvasButton? button;
    public SceneObject? notify;
    public SceneObject? tutorialPanel;
    public NotifyRequest? notifyRequest;

    Action? unlock;

    protected override void OnCreated() => tutorialPanel?.SetOwnActive(false);

    protected override void OnStarted() => Setup();

    public void Setup()
    {
        button = HudButtons.Resolve(this, button);
        if (button == null) return;
        button.Clicked.ClearCode();
        button.Clicked.Add(ClickAction);
        Owner.SetOwnActive(true);
        notifyRequest ??= NotifyRequest.Create(RefreshNotify);
    }

    public void ClickAction()
    {
        Vel.Analytics.Send.ButtonClicked("open_monster", "state_explore");
        OldAudioPlayer.Play(Factory.Sounds.homeStateOpen);
        Popup_Inventory.Open("", -1, null);
        button.SetInteractable(false);
        MonoDelayCall.DelayCall(RelockSeconds, unlock ??= () => button.SetInteractable(true));
    }

    public void ShowTutorial()
    {
        Show();
        tutorialPanel?.SetOwnActive(true);
        if (tutorialPanel != null) UiShowHide.ShowAll(tutorialPanel.Xform);
        PlayInfo.input.allowed = false;
    }

    public void HideTutorial() => tutorialPanel?.SetOwnActive(false);

    public void Show()
    {
        Owner.SetOwnActive(true);
        UiShowHide.ShowAll(Xform);
    }

    public void Hide() => UiShowHide.HideAll(Xform);

    void RefreshNotify() => notify?.SetOwnActive(AnyCardRedDot(Playground.EnvController?.HomeSection));

    // Over the pedestals in place rather than a filtered copy: the badge loop runs this every pass.
    static bool AnyCardRedDot(HomeSection? home)
    {
        if (home == null) return false;
        foreach (var stage in home.monsterStages)
            if (!stage.IsEmpty && GameConditionsManager.GetNotifyStatusForMonsterCard(stage)) return true;
        return false;
    }

    protected override void OnDestroying() => NotifyRequest.Remove(notifyRequest);
}
