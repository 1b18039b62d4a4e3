using System;
using Critterholm;
using Platform;
using Tessark;
using Tessark.Localization;
using static Vel.Model.Reward;

/// <summary>
/// What the daily challenge row and the daily reward cell share: the coin and gem rewards, the
/// not-ready and claim buttons and the claimed marker. Each text's authored content is its
/// format, read the first time it is filled.
/// </summary>
public abstract class UiDailyItemBase : Base
{
    public SceneObject? coinRewardContainer;
    public SceneObject? gemRewardContainer;
    public CanvasText? coinRewardText;
    public CanvasText? gemRewardText;
    public CanvasButton? notReadyButton;
    public CanvasButton? claimButton;
    public SceneObject? claimed;

    readonly System.Collections.Generic.Dictionary<CanvasText, string> formats = new();
    bool wired;

    /// <summary>The source of this item's analytics events.</summary>
    public abstract string AnalyticItem { get; }

    protected abstract void OnNotReadyPressed();

    protected abstract void OnClaimPressed();

    protected void ShowRewards(long coins, int gems)
    {
        coinRewardContainer?.SetOwnActive(coins > 0);
        gemRewardContainer?.SetOwnActive(gems > 0);
        Fill(coinRewardText, coins.ToKMB());
        Fill(gemRewardText, gems.ToKMB());
    }

    /// <summary>NotReady shows the not-ready button, Ready the claim button, Claimed the marker; the buttons are wired once.</summary>
    protected void ShowState(RewardClaimState state)
    {
        if (!wired)
        {
            wired = true;
            notReadyButton?.Clicked.Add(OnNotReadyPressed);
            claimButton?.Clicked.Add(OnClaimPressed);
        }
        notReadyButton?.Owner.SetOwnActive(state == RewardClaimState.NotReady);
        claimButton?.Owner.SetOwnActive(state == RewardClaimState.Ready);
        claimed?.SetOwnActive(state == RewardClaimState.Claimed);
    }

    /// <summary>
    /// Opens the reward popup over the queued rewards; false, with the queue emptied again, when it
    /// cannot open, so nothing is granted later by another source's popup.
    /// </summary>
    protected bool DisplayQueuedRewards(Action onClosed)
    {
        if (Popup_Reward.DisplayRewards(AnalyticItem, autoClear: true, onClosed) != null)
        {
            ShowState(RewardClaimState.Claimed);
            return true;
        }
        Popup_Reward.ClearRewards();
        return false;
    }

    protected void Fill(CanvasText? text, params object?[] args)
    {
        if (text == null) return;
        if (!formats.TryGetValue(text, out var format)) formats[text] = format = text.Text;
        text.Text = SafeFormat.Apply(format, args);
    }
}
