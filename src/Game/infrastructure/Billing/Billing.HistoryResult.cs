using System.Collections.Generic;
using Tessark;

namespace Infrastructure;

public partial class Billing
{
    /// <summary>The store's purchase history.</summary>
    public sealed class HistoryResult
    {
        public string success = "";
        public List<History> result = new();

        /// <summary>"true" in any letter case.</summary>
        public bool IsSuccess => success.ToBoolean();
    }
}
