/*
 * Checks how Billing asks the store for prices and purchase history, and how it applies and closes
 * what the store reports. FakeBilling records each request without answering; the test passes an
 * answer to the bridge and steps the host, which delivers it to Billing. Billing then matches
 * entries to TestProduct objects by sku, asks them to apply the purchase, and consumes or
 * acknowledges it. The fake goes in after the app has booted, and its list of calls shows both
 * what was asked and in which order.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Infrastructure;
using Platform;
using Tessark;
using Kind = Infrastructure.Billing.BillingItemBase.Type;

namespace Critterholm.Tests.Infrastructure.Purchases;

[Collection("Host")]
public class BillingTests
{
    /// <summary>
    /// The log test expects a length of 15 characters, so a change to this text must keep its
    /// length or change that line too.
    /// </summary>
    const string Secret = "tok-SECRET-7f3a";

    [Fact]
    public void Prices_are_asked_for_the_joined_skus_and_a_success_in_capitals_counts()
    {
        using var h = AppBoot.Start();
        var store = FakeBilling.Install();
        var answers = new List<(bool, string)>();

        Billing.GetSkuDetails((ok, details) => answers.Add((ok, string.Join(",", details.Select(d => d.sku + "=" + d.price)))), "a", "b");
        // Two skus were asked for but the answer holds one; the callback receives what the store
        // sent, not an entry for each sku.
        FakeBilling.AnswerPrices("{\"success\":\"TRUE\",\"result\":[{\"sku\":\"a\",\"price\":\"$1.99\"}]}");
        h.Step();

        Assert.Equal(["prices a,b"], store.Calls);
        Assert.True(h.Log.Contains("[Billing] GetSkuDetails a,b"));
        Assert.Equal([(true, "a=$1.99")], answers);
    }

    [Fact]
    public void Restore_calls_back_first_then_applies_purchased_and_acknowledged_entries_in_order_and_closes_each_by_kind()
    {
        using var h = AppBoot.Start();
        var store = FakeBilling.Install();
        var gems = new TestProduct("gems", Kind.Consumable);
        var chapter = new TestProduct("chapter", Kind.Acknowledgable);
        var order = new List<string>();

        // Notes how many store calls were made by the time the callback runs: 1 means just the
        // history request, before anything was closed.
        Billing.RestorePurchases(() => order.Add("callback " + store.Calls.Count));
        // Statuses are compared with letter case here: "acked" and "purchased" are applied, while
        // "pending" and "Purchased" are passed over. The unknown sku has no product and is
        // skipped, so t1 and t2 alone are closed.
        FakeBilling.AnswerHistory(FakeBilling.History(
            ("chapter", "acked", "t1"), ("gems", "purchased", "t2"), ("gems", "pending", "t3"), ("gems", "Purchased", "t4"), ("unknown", "purchased", "t5")));
        h.Step();

        Assert.Equal(["callback 1"], order);
        Assert.Equal(["history", "acknowledge t1", "consume t2"], store.Calls);
        // The argument true tells the product that the purchase comes from a restore.
        Assert.Equal([true], gems.Applied);
        Assert.Equal([true], chapter.Applied);
        // Keeps the products reachable until the answer has been handled, since the test itself
        // may hold the last use of them earlier.
        GC.KeepAlive((gems, chapter));
    }

    /// <summary>
    /// The first answer is readable and lists a purchase but says it failed; the second breaks off
    /// in the middle of the JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"success\":\"false\",\"result\":[{\"sku\":\"gems\",\"status\":\"purchased\",\"token\":\"t\"}]}")]
    [InlineData("{\"success\":")]
    public void Restore_with_a_failed_or_unreadable_answer_calls_back_and_applies_nothing(string answer)
    {
        using var h = AppBoot.Start();
        var store = FakeBilling.Install();
        var gems = new TestProduct("gems", Kind.Consumable);
        int called = 0;

        Billing.RestorePurchases(() => called++);
        FakeBilling.AnswerHistory(answer);
        h.Step();

        Assert.Equal(1, called);
        Assert.Empty(gems.Applied);
        Assert.Equal(["history"], store.Calls);
        // An unreadable answer is treated as a failed one, with no exception in the log.
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void A_product_that_declines_or_fails_is_not_closed_and_the_first_of_two_with_one_sku_is_applied()
    {
        using var h = AppBoot.Start();
        var store = FakeBilling.Install();
        var declining = new TestProduct("declines", Kind.Consumable) { Close = false };
        var first = new TestProduct("twice", Kind.Acknowledgable);
        // Products count from their construction, with no separate registration, so creation order
        // decides which of two with the same sku is used.
        var second = new TestProduct("twice", Kind.Consumable);
        var failing = new FailingProduct();

        Billing.RestorePurchases(null);
        // The declining product is asked but returns false, so t1 stays open. The failing one
        // throws, which is logged once and does not stop the loop. The sku "twice" goes to the
        // first product, which is acknowledgable, so t3 is acknowledged and not consumed.
        FakeBilling.AnswerHistory(FakeBilling.History(("declines", "purchased", "t1"), ("fails", "purchased", "t2"), ("twice", "purchased", "t3"), ("twice", "purchased", "")));
        h.Step();

        Assert.Equal([true], declining.Applied);
        Assert.Equal([true], first.Applied);
        Assert.Empty(second.Applied);
        Assert.Equal(["history", "acknowledge t3"], store.Calls);
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
        GC.KeepAlive((declining, first, second, failing));
    }

    [Fact]
    public void Purchase_tokens_never_reach_the_log()
    {
        using var h = AppBoot.Start();
        var store = FakeBilling.Install();
        var gems = new TestProduct("gems", Kind.Consumable);

        Billing.RestorePurchases(null);
        FakeBilling.AnswerHistory(FakeBilling.History(("gems", "purchased", Secret)));
        h.Step();
        // Consuming by sku needs the token, so it asks for the history again and consumes the
        // matching entry, here one already acknowledged.
        Billing.ConsumeBySku("gems");
        FakeBilling.AnswerHistory(FakeBilling.History(("gems", "acked", Secret)));
        h.Step();

        Assert.Equal(["history", "consume " + Secret, "history", "consume " + Secret], store.Calls);
        Assert.True(h.Log.Contains("[Billing] Consume (token of 15 characters)"));
        Assert.True(h.Log.Contains("[Billing] Found an item in your history:"));
        // Looks through the whole log, so the bridge's own lines about the answers are covered as
        // well as those of Billing.
        Assert.DoesNotContain(h.Log.Lines, l => l.Message.Contains(Secret));
        GC.KeepAlive(gems);
    }

    [Fact]
    public void The_consume_command_on_a_sku_missing_from_the_history_says_so_and_consumes_nothing()
    {
        using var h = AppBoot.Start();
        var store = FakeBilling.Install();

        // Runs the console command by its text, so the command's name and its argument are checked
        // along with the search.
        ConsoleCommands.Collect([typeof(Billing)]).RunCommand("billing consume gems");
        FakeBilling.AnswerHistory(FakeBilling.History(("other", "purchased", "t1")));
        h.Step();

        Assert.True(h.Log.Contains("[Billing] Can'f find item in your history with sku:gems!"));
        Assert.Equal(["history"], store.Calls);
    }

    [Fact]
    public void A_newer_history_request_takes_the_answer_and_the_older_callback_never_runs()
    {
        using var h = AppBoot.Start();
        FakeBilling.Install();
        var heard = new List<string>();

        // There is one place for a waiting history callback, and the second request replaces the
        // first one's.
        Billing.RestorePurchases(() => heard.Add("first"));
        Billing.RestorePurchases(() => heard.Add("second"));
        FakeBilling.AnswerHistory(FakeBilling.History());
        // A second answer finds no callback waiting, since the first answer used it up; "second"
        // is therefore heard once.
        FakeBilling.AnswerHistory(FakeBilling.History());
        h.Step();

        Assert.Equal(["second"], heard);
    }

    /// <summary>
    /// Throws while granting, to show that one broken product does not keep the others from being
    /// applied.
    /// </summary>
    sealed class FailingProduct : Billing.BillingItemBase
    {
        public FailingProduct() => sku = "fails";

        public override bool ApplyPurchase(bool restored) => throw new InvalidOperationException("grant failed");
    }
}
