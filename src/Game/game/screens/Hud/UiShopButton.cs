using System.Collections;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The HUD button that opens the shop at <see cref="target"/>; its red dot shows while a free or
/// advert coin pack is claimable. With <see cref="activeAtStart"/> it shows itself and refreshes
/// 0.5 s after it starts; otherwise it waits hidden for the explore state's refresh.
/// </summary>
public class UiShopButton : HudFeatureButton
{
    const float SelfRefreshDelay = 0.5f;
    const int ShopNotifyAdCount = 1;

    public ShopCategoryTarget target;
    public bool activeAtStart;

    protected override string ButtonEventName => "open_shop";

    protected override bool FeatureActivated => Vel.Profile.IsShopActivated;

    protected override bool NotifyShown => GameConditionsManager.GetShopNotify(ShopNotifyAdCount);

    protected override void OpenFeature() => Popup_Shop.Open(target, "button_" + analyticSource);

    protected override void OnStarted() => RunRoutine(StartRoutine());

    IEnumerator StartRoutine()
    {
        ListenAndRegisterNotify();
        Owner.SetOwnActive(activeAtStart);
        if (!activeAtStart) yield break;
        yield return Wait.Seconds(SelfRefreshDelay);
        Refresh();
    }
}
