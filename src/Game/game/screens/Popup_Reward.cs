using System;
using System.Collections;
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The one place every source hands its coins, gems and eggs to: sources queue rewards, then
/// <see cref="DisplayRewards"/> opens the popup, which shows a cell per queued reward after
/// <see cref="displayDelay"/> and grants everything queued when it closes. The queue is mirrored
/// in the profile and saved whenever it changes, and a close grants and dequeues in the same
/// record, so a game killed with rewards pending grants them at its next start instead of losing them.
/// </summary>
public class Popup_Reward : GameState
{
    public enum RewardType
    {
        Coin = 0,
        Gem = 1,
        Egg = 2,
    }

    /// <summary>One pending reward; none as icon keeps the cell template's.</summary>
    public sealed class RewardModel
    {
        public RewardType type;
        public long count;
        public SpriteAsset? icon;
        public Action? claim;
    }

    const string Page = "popup_reward";
    const float CellStagger = 0.2f;

    public CanvasButton? closeButton;
    public UiRewardItem? coinPrefab;
    public UiRewardItem? gemPrefab;
    public UiRewardItem? eggPrefab;
    public float displayDelay = 1;
    public Action? onClose;
    public bool autoClear = true;

    /// <summary>Shared by every source and every popup; never saved itself (its profile mirror is).</summary>
    public static readonly List<RewardModel> rewards = new();

    bool closed;

    static Popup_Reward() => PlatformHost.Resetting += rewards.Clear;

    static List<PendingRewardModel> Stored => Vel.Profile.Data.pendingRewards;

    /// <summary>With a transform, the coins fly from it to the HUD counter at the close.</summary>
    public static void AddCoinReward(long count, string place, string item, Xform? presenter)
    {
        if (count > 0) Queue(new PendingRewardModel { type = RewardType.Coin, count = count, place = place, item = item }, null, presenter);
    }

    public static void AddGemReward(int count, string place, string item, Xform? presenter)
    {
        if (count > 0) Queue(new PendingRewardModel { type = RewardType.Gem, count = count, place = place, item = item }, null, presenter);
    }

    public static void AddEggReward(int monsterType, int count, string place, string item)
    {
        if (count <= 0) return;
        var egg = new PendingRewardModel { type = RewardType.Egg, count = count, monsterType = monsterType, place = place, item = item };
        Queue(egg, IconArt.EggOf(monsterType), null);
    }

    /// <summary>Empties the queue and its profile mirror.</summary>
    public static void ClearRewards()
    {
        rewards.Clear();
        if (Stored.Count == 0) return;
        Stored.Clear();
        Infrastructure.Profile.Save();
    }

    /// <summary>Opens the popup over the queued rewards; none when its template is missing.</summary>
    public static Popup_Reward? DisplayRewards(string source, bool autoClear, Action? onClose) =>
        GameManager.OpenPopup<Popup_Reward>()?.Setup(onClose, autoClear, source);

    /// <summary>
    /// Grants what the profile still holds from a run that ended with the popup open, and empties
    /// it; the caller saves. Runs once at start-up, before anything can queue.
    /// </summary>
    public static void GrantLeftoverRewards()
    {
        var stored = Stored;
        if (stored.Count == 0) return;
        foreach (var reward in stored) ClaimOf(reward, null)();
        Log.Info("[Reward] Granted " + stored.Count + " reward(s) left pending by the last run");
        stored.Clear();
    }

    static void Queue(PendingRewardModel stored, SpriteAsset? icon, Xform? presenter)
    {
        rewards.Add(new RewardModel { type = stored.type, count = stored.count, icon = icon, claim = ClaimOf(stored, presenter) });
        Stored.Add(stored);
        Infrastructure.Profile.Save();
    }

    static Action ClaimOf(PendingRewardModel reward, Xform? presenter) => reward.type switch
    {
        RewardType.Coin => () => Vel.Profile.CustomEarnCoins(reward.count, reward.place, reward.item, presenter),
        RewardType.Gem => () => Vel.Profile.CustomEarnGems((int)reward.count, reward.place, reward.item, presenter),
        _ => () => Vel.Profile.EarnMonsterEgg(reward.monsterType, (int)reward.count, reward.place, reward.item),
    };

    public Popup_Reward Setup(Action? close, bool clear, string source)
    {
        onClose = close;
        autoClear = clear;
        Vel.Analytics.Send.OpenPage(Page, source);
        return this;
    }

    protected override void OnCreated()
    {
        coinPrefab?.Owner.SetOwnActive(false);
        gemPrefab?.Owner.SetOwnActive(false);
        eggPrefab?.Owner.SetOwnActive(false);
    }

    protected override void OnStarted()
    {
        UiShowHide.ShowAll(Xform);
        RunRoutine(ShowCells());
    }

    /// <summary>The close button is wired only after the delay; rewards queued after the cells appear get none.</summary>
    IEnumerator ShowCells()
    {
        yield return Wait.Seconds(displayDelay);
        if (closed) yield break;
        closeButton?.Clicked.Add(OnClosePressed);
        for (int i = 0; i < rewards.Count; i++)
        {
            var reward = rewards[i];
            var template = TemplateOf(reward.type);
            if (template == null) continue;
            var cell = template.Owner.Clone().Get<UiRewardItem>()!;
            cell.Owner.SetOwnActive(true);
            cell.Setup(i * CellStagger, reward.icon, reward.count);
        }
        coinPrefab?.Owner.DestroyNow();
        gemPrefab?.Owner.DestroyNow();
        eggPrefab?.Owner.DestroyNow();
    }

    UiRewardItem? TemplateOf(RewardType type) => type switch
    {
        RewardType.Coin => coinPrefab,
        RewardType.Gem => gemPrefab,
        _ => eggPrefab,
    };

    void OnClosePressed()
    {
        Vel.Analytics.Send.ButtonClicked("close", Page);
        Back();
    }

    /// <summary>Grants everything pending, then closes; only the first call of a popup does anything.</summary>
    public override void Back()
    {
        if (closed) return;
        closed = true;
        ClaimRewards();
        if (autoClear) ClearRewards();
        MonoEx.SafeInvoke(onClose);
        base.Back();
    }

    /// <summary>Every pending claim in queue order; an entry without one is skipped.</summary>
    public void ClaimRewards()
    {
        int count = rewards.Count;
        for (int i = 0; i < count; i++) rewards[i].claim?.Invoke();
    }
}
