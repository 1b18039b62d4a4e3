/*
 * Checks the billing service against two JSON files: catalogue.json in the content folder gives
 * the prices, and purchases.json in the data folder holds the purchase history. A test writes the
 * files it needs, calls the service, then steps the host once so that the answer arrives at the
 * recording receiver. A missing file counts as empty and still succeeds, while an unreadable one
 * gives success "false" with an empty result.
 */
namespace Platform.Tests.Native;

[Collection("Host")]
public class NativeBillingTests
{
    /// <summary>
    /// Prices are display text, so one uses a decimal comma and a non-ASCII currency sign, which
    /// must reach the answer unchanged.
    /// </summary>
    const string Catalogue = "[{\"sku\":\"gems_small\",\"price\":\"0,99 €\"},{\"sku\":\"chapter_pack_1\",\"price\":\"$4.99\"}]";
    const string History =
        "[{\"sku\":\"gems_small\",\"status\":\"purchased\",\"token\":\"t1\"},{\"sku\":\"chapter_pack_1\",\"status\":\"pending\",\"token\":\"t2\"}]";

    [Fact]
    public void Sku_details_list_the_known_skus_in_the_asked_order()
    {
        using var s = new StandInHost();
        s.WriteContent("catalogue.json", Catalogue);

        // Spaces are trimmed, and unknown, empty and repeated names are dropped. The catalogue
        // lists gems_small first, so the expected answer shows that the request sets the order.
        s.Entry().GetBilling()!.GetSkuDetails("chapter_pack_1, unknown,gems_small,,gems_small");
        s.Host.Step();

        Assert.Equal([("OnSkuDetailsResult",
            "{\"success\":\"true\",\"result\":[{\"sku\":\"chapter_pack_1\",\"price\":\"$4.99\"},{\"sku\":\"gems_small\",\"price\":\"0,99 €\"}]}")],
            s.Received.Calls);
    }

    /// <summary>
    /// A null catalogue means that no file is written at all. Success is sent as the text "true" or
    /// "false", not as a JSON boolean.
    /// </summary>
    [Theory]
    [InlineData(null, "{\"success\":\"true\",\"result\":[]}")]
    [InlineData("{\"sku\":", "{\"success\":\"false\",\"result\":[]}")]
    public void A_missing_catalogue_knows_nothing_and_a_broken_one_fails(string? catalogue, string answer)
    {
        using var s = new StandInHost();
        if (catalogue != null) s.WriteContent("catalogue.json", catalogue);

        s.Entry().GetBilling()!.GetSkuDetails("gems_small");
        s.Host.Step();

        Assert.Equal(answer, s.Received.Calls.Single().Payload);
    }

    [Fact]
    public void Without_a_history_there_are_no_purchases()
    {
        using var s = new StandInHost();

        s.Entry().GetBilling()!.GetPurchases();
        s.Host.Step();

        Assert.Equal("{\"success\":\"true\",\"result\":[]}", s.Received.Calls.Single().Payload);
    }

    [Fact]
    public void Acknowledging_marks_a_purchase_and_consuming_removes_it_in_the_stored_history()
    {
        using var s = new StandInHost();
        s.WriteData("purchases.json", History);
        var billing = s.Entry().GetBilling()!;

        // The purchase t2 is still pending in the history, and acknowledging moves it to "acked".
        billing.AcknowledgePurchase("t2");
        billing.Consume("t1");
        // An unknown token changes nothing, and none of these three calls sends an answer; the one
        // recorded call comes from GetPurchases.
        billing.Consume("no-such-token");
        billing.GetPurchases();
        s.Host.Step();

        Assert.Equal("{\"success\":\"true\",\"result\":[{\"sku\":\"chapter_pack_1\",\"status\":\"acked\",\"token\":\"t2\"}]}",
            s.Received.Calls.Single().Payload);
        // The file is read directly, because the answer alone could come from memory without
        // anything being stored.
        Assert.Contains("\"acked\"", File.ReadAllText(s.DataFile("purchases.json")));
    }

    [Fact]
    public void A_broken_history_fails_the_request_and_is_never_overwritten()
    {
        using var s = new StandInHost();
        s.WriteData("purchases.json", "[{\"sku\":");
        var billing = s.Entry().GetBilling()!;

        // Consuming normally rewrites the history. Here it must leave the file alone, since
        // writing would replace the unreadable text and lose the purchases in it.
        billing.Consume("t1");
        billing.GetPurchases();
        s.Host.Step();

        Assert.Equal("{\"success\":\"false\",\"result\":[]}", s.Received.Calls.Single().Payload);
        Assert.Equal("[{\"sku\":", File.ReadAllText(s.DataFile("purchases.json")));
    }
}
