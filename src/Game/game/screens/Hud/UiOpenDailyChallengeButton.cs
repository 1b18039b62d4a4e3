using static Vel.Model.Reward;

namespace Critterholm;

/// <summary>
/// The HUD button that opens the daily challenges; its red dot shows while a challenge or the bonus
/// egg waits to be claimed. Hidden from its start until the explore state's refresh.
/// </summary>
public class UiOpenDailyChallengeButton : HudFeatureButton
{
    protected override string ButtonEventName => "open_daily_challenge";

    protected override bool FeatureActivated => Vel.Profile.IsDailyChallengeActivated;

    protected override bool NotifyShown =>
        FeatureActivated && (DailyChallengeLogic.TodayChallenges.Exists(c => c.rewardState == RewardClaimState.Ready)
                             || DailyChallengeLogic.EggRewardState == RewardClaimState.Ready);

    protected override void OpenFeature() => Tessark.GameManager.OpenPopup<Popup_DailyChallenge>()?.Setup(analyticSource, null);
}
