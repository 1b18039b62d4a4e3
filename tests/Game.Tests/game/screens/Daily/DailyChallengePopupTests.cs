/*
 * Follows the daily challenge popup from opening to the bonus egg: rows are built from the day's
 * challenges, claiming a row opens a reward popup on top, and closing that one returns here. Once
 * the last challenge is claimed, EggRewardState goes from NotReady to Ready, and it is Claimed
 * after the egg's own reward popup has closed. Tests set up the day before they open the popup.
 */
using System.Linq;
using Critterholm.Tests.GameDaily;
using Critterholm.Tests.State;
using Platform;
using Tessark;
using Vel;
using static Critterholm.Tests.GameScreens.DailyPopupFixture;
using static Vel.Model.Reward;
using Kind = ChallengeConfig.DailyChallengeType;

namespace Critterholm.Tests.GameScreens;

[Collection("Host")]
public class DailyChallengePopupTests
{
    [Fact]
    public void Builds_one_row_per_challenge_and_checks_the_claimed_slots_with_the_next_circle_in_its_own_colour()
    {
        using var h = Boot();
        // Slots 0 and 1 are claimed, 2 is claimable and 3 is not ready, so 2 is the next one.
        Today(claimed: 2, ready: 1);

        var popup = OpenChallenge();

        Assert.False(PlayInfo.input.allowed);
        Assert.Equal(4, popup.uiChallengeItems.Count);
        Assert.All(popup.uiChallengeItems, row => Assert.True(row.Owner.OwnActive));
        Assert.Equal(DailyChallengeLogic.TodayChallenges.Select(c => "challenge_" + c.type), popup.uiChallengeItems.Select(r => r.AnalyticItem));
        Assert.Equal(new[] { true, true, false, false }, popup.challengeChecked.Select(c => c.Owner.OwnActive));
        Assert.Equal(new[] { false, false, true, true }, popup.challengeCircle.Select(c => c.Owner.OwnActive));
        // Slot 0 is claimed and its circle hidden, so its colour serves as the authored one. The
        // check against white keeps the comparison below meaningful: slot 2 has the authored
        // colour and slot 3 is white.
        var authored = popup.challengeCircle[0].Color;
        Assert.NotEqual(Rgba.White, authored);
        Assert.Equal(new[] { authored, Rgba.White }, popup.challengeCircle[2..].Select(c => c.Color));
        Assert.False(popup.eggRewardButton!.Interactable);
        Assert.Contains("\"page\":\"daily_challenge\",\"source\":\"test\"", StateFixture.LastEvent(h, "UI_open_page"));

        // The third claim moves the mark on: slot 3 is now the next one and gets its colour back.
        popup.uiChallengeItems[2].claimButton!.Press();
        CloseRewardPopup();

        Assert.Equal(new[] { true, true, true, false }, popup.challengeChecked.Select(c => c.Owner.OwnActive));
        Assert.Equal(authored, popup.challengeCircle[3].Color);
        Assert.Equal(RewardClaimState.NotReady, DailyChallengeLogic.EggRewardState);
    }

    [Fact]
    public void Claiming_the_last_challenge_offers_the_bonus_egg_which_is_granted_once_when_its_reward_popup_closes()
    {
        using var h = Boot();
        Today(claimed: 3, ready: 1);
        var popup = OpenChallenge();
        var readyMark = popup.eggRewardButton!.Owner.Xform.FindChild("Ready")!.Owner;
        Assert.False(popup.eggRewardButton.Interactable);

        popup.uiChallengeItems[3].claimButton!.Press();
        CloseRewardPopup();

        Assert.Equal(RewardClaimState.Ready, DailyChallengeLogic.EggRewardState);
        Assert.True(popup.eggRewardButton.Interactable);
        Assert.True(readyMark.OwnActive, "the ready event was not raised");

        // The egg is granted on closing, so the direct call right after the press tries to claim
        // again while the reward is still pending. A second reward popup would remain on top after
        // the single close below.
        popup.eggRewardButton.Press();
        popup.ClaimEggReward();
        Assert.False(popup.eggRewardButton.Interactable);
        Assert.Equal(0, Eggs());
        CloseRewardPopup();

        Assert.Same(popup, GameManager.CurrentPopup);
        Assert.Equal(1, Eggs());
        Assert.Equal(RewardClaimState.Claimed, DailyChallengeLogic.EggRewardState);
        Assert.False(popup.eggRewardButton.Interactable);
        Assert.False(readyMark.OwnActive, "the claimed event was not raised");

        popup.ClaimEggReward();
        Assert.Same(popup, GameManager.CurrentPopup);
        Assert.Equal(1, Eggs());
    }

    /// <summary>
    /// One row stops at 3 of 4 claimed; the other has no challenges, where 0 of 0 claimed must not
    /// pass for a complete day.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(0, 0)]
    public void No_egg_is_offered_until_every_challenge_of_a_day_with_challenges_is_claimed(int claimed, int challenges)
    {
        using var h = Boot();
        if (challenges > 0) Today(claimed);
        else DailyFixture.Today();

        var popup = OpenChallenge();
        // Calling the method directly tests its own guard, beyond the disabled button.
        popup.ClaimEggReward();

        Assert.Equal(claimed, popup.challengeChecked.Count(c => c.Owner.OwnActive));
        Assert.Equal(RewardClaimState.NotReady, DailyChallengeLogic.EggRewardState);
        Assert.False(popup.eggRewardButton!.Interactable);
        Assert.Same(popup, GameManager.CurrentPopup);
        Assert.Equal(0, Eggs());
    }

    [Fact]
    public void A_refresh_draws_a_new_set_and_rebuilds_every_row_from_a_clean_template()
    {
        using var h = Boot();
        DailyFixture.Catalogue((Kind.BreakBox, 1, 3, 3), (Kind.UseRage, 1, 3, 3), (Kind.LevelUp, 1, 3, 3), (Kind.BattleStart, 1, 3, 3));
        Today(claimed: 1, ready: 1);
        var popup = OpenChallenge();
        // The old list is kept to check its rows later, which works because the refresh puts a new
        // list in place rather than refilling this one.
        var oldRows = popup.uiChallengeItems;

        popup.RefreshChallenges();
        h.Step();

        Assert.All(oldRows, row => Assert.True(row.Owner.IsDestroyed));
        Assert.Equal(4, popup.uiChallengeItems.Count);
        Assert.All(popup.uiChallengeItems, row =>
        {
            Assert.Equal("0/3", row.progressBarText!.Text);
            Assert.Equal("Do 3", row.title!.Text);
            Assert.True(Shown(row.notReadyButton!.Owner));
        });
        Assert.All(popup.challengeChecked, c => Assert.False(c.Owner.OwnActive));
        // The template stays beside its copies: 1 + 4 rows = 5 children, where left-over old rows
        // would make it 9.
        Assert.Equal(5, popup.dailyChallengeItem!.Xform.Parent!.ChildCount);
    }
}
