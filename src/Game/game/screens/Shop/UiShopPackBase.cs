using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// One offer cell of the shop or the mini shop. From its start a tap on <see cref="purchaseButton"/>
/// sends the button event named <see cref="ButtonClickEventName"/> with the pack's item id, then
/// asks for the purchase. A pack whose rewards wait in the reward popup takes no tap until that
/// popup closes, so a second tap during the grant neither pays nor grants.
/// </summary>
public abstract class UiShopPackBase : Base
{
    protected const string ShopPlace = "shop";

    public CanvasButton? purchaseButton;
    public LocalText? packagePriceText;
    // The field and the property once shared this name; only the property keeps it.
    public string buttonClickEventName = "purchase_shop";

    bool granting;

    public abstract string ItemId { get; }

    public virtual string ButtonClickEventName => buttonClickEventName;

    public abstract void PurchaseRequest();

    /// <summary>True from a claim that opened the reward popup until that popup closes.</summary>
    public bool IsGranting => granting;

    protected override void OnStarted()
    {
        if (purchaseButton == null) return;
        purchaseButton.Clicked.ClearCode();
        purchaseButton.Clicked.Add(OnPurchaseClicked);
    }

    void OnPurchaseClicked()
    {
        Vel.Analytics.Send.ButtonClicked(ButtonClickEventName, ItemId);
        if (granting) return;
        PurchaseRequest();
    }

    /// <summary>Opens the reward popup over what the caller queued; its close counts one shop item used.</summary>
    protected void ShowQueuedRewards()
    {
        granting = true;
        var popup = Popup_Reward.DisplayRewards(ItemId, autoClear: true, OnRewardsClosed);
        if (popup == null) granting = false;
    }

    void OnRewardsClosed()
    {
        granting = false;
        Vel.PlayInfo.UseShopItem();
    }

    /// <summary>Every offer of an open shop is read again; nothing without one.</summary>
    protected static void RefreshOpenShop() => UiController.GetUiElementByType<Popup_Shop>()?.SetupPanels();
}
