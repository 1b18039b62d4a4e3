/*
 * Shows one day's reward and grants it through the shared reward popup. Setup computes the amounts
 * from the player's economy model and the day, and keeps them in fields, so a claim pays what the
 * cell displays. The cell holds its own claim state, while the profile's daily-reward day moves on
 * only in the callback handed to the popup.
 */
using System;
using System.Collections.Generic;
using Economy;
using Platform;
using Tessark;
using static Vel.Model.Reward;

/// <summary>One day of the seven-day daily reward; its claim advances the daily-reward day.</summary>
public sealed class UiDailyRewardItem : UiDailyItemBase
{
    public CanvasText? dayNumberText;
    public SceneObject? eggRewardContainer;
    public CanvasText? eggRewardText;

    public long coinReward;
    public int gemReward;
    public List<EggPack> eggReward = new();
    public int dayNumber;

    Action? onNotReady;
    RewardClaimState state;

    public override string AnalyticItem => "day_" + dayNumber;

    public UiDailyRewardItem Setup(int day, RewardClaimState claimState, Action? notReady)
    {
        // Set before the rest because AnalyticItem is built from it: day 3 reports as "day_3".
        dayNumber = day;
        state = claimState;
        onNotReady = notReady;
        (coinReward, gemReward, eggReward) = EconomyUtils.CalculateDailyReward(Vel.Profile.PlayerEcoModel, day);
        Fill(dayNumberText, day);
        ShowRewards(coinReward, gemReward);
        eggRewardContainer?.SetOwnActive(eggReward.Count > 0);
        Fill(eggRewardText, eggReward.Count);
        ShowState(claimState);
        return this;
    }

    protected override void OnNotReadyPressed()
    {
        Vel.Analytics.Send.ButtonClicked("daily_reward_notReady", AnalyticItem);
        MonoEx.SafeInvoke(onNotReady);
    }

    protected override void OnClaimPressed()
    {
        if (state != RewardClaimState.Ready) return;
        Vel.Analytics.Send.ButtonClicked("daily_reward_claim", AnalyticItem);
        Critterholm.Popup_Reward.AddCoinReward(coinReward, "daily_reward", AnalyticItem, Xform);
        Critterholm.Popup_Reward.AddGemReward(gemReward, "daily_reward", AnalyticItem, Xform);
        foreach (var egg in eggReward) Critterholm.Popup_Reward.AddEggReward(egg.monsterType, 1, "daily_reward", AnalyticItem);
        // A popup that cannot open leaves the state Ready, so the day can be claimed again; once
        // it opens, Claimed makes a further press return early.
        if (!DisplayQueuedRewards(ClaimDone)) return;
        state = RewardClaimState.Claimed;
    }

    /// <summary>
    /// Touches only the profile, so it needs nothing from the cell that started the claim.
    /// </summary>
    static void ClaimDone()
    {
        Vel.Profile.DailyRewardDayNumber += 1;
        Vel.Profile.LastDailyRewardDay = Platform.Clock.Now.Day;
    }
}
