/*
 * Puts a battle into an awkward state and checks that the popups, the battle screen and the
 * drivers refuse it or answer it once. ArenaFixture brings the game to a stage: Challenge leaves
 * the campaign popup open, Open the battle screen before the start press, and Start a running
 * battle. A test then kills a monster or presses buttons and reads the outcome from the static
 * Fight, Vel, GameManager and Clock. That state is shared, so each test disposes its arena, and
 * the "Host" collection keeps these classes from running in parallel.
 */
using System.Collections.Generic;
using Platform;
using Tessark;
using static Critterholm.Tests.Battle.State.ArenaFixture;

namespace Critterholm.Tests.Battle.State;

/// <summary>The ways a battle could start without a fighter, act out of turn, or answer twice, each shut.</summary>
[Collection("Host")]
public class BattleFaultTests
{
    /// <summary>
    /// Missing clears the player's CurrentMonster; Dead leaves it in place but kills it and records
    /// a dead monster of its type in the profile. The two cases are told apart by their toast.
    /// </summary>
    public enum Follower { Missing, Dead }

    [Theory]
    [InlineData(Follower.Missing, "YOU NEED TO CATCH THE REQUIRED MONSTER")]
    [InlineData(Follower.Dead, "YOU NEED TO Rescue THE REQUIRED MONSTER")]
    public void The_campaign_popup_refuses_a_fight_without_a_living_follower(Follower follower, string toast)
    {
        using var arena = new ArenaFixture();
        var popup = arena.Challenge(Leaf, OtherLeaf);
        var player = Vel.PlayInfo.player.controller!;
        if (follower == Follower.Missing) player.CurrentMonster = null;
        else
        {
            Vel.Profile.Monsters.Add(new MonsterProfileModel { type = Leaf, evolveLevel = 1, isDead = true });
            player.CurrentMonster!.Health.Die();
        }

        // Challenge already set the popup up with a living follower, so it is set up again to take
        // in the change made since.
        popup.Setup("again");
        // Both buttons are pressed: the first must not start a battle although the press is forced
        // on it, and the second brings up the toast that names the reason.
        popup.startFightButton!.Press();
        popup.startFightDisableButton!.Press();

        Assert.Empty(Fight.PlayerMonsters);
        Assert.False(popup.startFightButton.Interactable);
        Assert.True(popup.startFightDisableButton.Owner.OwnActive);
        Assert.Equal(toast, Toast());
        Assert.Same(popup, GameManager.CurrentPopup);
        Assert.IsNotType<State_Battle>(GameManager.CurrentState);
    }

    [Fact]
    public void The_boss_popup_refuses_a_fight_when_its_requirements_leave_nobody_to_fight()
    {
        using var arena = new ArenaFixture();
        arena.Challenge(Leaf, OtherLeaf);
        GameManager.ClosePopup(true);
        // Four empty slots name no monster at all. Having nothing left to fulfil must still count
        // as unable to fight, because no player monster would enter the battle.
        Fight.RequiredMonsters = [null!, null!, null!, null!];

        var popup = GameManager.OpenPopup<Popup_PreBattleBoss>()!.Setup("test", _ => { });
        popup.startFightDisableButton!.Press();

        Assert.False(popup.CanFight);
        Assert.False(popup.startFightButton!.Interactable);
        Assert.Equal("YOU MISS SOME REQUIREMENTS", Toast());
    }

    public enum Phase { BeforeStart, Running, PreLose, Ended }

    /// <summary>
    /// The second value is the number of special attacks that may start. The press counter is
    /// expected at 1 in all four phases, so it counts presses and not attacks.
    /// </summary>
    [Theory]
    [InlineData(Phase.BeforeStart, 0)]
    [InlineData(Phase.Running, 1)]
    [InlineData(Phase.PreLose, 0)]
    [InlineData(Phase.Ended, 0)]
    public void Rage_acts_only_while_the_battle_runs_yet_every_press_counts(Phase phase, int specialAttacks)
    {
        using var arena = new ArenaFixture();
        var screen = arena.Open(Leaf, OtherLeaf);
        int started = 0;
        Mine.MonsterBattleComponent!.OnSpecialAttackStart += (_, _) => started++;
        if (phase != Phase.BeforeStart)
        {
            screen.startBattle!.Press();
            // The player's monster becomes active 0.1 s after the start press, so 0.5 s puts the
            // Running case well inside its active time.
            arena.H.RunFor(0.5);
        }
        // 1000 is far above the 100 hit points of either side, so one call is a certain kill:
        // killing Mine opens the pre-lose popup, killing Theirs ends the battle with a win.
        if (phase == Phase.PreLose) Mine.TakeDamage(1000);
        if (phase == Phase.Ended) Theirs.TakeDamage(1000);
        var rage = (UiButtonBase)screen.rage!;
        // The button is forced interactable and its handler called directly, so a refused attack
        // is down to the battle's phase and not to a greyed-out button.
        rage.Interactable = true;

        rage.MainButtonOnClick();

        Assert.Equal(specialAttacks, started);
        Assert.Equal(1, Fight.playerSpecialAttackCount);
    }

    [Fact]
    public void The_pre_lose_popup_takes_the_presses_meant_for_the_battle_buttons()
    {
        using var arena = new ArenaFixture();
        var screen = arena.Start(Leaf, OtherLeaf);
        arena.H.RunFor(4);
        var rageBody = screen.rage!.MainButton!.Owner;
        // This first click is the control: it goes through the real pointer path and raises the
        // count to 1, which proves that the later click fails because of the popup and not because
        // it misses the button.
        arena.H.ClickOn(rageBody);
        arena.H.StepFrames(2);
        Assert.Equal(1, Fight.playerSpecialAttackCount);

        Mine.TakeDamage(1000);
        Assert.IsType<Popup_Prelose>(GameManager.CurrentPopup);
        arena.H.RunFor(1);
        arena.H.ClickOn(rageBody);
        arena.H.StepFrames(2);

        // The count stays at 1 because the click never reaches the button. Calling the handler
        // directly in the same phase would raise it, as the rage test shows.
        Assert.Equal(1, Fight.playerSpecialAttackCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_delayed_activations_leave_an_ended_or_pre_lose_battle_still(bool preLose)
    {
        using var arena = new ArenaFixture();
        arena.Start(Leaf, OtherLeaf);
        var npc = Fight.Opponent!;

        if (preLose) Mine.TakeDamage(1000);
        else Theirs.TakeDamage(1000);
        // The kill comes before any frame has run, so the activations due at 0.1 s and 1.1 s are
        // still pending. Even if the pre-lose speed of 0.2 slows them, 8 s give 1.6 s of game
        // time, enough for both to come due.
        arena.H.RunFor(8);

        Assert.False(Mine.MonsterBattleComponent!.Enabled);
        Assert.False(Theirs.MonsterBattleComponent!.Enabled);
        Assert.False(npc.Owner.Get<NpcBattle>()!.Enabled);
        Assert.False(Vel.PlayInfo.player.controller!.Owner.Get<PlayerBattle>()!.Enabled);
    }

    public enum WayOut { Revive, NoThanks, Continue, BackKey, Destroyed }

    [Theory]
    [InlineData(WayOut.Revive)]
    [InlineData(WayOut.NoThanks)]
    [InlineData(WayOut.Continue)]
    [InlineData(WayOut.BackKey)]
    [InlineData(WayOut.Destroyed)]
    public void Every_way_out_of_the_pre_lose_popup_sets_the_game_speed_back_to_1(WayOut way)
    {
        using var arena = new ArenaFixture();
        arena.Start(Leaf, OtherLeaf);
        arena.H.RunFor(1);
        // With one death already counted, the coming one is the second, and the popup then shows
        // its lose panel, where the continue button is, instead of the offer to revive.
        if (way == WayOut.Continue) Fight.playerDeathCount = 1;
        Mine.TakeDamage(1000);
        var popup = Assert.IsType<Popup_Prelose>(GameManager.CurrentPopup);
        Assert.Equal(0.2f, Clock.Scale);
        Assert.Equal(way == WayOut.Continue, popup.losePanel!.OwnActive);

        switch (way)
        {
            case WayOut.Revive: popup.adButton!.button!.Press(); break;
            case WayOut.NoThanks: popup.nothankButton!.Press(); break;
            case WayOut.Continue: popup.continueButton!.Press(); break;
            case WayOut.BackKey:
                // The key is only queued here; the step lets the game read it.
                arena.H.Input.Tap(Key.Escape);
                arena.H.Step();
                break;
            default: Scenes.Destroy(popup.Owner); arena.H.Step(); break;
        }

        Assert.Equal(1f, Clock.Scale);
        // Revive alone keeps the battle going, and the other three answers end it. Destroying the
        // popup gives no answer, so that case checks the speed alone.
        if (way != WayOut.Destroyed) Assert.Equal(way == WayOut.Revive, !Fight.IsEnded);
    }

    [Fact]
    public void Giving_up_twice_ends_the_battle_once()
    {
        using var arena = new ArenaFixture();
        arena.Start(Leaf, OtherLeaf);
        Mine.TakeDamage(1000);
        var popup = (Popup_Prelose)GameManager.CurrentPopup!;
        var answers = new List<bool>();
        var answer = popup.callbackFunc!;
        // The wrapper notes each answer and passes it on to the battle's own callback, so the
        // battle really ends and a second answer would show up both in the list and in the saved
        // results.
        popup.callbackFunc = keepMove =>
        {
            answers.Add(keepMove);
            answer(keepMove);
        };

        popup.nothankButton!.Press();
        popup.Back();
        popup.Close(true);

        Assert.Equal(new[] { false }, answers);
        Assert.Single(Vel.Profile.BattleResults);
    }

    [Fact]
    public void The_win_screen_claims_once_and_is_left_once_only_after_the_reward_popup_closes()
    {
        using var arena = new ArenaFixture();
        arena.Start(Leaf, OtherLeaf);
        Theirs.TakeDamage(1000);
        var win = Assert.IsType<State_Win>(GameManager.CurrentState);
        int leaves = 0;
        // Counting replaces the real way out, so the win screen stays reachable and further Back
        // calls can be tried on it.
        win.onCloseFun = () => leaves++;
        arena.H.RunFor(0.5);
        // Back before the claim must do nothing, even after the 3 s in which a delayed exit would
        // have come.
        win.Back();
        arena.H.RunFor(3);
        Assert.Equal(0, leaves);

        win.claimButton!.Press();
        win.claimButton.Press();
        int queued = Popup_Reward.rewards.Count;
        var reward = Assert.IsType<Popup_Reward>(GameManager.CurrentPopup);
        // One claim queues an entry per egg plus one for coins and one for gems if there are any:
        // two eggs and some coins make 3. A second press that counted would double that.
        Assert.Equal(Fight.RewardModel!.Eggs!.Count + (Fight.RewardModel.Coins > 0 ? 1 : 0) + (Fight.RewardModel.Gems > 0 ? 1 : 0), queued);
        reward.Back();
        // Back is tried twice, 3 s apart, so that a repeated exit would have time to run and raise
        // the count to 2.
        win.Back();
        arena.H.RunFor(3);
        win.Back();
        arena.H.RunFor(3);

        Assert.Equal(1, leaves);
        Assert.Equal(Fight.RewardPoint!.Position, Fight.RewardChest!.Xform.Position);
    }
}
