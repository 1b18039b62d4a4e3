/*
 * Runs the monster list and keeps the preview, the panels and the locks in step with selectedCard.
 * Open reuses a popup already on top or sets up a new one; Setup wires the panels, builds the
 * cards, then starts the first-card tutorial or selects a card after a short delay. Cards are
 * given OnSelectCard, which lifts the pedestal and calls RefreshPanel, where the panel is picked
 * from the stage's state. Hatch, evolve and rescue go through RunLocked and end in UnlockLater,
 * while level-ups only refresh. Back does nothing while closeLocked is set.
 */
using System;
using System.Collections.Generic;
using Economy;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The monster inventory: one card per owned monster type (deck members first), the selected
/// monster previewed on the home preview stage, and the panel its state calls for: an egg the
/// hatch panel, a dead monster the rescue panel, a monster at the top of its stage the evolve
/// panels, any other the level-up panel. While a hatch, evolve or rescue plays, and in the
/// first-card tutorial, the cards and the back key are locked.
/// </summary>
public class Popup_Inventory : GameState
{
    const string Page = "popup_inventory";
    const float SelectorOffSeconds = 1.5f;
    const float MixerBlendSeconds = 1f;
    const float FirstSelectDelay = 0.1f;
    const float UnlockDelay = 0.2f;
    const int LevelsPerStage = 30;

    public CanvasButton? backButton;
    public CanvasScroll? scrollRect;
    public SceneObject? monsterCardPrefab;
    public CanvasButton? monsterCardPlus;
    public UiMonsterLevelUp? levelUpPanel;
    public UiMonsterRescue? rescuePanel;
    public SceneObject? evolvePanelParent;
    public UiMonsterEvolve? evolve1Panel, evolve2Panel, evolve3Panel;
    public SceneObject? topPanel;
    public CanvasText? monsterName, levelText, maxLevelText;
    public CanvasImage? levelSlider;
    public UiMonsterBadge? healBadge, magicBadge, specialBadge;
    public CanvasImage? previewImage;
    public DesignerEvent _onChangeMonster = new(), _onLevelUp = new(), _onActiveEvolve = new();
    public SceneObject? firstMonsterCardSelectTutorial;
    public string levelTextFormat = "{0}", maxLevelTextFormat = "{0}";
    public UiMonsterCard? usedCard;
    public UiMonsterCard? selectedCard;
    public List<UiMonsterCard> uiMonsterCards = new();
    /// <summary>
    /// Shared by the tutorial, RefreshPanel and the card lock. It is a plain flag, not a count, so
    /// the last writer wins and UnLock also lifts a lock that another of them set.
    /// </summary>
    public bool closeLocked;
    public Action? onBack;

    bool closed;

    public HomeMonsterStage? SelectedStage => selectedCard?.MonsterStage;

    public MonsterController? SelectedMonster => SelectedStage?.MonsterInstance;

    /// <summary>
    /// A player whose scene object is gone counts as none, so callers need only a null check.
    /// </summary>
    static PlayerController? Player
    {
        get
        {
            var player = Vel.PlayInfo.player.controller;
            return player != null && !Scenes.IsGone(player) ? player : null;
        }
    }

    /// <summary>An inventory already on top is returned as it stands; else a new one is set up. None without a template.</summary>
    public static Popup_Inventory? Open(string source, int monsterType, Action? onBack)
    {
        if (GameManager.CurrentPopup is Popup_Inventory open) return open;
        return GameManager.OpenPopup<Popup_Inventory>()?.Setup(source, monsterType, onBack);
    }

    /// <summary>A negative type selects the player's current monster; type 0 is a monster like any other.</summary>
    public Popup_Inventory Setup(string source, int monsterType, Action? back)
    {
        onBack = back;
        HideBagPackButtonTutorial();
        // Game input stays off until Back turns it on again.
        Vel.PlayInfo.input.Allowed = false;
        State_Explore.isFirstTime = true;
        Vel.Profile.InventorySession += 1;
        Player?.DeActiveSelectorForSeconds(SelectorOffSeconds);
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StateMain, MixerBlendSeconds);
        Rateus.CheckJoy(() => UiShowHide.ShowAll(Xform));
        State_Explore.TimerIsActive = false;
        Vel.Analytics.Send.OpenPage(Page, source);
        Vel.Analytics.Send.FTUE_OpenInventory();

        if (backButton != null)
        {
            backButton.Clicked.ClearCode();
            backButton.Clicked.Add(OnBackPressed);
        }
        // The labels hold their format strings only until a preview writes to them or
        // HidePreviewPanel blanks them, so both formats are read before the tutorial or the first
        // selection below can do either.
        if (maxLevelText != null) maxLevelTextFormat = maxLevelText.Text;
        if (levelText != null) levelTextFormat = levelText.Text;

        levelUpPanel?.Setup(MonsterPowerUp, MonsterSpeedUp, MonsterHealthUp);
        rescuePanel?.Setup(MonsterRescue);
        evolve1Panel?.Setup(MonsterHatch, 0);
        evolve2Panel?.Setup(MonsterEvolve, 1);
        evolve3Panel?.Setup(MonsterEvolve, 2);

        monsterCardPlus?.Clicked.Add(OnMonsterPlusClicked);
        SetupCards();

        if (GameConditionsManager.HasNoMonster) SetSelectMonsterCardTutorial(true);
        else
        {
            SetSelectMonsterCardTutorial(false);
            DelayCall(FirstSelectDelay, () => SelectFirst(monsterType));
        }

        UiShowHide.ShowAll(Xform);
        // Returns the list to the position OnFrame last stored in the profile.
        if (scrollRect != null) scrollRect.VerticalPosition = Vel.Profile.VerticalScrollNormalizePosition;
        return this;
    }

    /// <summary>
    /// A negative type with no current monster ends at the first card, through the GetCard overload
    /// that takes a monster. A type of 0 or more without a card selects nothing: asking for 7 when
    /// no card has type 7 leaves usedCard null.
    /// </summary>
    void SelectFirst(int monsterType)
    {
        usedCard = monsterType < 0 ? GetCard(Player?.CurrentMonster) : GetCard(monsterType);
        usedCard?.Select();
    }

    void OnBackPressed()
    {
        // Reported before Back tests the lock, so a press on a locked popup is counted too.
        Vel.Analytics.Send.ButtonClicked("back", Page);
        Back();
    }

    /// <summary>One card per non-empty pedestal, deck members first, each group in pedestal order; the template card goes.</summary>
    public void SetupCards()
    {
        var home = Playground.EnvController?.HomeSection;
        if (home != null && monsterCardPrefab != null)
        {
            var deck = Vel.Profile.PlayerDeckSlots;
            // Walked twice, which puts deck members first without disturbing the order inside each
            // group. Pedestals of types 5, 2 and 9 with only 9 in the deck give cards 9, 5, 2.
            var available = home.AvailableMonsters;
            foreach (var stage in available)
                if (deck.Contains(stage.MonsterType)) AddCard(stage);
            foreach (var stage in available)
                if (!deck.Contains(stage.MonsterType)) AddCard(stage);
        }
        if (monsterCardPrefab != null)
        {
            // The cards are cloned from this template, so it can go only after both passes.
            // Clearing the field also means a further SetupCards call adds no cards.
            monsterCardPrefab.DestroyNow();
            monsterCardPrefab = null;
        }

        if (monsterCardPlus == null) return;
        if (Vel.Profile.IsShopActivated) monsterCardPlus.Xform.MoveToFirst();
        else monsterCardPlus.Owner.SetOwnActive(false);
    }

    void AddCard(HomeMonsterStage stage)
    {
        // SetupCards has already checked the template for null; another caller would have to do
        // the same.
        var card = monsterCardPrefab!.Clone<UiMonsterCard>();
        if (card == null) return;
        card.Owner.SetOwnActive(true);
        uiMonsterCards.Add(card.Setup(stage, OnSelectCard, OnDeselectCard));
    }

    /// <summary>For no monster the first card; else the card of the monster's type, or none.</summary>
    public UiMonsterCard? GetCard(MonsterController? monster)
    {
        if (monster == null) return uiMonsterCards.Count > 0 ? uiMonsterCards[0] : null;
        return GetCard(monster.Type);
    }

    /// <summary>
    /// A card without a stage or profile compares null with the type and so does not match. If
    /// several cards match, the first in the list is taken.
    /// </summary>
    public UiMonsterCard? GetCard(int monsterType) => uiMonsterCards.Find(c => c.MonsterStage?.MonsterProfile?.type == monsterType);

    public void OnSelectCard(UiMonsterCard card)
    {
        if (card == selectedCard) return;
        selectedCard?.Deselect();
        // Releases the tutorial lock and turns the panels back on, so it has to come before
        // RefreshPanel, which narrows them to one and may lock the popup again.
        SetSelectMonsterCardTutorial(false);
        selectedCard = card;
        Vel.Analytics.Send.ButtonClicked("monster_card_selected", "tab_monster");
        Lift(card.MonsterStage);
        card.MonsterStage?.Setup();
        RefreshPanel();
    }

    /// <summary>
    /// Puts the pedestal back and updates the image, but leaves selectedCard alone; OnSelectCard
    /// replaces it itself.
    /// </summary>
    public void OnDeselectCard(UiMonsterCard card)
    {
        HomeStagePreviewCamera.Deselect(card.MonsterStage);
        ShowPreviewImage();
    }

    void Lift(HomeMonsterStage? stage)
    {
        HomeStagePreviewCamera.Select(stage);
        ShowPreviewImage();
    }

    /// <summary>The image shows the preview camera's picture only while it draws, so no stale monster lingers.</summary>
    void ShowPreviewImage()
    {
        if (previewImage == null) return;
        previewImage.Texture = HomeStagePreviewCamera.LiveTexture;
        previewImage.Owner.SetOwnActive(previewImage.Texture != null);
    }

    /// <summary>The tutorial leaves only the list and its pointer, and locks the popup.</summary>
    public void SetSelectMonsterCardTutorial(bool active)
    {
        closeLocked = active;
        // The badges stand outside the panels it hides; until a card is picked they have nothing to show.
        if (active) HidePreviewPanel();
        firstMonsterCardSelectTutorial?.SetOwnActive(active);
        topPanel?.SetOwnActive(!active);
        // These calls switch the panel objects on or off. Which of the three is visible while they
        // are on is decided separately by ShowOnly.
        levelUpPanel?.Owner.SetOwnActive(!active);
        evolvePanelParent?.SetOwnActive(!active);
        rescuePanel?.Owner.SetOwnActive(!active);
        backButton?.Owner.SetOwnActive(!active);
    }

    /// <summary>
    /// Works from selectedCard alone, so it can be called again after a change to the monster, as
    /// level-ups and UnlockLater do. With no card or an empty stage it clears the preview and
    /// leaves the panels as they were.
    /// </summary>
    public void RefreshPanel()
    {
        var card = selectedCard;
        card?.UpdateVisual();
        var stage = card?.MonsterStage;
        Preview(stage);

        if (GameConditionsManager.HasNoMonster && GameConditionsManager.IsTutorial_FirstBattle)
        {
            backButton?.Owner.SetOwnActive(false);
            // The other branch shows the button again but does not clear closeLocked; that is left
            // to UnLock and to the end of the card tutorial.
            closeLocked = true;
        }
        else backButton?.Owner.SetOwnActive(true);

        if (stage == null || stage.IsEmpty) return;
        if (stage.IsEgg)
        {
            ShowOnly(evolve: true);
            // With fewer than two monsters in the profile the two later panels get Disable, from
            // two on NotReady.
            var evolveState = Vel.Profile.Monsters.Count < 2 ? UiMonsterEvolve.PanelState.Disable : UiMonsterEvolve.PanelState.NotReady;
            evolve1Panel?.UpdatePanel(UiMonsterEvolve.PanelState.Unknown, stage);
            evolve2Panel?.UpdatePanel(evolveState, stage);
            evolve3Panel?.UpdatePanel(evolveState, stage);
            return;
        }

        var monster = stage.MonsterInstance;
        if (monster == null) return;
        if (monster.IsDead)
        {
            ShowOnly(rescue: true);
            rescuePanel?.UpdatePanel(stage);
        }
        else if (monster.IsInEvolveLevel && monster.EvolveLevel is 1 or 2)
        {
            ShowOnly(evolve: true);
            // Evolve level 1 gives the three panels Finished, Unknown, NotReady; level 2 gives
            // Finished, Finished, Unknown. A monster at the top of any other evolve level falls to
            // the level-up branch.
            bool fromFirst = monster.EvolveLevel == 1;
            evolve1Panel?.UpdatePanel(UiMonsterEvolve.PanelState.Finished, stage);
            evolve2Panel?.UpdatePanel(fromFirst ? UiMonsterEvolve.PanelState.Unknown : UiMonsterEvolve.PanelState.Finished, stage);
            evolve3Panel?.UpdatePanel(fromFirst ? UiMonsterEvolve.PanelState.NotReady : UiMonsterEvolve.PanelState.Unknown, stage);
        }
        else
        {
            ShowOnly(levelUp: true);
            levelUpPanel?.UpdatePanel(monster);
        }
    }

    void ShowOnly(bool evolve = false, bool rescue = false, bool levelUp = false)
    {
        if (evolvePanelParent != null) UiShowHide.SetVisible(evolvePanelParent.Xform, evolve);
        levelUpPanel?.SetVisible(levelUp);
        rescuePanel?.SetVisible(rescue);
    }

    /// <summary>
    /// An empty stage or an egg has no level to show, so the badges, labels and slider are cleared
    /// instead.
    /// </summary>
    public void Preview(HomeMonsterStage? stage)
    {
        if (stage == null || stage.IsEmpty || stage.IsEgg)
        {
            HidePreviewPanel();
            return;
        }
        var monster = stage.MonsterInstance;
        monster?.Owner.SetOwnActive(true);
        _onChangeMonster.Raise();
        if (monsterName != null) monsterName.Text = (stage.MonsterPrefab?.TypeName ?? "").ToUpperInvariant();
        if (monster == null) return;

        healBadge?.Owner.SetOwnActive(true);
        magicBadge?.Owner.SetOwnActive(true);
        specialBadge?.Owner.SetOwnActive(true);
        int level = monster.Level;
        specialBadge?.UpdateBadge(false, EconomyUtils.SpecialAttackUnlockLevel);
        // The comparison is strict: a monster exactly at the unlock level already passes false.
        healBadge?.UpdateBadge(level < EconomyUtils.HealUnlockLevel, EconomyUtils.HealUnlockLevel);
        magicBadge?.UpdateBadge(level < EconomyUtils.MagicAttackUnlockLevel, EconomyUtils.MagicAttackUnlockLevel);

        if (levelText != null) levelText.Text = string.Format(levelTextFormat, level);
        if (maxLevelText != null) maxLevelText.Text = string.Format(maxLevelTextFormat, EconomyUtils.GetMonsterMaxLevel(monster.EvolveLevel));
        if (levelSlider != null)
        {
            levelSlider.Owner.SetOwnActive(true);
            // The level at which the current stage began: the initial level for the first stage,
            // afterwards the maximum of the stage before. At evolve level 2 that is the maximum of
            // level 1.
            int stageBase = monster.EvolveLevel <= 1 ? EconomyUtils.MonsterInitialLevel : EconomyUtils.GetMonsterMaxLevel(monster.EvolveLevel - 1);
            // The share of the stage's 30 levels already gained: 15 levels above the base fill 15
            // / 30 = 0.5. Without the float cast the integer division would give 0 until the stage
            // was complete.
            levelSlider.FillAmount = (level - stageBase) / (float)LevelsPerStage;
        }
        // Raised each time a living or dead monster is previewed, a plain card selection included,
        // so listeners cannot take it as proof that a level was gained.
        _onLevelUp.Raise();
        if (monster.IsInEvolveLevel) _onActiveEvolve.Raise();
    }

    public void HidePreviewPanel()
    {
        healBadge?.Owner.SetOwnActive(false);
        magicBadge?.Owner.SetOwnActive(false);
        specialBadge?.Owner.SetOwnActive(false);
        levelSlider?.Owner.SetOwnActive(false);
        if (monsterName != null) monsterName.Text = "";
        if (levelText != null) levelText.Text = "";
        if (maxLevelText != null) maxLevelText.Text = "";
    }

    public void HideBagPackButtonTutorial() => UiController.GetUiElementByType<UiInventoryButton>()?.HideTutorial();

    public void OnMonsterPlusClicked()
    {
        Vel.Analytics.Send.ButtonClicked("monster_plus", Page);
        Popup_Shop.Open(ShopCategoryTarget.DailyPackages, "inventory_popup_plus", false, () => Log.Info("Shop Closed."));
    }

    public void MonsterPowerUp() => LevelUp(static (p, m, done) => p.Monster_LevelUp_Power(m, done));

    public void MonsterSpeedUp() => LevelUp(static (p, m, done) => p.Monster_LevelUp_Speed(m, done));

    public void MonsterHealthUp() => LevelUp(static (p, m, done) => p.Monster_LevelUp_Health(m, done));

    /// <summary>
    /// Common path of the three level-up buttons; without a player or a selected monster it does
    /// nothing. RefreshPanel is passed as the completion callback, so a monster that has just
    /// reached the top of its stage moves on to the evolve panels. The cards are not locked here.
    /// </summary>
    void LevelUp(Action<PlayerController, MonsterController, Action> step)
    {
        var player = Player;
        var monster = SelectedMonster;
        if (player == null || monster == null) return;
        step(player, monster, RefreshPanel);
    }

    /// <summary>
    /// A null result from Monster_Hatch tells RunLocked that nothing started. The callback uses the
    /// captured stage, not the selection, so it records and lifts the pedestal that was hatched.
    /// </summary>
    public void MonsterHatch() => RunLocked("hatch", (player, stage, _) =>
        player.Monster_Hatch(stage.MonsterType, null, () => UnlockLater(() =>
        {
            Vel.Profile.LastUsedMonsterType = stage.MonsterType;
            Lift(stage);
        })) != null);

    /// <summary>
    /// Needs a monster instance as well as a stage; a missing one, or a null from Monster_Evolve,
    /// counts as not started.
    /// </summary>
    public void MonsterEvolve() => RunLocked("evolve", (player, stage, monster) =>
        monster != null && player.Monster_Evolve(monster, null, _ => UnlockLater(() => Lift(stage))) != null);

    public void MonsterRescue() => RunLocked("rescue", (player, _, monster) =>
    {
        if (monster == null) return false;
        // The result of this call is not read: with a monster present the step counts as started,
        // and unlocking rests on the callback. The rescue count goes up there too, not when the
        // button is pressed.
        player.Monster_Rescue(monster, () =>
        {
            Vel.Profile.RescueCount += 1;
            UnlockLater(null);
        });
        return true;
    });

    /// <summary>
    /// Locks the list for the step, which says whether it started; one that cannot start (no
    /// player, pedestal or monster) unlocks at once rather than leaving the popup locked for good.
    /// </summary>
    void RunLocked(string action, Func<PlayerController, HomeMonsterStage, MonsterController?, bool> step)
    {
        var player = Player;
        var stage = SelectedStage;
        if (player == null || stage == null)
        {
            Log.Warn("The inventory has no player or pedestal to " + action);
            return;
        }
        // Locked before the step begins, so the list is already held when the step runs. A step
        // that reports false is undone on the next line; one that reports true leaves the
        // unlocking to its UnlockLater callback.
        Lock(0);
        if (!step(player, stage, SelectedMonster)) UnLock(0);
    }

    /// <summary>
    /// After 0.2 seconds it unlocks, refreshes and then runs the caller's extra action, which may
    /// be null. The unlock must precede the refresh: RefreshPanel can set closeLocked for the first
    /// battle, and unlocking afterwards would clear it.
    /// </summary>
    void UnlockLater(Action? then) => DelayCall(UnlockDelay, () =>
    {
        UnLock(0);
        RefreshPanel();
        then?.Invoke();
    });

    public void Lock(int start) => SetCardsLocked(start, true);

    public void UnLock(int start) => SetCardsLocked(start, false);

    /// <summary>
    /// Cards before start keep their state, so with five cards and start 2 the cards at 2, 3 and 4
    /// change. A negative start counts as 0, and a start past the end touches no card. closeLocked
    /// follows in each case, even when no card changed.
    /// </summary>
    void SetCardsLocked(int start, bool locked)
    {
        for (int i = Math.Max(0, start); i < uiMonsterCards.Count; i++)
        {
            if (locked) uiMonsterCards[i].Lock();
            else uiMonsterCards[i].UnLock();
        }
        closeLocked = locked;
    }

    public void Active() => Owner.SetOwnActive(true);

    public void DeActive() => Owner.SetOwnActive(false);

    /// <summary>
    /// Adds the frame's time to the profile's total for this popup and stores the scroll position,
    /// so no separate save is needed on closing.
    /// </summary>
    protected override void OnFrame()
    {
        Vel.Profile.MonsterPopupTime += Clock.Delta;
        if (scrollRect != null) Vel.Profile.VerticalScrollNormalizePosition = scrollRect.VerticalPosition;
    }

    public override float PreClose()
    {
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }

    public override void Back()
    {
        if (closeLocked || closed) return;
        // Set before the calls below, so a second Back, even one made from onBack, returns at the
        // check above and the closing steps run once.
        closed = true;
        selectedCard?.Deselect();
        State_Explore.TimerIsActive = false;
        UiController.GetUiElementByType<State_Explore>()?.SetupAsBackFromHome();
        UiController.GetUiElementByType<Popup_PreBattleCampaign>()?.Setup("");
        Vel.PlayInfo.input.Allowed = true;
        // The opener's callback runs once the pedestal is put back and input is on again, but
        // before base.Back.
        MonoEx.SafeInvoke(onBack);
        base.Back();
    }
}
