using System.Collections.Generic;
using Platform;

namespace Critterholm;

/// <summary>
/// A pack priced in real money. Its price is the store's display text for its sku, shown once
/// the shop's price request answers; until then its loading indicator stays up. Live packs are
/// registered from their set-up until they are destroyed; the registry is shared by the shop
/// and the mini shop, so either popup's price request covers both.
/// </summary>
public abstract class UiShopIapPackBase : UiShopPackBase
{
    public Xform? priceLoading;
    public string sku = "";

    public static readonly List<UiShopIapPackBase> all = new();
    public static readonly List<string> skus = new();

    static UiShopIapPackBase() => PlatformHost.Resetting += () =>
    {
        all.Clear();
        skus.Clear();
    };

    public static int PacksCount => all.Count;

    /// <summary>A registered pack keeps its one entry, with its sku brought up to date.</summary>
    public static void Add(UiShopIapPackBase pack)
    {
        int at = all.IndexOf(pack);
        if (at >= 0)
        {
            skus[at] = pack.sku;
            return;
        }
        all.Add(pack);
        skus.Add(pack.sku);
    }

    public static void Remove(UiShopIapPackBase pack)
    {
        int at = all.IndexOf(pack);
        if (at < 0) return;
        all.RemoveAt(at);
        skus.RemoveAt(at);
    }

    /// <summary>Packs without an entry keep their loading indicator.</summary>
    public static void UpdatePrices(Dictionary<string, string> prices)
    {
        foreach (var pack in all)
            if (prices.TryGetValue(pack.sku, out var price)) pack.SetPackagePrice(price);
    }

    public void SetPackagePrice(string price)
    {
        priceLoading?.Owner.SetOwnActive(false);
        packagePriceText?.SetText(price);
    }

    public override void PurchaseRequest() { }

    /// <summary>The configured store item's sku at that index, or empty with a warning.</summary>
    protected static string SkuAt<T>(List<T>? items, int index) where T : Infrastructure.Billing.BillingItemBase
    {
        if (items != null && index >= 0 && index < items.Count) return items[index].sku;
        Log.Warn("[Shop] No store item configured for pack " + index);
        return "";
    }

    protected override void OnDestroying() => Remove(this);
}
