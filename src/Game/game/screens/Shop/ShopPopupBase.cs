using System;
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// What the shop and the mini shop share: the back button and back key, which run the caller's
/// callback and close the popup once however often they come, and the price loading, which asks
/// the store for every live store pack's price and asks again after 5 s of game time while the
/// answer fails and the popup lives.
/// </summary>
public abstract class ShopPopupBase : GameState
{
    const float PriceRetrySeconds = 5;

    public CanvasButton? backButton;
    public Dictionary<string, string> itemPrices = new();
    public Action? callback;

    bool closed;

    /// <summary>The page name of the popup's analytics events.</summary>
    protected abstract string Page { get; }

    protected void WireBackButton()
    {
        if (backButton == null) return;
        backButton.Clicked.ClearCode();
        backButton.Clicked.Add(OnBackPressed);
    }

    void OnBackPressed()
    {
        Vel.Analytics.Send.ButtonClicked("back", Page);
        Back();
    }

    public override void Back()
    {
        if (closed) return;
        closed = true;
        OnLeaving();
        MonoEx.SafeInvoke(callback);
        base.Back();
    }

    /// <summary>Runs at a back, before the callback.</summary>
    protected virtual void OnLeaving() { }

    public override float PreClose()
    {
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }

    /// <summary>Starts over with an empty price table.</summary>
    protected void LoadPrices()
    {
        itemPrices = new Dictionary<string, string>();
        RequestPrices(itemPrices);
    }

    void RequestPrices(Dictionary<string, string> prices) =>
        Infrastructure.Billing.GetSkuDetails((success, details) =>
        {
            if (Scenes.IsGone(this)) return;
            if (!success)
            {
                DelayCall(PriceRetrySeconds, () => RequestPrices(prices));
                return;
            }
            foreach (var detail in details)
                if (UiShopIapPackBase.skus.Contains(detail.sku)) prices.TryAdd(detail.sku, detail.price);
            UiShopIapPackBase.UpdatePrices(prices);
        }, UiShopIapPackBase.skus.ToArray());
}
