using Economy;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// A daily egg pack: one egg, paid in gems or in coins, granted through the reward popup. A pack
/// charges the one price it shows: the gem price when it has one, else the coin price.
/// </summary>
public class UiShopDailyEggPack : UiShopPackBase
{
    public DailyPack model = new();
    public SceneObject? gemPriceIcon;
    public SceneObject? coinPriceIcon;
    public UiEggItem? eggItem;
    public int index;

    public override string ItemId => "daily_pack_" + index;

    bool PaidInGems => model.gemPrice > 0 || model.coinPrice <= 0;

    public void Setup(int packIndex, DailyPack offer)
    {
        index = packIndex;
        model = offer;
        SetPackageInfo();
    }

    public void SetPackageInfo()
    {
        bool gems = PaidInGems;
        packagePriceText?.SetFormatedText(gems ? model.gemPrice.ToKMB() : model.coinPrice.ToKMB());
        gemPriceIcon?.SetOwnActive(gems);
        coinPriceIcon?.SetOwnActive(!gems);
        if (eggItem == null) return;
        eggItem.CaptureFormat();
        var egg = model.egg;
        if (egg == null || egg.raceId < 0) eggItem.SetRandomEgg(1);
        else eggItem.SetRace((MonsterRace)egg.raceId, 1);
    }

    public override void PurchaseRequest()
    {
        if (PaidInGems)
        {
            if (Vel.Profile.CustomSpendGems(model.gemPrice, ShopPlace, ItemId)) ClaimPack();
            else UiController.ShowNotEnoughGemPopup();
            return;
        }
        if (Vel.Profile.CustomSpendCoins(model.coinPrice, ShopPlace, ItemId))
        {
            ClaimPack();
            return;
        }
        Vel.Analytics.Send.ShopItemFailed(ItemId);
        UiController.ShowNotEnoughCoinPopup();
    }

    void ClaimPack()
    {
        Vel.Analytics.Send.ShopItemSuccess(ItemId);
        if (model.egg != null) Popup_Reward.AddEggReward(model.egg.monsterType, 1, ShopPlace, ItemId);
        ShowQueuedRewards();
        RefreshOpenShop();
    }
}
