/*
 * Checks what UiController does when the player lacks coins, gems or eggs, depending on the popup
 * on top and on whether the shop is activated. The main theory opens a popup with Open, sets the
 * shop flag, calls Run and has Outcome turn the result into a string, which is compared together
 * with the toast. The other tests follow the egg question to its two answers and check the element
 * look-ups and the shop's availability. Each test boots the shop fixture on a TempRoot of its own.
 */
using System.Collections.Generic;
using Critterholm.Tests.Framework;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Localization;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class NotEnoughFlowTests
{
    public enum Flow { Coins, Gems, Eggs }

    public enum Top { Nothing, Shop, MiniShop, Confirm }

    static GameState? Open(HeadlessHost h, Top top)
    {
        // Top.Nothing gives null, so Outcome has no earlier popup to report as "same".
        GameState? popup = top switch
        {
            Top.Shop => ShopFixture.OpenShop(h),
            Top.MiniShop => ShopFixture.OpenMiniShop(h, ShopCategoryFilter.CoinPackages),
            Top.Confirm => GameManager.OpenPopup<Popup_Confirm>()!.Setup("Sure?", true, true, null),
            _ => null,
        };
        h.Step();
        return popup;
    }

    static void Run(Flow flow, System.Action? callback = null)
    {
        switch (flow)
        {
            case Flow.Coins: UiController.ShowNotEnoughCoinPopup(callback); break;
            case Flow.Gems: UiController.ShowNotEnoughGemPopup(callback); break;
            default: UiController.ShowNotEnoughEggPopup(callback); break;
        }
    }

    /// <summary>
    /// Joins the description and both button labels, as in "Not Enough Monster Egg! [Shop|Cancel]".
    /// A hidden button becomes "-", so the string also shows which answers are offered. The
    /// description label must be a LocalTextUi, or the cast throws.
    /// </summary>
    static string Confirm(Popup_Confirm popup)
    {
        var labels = new List<string>();
        foreach (var button in new[] { popup.okButton!, popup.cancelButton! })
            labels.Add(button.Owner.OwnActive ? button.Owner.GetInChildren<CanvasText>()!.Text : "-");
        return ((LocalTextUi)popup.descLabel!).displayText!.Text + " [" + string.Join("|", labels) + "]";
    }

    /// <summary>What the flow left on top: the same popup, or the new one with its words.</summary>
    static string Outcome(GameState? before) => GameManager.CurrentPopup switch
    {
        null => "nothing",
        var same when same == before => "same",
        Popup_MiniShop mini => "mini shop: " + mini.title!.Text + (mini.coinPanel!.Owner.OwnActive ? " (coins)" : " (gems)"),
        Popup_Confirm confirm => "confirm: " + Confirm(confirm),
        var other => other.GetType().Name,
    };

    /// <summary>
    /// A confirm popup on top silences all three flows: same popup, no toast. Coins otherwise lead
    /// to the mini shop, even with the shop off. Gems do so from an empty screen, but over either
    /// shop they only give a toast. Eggs ask their question when the shop is on and not already on
    /// top; in the other cases a toast is all the player gets.
    /// </summary>
    [Theory]
    [InlineData(Flow.Coins, Top.Nothing, true, "mini shop: You Need More Coins! (coins)", null)]
    [InlineData(Flow.Coins, Top.Nothing, false, "mini shop: You Need More Coins! (coins)", null)]
    [InlineData(Flow.Coins, Top.Shop, true, "mini shop: You Need More Coins! (coins)", null)]
    [InlineData(Flow.Coins, Top.Confirm, true, "same", null)]
    [InlineData(Flow.Gems, Top.Nothing, false, "mini shop: You Need More Gems! (gems)", null)]
    [InlineData(Flow.Gems, Top.Shop, true, "same", "Not Enough Gem!")]
    [InlineData(Flow.Gems, Top.MiniShop, true, "same", "Not Enough Gem!")]
    [InlineData(Flow.Gems, Top.Confirm, true, "same", null)]
    [InlineData(Flow.Eggs, Top.Nothing, true, "confirm: Not Enough Monster Egg! [Shop|Cancel]", null)]
    [InlineData(Flow.Eggs, Top.MiniShop, true, "confirm: Not Enough Monster Egg! [Shop|Cancel]", null)]
    [InlineData(Flow.Eggs, Top.Nothing, false, "nothing", "Not Enough Monster Egg!")]
    [InlineData(Flow.Eggs, Top.Shop, true, "same", "Not Enough Monster Egg!")]
    [InlineData(Flow.Eggs, Top.Confirm, true, "same", null)]
    public void Each_flow_answers_by_the_top_popup_and_the_shop_feature(Flow flow, Top top, bool shopOn, string outcome, string? toast)
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        var before = Open(h, top);
        // The flag is set after Open, so it bears on the flow under test and not on how the popup
        // beneath it was opened.
        Vel.Profile.IsShopActivated = shopOn;

        Run(flow);
        h.Step();

        Assert.Equal((outcome, toast), (Outcome(before), ButtonKit.Toast()));
    }

    [Theory]
    [InlineData(true, "Popup_Shop")]
    [InlineData(false, "nothing")]
    public void The_egg_question_runs_the_callback_on_either_answer_and_only_Shop_opens_the_daily_packs(bool ok, string after)
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        var seen = new List<string>();

        // The callback notes what is on top at the moment it runs. "callback with nothing"
        // therefore proves that the question had already closed and that the shop had not opened
        // yet.
        UiController.ShowNotEnoughEggPopup(() => seen.Add("callback with " + Outcome(null)));
        var question = Assert.IsType<Popup_Confirm>(GameManager.CurrentPopup);
        h.Step();
        (ok ? question.okButton : question.cancelButton)!.Press();
        h.RunFor(0.5);

        Assert.Equal(["callback with nothing"], seen);
        Assert.Equal(after, Outcome(null));
        // The page event naming not_enough_egg must be logged for OK and be absent for Cancel.
        Assert.Equal(ok, System.Linq.Enumerable.Any(h.Log.Lines, l => l.Message.Contains("UI_open_page") && l.Message.Contains("not_enough_egg")));
    }

    [Fact]
    public void The_look_ups_find_inactive_elements_under_the_game_canvas_and_the_shop_shows_unless_it_is_on_top()
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        var hidden = SceneObject.Create("Hidden", GameManager.Canvas!.Xform, rect: true);
        var first = SceneObject.Create("First", hidden.Xform).Add<ProbeButton>();
        var second = SceneObject.Create("Second", GameManager.Canvas.Xform).Add<ProbeButton>();
        // Only the parent is switched off, not First itself. Its absence from the active-only
        // result shows that the state of its ancestors counts.
        hidden.SetOwnActive(false);

        Assert.Same(first, UiController.GetUiElementByType<ProbeButton>());
        Assert.Equal([first, second], UiController.GetUiElementsByType<ProbeButton>());
        Assert.Equal([second], UiController.GetUiElementsByType<ProbeButton>(includeInactive: false));

        Assert.True(UiController.ShopShowIsAvailable);
        ShopFixture.OpenShop(h);
        Assert.False(UiController.ShopShowIsAvailable);
        // The mini shop opened last, so the shop is no longer on top and may be shown again.
        ShopFixture.OpenMiniShop(h, ShopCategoryFilter.GemPackages);
        Assert.True(UiController.ShopShowIsAvailable);
    }
}
