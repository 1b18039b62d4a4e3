namespace Infrastructure;

public partial class Billing
{
    public sealed class Detail
    {
        public string sku = "";
        /// <summary>The store's display text of the price.</summary>
        public string price = "";
    }
}
