/*
 * Fills the race slots from the run's deck and keeps currentRace, the slot whose monster the
 * player is using. Setup has to come first: it hands each slot its stage and OnMonsterClicked,
 * then calls SetCurrentItem, which later taps reach too. A tap goes from the slot's button to
 * OnMonsterClicked, which either switches the current monster or opens the inventory. The change
 * button opens the deck popup, whose callback runs Setup again to read the deck afresh.
 */
using System;
using Platform;
using Tessark;

namespace Critterholm.Deck;

/// <summary>
/// The deck bar: one slot per race (Leaf, Wing, Claw, Skull) from the run's deck. A slot's alive
/// monster becomes the player's current monster when tapped; an egg or a dead monster opens the
/// inventory on it. The change button opens the deck popup, hiding the bar until it closes.
/// </summary>
public class UiDeck : Base
{
    public CanvasButton? changeButton;
    public UiDeckRaceItem? leafDeckItem, wingDeckItem, clawDeckItem, skullDeckItem;
    public SceneObject? changeDeckTutorial;
    public SceneObject? leafTutorialPanel, wingTutorialPanel, clawTutorialPanel, skullTutorialPanel;
    public Action? onChangeActiveMonster, onOpenInventory;
    public MonsterRace currentRace;

    string place = "";

    public HomeMonsterStage? CurrentStage => Item(currentRace)?.Stage;

    static PlayerController? Player
    {
        get
        {
            var player = Vel.PlayInfo.player.controller;
            return player != null && !Scenes.IsGone(player) ? player : null;
        }
    }

    UiDeckRaceItem? Item(MonsterRace race) => race switch
    {
        MonsterRace.Leaf => leafDeckItem,
        MonsterRace.Wing => wingDeckItem,
        MonsterRace.Claw => clawDeckItem,
        MonsterRace.Skull => skullDeckItem,
        _ => null,
    };

    SceneObject? TutorialPanel(MonsterRace race) => race switch
    {
        MonsterRace.Leaf => leafTutorialPanel,
        MonsterRace.Wing => wingTutorialPanel,
        MonsterRace.Claw => clawTutorialPanel,
        MonsterRace.Skull => skullTutorialPanel,
        _ => null,
    };

    /// <summary>The current slot is chosen before the callbacks are replaced, so its notice goes to the previous set-up's callback.</summary>
    public UiDeck Setup(string place, Action? onChangeActiveMonster, bool refreshChangeButton, Action? onOpenInventory)
    {
        this.place = place;
        var deck = Vel.PlayInfo.player.MonstersDeck;
        for (int slot = 0; slot < Vel.Info.Player.DeckSlots; slot++)
        {
            // The slot index doubles as the race's numeric value, so the deck needs an entry at
            // each race's own index. A value outside the four races makes Item return null, and
            // that slot is passed over.
            var race = (MonsterRace)slot;
            var item = Item(race);
            item?.Setup(deck[slot], OnMonsterClicked, place);
            item?.SetRace(race);
        }
        // With no player or no current monster the bar falls back to Leaf, whether or not that
        // slot holds anything.
        SetCurrentItem(Player?.CurrentMonster?.Race ?? MonsterRace.Leaf);
        if (changeButton != null)
        {
            changeButton.Clicked.ClearCode();
            changeButton.Clicked.Add(OnChangeClicked);
        }
        this.onChangeActiveMonster = onChangeActiveMonster;
        this.onOpenInventory = onOpenInventory;
        // False leaves the button as it was, shown or hidden.
        if (refreshChangeButton) RefreshChangeButton();
        return this;
    }

    /// <summary>
    /// The old slot's monster goes home first, while currentRace still points at it; only then do
    /// the mark and the player's monster change. Choosing the race that is already current runs the
    /// same steps, so its monster is sent home and then set exploring again.
    /// </summary>
    public void SetCurrentItem(MonsterRace race)
    {
        var previous = CurrentStage;
        if (previous?.MonsterInstance is { } shown) ReturnHome(previous, shown);

        currentRace = race;
        for (int slot = 0; slot < Vel.Info.Player.DeckSlots; slot++) Item((MonsterRace)slot)?.SetActive(slot == (int)race);
        TutorialPanel(race)?.SetOwnActive(false);

        var stage = CurrentStage;
        if (stage == null) return;
        Vel.Analytics.Send.DeckEquip(stage.MonsterType);
        // An empty slot or an egg leaves the player's current monster unchanged, yet the callback
        // below still runs.
        if (!stage.IsEmpty && !stage.IsEgg && stage.MonsterInstance is { } monster && Player is { } player)
        {
            player.CurrentMonster = monster;
            player.State_Explore(monster);
        }
        onChangeActiveMonster?.Invoke();
    }

    /// <summary>The pedestal leaves the preview stage and its monster stands still on it again.</summary>
    internal static void ReturnHome(HomeMonsterStage stage, MonsterController monster)
    {
        HomeStagePreviewCamera.Deselect(stage);
        monster.State_Preview();
        Playground.EnvController?.HomeSection?.GetStageByMonsterType(monster.Type)?.ResetTransform();
    }

    public void OnMonsterClicked(HomeMonsterStage? stage)
    {
        if (stage == null || stage.IsEmpty) return;
        var monster = stage.MonsterInstance;
        if (!stage.IsEgg)
        {
            if (monster == null) return;
            if (!monster.IsDead)
            {
                SetCurrentItem(monster.Race);
                return;
            }
        }
        // Reached by an egg or a dead monster. The type is taken from the stage because an egg's
        // monster instance has not been checked for null.
        onOpenInventory?.Invoke();
        Popup_Inventory.Open("deck", stage.MonsterType, null);
    }

    void OnChangeClicked()
    {
        HideChangeButton();
        changeDeckTutorial?.SetOwnActive(false);
        UiShowHide.HideAll(Xform);
        GameManager.OpenPopup<Popup_Deck>()?.Setup(place, () =>
        {
            Setup(place, null, true, null);
            // Setup has just refreshed the button by the monster count and may have hidden it;
            // this shows it whatever the count.
            ShowChangeButton();
            UiShowHide.ShowAll(Xform);
        });
    }

    /// <summary>Shown when some race has two or more monsters, eggs included.</summary>
    public void RefreshChangeButton()
    {
        // Comparing with true makes a missing environment or home section count as no second
        // monster, which hides the button.
        if (Playground.EnvController?.HomeSection?.HasTowMonsterInOneRace == true) ShowChangeButton();
        else HideChangeButton();
    }

    public void ShowChangeButton() => changeButton?.Owner.SetOwnActive(true);

    public void HideChangeButton() => changeButton?.Owner.SetOwnActive(false);

    public void ShowTutorialChangeButton() => changeDeckTutorial?.SetOwnActive(true);

    public void ShowTutorial(MonsterRace race) => TutorialPanel(race)?.SetOwnActive(true);

    /// <summary>
    /// Marks or unmarks the slots together, where SetCurrentItem leaves one marked; currentRace is
    /// not touched.
    /// </summary>
    public void SetActivePanel(bool active)
    {
        for (int slot = 0; slot < Vel.Info.Player.DeckSlots; slot++) Item((MonsterRace)slot)?.SetActive(active);
    }
}
