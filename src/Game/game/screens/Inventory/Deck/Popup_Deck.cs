using System;
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm.Deck;

/// <summary>
/// The deck popup: for every race with two or more monsters, all of them in pedestal order; the
/// chosen one fills the race's deck slot, which the run writes through to the profile. An egg or a
/// dead monster opens the inventory on it instead. The player-input gate stays closed while it is open.
/// </summary>
public class Popup_Deck : GameState
{
    const string Page = "deck";

    public UiDeck? deck;
    public CanvasButton? backButton;
    public RectXform? raceAList, raceBList, raceCList, raceDList;
    public string source = "";
    public Action? onClose;
    public List<UiDeckRaceListItem> uiDeckRaceListItems = new();
    public NotifyRequest? notifyRequest;

    bool wired, closed;

    protected override void OnStarted() => UiShowHide.ShowAll(Xform);

    public Popup_Deck Setup(string source, Action? onClose)
    {
        this.source = source;
        Vel.PlayInfo.input.Allowed = false;
        this.onClose = onClose;

        deck?.Setup("popup_deck", null, false, null);
        deck?.SetActivePanel(false);
        deck?.HideChangeButton();

        if (!wired && backButton != null)
        {
            wired = true;
            backButton.Clicked.Add(Back);
        }
        CreateRaces(raceAList, MonsterRace.Leaf);
        CreateRaces(raceBList, MonsterRace.Wing);
        CreateRaces(raceCList, MonsterRace.Claw);
        CreateRaces(raceDList, MonsterRace.Skull);
        RefreshButtonsActiveFrame();
        Vel.Analytics.Send.OpenPage(Page, source);
        notifyRequest ??= NotifyRequest.Create(CheckTimers);
        return this;
    }

    void CheckTimers()
    {
        foreach (var item in uiDeckRaceListItems) item.CheckTimerStatus();
    }

    /// <summary>A race with one monster or none has no list.</summary>
    public void CreateRaces(RectXform? list, MonsterRace race)
    {
        if (list == null) return;
        var template = list.Owner.GetInChildren<UiDeckRaceListItem>(includeInactive: true);
        template?.Owner.SetOwnActive(false);
        var home = Playground.EnvController?.HomeSection;
        var stages = home == null ? new List<HomeMonsterStage>() : home.GetStagesByRace(race).FindAll(s => !s.IsEmpty);
        if (stages.Count <= 1 || template == null)
        {
            list.Owner.SetOwnActive(false);
            return;
        }
        foreach (var stage in stages)
        {
            var item = template.Clone<UiDeckRaceListItem>()!;
            uiDeckRaceListItems.Add(item);
            item.Owner.SetOwnActive(true);
            item.stage = stage;
            Fill(item, stage, race);
        }
    }

    void Fill(UiDeckRaceListItem item, HomeMonsterStage stage, MonsterRace race)
    {
        var monster = stage.MonsterInstance;
        bool opensInventory = stage.IsEgg || monster == null || monster.IsDead;
        if (item.monsterIcon != null) item.monsterIcon.Sprite = stage.IsEgg ? IconArt.EggOf(stage.MonsterType) : monster?.Icon;
        if (item.monsterLevel != null) item.monsterLevel.Text = stage.IsEgg || monster == null ? "" : monster.Level.ToString();
        item.deadPanel?.SetOwnActive(!stage.IsEgg && monster != null && monster.IsDead);
        item.button?.Clicked.Add(opensInventory ? () => OpenInventory(stage) : () => Choose(race, stage));
    }

    void OpenInventory(HomeMonsterStage stage)
    {
        Popup_Inventory.Open("popup_deck", stage.MonsterType, null);
        Back();
    }

    void Choose(MonsterRace race, HomeMonsterStage stage)
    {
        Vel.PlayInfo.UpdateDeck(race, stage);
        deck?.Setup(source, null, false, null);
        DeActiveMonstersExcept(stage);
        RefreshButtonsActiveFrame();
    }

    /// <summary>The race's other monsters leave the preview stage for their pedestals.</summary>
    public void DeActiveMonstersExcept(HomeMonsterStage chosen)
    {
        var home = Playground.EnvController?.HomeSection;
        if (home == null) return;
        foreach (var stage in home.GetStagesByRace(chosen.MonsterRace))
            if (stage.MonsterInstance is { } monster && stage.MonsterType != chosen.MonsterType) UiDeck.ReturnHome(stage, monster);
    }

    /// <summary>A list item is marked exactly while its pedestal is in the deck.</summary>
    public void RefreshButtonsActiveFrame()
    {
        var members = Vel.PlayInfo.player.MonstersDeck;
        foreach (var item in uiDeckRaceListItems) item.activePanel?.SetOwnActive(item.stage != null && members.Contains(item.stage));
    }

    public override float PreClose()
    {
        Vel.PlayInfo.input.Allowed = true;
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }

    public override void Back()
    {
        if (closed) return;
        closed = true;
        MonoEx.SafeInvoke(onClose);
        base.Back();
    }

    protected override void OnDestroying() => NotifyRequest.Remove(notifyRequest);
}
