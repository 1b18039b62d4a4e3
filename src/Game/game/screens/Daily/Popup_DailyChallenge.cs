using System;
using System.Collections.Generic;
using Platform;
using Tessark;
using static Vel.Model.Reward;

namespace Critterholm;

/// <summary>
/// Today's challenges as rows, a check per claimed challenge and the bonus egg, claimable once
/// every challenge of the day is claimed. The player-input gate stays closed while it is open.
/// The row template stays hidden as the list's first child, so a refresh builds from a clean row.
/// </summary>
public class Popup_DailyChallenge : DailyPopupBase
{
    const string PageName = "daily_challenge";

    public UiDailyChallengeItem? dailyChallengeItem;
    public CanvasButton? eggRewardButton;
    public CanvasImage[] challengeChecked = [];
    public CanvasImage[] challengeCircle = [];
    public List<UiDailyChallengeItem> uiChallengeItems = new();
    public DesignerEvent _OnReadyEgg = new();
    public DesignerEvent _OnClaimedEgg = new();

    Rgba[]? circleColors;
    bool eggShowing;

    protected override string Page => PageName;

    public Popup_DailyChallenge Setup(string source, Action? close)
    {
        Open(source, close);
        eggRewardButton?.Clicked.Add(OnEggPressed);
        SetupItems();
        UpdateEggReward();
        return this;
    }

    public void SetupItems()
    {
        uiChallengeItems = new();
        if (dailyChallengeItem == null)
        {
            Log.Warn("Popup_DailyChallenge has no row template");
            return;
        }
        foreach (var challenge in DailyChallengeLogic.TodayChallenges)
        {
            var row = dailyChallengeItem.Clone<UiDailyChallengeItem>()!;
            row.Setup(challenge, Back, UpdateEggReward);
            row.Owner.SetOwnActive(true);
            uiChallengeItems.Add(row);
        }
        dailyChallengeItem.Owner.SetOwnActive(false);
    }

    /// <summary>A new set for today, rebuilt from the list's first row.</summary>
    public void RefreshChallenges()
    {
        var list = dailyChallengeItem?.Xform.Parent;
        if (list == null || list.ChildCount == 0) return;
        dailyChallengeItem = list.GetChild(0).Owner.Get<UiDailyChallengeItem>();
        for (int i = list.ChildCount - 1; i > 0; i--) list.GetChild(i).Owner.DestroyNow();
        DailyChallengeLogic.ResetChallenges();
        SetupItems();
        UpdateEggReward();
    }

    public void UpdateEggReward()
    {
        if (Scenes.IsGone(this)) return;
        var today = DailyChallengeLogic.TodayChallenges;
        int claimed = 0;
        foreach (var challenge in today)
            if (challenge.rewardState == RewardClaimState.Claimed) claimed++;
        // An empty day has nothing to complete, so it earns no egg.
        if (today.Count > 0 && claimed == today.Count && DailyChallengeLogic.EggRewardState != RewardClaimState.Claimed)
            DailyChallengeLogic.EggRewardState = RewardClaimState.Ready;

        ShowSlots(claimed);

        switch (DailyChallengeLogic.EggRewardState)
        {
            case RewardClaimState.Claimed:
                _OnClaimedEgg.Raise();
                eggRewardButton.SetInteractable(false);
                break;
            case RewardClaimState.Ready:
                eggRewardButton.SetInteractable(true);
                _OnReadyEgg.Raise();
                break;
            default:
                eggRewardButton.SetInteractable(false);
                break;
        }
    }

    /// <summary>Checks on the claimed slots, circles on the rest; the next slot keeps its own colour, later ones turn white.</summary>
    void ShowSlots(int claimed)
    {
        if (circleColors == null)
        {
            circleColors = new Rgba[challengeCircle.Length];
            for (int i = 0; i < circleColors.Length; i++) circleColors[i] = challengeCircle[i]?.Color ?? Rgba.White;
        }
        for (int i = 0; i < challengeChecked.Length; i++)
        {
            challengeChecked[i]?.Owner.SetOwnActive(i < claimed);
            if (i >= challengeCircle.Length || challengeCircle[i] == null) continue;
            var circle = challengeCircle[i];
            circle.Owner.SetOwnActive(i >= claimed);
            circle.Color = i > claimed ? Rgba.White : circleColors[i];
        }
    }

    public void ClaimEggReward()
    {
        // The egg stays Ready until its reward popup closes; a second tap must not queue it again.
        if (eggShowing || DailyChallengeLogic.EggRewardState != RewardClaimState.Ready) return;
        var (coins, gems, eggs) = global::Economy.EconomyUtils.CalculateDailyChallengeRewardCompleted(Vel.Profile.PlayerEcoModel);
        Popup_Reward.AddCoinReward(coins, PageName, "complete_egg", Xform);
        Popup_Reward.AddGemReward(gems, PageName, "complete_egg", Xform);
        foreach (var egg in eggs) Popup_Reward.AddEggReward(egg.monsterType, 1, PageName, "complete_egg");
        if (Popup_Reward.DisplayRewards(PageName, autoClear: true, EggClaimed) == null)
        {
            // Nothing may stay queued for another source's popup to grant.
            Popup_Reward.ClearRewards();
            return;
        }
        eggShowing = true;
        eggRewardButton.SetInteractable(false);
    }

    void EggClaimed()
    {
        eggShowing = false;
        DailyChallengeLogic.EggRewardState = RewardClaimState.Claimed;
        UpdateEggReward();
    }

    void OnEggPressed()
    {
        Vel.Analytics.Send.ButtonClicked("eggReward", PageName);
        ClaimEggReward();
    }
}
