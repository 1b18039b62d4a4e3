using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The price loading of the shop and the mini shop: asks the store for every live store pack's
/// price and hands the answers to the packs; a failed answer is asked again after 5 s of game
/// time, for as long as the popup lives.
/// </summary>
static class ShopPrices
{
    const float RetrySeconds = 5;

    public static void Load(Base popup, Dictionary<string, string> itemPrices) =>
        Infrastructure.Billing.GetSkuDetails((success, details) =>
        {
            if (Scenes.IsGone(popup)) return;
            if (!success)
            {
                popup.DelayCall(RetrySeconds, () => Load(popup, itemPrices));
                return;
            }
            foreach (var detail in details)
                if (UiShopIapPackBase.skus.Contains(detail.sku)) itemPrices.TryAdd(detail.sku, detail.price);
            UiShopIapPackBase.UpdatePrices(itemPrices);
        }, UiShopIapPackBase.skus.ToArray());
}
