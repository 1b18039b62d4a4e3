using Economy;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// A coin pack of the shop: free once a day, by a rewarded advert, or for its gem price, chosen
/// from the kind's shared counters. An advert starts the pack's persisted countdown (id
/// <see cref="TimerId"/>) while more adverts are left, and the advert path is refused while that
/// countdown runs.
/// </summary>
public class UiShopCoinPack : UiShopPackBase
{
    public enum PurchaseType
    {
        Free = 0,
        Ad = 1,
        Price = 2,
    }

    public CanvasText? coinCountText;
    public Xform? decorateParent;
    public SceneObject? gemIcon;
    public SceneObject? notify;
    public UiTimerPresenter? timerPresenter;
    public PurchaseType purchaseType = PurchaseType.Price;
    public CoinPack model = new();
    public NotifyRequest? notifyRequest;
    public int index;

    public override string ItemId => "coin_pack_" + index;

    public virtual int ID_BASE => 10000;

    public virtual int CoinPackAdTimes
    {
        get => Vel.Profile.ShopCoinPackAdTimes;
        set => Vel.Profile.ShopCoinPackAdTimes = value;
    }

    public virtual int CoinPackFreeTimes
    {
        get => Vel.Profile.ShopCoinPackFreeTimes;
        set => Vel.Profile.ShopCoinPackFreeTimes = value;
    }

    public virtual string PLACE_NAME => ShopPlace;

    public virtual int CoinPackAdTimesCooldown => EconomyUtils.ShopCoinPackAdCooldown;

    /// <summary>The pack's countdown exists and has time left; reading it never creates one.</summary>
    public virtual bool HaveRunningTimer => Timer.Exist(TimerId) && Timer.GetRemainSeconds(TimerId, CoinPackAdTimesCooldown) > 0;

    public int TimerId => ID_BASE + index;

    public UiTimerPresenter? CoinPackAdTimesTimerPresenter => timerPresenter;

    public virtual UiShopCoinPack Setup(int packIndex, CoinPack offer)
    {
        index = packIndex;
        model = offer;
        SetPackageInfo();
        SetupTimer();
        notifyRequest ??= NotifyRequest.Create(UpdateNotify);
        decorateParent?.SetActiveChild(index);
        return this;
    }

    /// <summary>Chooses how the pack is paid and writes its texts; run again after every claim.</summary>
    public void SetPackageInfo()
    {
        if (coinCountText != null) coinCountText.Text = model.coinCount.ToKMB();
        string price;
        if (model.hasOneFree && CoinPackFreeTimes <= 0)
        {
            purchaseType = PurchaseType.Free;
            price = "FREE";
        }
        else if ((model.adCount > 0 && CoinPackAdTimes < model.adCount) || model.justWithAd)
        {
            purchaseType = PurchaseType.Ad;
            price = "WATCH AD";
        }
        else
        {
            purchaseType = PurchaseType.Price;
            price = "x " + model.gemPrice.ToKMB();
        }
        gemIcon?.SetOwnActive(purchaseType == PurchaseType.Price);
        packagePriceText?.SetText(price);
    }

    public virtual void SetupTimer() => timerPresenter?.Setup(TimerId);

    public virtual void SendSuccessPurchaseEvent() => Vel.Analytics.Send.ShopItemSuccess(ItemId);

    public virtual void SendFailedPurchaseEvent() => Vel.Analytics.Send.ShopItemFailed(ItemId);

    public override void PurchaseRequest()
    {
        switch (purchaseType)
        {
            case PurchaseType.Price:
                if (!Vel.Profile.CustomSpendGems(model.gemPrice, PLACE_NAME, ItemId))
                {
                    SendFailedPurchaseEvent();
                    UiController.ShowNotEnoughGemPopup();
                    return;
                }
                ClaimPack();
                break;
            case PurchaseType.Ad:
                // Without this check every tap during the countdown would pay out again.
                if (HaveRunningTimer)
                {
                    timerPresenter?.Click();
                    return;
                }
                Vel.Ad.Rewardeds.FreeCoinWithAd(OnAdvertWatched);
                break;
            default:
                CoinPackFreeTimes += 1;
                ClaimPack();
                break;
        }
    }

    void OnAdvertWatched(bool success)
    {
        if (!success) return;
        if (CoinPackAdTimes + 1 < model.adCount || model.justWithAd)
        {
            Timer.Set(TimerId, CoinPackAdTimesCooldown);
            timerPresenter?.Setup(TimerId);
        }
        CoinPackAdTimes += 1;
        ClaimPack();
    }

    void ClaimPack()
    {
        Vel.Profile.CustomEarnCoins(model.coinCount, PLACE_NAME, ItemId, Xform);
        SendSuccessPurchaseEvent();
        Vel.PlayInfo.UseShopItem();
        SetPackageInfo();
        RefreshOpenShop();
    }

    /// <summary>The red dot: an advert or free offer is left, an advert is ready and no countdown runs.</summary>
    void UpdateNotify() =>
        notify?.SetOwnActive(GameConditionsManager.GetShopNotify(model.adCount) && purchaseType != PurchaseType.Price && !HaveRunningTimer);

    protected override void OnDestroying() => NotifyRequest.Remove(notifyRequest);
}
