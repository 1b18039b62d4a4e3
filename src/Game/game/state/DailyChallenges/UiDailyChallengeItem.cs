/*
 * Binds one challenge model to a row of widgets and pays out its reward. Setup has to run first:
 * it stores the model and callbacks, fills the texts and, through ShowState, wires the buttons. A
 * claim queues coins, gems and eggs in the reward popup, and the callback given to that popup
 * records the claim and raises the challenge level.
 */
using System;
using Critterholm;
using Platform;
using Tessark;
using static Vel.Model.Reward;

/// <summary>One row of the daily challenge popup: title, progress, rewards and the claim.</summary>
public sealed class UiDailyChallengeItem : UiDailyItemBase
{
    public CanvasText? title;
    public UIProgressBar? progressBar;
    public CanvasText? progressBarText;

    DailyChallengeLogic.DailyChallengeModel? model;
    Action? onNotReady;
    Action? onClaimReward;

    public override string AnalyticItem => "challenge_" + (model?.type.ToString() ?? "");

    public UiDailyChallengeItem Setup(DailyChallengeLogic.DailyChallengeModel challenge, Action? notReady, Action? claimReward)
    {
        model = challenge;
        onNotReady = notReady;
        onClaimReward = claimReward;
        if (title != null) title.Text = Tessark.Localization.SafeFormat.Apply(challenge.title, [challenge.targetValue.ToKMB()]);
        ShowRewards(challenge.coinReward, challenge.gemReward);
        if (progressBar != null) progressBar.Value = challenge.Progress;
        Fill(progressBarText, challenge.value, challenge.targetValue);
        ShowState(challenge.rewardState);
        return this;
    }

    protected override void OnNotReadyPressed()
    {
        Vel.Analytics.Send.ButtonClicked("notReady_dailyChallenge", AnalyticItem);
        MonoEx.SafeInvoke(onNotReady);
    }

    protected override void OnClaimPressed()
    {
        if (model == null || model.rewardState != RewardClaimState.Ready) return;
        Vel.Analytics.Send.ButtonClicked("claim_dailyChallenge", AnalyticItem);
        // The callback below runs later, so it captures this challenge; if Setup binds the row to
        // another model meanwhile, the paid one is still the one marked.
        var challenge = model;
        Popup_Reward.AddCoinReward(challenge.coinReward, "daily_challenge", AnalyticItem, Xform);
        Popup_Reward.AddGemReward(challenge.gemReward, "daily_challenge", AnalyticItem, Xform);
        foreach (var egg in challenge.eggReward) Popup_Reward.AddEggReward(egg.monsterType, 1, "daily_challenge", AnalyticItem);
        // When the popup cannot open, the base class empties the queue and the row keeps its claim
        // button.
        DisplayQueuedRewards(() =>
        {
            DailyChallengeLogic.SetClaimedRewardStatus(challenge);
            Vel.Profile.DailyChallengeLevel += 1;
            MonoEx.SafeInvoke(onClaimReward);
        });
    }
}
