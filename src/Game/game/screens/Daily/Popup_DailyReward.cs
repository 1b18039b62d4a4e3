using System;
using Platform;
using static Vel.Model.Reward;

namespace Critterholm;

/// <summary>
/// The current week of the seven-day daily reward: days before today's are claimed, today's is
/// claimable while the reward has not been taken today, later ones wait. The player-input gate
/// stays closed while it is open.
/// </summary>
public class Popup_DailyReward : DailyPopupBase
{
    public const int DaysPerWeek = 7;

    public UiDailyRewardItem[] items = [];

    protected override string Page => "daily_reward";

    public Popup_DailyReward Setup(string source, Action? close)
    {
        Open(source, close);
        // A damaged profile may hold a negative count; day numbers start at 1.
        int claimedDays = Math.Max(0, Vel.Profile.DailyRewardDayNumber);
        int today = claimedDays % DaysPerWeek;
        int firstDay = claimedDays / DaysPerWeek * DaysPerWeek + 1;
        bool claimable = Vel.Profile.CanClaimDailyRewardToday;
        for (int i = 0; i < DaysPerWeek && i < items.Length; i++)
        {
            var state = i == today && claimable ? RewardClaimState.Ready
                : i < today ? RewardClaimState.Claimed
                : RewardClaimState.NotReady;
            items[i]?.Setup(firstDay + i, state, Back);
        }
        if (items.Length < DaysPerWeek) Log.Warn($"Popup_DailyReward has {items.Length} of {DaysPerWeek} day cells");
        return this;
    }
}
