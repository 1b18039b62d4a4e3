/*
 * Presses the claim of a day 1 reward cell and follows it through its popup. The day number must
 * stay 0 while the popup is open; after Back the gems and today's number, 5, are checked.
 */
using Critterholm.Tests.State;
using Platform;
using Tessark;
using Vel;
using static Vel.Model.Reward;

namespace Critterholm.Tests.GameDaily;

[Collection("Host")]
public class DailyRewardCellTests
{
    [Fact]
    public void Day_1_offers_50_gems_and_its_claim_advances_the_reward_day_and_stores_today_once_the_popup_closes()
    {
        using var h = DailyFixture.Boot();
        StateFixture.Template<Popup_Reward>(GameManager.StatesPath + nameof(Popup_Reward));
        var o = SceneObject.Create("Day", rect: true);
        var cell = o.Add<UiDailyRewardItem>();
        cell.claimButton = SceneObject.Create("Claim", o.Xform, rect: true).Add<CanvasButton>();

        cell.Setup(1, RewardClaimState.Ready, null);
        cell.claimButton.Press();
        // The second press must add nothing: a single Back still leaves no popup, 50 gems and day
        // number 1.
        cell.claimButton.Press();

        Assert.Equal((50, "day_1"), (cell.gemReward, cell.AnalyticItem));
        Assert.Equal(0, Profile.DailyRewardDayNumber);
        GameManager.CurrentPopup!.Back();

        Assert.Equal(50, Profile.Gems);
        Assert.Equal((1, 5), (Profile.DailyRewardDayNumber, Profile.LastDailyRewardDay));
        Assert.Null(GameManager.CurrentPopup);
    }
}
