/*
 * Draws one deck slot and passes its taps on. Setup may run again on the same slot with another
 * stage, so it rewires the button and resets the level and dead mark before drawing. The countdown
 * mark is separate: RefreshTimer works it out from the stored stage, through a notify request that
 * is removed when the item is destroyed.
 */
using System;
using Platform;
using Tessark;

namespace Critterholm.Deck;

/// <summary>One race slot of the deck bar: the race, the slot's monster or egg with its level, and the dead and countdown marks.</summary>
public class UiDeckRaceItem : Base
{
    const float DeadAlpha = 0.5f;

    public CanvasButton? button;
    public CanvasImage? raceIcon;
    public CanvasImage? monsterIcon;
    public CanvasText? monsterLevel;
    public SceneObject? activePanel;
    public SceneObject? deadPanel;
    public SceneObject? timerPanel;
    public HomeMonsterStage? stage;
    public Action<HomeMonsterStage?>? onClick;
    public string analyticPlace = "";
    public MonsterRace race;
    public NotifyRequest? notifyRequest;

    public HomeMonsterStage? Stage => stage;

    public UiDeckRaceItem Setup(HomeMonsterStage? stage, Action<HomeMonsterStage?>? onClick, string place)
    {
        this.stage = stage;
        this.onClick = onClick;
        analyticPlace = place;
        if (button != null)
        {
            button.Clicked.ClearCode();
            button.Clicked.Add(OnClick);
        }
        if (monsterLevel != null) monsterLevel.Text = "";
        // Made on the first Setup only: a second request would overwrite the one reference
        // OnDestroying has for removing the first.
        notifyRequest ??= NotifyRequest.Create(RefreshTimer);

        if (stage == null || stage.IsEmpty)
        {
            if (monsterIcon != null) monsterIcon.Enabled = false;
            activePanel?.SetOwnActive(false);
            deadPanel?.SetOwnActive(false);
            return this;
        }
        deadPanel?.SetOwnActive(false);
        if (monsterIcon == null) return this;
        monsterIcon.Enabled = true;
        var monster = stage.MonsterInstance;
        if (stage.IsEgg) monsterIcon.Sprite = IconArt.EggOf(stage.MonsterType);
        else if (monster != null)
        {
            deadPanel?.SetOwnActive(monster.IsDead);
            monsterIcon.Sprite = monster.Icon;
            if (monsterLevel != null) monsterLevel.Text = monster.Level.ToString();
            var colour = monsterIcon.Color;
            // Only the alpha changes, to 0.5 for a dead monster and 1 for a living one, so a
            // rescued monster is opaque again at the next Setup.
            monsterIcon.Color = new Rgba(colour.R, colour.G, colour.B, monster.IsDead ? DeadAlpha : 1f);
        }
        else monsterIcon.Enabled = false;
        return this;
    }

    void RefreshTimer()
    {
        if (timerPanel == null) return;
        // The stage may have been destroyed since Setup, so that is tested before its countdowns
        // are read.
        timerPanel.SetOwnActive(stage != null && !Scenes.IsGone(stage) && (stage.EvolveRemainSeconds > 0 || stage.RescueRemainSeconds > 0));
    }

    public void SetRace(MonsterRace race)
    {
        this.race = race;
        if (raceIcon != null) raceIcon.Sprite = IconArt.RaceOf(race);
    }

    public void SetActive(bool active) => activePanel?.SetOwnActive(active);

    public void OnClick()
    {
        // Leaf, for example, is reported as deck_leaf_item.
        Vel.Analytics.Send.ButtonClicked("deck_" + race.ToString().ToLowerInvariant() + "_item", analyticPlace);
        onClick?.Invoke(stage);
    }

    protected override void OnDestroying() => NotifyRequest.Remove(notifyRequest);
}
