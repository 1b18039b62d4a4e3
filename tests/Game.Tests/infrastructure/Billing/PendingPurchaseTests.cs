/*
 * Checks the button that appears when a purchase is pending or was paid but not applied. Enabling
 * the component, or giving the app focus again, starts a delayed history check through Billing;
 * the answer decides whether the button shows. Clicking it opens Popup_Purchase, and closing that
 * applies the purchased entries and starts a new check. The tests let the delay pass, then play
 * the store's answers through FakeBilling.
 */
using System;
using Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;
using Kind = Infrastructure.Billing.BillingItemBase.Type;

namespace Critterholm.Tests.Infrastructure.Purchases;

[Collection("Host")]
public class PendingPurchaseTests
{
    /// <summary>
    /// Has to cover the component's own wait before it asks for the history; the tests run 0.1
    /// beyond it.
    /// </summary>
    const float CheckDelay = 3;

    /// <summary>The component on a panel under the game canvas, its button a child, set up before it is enabled as a template would be.</summary>
    static UiPendingPurchaseButton PlaceButton()
    {
        var panel = SceneObject.Create("PendingPanel", GameManager.Canvas!.Xform, rect: true);
        panel.SetOwnActive(false);
        var button = SceneObject.Create("Button", panel.Xform, rect: true);
        button.Add<CanvasImage>();
        var pending = panel.Add<UiPendingPurchaseButton>();
        pending.button = button.Add<CanvasButton>();
        // Turning the panel on enables the component, which begins its first check.
        panel.SetOwnActive(true);
        return pending;
    }

    /// <summary>
    /// The loading popup is put away and given time to go before a test works with the panel.
    /// </summary>
    static HeadlessHost Start()
    {
        var h = AppBoot.Start();
        Popup_Loading.Hide();
        h.RunFor(2);
        return h;
    }

    [Theory]
    [InlineData("pending", true)]
    [InlineData("PURCHASED", true)]
    [InlineData("acked", false)]
    public void The_button_hides_for_a_check_and_shows_only_for_a_pending_or_unapplied_purchase(string status, bool shown)
    {
        using var h = Start();
        var store = FakeBilling.Install();
        var pending = PlaceButton();
        h.Step();
        // The button stays hidden until an answer has arrived, so nothing shows on a guess.
        Assert.False(pending.button!.Owner.OwnActive);

        h.RunFor(CheckDelay + 0.1);
        Assert.Equal(["history"], store.Calls);
        FakeBilling.AnswerHistory(FakeBilling.History(("gems", status, "t1")));
        h.Step();

        Assert.Equal(shown, pending.button.Owner.OwnActive);
    }

    [Fact]
    public void Enabling_twice_in_a_row_runs_one_check_and_a_lost_answer_does_not_block_the_next()
    {
        using var h = Start();
        var store = FakeBilling.Install();
        var pending = PlaceButton();
        // Enabling again restarts the wait and must not leave two checks running, so a single
        // request follows.
        pending.Enabled = false;
        pending.Enabled = true;
        h.RunFor(CheckDelay + 0.1);
        Assert.Equal(["history"], store.Calls);

        // Another history request takes the answer: this check never hears back.
        Billing.RestorePurchases(null);
        // Long enough for the unanswered check to stop holding back a new one.
        h.RunFor(40);
        h.Input.Focus(false);
        h.Step();
        // Regaining focus starts the next check. The three requests are the first check, the
        // restore above and this one.
        h.Input.Focus(true);
        h.RunFor(CheckDelay + 0.1);

        Assert.Equal(["history", "history", "history"], store.Calls);
    }

    [Fact]
    public void Continuing_in_the_popup_applies_purchased_entries_in_any_letter_case_and_checks_again()
    {
        using var h = Start();
        var store = FakeBilling.Install();
        var gems = new TestProduct("gems", Kind.Consumable);
        var pending = PlaceButton();
        h.RunFor(CheckDelay + 0.1);
        // This first answer makes the button appear; nothing is applied until the player continues
        // in the popup.
        FakeBilling.AnswerHistory(FakeBilling.History(("gems", "Purchased", "t1")));
        h.RunFor(1.1);

        h.ClickOn(pending.button!.Owner);
        h.StepFrames(2);
        var popup = Assert.IsType<Popup_Purchase>(GameManager.CurrentPopup);
        Assert.Equal(UiPendingPurchaseButton.PopupTitle, popup.title!.Text);
        h.RunFor(1.1);
        // The close button is the one that continues: it asks for the history a second time.
        h.ClickOn(popup.closeButton!.Owner);
        h.StepFrames(2);
        // A second press (the back key after the button) must not ask again.
        popup.Back();
        FakeBilling.AnswerHistory(FakeBilling.History(("gems", "Purchased", "t1")));
        h.Step();

        // The argument is false, unlike in a restore, and "Purchased" with a capital counts here
        // although RestorePurchases passes it over.
        Assert.Equal([false], gems.Applied);
        Assert.Equal(["history", "history", "consume t1"], store.Calls);
        Assert.False(pending.button.Owner.OwnActive);
        h.RunFor(CheckDelay + 0.1);
        // After the purchase is applied the component checks again, so the last call is a history
        // request and no longer the consume.
        Assert.Equal("history", store.Calls[^1]);
        GC.KeepAlive(gems);
    }
}
