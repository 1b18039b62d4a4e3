using Tessark;

namespace Infrastructure;

public partial class Profile
{
    /// <summary>Owned items and once-only flags, by exact sku; there is no removal. Nothing here saves.</summary>
    public static class Items
    {
        public static bool Exist(string sku) => data.items.Exists(i => i.sku == sku);

        /// <summary>False when the sku is there already; else adds it with the timer clock's current second.</summary>
        public static bool Add(string sku)
        {
            if (Exist(sku)) return false;
            data.items.Add(new Item { sku = sku, time = Timer.CurrentSeconds });
            return true;
        }
    }
}
