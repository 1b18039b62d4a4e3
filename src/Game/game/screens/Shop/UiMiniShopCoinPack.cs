using Economy;

namespace Critterholm;

/// <summary>
/// The mini shop's coin pack: its own advert counter, countdown ids from 20000 and events; the
/// free counter is the shop's. When its countdown ends the advert counter returns to 0, so the
/// advert offer shows again.
/// </summary>
public class UiMiniShopCoinPack : UiShopCoinPack
{
    public override string ButtonClickEventName => "purchase_mini_shop";

    public override int ID_BASE => 20000;

    public override int CoinPackAdTimes
    {
        get => Vel.Profile.MiniShopCoinPackAdTimes;
        set => Vel.Profile.MiniShopCoinPackAdTimes = value;
    }

    public override string PLACE_NAME => "mini_shop";

    public override int CoinPackAdTimesCooldown => EconomyUtils.MiniShopCoinPackAdCooldown;

    public override void SetupTimer()
    {
        if (timerPresenter != null) timerPresenter.OnTimerEnd = OnCountdownEnded;
        base.SetupTimer();
    }

    public override void SendSuccessPurchaseEvent() => Vel.Analytics.Send.MiniShopItemSuccess(ItemId);

    public override void SendFailedPurchaseEvent() => Vel.Analytics.Send.MiniShopItemFailed(ItemId);

    void OnCountdownEnded()
    {
        CoinPackAdTimes = 0;
        SetPackageInfo();
    }
}
