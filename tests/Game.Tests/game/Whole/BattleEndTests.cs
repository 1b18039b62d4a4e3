/*
 * Boots the whole game on a temporary root, brings its first battle to an end through the
 * Playthrough steps, and checks the state, the recorded results and the clock scale that remain.
 * One test taps Escape frame after frame until explore is back; the other takes one way out of the
 * pre-lose popup per case. Both read static game state, so the host must be booted before any of
 * it is touched.
 */
using Critterholm.Tests.Framework;
using Platform;
using Platform.Testing;
using Tessark;
using static Critterholm.Tests.Whole.Playthrough;

namespace Critterholm.Tests.Whole;

/// <summary>The ways a battle of the whole game ends: the win screen, the pre-lose popup, and the back key hammered through both.</summary>
[Collection("Host")]
public class BattleEndTests
{
    public enum Ending { Won, GivenUp }

    [Theory]
    [InlineData(Ending.Won)]
    [InlineData(Ending.GivenUp)]
    public void The_back_key_in_every_frame_of_the_way_back_ends_the_battle_once_and_returns_to_explore_once(Ending ending)
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        if (ending == Ending.Won) FightToWin(h, OpenBattle(h, ToFirstTrainer(h), PressCampaignFight)).claimButton!.Press();
        else
        {
            Started(h);
            StrikeDown(h);
        }
        // Counted after the win is claimed but before the give-up: a win already has its entry
        // here and must gain no second one, while giving up must add exactly one.
        int results = Vel.Profile.BattleResults.Count;
        int explores = 0;
        // Counts openings, because a second return to explore would end in the same state and go
        // unseen by a check of the current state alone.
        GameManager.OnOpenState += s => { if (s is State_Explore) explores++; };

        // The first tap closes the reward popup or gives up; every later one falls on the way back.
        for (double t = 0; t < 10 && GameManager.CurrentState is not State_Explore; t += HeadlessHost.DefaultDelta)
        {
            h.Input.Tap(Key.Escape);
            h.Step();
        }
        // Gives a late second transition time to show up before the counts are compared.
        h.RunFor(4);

        Assert.IsType<State_Explore>(GameManager.CurrentState);
        Assert.Equal(1, explores);
        Assert.Equal(ending == Ending.Won ? results : results + 1, Vel.Profile.BattleResults.Count);
        Assert.Equal(ending == Ending.Won, Vel.Profile.BattleResults[^1].won);
        Assert.Equal(1f, Clock.Scale);
    }

    public enum WayOut { Revive, NoThanks, Continue, BackKey }

    [Theory]
    [InlineData(WayOut.Revive)]
    [InlineData(WayOut.NoThanks)]
    [InlineData(WayOut.Continue)]
    [InlineData(WayOut.BackKey)]
    public void Every_way_out_of_the_pre_lose_popup_sets_the_game_speed_back_to_1(WayOut way)
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        var battle = Started(h);
        var popup = StrikeDown(h);
        if (way == WayOut.Continue)
        {
            // Only a second death offers the plain loss notice.
            popup.adButton!.button!.Press();
            // StrikeDown returns a pre-lose popup that is still current without dealing a blow, so
            // the first one has to be gone before the second strike.
            h.RunFor(1);
            popup = StrikeDown(h);
            Assert.True(popup.losePanel!.OwnActive);
        }
        h.RunFor(1);
        Assert.Equal(0.2f, Clock.Scale);

        switch (way)
        {
            case WayOut.Revive: popup.adButton!.button!.Press(); break;
            case WayOut.NoThanks: popup.nothankButton!.Press(); break;
            case WayOut.Continue: popup.continueButton!.Press(); break;
            default: h.Input.Tap(Key.Escape); break;
        }
        h.Step();

        Assert.Equal(1f, Clock.Scale);
        // Reviving is the one way out that keeps the battle going; the other three end it.
        Assert.Equal(way != WayOut.Revive, Fight.IsEnded);
        h.RunFor(4);
        Assert.Equal(1f, Clock.Scale);
        if (way == WayOut.Revive) Assert.True(battle.IsRunning);
        else Assert.IsType<State_Explore>(GameManager.CurrentState);
    }
}
