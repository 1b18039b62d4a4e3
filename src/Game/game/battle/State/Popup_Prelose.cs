using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// Opens over the battle when a player monster dies, with the game slowed to a fifth: the first
/// death of a battle offers an advert revive of every player monster, later ones only confirm the
/// loss. Its backdrop covers the battle screen, so nothing under it takes a press. It answers once:
/// every way out (revive, give up, back key, being destroyed) sets the game speed back to 1, and
/// only the first answer reaches the battle.
/// </summary>
public class Popup_Prelose : GameState
{
    const string Page = "popup_prelose";
    const float SlowScale = 0.2f;

    public SceneObject? prelosePanel;
    public UiJuicyButton? adButton;
    public CanvasButton? nothankButton;
    public SceneObject? losePanel;
    public CanvasButton? continueButton;
    public Action<bool>? callbackFunc;

    bool answered;

    public Popup_Prelose Setup(Action<bool> callback)
    {
        var battle = Vel.PlayInfo.battleInfo;
        battle.playerDeathCount++;
        Clock.Scale = SlowScale;
        callbackFunc = callback;
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePrelose, 1f);
        bool offerRevive = battle.playerDeathCount == 1;
        ShowPanel(prelosePanel, offerRevive);
        ShowPanel(losePanel, !offerRevive);
        if (adButton != null) adButton.OnClick += OnRevivePressed;
        nothankButton?.Clicked.Add(() => OnGiveUpPressed("nothank"));
        continueButton?.Clicked.Add(() => OnGiveUpPressed("continue"));
        return this;
    }

    static void ShowPanel(SceneObject? panel, bool on)
    {
        if (panel == null) return;
        panel.SetOwnActive(on);
        if (on) UiShowHide.ShowAll(panel.Xform);
    }

    protected override void OnStarted() => UiShowHide.ShowAll(Xform);

    void OnRevivePressed()
    {
        if (answered) return;
        Vel.Analytics.Send.ButtonClicked("revive", Page);
        adButton?.SetInteractable(false);
        Vel.Ad.Rewardeds.Revive(OnReviveAdvert);
    }

    void OnReviveAdvert(bool success)
    {
        if (answered) return;
        if (!success)
        {
            adButton?.SetInteractable(true);
            return;
        }
        Clock.Scale = 1;
        var player = Vel.PlayInfo.player.controller;
        foreach (var monster in Vel.PlayInfo.battleInfo.PlayerMonsters)
        {
            if (player != null) player.Monster_Revive(monster);
            else monster.ReviveInBattle();
        }
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePlaying, 1f);
        Close(true);
    }

    void OnGiveUpPressed(string button)
    {
        if (answered) return;
        Vel.Analytics.Send.ButtonClicked(button, Page);
        Back();
    }

    /// <summary>Gives the battle up; the battle screen stays until the game returns to explore.</summary>
    public override void Back()
    {
        if (answered) return;
        Close(false);
        Playground.EnvController?.Setup_BattleEnd();
    }

    public void Close(bool keepMove)
    {
        if (answered) return;
        answered = true;
        Clock.Scale = 1;
        GameManager.ClosePopup(this);
        callbackFunc?.Invoke(keepMove);
    }

    public override float PreClose()
    {
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }

    // A popup removed by other means must not leave the game slowed down.
    protected override void OnDestroying()
    {
        if (!answered) Clock.Scale = 1;
    }
}
