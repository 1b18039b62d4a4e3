using System.Collections.Generic;
using Tessark;

namespace Infrastructure;

public partial class Billing
{
    /// <summary>The store's prices for the skus asked.</summary>
    public sealed class SkuDetailsResult
    {
        public string success = "";
        public List<Detail> result = new();

        /// <summary>"true" in any letter case.</summary>
        public bool IsSuccess => success.ToBoolean();
    }
}
