/*
 * Tests the deck bar, which holds one monster slot per race, and the popup that changes a slot's
 * monster. Each test adds monsters through InventoryFixture, puts some in the deck with
 * PlayInfo.UpdateDeck, and only then sets up the bar, which reads that state. Results are checked
 * in three places that must agree: the bar's views, the player's deck and the profile's saved
 * slots. Analytics lines in the host's log show which taps and equips were reported.
 */
using System.Linq;
using Critterholm.Deck;
using Platform;
using Platform.Testing;
using Tessark;
using Vel;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class DeckTests
{
    static UiDeck Bar() => DeckTemplates.Bar(GameManager.Canvas!.Xform, System.Numerics.Vector2.Zero);

    /// <summary>
    /// The spaces around the event name stop longer names that contain it from being counted.
    /// </summary>
    static int Equips(HeadlessHost h) => h.Log.Lines.Count(l => l.Message.StartsWith("[Analytics] LogEvent") && l.Message.Contains(" deck_equip "));

    [Theory]
    [InlineData(false, MonsterRace.Leaf, 1)]
    [InlineData(true, MonsterRace.Claw, 9)]
    public void The_bar_makes_the_current_monster_s_race_current_and_each_set_up_equips_once(bool clawIsCurrent, MonsterRace race, int type)
    {
        var f = new InventoryFixture();
        using var h = f.h;
        var leaf = f.Own(1, 1, 3);
        var claw = f.Own(9, 1, 3);
        PlayInfo.UpdateDeck(MonsterRace.Leaf, leaf);
        PlayInfo.UpdateDeck(MonsterRace.Claw, claw);
        // Without a current monster the bar is expected to fall back to the leaf slot, hence type
        // 1 in the first row.
        f.player.CurrentMonster = clawIsCurrent ? claw.MonsterInstance : null;
        var bar = Bar();
        int changes = 0;

        // The callback isn't run by the Setup that receives it. It runs once during the second
        // Setup, even though that call passes null, so the count goes from 0 to 1.
        bar.Setup("test", () => changes++, true, null);
        Assert.Equal(0, changes);
        bar.Setup("test", null, true, null);

        Assert.Equal(race, bar.currentRace);
        Assert.Equal(type, bar.CurrentStage!.MonsterType);
        Assert.Same(bar.CurrentStage.MonsterInstance, f.player.CurrentMonster);
        Assert.True(bar.clawDeckItem!.activePanel!.OwnActive == clawIsCurrent);
        // Two Setup calls give two equip events, one each, although the monster stays the same.
        Assert.Equal(2, Equips(h));
        Assert.Equal(1, changes);
        Assert.Equal("3", bar.leafDeckItem!.monsterLevel!.Text);
        // No wing monster was put in the deck, so that slot's icon is off.
        Assert.False(bar.wingDeckItem!.monsterIcon!.Enabled);
    }

    [Theory]
    [InlineData(new[] { 1, 5, 9, 13 }, false)]
    [InlineData(new[] { 1, 5, 6 }, true)]
    public void The_change_button_shows_only_when_a_race_has_two_monsters(int[] types, bool shown)
    {
        var f = new InventoryFixture();
        using var h = f.h;
        // Types 1, 5, 9 and 13 each belong to a different race, so there is nothing to swap. Types
        // 5 and 6 share the wing race, and 6 is added at stage 0, so an egg counts as the second
        // monster.
        foreach (int type in types) f.Own(type, type == 6 ? 0 : 1, 3, eggs: 1);

        var bar = Bar().Setup("state_explore", null, true, null);

        Assert.Equal(shown, bar.changeButton!.Owner.OwnActive);
    }

    [Fact]
    public void Tapping_an_egg_slot_opens_the_inventory_on_that_egg_from_the_deck()
    {
        var f = new InventoryFixture();
        using var h = f.h;
        f.Own(1, 1, 3);
        var egg = f.Own(4, 0, eggs: 1);
        PlayInfo.UpdateDeck(MonsterRace.Wing, egg);
        var bar = Bar().Setup("state_explore", null, true, null);

        bar.wingDeckItem!.button!.Press();
        // The inventory makes its first selection after a short delay, so the selected card can't
        // be read right after the press.
        h.RunFor(0.3);

        var inventory = Assert.IsType<Popup_Inventory>(GameManager.CurrentPopup);
        Assert.Equal(4, inventory.selectedCard!.MonsterStage!.MonsterType);
        Assert.Contains("\"source\":\"deck\"", State.StateFixture.LastEvent(h, "UI_open_page"));
        // The deck's own tap must be the first button event logged.
        Assert.Equal("deck_wing_item", PopupBoot.Buttons(h)[0]);
    }

    [Fact]
    public void The_popup_lists_races_with_two_monsters_and_a_choice_fills_that_race_s_slot_and_the_profile_only()
    {
        var f = new InventoryFixture();
        using var h = f.h;
        var leaf = f.Own(0, 1, 3);
        var wingA = f.Own(4, 1, 3);
        var wingB = f.Own(6, 1, 5);
        // Types 0 and 8 are each alone in their race, so their lists stay hidden and only the two
        // wings are offered.
        f.Own(8, 1, 3);
        PlayInfo.UpdateDeck(MonsterRace.Leaf, leaf);
        PlayInfo.UpdateDeck(MonsterRace.Wing, wingA);
        f.player.CurrentMonster = leaf.MonsterInstance;
        var bar = Bar().Setup("state_explore", null, true, null);

        bar.changeButton!.Press();
        var popup = Assert.IsType<Popup_Deck>(GameManager.CurrentPopup);
        // One second lets the show and hide animations settle: the popup takes pointers and the
        // bar behind it doesn't.
        h.RunFor(1);

        Assert.True(InventoryFixture.Shown(popup.backButton!.Owner.GetInParents<UiShowHide>()));
        Assert.False(InventoryFixture.Shown(bar));

        Assert.False(popup.raceAList!.Owner.OwnActive);
        Assert.False(popup.raceCList!.Owner.OwnActive);
        var wings = popup.uiDeckRaceListItems;
        Assert.Equal(new[] { 4, 6 }, wings.Select(i => i.stage!.MonsterType));
        Assert.Equal(new[] { true, false }, wings.Select(i => i.activePanel!.OwnActive));
        Assert.False(PlayInfo.input.Allowed);

        wings[1].button!.Press();

        Assert.Same(wingB, PlayInfo.player.MonstersDeck[(int)MonsterRace.Wing]);
        // Slots are indexed by race and hold types. Type 0 is a real monster, so -1 marks an empty
        // slot; type 8 is owned but was never put in the deck, so its slot stays -1.
        Assert.Equal(new[] { 0, 6, -1, -1 }, Profile.PlayerDeckSlots);
        // The player is using the leaf monster, so changing the wing slot must not replace it.
        Assert.Same(leaf.MonsterInstance, f.player.CurrentMonster);
        Assert.Equal(new[] { false, true }, wings.Select(i => i.activePanel!.OwnActive));

        popup.backButton.Press();
        h.RunFor(1);
        Assert.Null(GameManager.CurrentPopup);
        Assert.True(PlayInfo.input.Allowed);
        Assert.True(bar.changeButton.Owner.OwnActive);
        // After the popup closes, the bar shows the new wing without another Setup from the test.
        Assert.Same(wingB, bar.wingDeckItem!.Stage);
        Assert.True(InventoryFixture.Shown(bar));
    }
}
