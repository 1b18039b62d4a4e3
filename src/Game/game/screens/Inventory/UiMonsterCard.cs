/*
 * Drives one inventory card from the pedestal it is given. Setup stores the pedestal and
 * callbacks, reads the text formats, draws the card, wires the tap and registers RefreshMarks as a
 * notify request. A tap goes through Select, which tells the pedestal, then the list's callback,
 * then the card's own designer event. UpdateVisual has to be called again when the monster or egg
 * count changes, because RefreshMarks touches just the countdown and red-dot marks.
 */
using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// One card of the inventory list, for one home pedestal: monster or egg icon, level ("???" for an
/// egg), egg count, race, and the dead, countdown and red-dot marks, which the badge loop keeps
/// current for as long as the card lives.
/// </summary>
public class UiMonsterCard : Base
{
    const string EggLevelText = "???";

    public CanvasButton? button;
    public SceneObject? notify;
    public SceneObject? timerPanel;
    public SceneObject? deadPanel;
    public CanvasImage? icon, eggIcon, raceIcon;
    public CanvasText? levelText, eggCountText;
    public DesignerEvent _onSelect = new(), _onDeselect = new();
    public HomeMonsterStage? stage;
    public Action<UiMonsterCard>? onSelect, onDeselect;
    public string levelFormat = "{0}", eggCountFormat = "{0}";
    public NotifyRequest? notifyRequest;

    public HomeMonsterStage? MonsterStage => stage;

    public UiMonsterCard Setup(HomeMonsterStage? stage, Action<UiMonsterCard>? onSelect, Action<UiMonsterCard>? onDeselect)
    {
        this.stage = stage;
        this.onSelect = onSelect;
        this.onDeselect = onDeselect;
        // The labels' authored text is the format, so it must be read before UpdateVisual writes
        // over it.
        if (levelText != null) levelFormat = levelText.Text;
        if (eggCountText != null) eggCountFormat = eggCountText.Text;
        // Without a pedestal the card stays undrawn, with no click handler and no notify request.
        if (stage == null) return this;

        UpdateVisual();
        button?.Clicked.Add(OnClicked);
        // This also runs the onDeselect callback, so the caller must be ready for it before Setup
        // returns.
        Deselect();
        notifyRequest ??= NotifyRequest.Create(RefreshMarks);
        return this;
    }

    void OnClicked()
    {
        Vel.Analytics.Send.ButtonClicked("monster_card", "popup_inventory");
        Select();
    }

    void RefreshMarks()
    {
        // The request can fire after the pedestal has been destroyed, so a gone stage is skipped
        // as well as a null one.
        if (stage == null || Scenes.IsGone(stage)) return;
        timerPanel?.SetOwnActive(stage.EvolveRemainSeconds > 0 || stage.RescueRemainSeconds > 0);
        notify?.SetOwnActive(GameConditionsManager.GetNotifyStatusForMonsterCard(stage));
    }

    public void UpdateVisual()
    {
        if (stage == null) return;
        // Hidden first because just the monster branch can show it again; an egg therefore never
        // keeps a dead mark from an earlier draw.
        deadPanel?.SetOwnActive(false);
        int type = stage.MonsterType;
        var monster = stage.MonsterInstance;
        if (stage.IsEgg)
        {
            if (levelText != null) levelText.Text = EggLevelText;
            if (icon != null) icon.Sprite = IconArt.EggOf(type);
        }
        else if (monster != null)
        {
            if (icon != null) icon.Sprite = monster.Icon;
            if (levelText != null) levelText.Text = string.Format(levelFormat, monster.Level);
            deadPanel?.SetOwnActive(monster.IsDead);
        }
        // A pedestal with no profile entry counts as zero eggs.
        if (eggCountText != null) eggCountText.Text = string.Format(eggCountFormat, stage.MonsterProfile?.eggsCount ?? 0);
        if (raceIcon != null) raceIcon.Sprite = IconArt.RaceOf(stage.MonsterRace);
        if (eggIcon != null) eggIcon.Sprite = IconArt.EggOf(type);
    }

    public UiMonsterCard Select()
    {
        stage?.Select();
        onSelect?.Invoke(this);
        _onSelect.Raise();
        return this;
    }

    public UiMonsterCard Deselect()
    {
        stage?.Deselect();
        onDeselect?.Invoke(this);
        _onDeselect.Raise();
        return this;
    }

    public void Lock() => button.SetInteractable(false);

    public void UnLock() => button.SetInteractable(true);

    protected override void OnDestroying() => NotifyRequest.Remove(notifyRequest);
}
