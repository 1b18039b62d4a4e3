namespace Nimbrel;

public partial class Proxy
{
    /// <summary>The store billing service; answers come back as JSON texts.</summary>
    public static class Billing
    {
        public static void Acknowledge(string token) => objectBilling?.AcknowledgePurchase(token);

        public static void Consume(string token) => objectBilling?.Consume(token);

        /// <summary>The answer comes back as <see cref="Events.OnSkuDetailsResult"/>.</summary>
        public static void GetSkuDetails(string camaSeparatedSkus) => objectBilling?.GetSkuDetails(camaSeparatedSkus);

        /// <summary>The answer comes back as <see cref="Events.OnPurchasesResult"/>.</summary>
        public static void GetPurchases() => objectBilling?.GetPurchases();
    }
}
