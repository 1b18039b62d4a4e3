/*
 * Plays a game to a known point, ends the run by a normal quit or by abandoning the host, then
 * boots a second host on the same root and compares. Play returns a Left snapshot and stores the
 * wall time in endedAt; the second run must set its clock to that time before taking its own
 * snapshot, since the hatch countdown depends on it. The reward test compares coins, gems and eggs
 * directly instead.
 */
using System.Linq;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Localization;
using static Critterholm.Tests.Whole.Playthrough;

namespace Critterholm.Tests.Whole;

/// <summary>What a player left in the game is there when it starts again, however the last run ended.</summary>
[Collection("Host")]
public class PersistenceTests
{
    /// <summary>Coins, the monsters with their eggs, the unlocked environments and the first egg's hatch countdown.</summary>
    sealed record Left(long Coins, string Monsters, string Environments, int HatchLeft);

    /// <summary>Each test host's wall clock starts at the same moment: the restart is put back at the moment the last run ended.</summary>
    static System.DateTime endedAt;

    /// <summary>
    /// Lists are sorted and joined into strings, so the record's value equality compares contents
    /// regardless of order. A dead monster with Id 3 and two eggs reads "3x2+".
    /// </summary>
    static Left Now(HomeMonsterStage stage) => new(
        Vel.Profile.LongCoin,
        string.Join(",", Vel.Profile.Monsters.Select(m => m.Id + "x" + m.eggsCount + (m.isDead ? "+" : "")).Order()),
        string.Join(",", Vel.Profile.Data.environmentModels.Select(e => e.id).Order()),
        stage.EvolveRemainSeconds);

    /// <summary>
    /// Needs at least one monster in the profile; the stage is found anew in each run because scene
    /// objects do not outlive their host.
    /// </summary>
    static HomeMonsterStage FirstStage => Controller.HomeSection!.GetStageByMonsterType(Vel.Profile.Monsters[0].type)!;

    /// <summary>The egg picked up and hatching, some coins earned, the next environment open; back in plain explore.</summary>
    static Left Play(HeadlessHost h)
    {
        var stage = PickUpFirstEgg(h);
        float hatch = StartHatch(h, stage).timerDuration;
        GameManager.ClosePopup(closeAll: true);
        Vel.Profile.CustomEarnCoins(1234, "test", "left", null);
        Controller.UnlockEnvironment(1);
        // Half the duration leaves the countdown in progress, so a restart that reset or finished
        // it would give a different HatchLeft.
        h.Wall.Advance(hatch / 2);
        h.RunFor(1);
        var left = Now(stage);
        // Taken with no step after the snapshot, so both describe the same moment.
        endedAt = h.Wall.Now;
        Assert.True(left.HatchLeft > 0, "the hatch is over already");
        Assert.Contains("1", left.Environments);
        return left;
    }

    public enum Quit { WindowClosed, BackKeyConfirmed }

    [Theory]
    [InlineData(Quit.WindowClosed)]
    [InlineData(Quit.BackKeyConfirmed)]
    public void A_game_quit_mid_explore_starts_again_as_it_was_left(Quit quit)
    {
        using var root = new TempRoot();
        Left left;
        using (var h = Boot(root))
        {
            left = Play(h);
            Assert.Null(GameManager.CurrentPopup);
            if (quit == Quit.WindowClosed) h.Input.PressClose();
            else
            {
                h.Input.Tap(Key.Escape);
                h.Step();
                var confirm = Assert.IsType<Popup_Confirm>(GameManager.CurrentPopup);
                Assert.Equal("Are you sure?", ((LocalTextUi)confirm.descLabel!).displayText!.Text);
                // A second without an answer shows that opening the confirmation does not quit by
                // itself.
                h.RunFor(1);
                Assert.False(h.Host.HasQuit);
                confirm.okButton!.Press();
            }
            h.StepFrames(2);
            Assert.True(h.Host.HasQuit, "the game did not quit");
        }

        using (var h = Boot(root))
        {
            // Without this the new host would stand at its fixed start time, earlier than endedAt,
            // and the remaining seconds would not match.
            h.Wall.Set(endedAt);
            Assert.Equal(left, Now(FirstStage));
            Assert.True(FirstStage.IsEgg && FirstStage.IsEvolving);
        }
    }

    [Fact]
    public void A_game_killed_after_an_autosave_starts_from_that_save()
    {
        using var root = new TempRoot();
        Left left;
        using (var h = Boot(root))
        {
            left = Play(h);
            // Counted after Play, so only a save that already holds the played progress ends the
            // wait.
            int saves = AppBoot.Saves(h);
            Assert.True(h.RunUntil(() => AppBoot.Saves(h) > saves, 200, dt: 0.25), "no autosave came");
            // Lets the pending writes reach the disk before the host is abandoned without a quit;
            // otherwise the test would depend on write timing.
            DiskWrites.Finish();
            h.Abandon();
        }

        using (var h = Boot(root))
        {
            Assert.Equal(2, global::Infrastructure.Profile.Sessions);
            h.Wall.Set(endedAt);
            Assert.Equal(left, Now(FirstStage));
        }
    }

    [Fact]
    public void A_won_reward_saved_while_its_popup_is_open_is_in_the_profile_after_a_kill()
    {
        using var root = new TempRoot();
        long coins;
        int gems;
        string eggs;
        using (var h = Boot(root))
        {
            var win = FightToWin(h, OpenBattle(h, ToFirstTrainer(h), PressCampaignFight));
            var reward = Fight.RewardModel!;
            Assert.True(reward.Coins > 0, "the win brought no coins");
            // The expected totals are worked out before the claim, as the balance so far plus the
            // reward, because claiming may change the profile.
            coins = Vel.Profile.LongCoin + reward.Coins;
            gems = Vel.Profile.Gems + reward.Gems;
            eggs = Eggs(reward.Eggs!.Select(e => e.monsterType));
            win.claimButton!.Press();
            Assert.IsType<Popup_Reward>(GameManager.CurrentPopup);

            // Saved while the reward popup is still open and has never been dismissed, so the
            // reward must not depend on closing it.
            global::Infrastructure.Profile.Save();
            DiskWrites.Finish();
            h.Abandon();
        }

        using (var h = Boot(root))
        {
            Assert.Equal((coins, gems, eggs), (Vel.Profile.LongCoin, Vel.Profile.Gems, Eggs([])));
            // Nothing may stay pending, so the totals above come from a reward already paid out.
            Assert.Empty(Vel.Profile.Data.pendingRewards);
        }
    }

    /// <summary>The eggs in hand by monster type, with the extra types counted once more each.</summary>
    static string Eggs(System.Collections.Generic.IEnumerable<int> extra)
    {
        // Expects one profile entry per monster type; ToDictionary throws on a duplicate.
        var counts = Vel.Profile.Monsters.ToDictionary(m => m.type, m => m.eggsCount);
        // A type not yet owned starts from 0. With counts 1:0 and 2:1, extras 1 and 1 give
        // "1x2,2x1".
        foreach (int type in extra) counts[type] = System.Collections.Generic.CollectionExtensions.GetValueOrDefault(counts, type) + 1;
        // Types without eggs are dropped, so a monster with none reads the same as a type that is
        // absent.
        return string.Join(",", counts.Where(c => c.Value > 0).OrderBy(c => c.Key).Select(c => c.Key + "x" + c.Value));
    }
}
