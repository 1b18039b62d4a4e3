/*
 * Checks the seven-day reward popup against profile values and the host's clock. One test sets the
 * claimed day count and the last claim day before opening, then reads all seven cells. The other
 * presses the first cell's claim button, closes the reward popup that grants the gems, and opens
 * the daily popup again. Both reduce a cell to a Look, so a week compares as a short string.
 */
using System.Linq;
using Critterholm.Tests.State;
using Platform;
using Tessark;
using Vel;
using static Critterholm.Tests.GameScreens.DailyPopupFixture;

namespace Critterholm.Tests.GameScreens;

[Collection("Host")]
public class DailyRewardPopupTests
{
    public enum Look { Claimed, Ready, NotReady }

    /// <summary>
    /// The claimed mark is tested first, so a cell showing both the mark and its button counts as
    /// Claimed.
    /// </summary>
    static Look LookOf(UiDailyRewardItem cell) =>
        Shown(cell.claimed) ? Look.Claimed : Shown(cell.claimButton!.Owner) ? Look.Ready : Look.NotReady;

    /// <summary>Days claimed so far, whether today's is taken, the week's first day and the looks of its seven cells (C claimed, R ready, N not ready).</summary>
    [Theory]
    [InlineData(9, false, 8, "CCRNNNN")]
    [InlineData(9, true, 8, "CCNNNNN")]
    [InlineData(0, false, 1, "RNNNNNN")]
    [InlineData(6, false, 1, "CCCCCCR")]
    [InlineData(7, true, 8, "NNNNNNN")]
    [InlineData(-10, false, 1, "RNNNNNN")]
    public void Shows_the_current_week_with_today_claimable_until_it_is_taken(int claimedDays, bool takenToday, int firstDay, string looks)
    {
        using var h = Boot();
        Profile.DailyRewardDayNumber = claimedDays;
        // On the first of a month the subtraction gives 0, which still differs from today's day
        // number, so the reward stays open.
        Profile.LastDailyRewardDay = takenToday ? Clock.Now.Day : Clock.Now.Day - 1;

        var popup = OpenReward();

        Assert.Equal(Enumerable.Range(firstDay, 7), popup.items.Select(c => c.dayNumber));
        Assert.Equal($"Day {firstDay}", popup.items[0].dayNumberText!.Text);
        Assert.Equal(looks, string.Concat(popup.items.Select(c => LookOf(c).ToString()[0])));
        Assert.False(PlayInfo.input.allowed);
    }

    [Fact]
    public void A_claim_grants_through_the_reward_popup_then_marks_the_day_and_the_next_opening_offers_nothing_more_today()
    {
        using var h = Boot();
        var popup = OpenReward();
        var day1 = popup.items[0];

        day1.claimButton!.Press();

        Assert.Equal(Look.Claimed, LookOf(day1));
        // The cell already looks claimed here, but the profile changes only once the reward popup
        // closes.
        Assert.Equal((0, 0), (Profile.Gems, Profile.DailyRewardDayNumber));
        CloseRewardPopup();

        Assert.Equal(50, Profile.Gems);
        Assert.Equal((1, Clock.Now.Day), (Profile.DailyRewardDayNumber, Profile.LastDailyRewardDay));
        Assert.Same(popup, GameManager.CurrentPopup);

        popup.Back();
        h.RunFor(2);
        var again = OpenReward();
        Assert.Equal("CNNNNNN", string.Concat(again.items.Select(c => LookOf(c).ToString()[0])));
        Assert.Contains("\"button_name\":\"daily_reward_claim\",\"source\":\"day_1\"", StateFixture.LastEvent(h, "UI_button"));
    }
}
