/*
 * Tests the inventory popup: which cards it lists, which one it selects, and which panel the
 * selected monster gets. Monsters are added through InventoryFixture before the popup opens,
 * because the cards are built from them. The first selection comes shortly after opening, and
 * hatching and evolving take about two seconds, so tests run the host on before reading results.
 * During those actions closeLocked holds the popup open, and several tests check both when it is
 * set and when it is released.
 */
using System.Collections.Generic;
using Platform;
using Tessark;
using Vel;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class InventoryPopupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_owned_type_has_a_card_deck_members_first_and_the_plus_card_leads_only_with_the_shop_on(bool shopOn)
    {
        var f = new InventoryFixture();
        using var h = f.h;
        Profile.IsShopActivated = shopOn;
        f.Own(5, 0, eggs: 2);
        f.Own(0, 1, 4);
        f.Own(9, 1, 7);
        f.Own(2, 2, 40);
        // The slots name types 2 and 9, so those cards come first. Within each group the expected
        // order is that in which the monsters were added, not slot order: 9 then 2, followed by 5
        // then 0.
        Profile.PlayerDeckSlots = [2, -1, 9, -1];

        var popup = f.Open();

        Assert.Equal(new[] { 9, 2, 5, 0 }, InventoryFixture.CardTypes(popup));
        Assert.Null(popup.monsterCardPrefab);
        var plus = popup.monsterCardPlus!;
        Assert.Equal(shopOn, plus.Owner.OwnActive);
        // The plus card's place is checked only with the shop on, since otherwise it is inactive.
        if (shopOn) Assert.Equal(0, plus.Xform.SiblingIndex);
        var egg = popup.GetCard(5)!;
        Assert.Equal("???", egg.levelText!.Text);
        Assert.Equal("x2", egg.eggCountText!.Text);
        Assert.Equal("7", popup.GetCard(9)!.levelText!.Text);
    }

    /// <summary>
    /// An asked type of -1 means none was asked for, so the current monster is selected, or the
    /// first card when there is no current one. Type 0 must not be mistaken for "none". Type 7
    /// isn't owned, and it leaves nothing selected rather than falling back to the current monster.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(9, 2, 9)]
    [InlineData(-1, 2, 2)]
    [InlineData(-1, -1, 9)]
    [InlineData(7, 2, -1)]
    public void Opening_selects_the_asked_type_or_else_the_current_monster_and_type_0_is_a_type(int asked, int current, int selected)
    {
        var f = new InventoryFixture();
        using var h = f.h;
        f.Own(9, 1, 3);
        f.Own(0, 1, 3);
        var two = f.Own(2, 1, 3);
        f.player.CurrentMonster = current == 2 ? two.MonsterInstance : null;

        var popup = Popup_Inventory.Open("test", asked, null)!;
        // One step is too early for the delayed selection; 0.2 s later it has been made.
        h.Step();
        Assert.Null(popup.selectedCard);
        h.RunFor(0.2);

        // A missing selection becomes -1, which can't clash with type 0.
        Assert.Equal(selected, popup.selectedCard?.MonsterStage!.MonsterType ?? -1);
        Assert.Same(popup.selectedCard, popup.usedCard);
        Assert.False(popup.closeLocked);
    }

    /// <summary>
    /// The level caps are 30, 60 and 90 for stages 1, 2 and 3. A monster at its cap gets the evolve
    /// panel, so level 30 at stage 1 evolves while 29 still levels up. At stage 3 there is nothing
    /// to evolve into, so level 90 keeps the level-up panel. A dead monster gets the rescue panel.
    /// </summary>
    public static TheoryData<string, int, int, bool, int, string> Panels => new()
    {
        // name, stage, level, dead, other entries, expected: the shown panel and the three evolve states
        { "egg alone", 0, 0, false, 0, "evolve Unknown Disable Disable" },
        { "egg among others", 0, 0, false, 1, "evolve Unknown NotReady NotReady" },
        { "dead", 1, 12, true, 0, "rescue" },
        { "top of stage 1", 1, 30, false, 0, "evolve Finished Unknown NotReady" },
        { "top of stage 2", 2, 60, false, 0, "evolve Finished Finished Unknown" },
        { "stage 1 below its top", 1, 29, false, 0, "levelUp" },
        { "top of the last stage", 3, 90, false, 0, "levelUp" },
    };

    /// <summary>The state an evolve panel shows, read from which of its views is on.</summary>
    static string Look(UiMonsterEvolve panel)
    {
        // A view that is null counts as off.
        static bool On(SceneObject? view) => view?.OwnActive == true;
        if (On(panel.notReadyPanel)) return "NotReady";
        if (On(panel.finishedPanel)) return "Finished";
        // Start, in progress and ready all read as Unknown, so the table doesn't tell these three
        // apart.
        if (On(panel.startPanel) || On(panel.inProgressPanel) || On(panel.readyPanel)) return "Unknown";
        return "Disable";
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_selected_monster_s_state_chooses_its_panel(string name, int stage, int level, bool dead, int others, string expected)
    {
        var f = new InventoryFixture();
        using var h = f.h;
        // The name only labels the row and has no effect on the test.
        Assert.NotNull(name);
        Config.TutorialConfig.enabled = false;
        f.Own(6, stage, level, dead);
        // Types from 12 up never clash with type 6, the one under test.
        for (int i = 0; i < others; i++) f.Own(12 + i, 1, 3);

        var popup = f.Open(6);
        // A lone egg opens on the first-card pointer, with nothing selected.
        popup.GetCard(6)!.Select();
        // InView needs full alpha, so the fades must be over before the panels are read.
        h.RunFor(1.5);

        // Every panel in view is collected, so the comparison also fails when a second one is
        // showing.
        var shown = new List<string>();
        if (InventoryFixture.InView(popup.evolvePanelParent))
            shown.Add($"evolve {Look(popup.evolve1Panel!)} {Look(popup.evolve2Panel!)} {Look(popup.evolve3Panel!)}");
        if (InventoryFixture.InView(popup.rescuePanel)) shown.Add("rescue");
        if (InventoryFixture.InView(popup.levelUpPanel)) shown.Add("levelUp");
        Assert.Equal(new[] { expected }, shown);
        Assert.True(popup.backButton!.Owner.OwnActive);
    }

    [Fact]
    public void The_preview_shows_name_level_stage_cap_bar_and_unlocked_badges()
    {
        var f = new InventoryFixture();
        using var h = f.h;
        var stage = f.Own(4, 2, 45);

        var popup = f.Open(4);

        Assert.Equal(stage.MonsterPrefab!.TypeName.ToUpperInvariant(), popup.monsterName!.Text);
        Assert.Equal("45", popup.levelText!.Text);
        Assert.Equal("60", popup.maxLevelText!.Text);
        // The bar runs from the previous stage's cap to this one's: (45 - 30) / (60 - 30) = 0.5.
        // Measured from zero it would be 45 / 60 = 0.75.
        Assert.Equal(0.5f, popup.levelSlider!.FillAmount, 3);
        // The lock is taken to be the badge's last child, so adding a child after it would break
        // this check.
        bool Locked(UiMonsterBadge b) => b.Xform.GetChild(b.Xform.ChildCount - 1).Owner.OwnActive;
        Assert.False(Locked(popup.healBadge!));
        Assert.True(Locked(popup.magicBadge!));
        Assert.Equal("Lv " + Economy.EconomyUtils.MagicAttackUnlockLevel, popup.magicBadge!.unlockLevelText!.Text);
    }

    [Fact]
    public void An_evolve_locks_cards_and_back_until_0_2_s_after_it_is_done_then_back_closes_once()
    {
        var f = new InventoryFixture();
        using var h = f.h;
        // Level 30 is the cap of stage 1, which makes this monster ready to evolve.
        f.Own(1, 1, 30, eggs: 5);
        f.Own(3, 1, 3);
        int backs = 0;
        var popup = f.Open(1, () => backs++);

        popup.MonsterEvolve();
        // Back is pressed while the evolve is running, and the popup must stay on top.
        h.Input.Tap(Key.Escape);
        h.Step();

        Assert.Same(popup, GameManager.CurrentPopup);
        Assert.All(popup.uiMonsterCards, c => Assert.False(c.button!.Interactable));
        // These two waits bracket the release: still locked just after 2.1 s, free 0.2 s later.
        h.RunFor(2.1);
        Assert.True(popup.closeLocked);
        h.RunFor(0.2);
        Assert.False(popup.closeLocked);
        Assert.All(popup.uiMonsterCards, c => Assert.True(c.button!.Interactable));
        Assert.Equal(2, popup.SelectedMonster!.EvolveLevel);
        // The same level 30 is now below the stage 2 cap of 60, so the level-up panel takes over.
        Assert.Equal("levelUp", InventoryFixture.Shown(popup.levelUpPanel) ? "levelUp" : "other");

        // Two close requests come in the same frame, and the callback must still run only once.
        popup.backButton!.Press();
        popup.Back();
        h.Step();
        Assert.Null(GameManager.CurrentPopup);
        Assert.Equal(1, backs);
        Assert.True(PlayInfo.input.Allowed);
    }

    [Fact]
    public void A_hatch_locks_until_0_2_s_after_it_and_a_rescue_counts_once()
    {
        var f = new InventoryFixture();
        using var h = f.h;
        f.Own(8, 0, eggs: 1);
        // The dead monster is there from the start, so the rescue below uses the same popup after
        // the hatch has released its lock.
        f.Own(10, 1, 9, dead: true);
        var popup = f.Open(8);

        popup.MonsterHatch();
        // The egg opens after its two seconds; the list stays locked a fifth of a second more.
        h.RunFor(2.1);
        Assert.True(popup.closeLocked);
        h.RunFor(0.2);
        Assert.False(popup.closeLocked);
        // Hatching moves the egg's profile from stage 0 to 1 and makes it the last used monster.
        Assert.Equal(1, Profile.Monster.GetMonsterProfileByType(8)!.evolveLevel);
        Assert.Equal(8, Profile.LastUsedMonsterType);
        Assert.True(InventoryFixture.Shown(popup.levelUpPanel));

        popup.GetCard(10)!.Select();
        h.RunFor(0.5);
        Assert.True(InventoryFixture.Shown(popup.rescuePanel));
        popup.MonsterRescue();
        h.RunFor(0.25);
        Assert.Equal(1, Profile.RescueCount);
        Assert.False(popup.SelectedMonster!.IsDead);
        Assert.False(popup.closeLocked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_only_eggs_the_pointer_asks_for_a_card_and_the_first_battle_tutorial_keeps_back_hidden(bool firstBattleTutorial)
    {
        var f = new InventoryFixture();
        using var h = f.h;
        // Set before the popup opens, since it decides whether back returns after the first pick.
        Config.TutorialConfig.enabled = firstBattleTutorial;
        f.Own(0, 0, eggs: 1);

        var popup = f.Open(0);

        // Type 0 was asked for, but with only eggs owned nothing is selected until the player taps
        // a card.
        Assert.Null(popup.selectedCard);
        Assert.True(popup.firstMonsterCardSelectTutorial!.OwnActive);
        Assert.False(popup.backButton!.Owner.OwnActive);
        Assert.False(popup.topPanel!.OwnActive);
        Assert.False(popup.healBadge!.Owner.OwnActive, "a badge shows before a card is picked");
        Assert.True(popup.closeLocked);

        popup.uiMonsterCards[0].Select();
        h.RunFor(0.5);

        Assert.False(popup.firstMonsterCardSelectTutorial.OwnActive);
        Assert.True(InventoryFixture.Shown(popup.evolvePanelParent));
        // The pick always removes the pointer, but only without the tutorial does it also bring
        // back the button and release the lock.
        Assert.Equal(!firstBattleTutorial, popup.backButton.Owner.OwnActive);
        Assert.Equal(firstBattleTutorial, popup.closeLocked);
    }

    [Fact]
    public void The_preview_image_shows_the_camera_s_picture_only_while_a_pedestal_is_lifted()
    {
        var f = new InventoryFixture();
        using var h = f.h;
        // The test builds its own preview rig and does so before opening the popup whose image
        // shows the camera's picture.
        var camera = HomeArea.BuildPreviewRig(null, new System.Numerics.Vector3(0, -100, 0)).previewCamera!;
        f.Own(0, 0, eggs: 1);

        var popup = f.Open(0);
        var image = popup.previewImage!;
        // The target keeps its last picture; nothing shows before a card is picked.
        Assert.False(image.Owner.OwnActive);

        popup.uiMonsterCards[0].Select();
        h.RunFor(0.5);
        Assert.True(camera.IsLive);
        Assert.True(image.Owner.OwnActive);
        // The image must use the camera target's own texture object, not a copy, to follow what
        // the camera draws.
        Assert.Same(camera.Target!.Texture, image.Texture);

        // No step follows, so deselecting must switch off the camera and the image at once.
        popup.uiMonsterCards[0].Deselect();
        Assert.False(camera.Enabled);
        Assert.False(image.Owner.OwnActive);
    }

    [Fact]
    public void A_second_open_while_on_top_returns_the_same_popup_unchanged()
    {
        var f = new InventoryFixture();
        using var h = f.h;
        f.Own(3, 1, 3);
        f.Own(7, 1, 3);
        var popup = f.Open(3);

        // The second call asks for type 7, but the open popup is returned with type 3 still
        // selected.
        Assert.Same(popup, Popup_Inventory.Open("again", 7, null));
        // Longer than the delay of a first selection, so a late switch to type 7 would be caught.
        h.RunFor(0.5);
        Assert.Equal(3, popup.selectedCard!.MonsterStage!.MonsterType);
        Assert.Equal(2, popup.uiMonsterCards.Count);
    }
}
