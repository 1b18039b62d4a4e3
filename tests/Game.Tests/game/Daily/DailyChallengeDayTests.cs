/*
 * Follows a set of daily challenges through drawing, the change of day, claiming and storage.
 * Reading TodayChallenges is what draws a set: it compares the stored day of the month with the
 * clock and replaces the set when they differ, so the tests move the wall clock and read it again.
 * Calls on PlayInfo stand for play events and raise the progress of the current set. Row builds
 * the widgets of one list entry for the tests that press or read them.
 */
using System;
using System.IO;
using System.Linq;
using System.Text;
using Critterholm.Tests.State;
using Critterholm.Tests.Framework;
using Platform;
using Tessark;
using Vel;
using Vel.Info;
using static Vel.Model.Reward;
using Kind = ChallengeConfig.DailyChallengeType;

namespace Critterholm.Tests.GameDaily;

[Collection("Host")]
public class DailyChallengeDayTests
{
    /// <summary>
    /// Only these kinds hold a ticket, so a draw of four yields exactly them, in random order. A
    /// range of 3 to 3 fixes the target at 3 whatever the player level.
    /// </summary>
    static void FourKinds() =>
        DailyFixture.Catalogue((Kind.BreakBox, 1, 3, 3), (Kind.UseRage, 1, 3, 3), (Kind.LevelUp, 1, 3, 3), (Kind.BattleStart, 1, 3, 3));

    [Fact]
    public void A_new_day_of_the_month_draws_a_new_set_and_the_same_day_a_month_later_keeps_the_old_one()
    {
        using var h = DailyFixture.Boot();
        FourKinds();

        var first = DailyChallengeLogic.TodayChallenges;
        PlayInfo.BreakBox();
        DailyChallengeLogic.EggRewardState = RewardClaimState.Ready;
        // Five hours later it is still the 5th, and the further ten hours below cross midnight
        // into the 6th.
        h.Wall.Advance(5 * 3600);

        Assert.Same(first, DailyChallengeLogic.TodayChallenges);
        Assert.Equal(5, Profile.LastDailyChallengeDay);
        Assert.Equal(new[] { Kind.BattleStart, Kind.UseRage, Kind.LevelUp, Kind.BreakBox }, first.Select(c => c.type).OrderBy(k => k));

        h.Wall.Advance(10 * 3600);
        var second = DailyChallengeLogic.TodayChallenges;

        Assert.NotSame(first, second);
        Assert.Equal(6, Profile.LastDailyChallengeDay);
        // The old set had one broken box counted and its egg reward ready; neither may carry over.
        Assert.All(second, c => Assert.Equal((0L, 3L, RewardClaimState.NotReady), (c.value, c.targetValue, c.rewardState)));
        Assert.Equal(RewardClaimState.NotReady, DailyChallengeLogic.EggRewardState);

        // The stored day is 6, and 6 February has the same number, so no draw happens a month
        // later.
        h.Wall.Set(new DateTime(2025, 2, 6, 9, 0, 0));
        Assert.Same(second, DailyChallengeLogic.TodayChallenges);
    }

    [Fact]
    public void While_the_feature_is_off_no_set_is_drawn()
    {
        using var h = DailyFixture.Boot();
        Profile.IsDailyChallengeActivated = false;
        FourKinds();

        Assert.Empty(DailyChallengeLogic.TodayChallenges);
        // With the feature off, reading the set leaves the stored day at -1, the value it has
        // before any draw.
        Assert.Equal(-1, Profile.LastDailyChallengeDay);
    }

    [Fact]
    public void Claiming_one_challenge_grants_its_reward_when_the_popup_closes_and_leaves_another_of_its_kind_claimable()
    {
        using var h = DailyFixture.Boot();
        StateFixture.Template<Popup_Reward>(GameManager.StatesPath + nameof(Popup_Reward));
        // Both challenges have the same kind and a target of 1, so one battle makes both ready.
        // Claiming must then go by the challenge itself, since going by kind would take both.
        var set = DailyFixture.Today((Kind.BattleStart, 1), (Kind.BattleStart, 1));
        PlayInfo.StartBattle(new BattleInfo());
        var row = Row(set[0]);
        bool claimedBack = false;
        row.Setup(set[0], null, () => claimedBack = true);

        row.claimButton!.Press();

        // The button changes at once, but nothing is paid while the reward popup is open. Closing
        // it with Back grants the 40 coins and 2 gems that DailyFixture.Today puts on each
        // challenge.
        Assert.Equal(0L, Profile.LongCoin);
        Assert.False(row.claimButton.Owner.OwnActive);
        Assert.True(row.claimed!.OwnActive);
        GameManager.CurrentPopup!.Back();

        Assert.Equal((40L, 2), (Profile.LongCoin, Profile.Gems));
        Assert.Equal(new[] { RewardClaimState.Claimed, RewardClaimState.Ready }, DailyFixture.States(set));
        Assert.Equal(1, Profile.DailyChallengeLevel);
        Assert.True(claimedBack);
        Assert.Contains("\"button_name\":\"claim_dailyChallenge\",\"source\":\"challenge_BattleStart\"", StateFixture.LastEvent(h, "UI_button"));
    }

    [Fact]
    public void A_challenge_not_yet_done_shows_only_its_not_ready_button_and_its_title_carries_the_target()
    {
        using var h = DailyFixture.Boot();
        var set = DailyFixture.Today((Kind.EarnCoin, 1500));
        set[0].title = "Earn {0} coins";
        set[0].value = 300;

        var row = Row(set[0]);

        // The title shortens 1500 to 1.5K, while the progress text keeps the plain numbers.
        Assert.Equal("Earn 1.5K coins", row.title!.Text);
        Assert.Equal("300/1500", row.progressBarText!.Text);
        Assert.Equal((true, false, false), (row.notReadyButton!.Owner.OwnActive, row.claimButton!.Owner.OwnActive, row.claimed!.OwnActive));
        // Pressing the hidden claim button in code must not open a reward either.
        row.claimButton.Press();
        Assert.Null(GameManager.CurrentPopup);
    }

    [Fact]
    public void The_record_persists_under_its_key_is_saved_on_pause_and_is_read_back_by_the_next_start()
    {
        // Two app runs have to share one folder, so the test makes its own and deletes it in the
        // finally block.
        string root = Path.Combine(Path.GetTempPath(), "critterholm-daily-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var h = StateFixture.BootApp(root))
            {
                Profile.IsDailyChallengeActivated = true;
                FourKinds();
                // The result is discarded because the read is needed for its side effect: it draws
                // the set that the broken box then counts toward.
                _ = DailyChallengeLogic.TodayChallenges;
                PlayInfo.BreakBox();
                // Minimising pauses the app, which triggers the save once a frame is stepped. The
                // disk writes must be finished before the file is read.
                h.Window.Minimise();
                h.Step();
                DiskWrites.Finish();

                // The record is encrypted on disk, so it is decrypted before the text is compared.
                // The expected fragments pin field names and their order.
                string stored = Encoding.UTF8.GetString(Core.Decrypt(File.ReadAllBytes(PlayerPrefsEx.PathOf(DailyChallengeLogic.StoreKey))));
                Assert.StartsWith("{\"totalWalk\":0,\"eggRewardState\":0,\"challengeModels\":[{\"type\":", stored);
                Assert.Contains("\"title\":\"Do {0}\",\"value\":", stored);
                Assert.Contains("\"eggReward\":[],\"rewardState\":0}", stored);
            }

            using (var h = StateFixture.BootApp(root))
            {
                var set = DailyChallengeLogic.TodayChallenges;
                Assert.Equal(4, set.Count);
                Assert.Equal(1L, set.Single(c => c.type == Kind.BreakBox).value);
                // This run never calls Register, so the rise from 1 to 2 also shows that start-up
                // subscribes the counting itself.
                PlayInfo.BreakBox();
                Assert.Equal(2L, set.Single(c => c.type == Kind.BreakBox).value);
            }
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    /// <summary>
    /// Builds an entry with the texts and buttons that Setup fills in or switches. A test that
    /// needs the claim callback calls Setup again on the result.
    /// </summary>
    static UiDailyChallengeItem Row(DailyChallengeLogic.DailyChallengeModel model)
    {
        var o = SceneObject.Create("Row", rect: true);
        var row = o.Add<UiDailyChallengeItem>();
        row.title = Text("Title", o, "");
        row.progressBarText = Text("Progress", o, "{0}/{1}");
        row.coinRewardText = Text("Coins", o, "x{0}");
        row.gemRewardText = Text("Gems", o, "x{0}");
        row.notReadyButton = SceneObject.Create("NotReady", o.Xform, rect: true).Add<CanvasButton>();
        row.claimButton = SceneObject.Create("Claim", o.Xform, rect: true).Add<CanvasButton>();
        row.claimed = SceneObject.Create("Claimed", o.Xform, rect: true);
        return row.Setup(model, null, null);
    }

    /// <summary>
    /// The starting text serves as the format: "{0}/{1}" becomes "300/1500" after Setup.
    /// </summary>
    static CanvasText Text(string name, SceneObject parent, string format)
    {
        var text = SceneObject.Create(name, parent.Xform, rect: true).Add<CanvasText>();
        text.Text = format;
        return text;
    }
}
