/*
 * Answers billing calls from JSON files that are read afresh on each call, so an edit to either
 * file shows at the next one. The two queries build an object with a success text and a result
 * array and post it through the shared context. The two changes go through ChangeHistory, which
 * posts no answer: their effect shows when the purchases are asked for again.
 */
using System.Text.Json;

namespace Platform.Native;

/// <summary>
/// Store billing from two files: prices from the shipped catalogue, the purchase history from
/// &lt;data&gt;/stand-in/purchases.json (none when it is missing). Acknowledging marks an entry
/// "acked", consuming removes it, and either writes the history back.
/// </summary>
internal sealed class StandInBilling(StandInContext sdk) : INativeBilling
{
    const string Acknowledged = "acked";

    readonly string cataloguePath = sdk.ContentFile("catalogue.json");
    readonly string purchasesPath = sdk.DataFile("purchases.json");

    public void GetSkuDetails(string commaSeparatedSkus)
    {
        sdk.Trace("getSkuDetails");
        var catalogue = StandInJson.ReadList<StandInProduct>(cataloguePath);
        // Null counts as an empty request, and blanks and repeats drop out: "a, b,,a" asks for a,
        // then b.
        var wanted = (commaSeparatedSkus ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Distinct();
        sdk.Answer(NativeCallbacks.OnSkuDetailsResult, StandInJson.Write(w =>
        {
            w.WriteStartObject();
            // A missing catalogue reads as an empty list and still succeeds; only null, from an
            // unreadable one, gives "false".
            StandInJson.WriteSuccess(w, catalogue != null);
            w.WriteStartArray("result");
            foreach (var sku in wanted)
            {
                var product = catalogue?.Find(p => p.sku == sku);
                // An unknown sku is left out without a word, so the answer can hold fewer entries
                // than were asked for.
                if (product == null) continue;
                w.WriteStartObject();
                w.WriteString("sku", product.sku);
                w.WriteString("price", product.price);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }));
    }

    public void GetPurchases()
    {
        sdk.Trace("getPurchases");
        var purchases = StandInJson.ReadList<StandInPurchase>(purchasesPath);
        sdk.Answer(NativeCallbacks.OnPurchasesResult, StandInJson.Write(w =>
        {
            w.WriteStartObject();
            StandInJson.WriteSuccess(w, purchases != null);
            w.WriteStartArray("result");
            // An unreadable history still writes an empty array beside the "false", so the reply
            // keeps its shape.
            foreach (var p in purchases ?? new List<StandInPurchase>()) WritePurchase(w, p);
            w.WriteEndArray();
            w.WriteEndObject();
        }));
    }

    public void AcknowledgePurchase(string token)
    {
        sdk.Trace("acknowledgePurchase");
        ChangeHistory(token, (list, i) => list[i].status = Acknowledged);
    }

    public void Consume(string token)
    {
        sdk.Trace("consume");
        ChangeHistory(token, (list, i) => list.RemoveAt(i));
    }

    /// <summary>Applies the change to the first entry with the token and writes the history back; an unreadable history is left as it is.</summary>
    void ChangeHistory(string token, Action<List<StandInPurchase>, int> change)
    {
        var purchases = StandInJson.ReadList<StandInPurchase>(purchasesPath);
        if (purchases == null)
        {
            Log.Warn("native stand-in: " + purchasesPath + " is not a list of purchases; left unchanged");
            return;
        }
        int index = purchases.FindIndex(p => p.token == token);
        // An unknown token ends here without a write; a missing history reads as an empty list, so
        // it creates no file.
        if (index < 0) return;
        change(purchases, index);
        // The list is written whole, so null entries that ReadList dropped vanish from the file
        // too.
        SafeFile.WriteAllText(purchasesPath, PlainJson.ToJson(purchases, indented: true));
    }

    static void WritePurchase(Utf8JsonWriter w, StandInPurchase p)
    {
        w.WriteStartObject();
        w.WriteString("sku", p.sku);
        w.WriteString("status", p.status);
        w.WriteString("token", p.token);
        w.WriteEndObject();
    }

    public override string ToString() => "NativeBilling (desktop stand-in)";
}
