using System.Collections.Generic;
using Platform;
using Tessark;
using static Critterholm.Tests.Battle.State.ArenaFixture;

namespace Critterholm.Tests.Battle.State;

/// <summary>
/// Whole battles on the real loop at 1/64 s, no presses after the start: both sides level 0 with the
/// economy's code defaults (100 hit points, a normal attack of 5 every 2 s, a hit landing 0.5 s after
/// it starts; the trainer's monster at level 0 unlocks nothing else). Counted in frames from the start
/// press: the player's monster becomes active after 0.1 s (frame 7), the trainer's after 1.1 s (frame
/// 71); each fires on the next frame, then every 129 frames (a 2 s cool-down passes only when the
/// timer is strictly above it, the timers ticking before the drivers poll), and each hit lands 32
/// frames after its attack: the player's hits at 40 + 129k, the trainer's at 104 + 129k.
/// </summary>
[Collection("Host")]
public class BattleTimelineTests
{
    /// <summary>The frames since the start press at which each side's monster lost hit points, and its hit points after each.</summary>
    static (List<(int frame, int left)> mine, List<(int frame, int left)> theirs) Watch()
    {
        int pressed = Clock.FrameCount;
        var mine = new List<(int, int)>();
        var theirs = new List<(int, int)>();
        Mine.Health.OnDamaged += health => mine.Add((Clock.FrameCount - pressed, health.HealthLeft));
        Theirs.Health.OnDamaged += health => theirs.Add((Clock.FrameCount - pressed, health.HealthLeft));
        return (mine, theirs);
    }

    [Fact]
    public void Same_race_the_player_s_twentieth_hit_wins_at_frame_2491_with_5_hit_points_left()
    {
        using var arena = new ArenaFixture();
        arena.Start(Leaf, OtherLeaf);
        var (mine, theirs) = Watch();

        int frame = arena.StepsUntil(() => Fight.IsEnded);

        // 20 hits of 5 end it; by then the trainer has landed 19 (104 + 129 x 18 = 2426).
        Assert.Equal(2491, frame);
        Assert.Equal((40, 95), theirs[0]);
        Assert.Equal((104, 95), mine[0]);
        Assert.Equal(20, theirs.Count);
        Assert.Equal((2426, 5), mine[^1]);
        Assert.True(Fight.IsWinner);
        Assert.Equal(5, Mine.HealthLeft);
        var result = Assert.Single(Vel.Profile.BattleResults);
        Assert.Equal((BattleMode.Campaign, true), (result.type, result.won));
        Assert.IsType<State_Win>(GameManager.CurrentState);
    }

    public enum Answer { Revive, GiveUp }

    [Theory]
    [InlineData(Answer.Revive)]
    [InlineData(Answer.GiveUp)]
    public void Other_race_the_trainer_wins_the_race_at_frame_2555_and_the_pre_lose_popup_decides(Answer answer)
    {
        using var arena = new ArenaFixture();
        arena.Start(Leaf, Claw);
        var (mine, theirs) = Watch();

        int frame = arena.StepsUntil(() => GameManager.CurrentPopup is Popup_Prelose);

        // The race miss takes 0.15 of each 5: the player deals 4 (4.25 rounds to 4) and needs 25
        // hits, the trainer still deals 5 and needs 20: its 20th lands at 104 + 129 x 19 = 2555,
        // when the player has landed 20 hits (40 + 129 x 19 = 2491).
        Assert.Equal(2555, frame);
        Assert.Equal((40, 96), theirs[0]);
        Assert.Equal(20, Theirs.HealthLeft);
        var popup = (Popup_Prelose)GameManager.CurrentPopup!;
        Assert.Equal(1, Fight.playerDeathCount);
        Assert.Equal(0.2f, Clock.Scale);
        Assert.True(ArenaFixture.Screen.IsInPreLose);
        Assert.True(popup.prelosePanel!.OwnActive);
        Assert.False(popup.losePanel!.OwnActive);

        if (answer == Answer.Revive)
        {
            popup.adButton!.button!.Press();
            Assert.Equal(1f, Clock.Scale);
            Assert.Equal(100, Mine.HealthLeft);
            frame += arena.StepsUntil(() => Fight.IsEnded);

            // Both sides fire one frame after the revive (2556) and land at 2588; the trainer's
            // first hit meets the 2 s revive shield (until 2683). The player's fifth hit of 4
            // (2588 + 129 x 4 = 3104) ends it; it started first, so the trainer's third damaging
            // hit of that same frame is dropped: 2717 and 2846 and 2975 leave 85.
            Assert.Equal(3104, frame);
            Assert.True(Fight.IsWinner);
            Assert.Equal(85, Mine.HealthLeft);
            Assert.Equal(new[] { 2717, 2846, 2975 }, mine.ConvertAll(m => m.frame).GetRange(mine.Count - 3, 3));
            var won = Assert.Single(Vel.Profile.BattleResults);
            Assert.Equal((BattleMode.Campaign, true), (won.type, won.won));
            return;
        }

        popup.nothankButton!.Press();
        Assert.Equal(1f, Clock.Scale);
        Assert.True(Fight.IsEnded);
        Assert.False(Fight.IsWinner);
        var lost = Assert.Single(Vel.Profile.BattleResults);
        Assert.Equal((BattleMode.Campaign, false), (lost.type, lost.won));
        // The lose hand-over waits 0.2 s, the way back to explore 2 s more.
        arena.H.RunFor(2.1);
        Assert.IsType<State_Battle>(GameManager.CurrentState);
        arena.H.RunFor(0.15);
        Assert.IsType<State_Explore>(GameManager.CurrentState);
    }
}
