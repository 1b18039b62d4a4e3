/*
 * Collects rewards as deferred grants: the Add methods queue closures in one static list, and the
 * profile changes only when the claims run. DisplayRewards opens the popup and hands Setup the
 * close callback and clearing choice. Back uses both after claiming.
 */
using System;
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// Stands in for the reward popup until the screens are built: the one list of pending rewards
/// that every source fills, granted when the popup closes. It shows no cells yet.
/// </summary>
public class Popup_Reward : GameState
{
    public sealed class RewardModel
    {
        public long count;
        public Action? claim;
    }

    public static readonly List<RewardModel> rewards = new();

    public Action? onClose;
    public bool autoClear = true;

    /// <summary>
    /// The handler is bound to this list instance, so a reset empties it in place.
    /// </summary>
    static Popup_Reward() => PlatformHost.Resetting += rewards.Clear;

    public static void AddCoinReward(long count, string place, string item, Xform? presenter)
    {
        if (count > 0) rewards.Add(new RewardModel { count = count, claim = () => Vel.Profile.CustomEarnCoins(count, place, item, presenter) });
    }

    public static void AddGemReward(int count, string place, string item, Xform? presenter)
    {
        if (count > 0) rewards.Add(new RewardModel { count = count, claim = () => Vel.Profile.CustomEarnGems(count, place, item, presenter) });
    }

    public static void AddEggReward(int monsterType, int count, string place, string item)
    {
        if (count > 0) rewards.Add(new RewardModel { count = count, claim = () => Vel.Profile.EarnMonsterEgg(monsterType, count, place, item) });
    }

    public static void ClearRewards() => rewards.Clear();

    /// <summary>
    /// When no popup opens, this gives null, the callback is never stored and the rewards stay
    /// queued.
    /// </summary>
    public static Popup_Reward? DisplayRewards(string source, bool autoClear, Action? onClose) =>
        GameManager.OpenPopup<Popup_Reward>()?.Setup(onClose, autoClear, source);

    public Popup_Reward Setup(Action? close, bool clear, string source)
    {
        onClose = close;
        autoClear = clear;
        Vel.Analytics.Send.OpenPage("popup_reward", source);
        return this;
    }

    /// <summary>Grants everything pending, then closes.</summary>
    public override void Back()
    {
        ClaimRewards();
        // Clearing comes before the callback, so rewards the callback queues survive. Without
        // autoClear the granted entries stay listed, and another claim would grant them again.
        if (autoClear) ClearRewards();
        onClose?.Invoke();
        base.Back();
    }

    public void ClaimRewards()
    {
        // Looping over a copy lets a claim change the list without breaking the enumeration.
        foreach (var reward in rewards.ToArray()) reward.claim?.Invoke();
    }
}
