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
        Assert.Equal(locked ? 0 : 1, Vel.Profile.Battle_HealUsage);
        Assert.Equal(toast, Toast());
        Assert.True(screen.magic!.Owner.Get<UiButtonLevelLock>()!.IsLocked);
    }

    [Fact]
    public void The_rage_hint_shows_from_the_end_of_its_first_cool_down_until_its_first_use()
    {
        using var arena = new ArenaFixture();
        var screen = arena.Start(Leaf, OtherLeaf);
        var rage = (UiBattleActionButton)screen.rage!;
        Assert.False(rage.tutorialPanel!.OwnActive);

        // The special attack cools down 3 s from the start press.
        arena.H.RunFor(3.1);
        Assert.True(rage.tutorialPanel.OwnActive);
        rage.MainButtonOnClick();
        Assert.False(rage.tutorialPanel.OwnActive);
        arena.H.RunFor(3.1);

        Assert.False(rage.tutorialPanel.OwnActive);
        Assert.Equal(1, Vel.Profile.Battle_SpecialAttackUsage);
    }

    [Fact]
    public void The_start_banner_names_both_monsters_and_shows_between_its_two_delays()
    {
        using var arena = new ArenaFixture();
        // Its first frames hide both banners.
        arena.H.StepFrames(2);
        var banner = UiIntroBattlePanel.Instance;
        var shown = new System.Collections.Generic.List<float>();
        banner.startPanel!.onShow.Add(shown, times => times.Add(Platform.Clock.Time));
        banner.startPanel.onHide.Add(shown, times => times.Add(Platform.Clock.Time));
        float pressed = Platform.Clock.Time;

        arena.Challenge(Leaf, OtherLeaf).startFightButton!.Press();
        arena.H.RunFor(2.5);

        Assert.Equal(Mine.TypeName, banner.playerMonsterNameText!.Text);
        Assert.Equal("Level 0", banner.opponentMonsterLevelText!.Text);
        Assert.Equal(2, shown.Count);
        Assert.InRange(shown[0] - pressed, 0.2f, 0.22f);
        Assert.InRange(shown[1] - pressed, 2f, 2.02f);
    }
}
