/*
 * Follows rewards from the queue to the player's balance. The Add calls fill the static
 * Popup_Reward.rewards, DisplayRewards opens the popup, and closing it grants what is queued.
 * Rewards not yet granted are also kept in the profile's pendingRewards, from which the next start
 * grants them after a kill. The tests compare Balance before and after, and the restart test boots
 * several times on one root to read back what was saved.
 */
using System.Collections.Generic;
using System.Linq;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;
using Profile = Vel.Profile;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class RewardPopupTests
{
    const int SkullEggType = 13;

    /// <summary>The profile's coins, gems and eggs of the skull type.</summary>
    static (long Coins, int Gems, int Eggs) Balance() =>
        (Profile.LongCoin, Profile.Gems, Profile.Monster.GetMonsterProfileByType(SkullEggType)?.eggsCount ?? 0);

    /// <summary>
    /// The expected balances elsewhere are built from these amounts: 1500 coins, 5 gems and 2 eggs.
    /// </summary>
    static void QueueThree()
    {
        Popup_Reward.AddCoinReward(1500, "test", "win", null);
        Popup_Reward.AddGemReward(5, "test", "win", null);
        Popup_Reward.AddEggReward(SkullEggType, 2, "test", "win");
    }

    /// <summary>
    /// Inactive objects are left out, so an empty list means that no cell is showing yet.
    /// </summary>
    static List<UiRewardItem> Cells(Popup_Reward popup)
    {
        var cells = new List<UiRewardItem>();
        popup.Owner.GetAllInChildren(cells, includeInactive: false);
        return cells;
    }

    [Fact]
    public void Queued_coins_gems_and_eggs_show_one_cell_each_after_the_delay_and_the_close_grants_them_once()
    {
        using var root = new TempRoot();
        using var h = AppBoot.Start(root.Path);
        var before = Balance();
        int closes = 0;
        // A reward of zero must leave no trace: four calls, three cells.
        Popup_Reward.AddCoinReward(0, "test", "win", null);
        QueueThree();

        var popup = Popup_Reward.DisplayRewards("test", autoClear: true, () => closes++)!;
        h.Step();
        // Pressed before the cells are there, the close button does nothing and the popup stays.
        popup.closeButton!.Press();
        Assert.Empty(Cells(popup));
        Assert.Same(popup, GameManager.CurrentPopup);

        h.RunFor(1);
        var cells = Cells(popup);
        Assert.Equal(new[] { Popup_Reward.RewardType.Coin, Popup_Reward.RewardType.Gem, Popup_Reward.RewardType.Egg }, cells.Select(c => c.Type));
        Assert.Equal(new[] { "x1.5K", "x5", "x2" }, cells.Select(c => c.count!.Text));
        Assert.Same(IconArt.EggOf(SkullEggType), cells[2].icon!.Sprite);
        Assert.Null(popup.coinPrefab!.Xform.Parent);
        // Showing the cells grants nothing; the balance moves on closing.
        Assert.Equal(before, Balance());

        popup.closeButton.Press();
        // The second press must neither grant nor call back again: 1500 coins more, not 3000.
        popup.closeButton.Press();

        Assert.Equal((before.Coins + 1500, before.Gems + 5, before.Eggs + 2), Balance());
        Assert.Equal(1, closes);
        Assert.Empty(Popup_Reward.rewards);
        Assert.Empty(Profile.Data.pendingRewards);
        Assert.NotSame(popup, GameManager.CurrentPopup);
        Assert.Contains("\"button_name\":\"close\",\"source\":\"popup_reward\"", State.StateFixture.LastEvent(h, "UI_button"));
    }

    /// <summary>
    /// With auto clear the second close finds an empty queue and adds nothing. Without it the three
    /// entries stay and are granted twice: 3000 coins, 10 gems and 4 eggs.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_back_key_before_the_cells_appear_grants_everything_and_auto_clear_decides_whether_the_next_close_grants_again(bool autoClear, int grants)
    {
        using var root = new TempRoot();
        using var h = AppBoot.Start(root.Path);
        var before = Balance();
        QueueThree();

        for (int close = 0; close < 2; close++)
        {
            var popup = Popup_Reward.DisplayRewards("test", autoClear, null)!;
            // Half a second is too short for the cells, yet the back key closes and grants, unlike
            // the close button at that point.
            h.RunFor(0.5);
            h.Input.Tap(Key.Escape);
            h.Step();
            Assert.Empty(Cells(popup));
            Assert.NotSame(popup, GameManager.CurrentPopup);
        }

        Assert.Equal((before.Coins + 1500 * grants, before.Gems + 5 * grants, before.Eggs + 2 * grants), Balance());
        Assert.Equal(autoClear ? 0 : 3, Popup_Reward.rewards.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_killed_with_rewards_pending_or_just_granted_has_them_exactly_once_after_a_restart(bool closedBeforeTheKill)
    {
        using var root = new TempRoot();
        (long, int, int) expected;
        using (var h = AppBoot.Start(root.Path))
        {
            var before = Balance();
            expected = (before.Coins + 1500, before.Gems + 5, before.Eggs + 2);
            QueueThree();
            Popup_Reward.DisplayRewards("test", autoClear: true, null);
            // Killed within the frame, before any autosave could have written the queue.
            h.Step();
            if (closedBeforeTheKill)
            {
                // After 1.2 seconds the cells are up, and Back grants the rewards within this run.
                h.RunFor(1.2);
                GameManager.CurrentPopup!.Back();
            }
            // Abandon plays the part of the kill, so the next start has only what was saved until
            // then.
            h.Abandon();
        }

        using (var h = AppBoot.Start(root.Path))
        {
            Assert.Equal(expected, Balance());
            Assert.Empty(Profile.Data.pendingRewards);
            // The start-up grant is logged only if the popup was still open at the kill; otherwise
            // nothing was pending.
            Assert.Equal(!closedBeforeTheKill, h.Log.Contains("[Reward] Granted 3 reward(s) left pending by the last run"));
        }

        // A third start shows that the rewards aren't granted once more.
        using (AppBoot.Start(root.Path)) Assert.Equal(expected, Balance());
    }
}
