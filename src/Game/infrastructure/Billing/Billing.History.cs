namespace Infrastructure;

public partial class Billing
{
    /// <summary>One purchase in the store's history.</summary>
    public sealed class History
    {
        public const string Purchased = "purchased";
        public const string Acked = "acked";
        public const string Pending = "pending";

        public string sku = "";
        public string status = "";
        public string token = "";

        /// <summary>A copy fit for the log.</summary>
        internal History WithMaskedToken() => new() { sku = sku, status = status, token = Masked(token) };
    }
}
