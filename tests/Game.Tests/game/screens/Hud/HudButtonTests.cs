/*
 * Drives the HUD's buttons on a booted host, pressing them and then reading the current popup, the
 * logged button events and the active flags. Most tests get the host and HUD from HudFixture.Boot
 * and own the host, so they dispose it. Feature buttons start hidden, so a test sets the profile's
 * feature flags first and then refreshes the buttons, in that order. The turn test uses an
 * exploring player scene instead, because it has to see a player rotate.
 */
using System;
using System.Linq;
using Critterholm.Tests.World.Player;
using Platform;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class HudButtonTests
{
    [Theory]
    [InlineData("InventoryButton", typeof(Popup_Inventory), "open_monster")]
    [InlineData("ShopButton", typeof(Popup_Shop), "open_shop")]
    [InlineData("DailyChallengeButton", typeof(Popup_DailyChallenge), "open_daily_challenge")]
    [InlineData("DailyRewardButton", typeof(Popup_DailyReward), "open_daily_reward")]
    [InlineData("PauseButton", typeof(Popup_Pause), null)]
    [InlineData("SettingsButton", typeof(Popup_Settings), null)]
    public void Each_button_sends_its_event_and_opens_its_screen(string name, Type screen, string? buttonEvent)
    {
        var (h, hud) = HudFixture.Boot();
        using var _ = h;
        // The shop and daily buttons open their popups only while their features are on, so the
        // flags must be set before the press.
        HudFixture.SetFeatures(true);
        HudFixture.RefreshFeatureButtons(hud);

        HudFixture.Button(hud, name).Press();
        h.Step();

        Assert.IsType(screen, GameManager.CurrentPopup);
        // A null event in the data means only the opened popup is checked, not that the log must
        // be empty.
        if (buttonEvent != null) Assert.Equal(new[] { buttonEvent }, PopupBoot.Buttons(h));
    }

    [Theory]
    [InlineData("ShopButton", "open_shop")]
    [InlineData("DailyChallengeButton", "open_daily_challenge")]
    [InlineData("DailyRewardButton", "open_daily_reward")]
    public void A_feature_button_tapped_while_its_feature_is_off_sends_its_event_and_opens_nothing(string name, string buttonEvent)
    {
        var (h, hud) = HudFixture.Boot();
        using var _ = h;
        HudFixture.SetFeatures(false);
        // With its feature off the button would be hidden, so it is switched on by hand to make
        // the tap possible.
        HudFixture.Child(hud, name).SetOwnActive(true);

        HudFixture.Button(hud, name).Press();
        h.Step();

        Assert.Null(GameManager.CurrentPopup);
        Assert.Equal(new[] { buttonEvent }, PopupBoot.Buttons(h));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Daily_buttons_wait_hidden_until_the_refresh_shows_them_by_their_feature(bool activated)
    {
        var (h, hud) = HudFixture.Boot();
        using var _ = h;
        var daily = new[] { "DailyChallengeButton", "DailyRewardButton" }.Select(n => HudFixture.Child(hud, n)).ToArray();
        Assert.All(daily, b => Assert.False(b.OwnActive));

        HudFixture.SetFeatures(activated);
        HudFixture.RefreshFeatureButtons(hud);

        Assert.All(daily, b => Assert.Equal(activated, b.OwnActive));
    }

    [Fact]
    public void A_second_inventory_tap_within_a_second_opens_nothing_and_the_button_takes_taps_again_after_it()
    {
        var (h, hud) = HudFixture.Boot();
        using var _ = h;
        var button = HudFixture.Button(hud, "InventoryButton");

        button.Press();
        // The second press comes 0.5 s after the first, and the event list must still hold one
        // entry. Another 0.6 s brings the total to 1.1 s, just past the one-second lock.
        h.RunFor(0.5);
        button.Press();
        Assert.Equal(new[] { "open_monster" }, PopupBoot.Buttons(h));

        h.RunFor(0.6);
        Assert.True(button.IsInteractable);
    }

    [Fact]
    public void The_daily_reward_red_dot_follows_the_claimable_day_within_the_half_second_badge_loop()
    {
        var (h, hud) = HudFixture.Boot();
        using var _ = h;
        HudFixture.SetFeatures(true);
        HudFixture.RefreshFeatureButtons(hud);
        var dot = HudFixture.Child(hud, "DailyRewardButton").Xform.FindChild("RedDot")!.Owner;
        // Picks a day that can't be today: 2 when today is the 1st, otherwise 1. That makes the
        // reward claimable on any date.
        Vel.Profile.LastDailyRewardDay = Clock.Now.Day == 1 ? 2 : 1;

        // Waiting 0.6 s covers at least one pass of the half-second loop, so the dot has been
        // updated whatever the loop's phase.
        h.RunFor(0.6);
        Assert.True(dot.OwnActive);

        Vel.Profile.LastDailyRewardDay = Clock.Now.Day;
        h.RunFor(0.6);
        Assert.False(dot.OwnActive);
    }

    [Fact]
    public void The_customizer_button_opens_the_panel_with_its_characters_and_a_second_tap_closes_them()
    {
        var (h, hud) = HudFixture.Boot();
        using var _ = h;
        // Inactive children are included because the panel is closed until the button is pressed.
        var panel = hud.GetInChildren<UiMain_Customizer>(includeInactive: true)!;
        var button = HudFixture.Button(hud, "CustomizerButton");

        button.Press();
        h.Step();
        Assert.True(panel.Owner.OwnActive);
        Assert.All(panel.characters, c => Assert.True(c.Owner.OwnActive));

        button.Press();
        Assert.False(panel.Owner.OwnActive);
        Assert.All(panel.characters, c => Assert.False(c.Owner.OwnActive));
    }

    [Theory]
    [InlineData(typeof(UiTurnLeft), -1)]
    [InlineData(typeof(UiTurnRight), 1)]
    public void A_held_turn_button_turns_the_player_its_way_and_a_released_one_stops(Type turn, int sign)
    {
        var (scene, player) = PlayerFixture.Exploring();
        using var _ = scene;
        // The component is added by its runtime type, and the cast to the shared base lets one
        // test body hold and release either direction.
        var button = (HudTurnButton)SceneObject.Create("Turn", GameManager.Canvas!.Xform, rect: true).Add(turn);
        var before = player.Xform.Forward;

        button.IsTurning = true;
        scene.Frames(10);
        var turned = player.Xform.Forward;
        button.IsTurning = false;
        scene.Frames(5);

        // Only the sign of the change in X is compared, so turning speed doesn't matter. The next
        // check needs exact equality: any leftover rotation in the five frames after release would
        // fail it.
        Assert.Equal(sign, Math.Sign(turned.X - before.X));
        Assert.Equal(turned, player.Xform.Forward);
    }
}
