/*
 * Boots the app with its HUD and drives the test panel as a user would: the console command
 * toggles the panel, then buttons are found by object name and pressed. Press is the common path;
 * it opens whatever is still closed first, so a test can chain presses without caring what the
 * last one left open. Results are read back from static state such as Config, the profile and the
 * popup stack, and two tests also require a host log without errors or exceptions.
 */
using System;
using Platform;
using Platform.Testing;
using Tessark;
using Vel;

namespace Critterholm.Tests.Screens;

/// <summary>The HUD's test panel over explore: its console toggle and the action buttons as the template wires them.</summary>
[Collection("Host")]
public class TestPanelTests
{
    /// <summary>
    /// Searches inactive objects too, because the panel must be found while it is hidden. A missing
    /// panel surfaces as a null reference in the caller.
    /// </summary>
    static TestController Panel() => Scenes.FindFirst<TestController>(FindScope.Everything)!;

    /// <summary>
    /// Resolves the command from the types of the assembly that holds Tessark's Console, so its
    /// registration is exercised as well. It flips the flag and the panel, so two calls in a row
    /// cancel out.
    /// </summary>
    static void Toggle() => ConsoleCommands.Collect(typeof(Tessark.Console).Assembly.GetTypes()).RunCommand("test test");

    /// <summary>The panel shown and its buttons opened, then the titled button pressed and a few frames run.</summary>
    static void Press(HeadlessHost h, string title)
    {
        if (!Panel().Owner.OwnActive) Toggle();
        var panel = Panel();
        // The button list is closed when the panel first appears; one left open by an earlier
        // press is not touched.
        if (!panel.functionButtons!.Owner.OwnActive) panel.Xform.FindChild("Toggle")!.Owner.Get<CanvasButton>()!.Press();
        // Button objects carry the title without its spaces, so "Pre-Battle Boss" is looked up as
        // "Pre-BattleBoss" and "+1000 Coins" as "+1000Coins".
        panel.functionButtons.FindChild(title.Replace(" ", ""))!.Owner.Get<CanvasButton>()!.Press();
        h.StepFrames(3);
    }

    [Fact]
    public void The_panel_is_hidden_with_the_flag_off_and_the_console_command_shows_and_hides_it()
    {
        using var h = PopupBoot.Start();
        h.StepFrames(2);
        Assert.False(Config.Console.isTest);
        Assert.False(Panel().Owner.OwnActive);

        Toggle();
        Assert.True(Config.Console.isTest);
        Assert.True(Panel().Owner.OwnActive);
        Assert.False(Panel().functionButtons!.Owner.OwnActive);

        Toggle();
        Assert.False(Config.Console.isTest);
        Assert.False(Panel().Owner.OwnActive);
    }

    [Theory]
    [InlineData("Shop", typeof(Popup_Shop))]
    [InlineData("Inventory", typeof(Popup_Inventory))]
    [InlineData("Daily Reward", typeof(Popup_DailyReward))]
    [InlineData("Daily Challenge", typeof(Popup_DailyChallenge))]
    [InlineData("Pre-Battle", typeof(Popup_PreBattleCampaign))]
    [InlineData("Pre-Battle Boss", typeof(Popup_PreBattleBoss))]
    [InlineData("Win Screen", typeof(State_Win))]
    public void A_screen_button_opens_its_screen_on_the_popup_stack(string title, Type screen)
    {
        using var h = PopupBoot.Start();
        // Switched off beforehand, so the later shop check proves that the Shop button itself
        // turned the feature on.
        Vel.Profile.SetActiveShop(false);

        Press(h, title);

        Assert.IsType(screen, GameManager.CurrentPopup);
        // Constrains the Shop row alone; for other titles the first operand is already true.
        Assert.True(title != "Shop" || Vel.Profile.IsShopActivated, "the shop feature stayed off");
        Assert.Equal(0, h.Log.Count(LogKind.Error) + h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void The_switches_set_the_camera_and_advert_configuration()
    {
        using var h = PopupBoot.Start();

        Press(h, "First Person");
        Assert.Equal(CameraMode.FirstPerson, Config.Gameplay.exploreCameraMode);
        Press(h, "Third Person");
        Assert.Equal(CameraMode.ThirdPerson, Config.Gameplay.exploreCameraMode);
        // Both adverts go off before they go on, so neither check can pass on a default value
        // alone.
        Press(h, "Rewarded Off");
        Press(h, "Interstitial Off");
        Assert.False(Config.AdConfig.rewardedEnable || Config.AdConfig.interstitialEnable_Default);
        Press(h, "Rewarded On");
        Press(h, "Interstitial On");
        Assert.True(Config.AdConfig.rewardedEnable && Config.AdConfig.interstitialEnable_Default);
    }

    [Fact]
    public void The_resource_buttons_earn_coins_and_gems_and_the_toast_button_shows_its_text()
    {
        using var h = PopupBoot.Start();
        // The toast lives on the HUD's top layer; this boot has none, so one is placed.
        Scenes.Clone(Assets.Load<SceneObject>(PresentationTemplates.ToastsFolder + nameof(UiToast_General))!, GameManager.Canvas!.Xform);
        long coins = Vel.Profile.LongCoin;
        var gems = Vel.Profile.Gems;

        Press(h, "+1000 Coins");
        Press(h, "+100 Gems");
        Press(h, "Toast");

        Assert.Equal(coins + 1000, Vel.Profile.LongCoin);
        Assert.Equal(gems + 100, Vel.Profile.Gems);
        Assert.True(UiToast_General.IsShowing);
        Assert.Equal("rrrrr", Scenes.FindFirst<UiToast_General>(FindScope.LiveObjects)!.uiText!.Text);
    }

    [Fact]
    public void The_win_screen_opened_without_a_battle_claims_and_closes_itself_without_a_failure()
    {
        using var h = PopupBoot.Start();
        Press(h, "Win Screen");
        var win = Assert.IsType<State_Win>(GameManager.CurrentPopup);
        h.StepFrames(30);

        win.claimButton!.Press();
        h.StepFrames(3);
        Assert.IsType<Popup_Reward>(GameManager.CurrentPopup);
        // Backing out of the reward popup leaves the win screen to close by itself, within three
        // seconds.
        GameManager.CurrentPopup!.Back();
        h.RunFor(3);

        Assert.True(Scenes.IsGone(win), "the win screen stayed open");
        Assert.Equal(0, h.Log.Count(LogKind.Error) + h.Log.Count(LogKind.Exception));
    }
}
