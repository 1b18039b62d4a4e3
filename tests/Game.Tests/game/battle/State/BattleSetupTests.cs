/*
 * Checks what pressing start in the campaign popup, and then opening the battle, makes of the
 * battle record: miss chance, health bars, session counters and button locks. The first test edits
 * the record between Challenge and the press, while the second sets the follower's level through
 * the callback of Start. Results are read from the screen, the monsters and the saved profile.
 */
using Tessark;
using static Critterholm.Tests.Battle.State.ArenaFixture;

namespace Critterholm.Tests.Battle.State;

/// <summary>What the battle screen builds from the battle record before the start press.</summary>
[Collection("Host")]
public class BattleSetupTests
{
    [Theory]
    [InlineData(MonsterRace.Leaf, 0f)]
    [InlineData(MonsterRace.Claw, 0.15f)]
    [InlineData(MonsterRace.None, 0f)]
    public void Only_a_player_monster_facing_another_race_misses_and_one_monster_shows_one_bar(MonsterRace opponentRace, float miss)
    {
        using var arena = new ArenaFixture();
        var popup = arena.Challenge(Leaf, OtherLeaf);
        // The race is changed before the press because the miss chance is taken from the record
        // when the battle is set up. An opponent without a race costs no accuracy.
        Fight.OpponentMonster!.race = opponentRace;

        popup.startFightButton!.Press();

        var screen = ArenaFixture.Screen;
        Assert.Equal(miss, Mine.MonsterBattleComponent!.MissPercent);
        Assert.Equal(0f, Theirs.MonsterBattleComponent!.MissPercent);
        Assert.Equal(new[] { true, false, false, false }, screen.playerHealthbars.ConvertAll(b => b.Owner.OwnActive));
        Assert.Equal("100", screen.opponentHealthbar!.maxHealthText!.Text);
        Assert.Equal((1, 1), (Vel.Profile.BattleSession, Vel.Profile.CampaignBattleSession));
        Assert.True(screen.startBattle!.Owner.OwnActive);
    }

    [Theory]
    [InlineData(29, true, "Level 30 Needed!")]
    [InlineData(30, false, null)]
    public void The_heal_button_unlocks_at_level_30_and_a_locked_press_still_counts_in_the_battle(int level, bool locked, string? toast)
    {
        using var arena = new ArenaFixture();
        var screen = arena.Start(Leaf, OtherLeaf, follower => follower.PowerLevel = level);
        arena.H.RunFor(9);
        var heal = (UiButtonBase)screen.heal!;

        heal.MainButtonOnClick();

        Assert.Equal(locked, heal.Owner.Get<UiButtonLevelLock>()!.IsLocked);
        Assert.Equal(1, Fight.playerHealCount);
        // The battle counts the press either way, but the profile counts only a heal that was
        // allowed: at level 29 the pair is 1 and 0, at level 30 it is 1 and 1.
        Assert.Equal(locked ? 0 : 1, Vel.Profile.Battle_HealUsage);
        Assert.Equal(toast, Toast());
        Assert.True(screen.magic!.Owner.Get<UiButtonLevelLock>()!.IsLocked);
    }
}
