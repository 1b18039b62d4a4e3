namespace Platform.Native;

/// <summary>One entry of &lt;data&gt;/stand-in/purchases.json: status "purchased", "acked" or "pending".</summary>
internal sealed class StandInPurchase
{
    public string sku = "";
    public string status = "";
    public string token = "";
}
