namespace Critterholm;

/// <summary>
/// The HUD button that opens the daily reward; its red dot shows on a day whose reward can still be
/// claimed. Hidden from its start until the explore state's refresh.
/// </summary>
public class UiOpenDailyRewardButton : HudFeatureButton
{
    protected override string ButtonEventName => "open_daily_reward";

    protected override bool FeatureActivated => Vel.Profile.IsDailyRewardActivated;

    protected override bool NotifyShown => Vel.Profile.CanClaimDailyRewardToday;

    protected override void OpenFeature() => Tessark.GameManager.OpenPopup<Popup_DailyReward>()?.Setup(analyticSource, null);
}
