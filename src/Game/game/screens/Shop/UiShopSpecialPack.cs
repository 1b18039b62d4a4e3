/*
 * Shows a bundle of coins and eggs and sells it for gems. Setup stores the offer and draws it; a
 * purchase request spends the gems, queues the rewards, opens the reward popup over them and
 * refreshes an open shop.
 */
using Economy;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>A special pack: coins and eggs of the day's races for a gem price, granted through the reward popup.</summary>
public class UiShopSpecialPack : UiShopPackBase
{
    const float WideWidth = 350;
    const int ItemsOfANarrowPack = 2;

    public SpecialPack model = new();
    public CanvasText? coinCountText;
    public UiEggItem? eggItemPrefab;
    public string coinCountTextFormat = "";
    public int index;

    public override string ItemId => "shop_" + index;

    public void Setup(int packIndex, SpecialPack offer)
    {
        index = packIndex;
        model = offer;
        // Captured before the first draw, which overwrites the authored text with a filled-in
        // count.
        if (coinCountTextFormat.Length == 0) coinCountTextFormat = coinCountText?.Text ?? "";
        SetPackageInfo();
    }

    public void SetPackageInfo()
    {
        if (coinCountText != null) coinCountText.Text = SafeFormat.Apply(coinCountTextFormat, [model.coinCount.ToKMB()]);
        packagePriceText?.SetFormatedText(model.gemPrice.ToKMB());
        // Counts rows, not eggs: raceIds 0, 0 and 2 give two rows and keep the width, while -1, 0
        // and 2 give three and widen the pack.
        int items = eggItemPrefab == null ? 0 : UiEggItem.ShowEggs(eggItemPrefab, model.eggs);
        if (items > ItemsOfANarrowPack && rectTransform != null) rectTransform.SetSizeAlongAxis(RectAxis.Horizontal, WideWidth);
    }

    public override void PurchaseRequest()
    {
        if (!Vel.Profile.CustomSpendGems(model.gemPrice, ShopPlace, ItemId))
        {
            Vel.Analytics.Send.ShopItemFailed(ItemId);
            UiController.ShowNotEnoughGemPopup();
            return;
        }
        ClaimPack();
    }

    void ClaimPack()
    {
        Vel.Analytics.Send.ShopItemSuccess(ItemId);
        Popup_Reward.AddCoinReward(model.coinCount, ShopPlace, ItemId, Xform);
        foreach (var egg in model.eggs) Popup_Reward.AddEggReward(egg.monsterType, 1, ShopPlace, ItemId);
        // Comes after the queueing, since the popup shows what is already queued; taps are then
        // ignored until it closes.
        ShowQueuedRewards();
        RefreshOpenShop();
    }
}
