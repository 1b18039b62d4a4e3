using System;
using System.Collections.Generic;
using Platform;

namespace Infrastructure;

public partial class Billing
{
    /// <summary>
    /// A purchasable product. Every product registers itself when constructed; the registry holds
    /// it weakly, so a product the game no longer keeps (a discarded copy of the configuration)
    /// drops out once it is collected. The registry is emptied when the host ends.
    /// </summary>
    public abstract class BillingItemBase
    {
        public enum Type
        {
            /// <summary>Consumed once applied, so it can be bought again.</summary>
            Consumable = 0,
            /// <summary>Acknowledged once applied.</summary>
            Acknowledgable = 1,
        }

        static readonly List<WeakReference<BillingItemBase>> registry = new();

        static BillingItemBase() => PlatformHost.Resetting += registry.Clear;

        public string sku = "";
        public Type type;

        protected BillingItemBase()
        {
            registry.RemoveAll(static r => !r.TryGetTarget(out _));
            registry.Add(new WeakReference<BillingItemBase>(this));
        }

        /// <summary>Every live product, in creation order.</summary>
        public static List<BillingItemBase> all
        {
            get
            {
                var live = new List<BillingItemBase>(registry.Count);
                foreach (var entry in registry)
                    if (entry.TryGetTarget(out var item)) live.Add(item);
                return live;
            }
        }

        /// <summary>Grants the product; true when the purchase is now to be closed.</summary>
        public abstract bool ApplyPurchase(bool restored);

        /// <summary>The first live product of that sku, or null.</summary>
        internal static BillingItemBase? Find(string sku)
        {
            foreach (var entry in registry)
                if (entry.TryGetTarget(out var item) && item.sku == sku) return item;
            return null;
        }
    }
}
