/*
 * Covers the static PlayInfo, which holds the state of the current run: input gate, deck,
 * statistics, battle and exploration data, and the gameplay events. The deck lives as pedestals in
 * PlayInfo and as monster types in the profile, and several tests follow it from one form to the
 * other. Reset clears the state of a run but leaves its event listeners, while a new host drops
 * those too. All tests but one boot a host first, since the state belongs to it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Platform;
using Vel;
using Vel.Info;

namespace Critterholm.Tests.State;

[Collection("Host")]
public class RunStateTests
{
    /// <summary>
    /// Builds a pedestal whose template has the given type at stage 1. The parent matters only
    /// where the deck is loaded through the home section.
    /// </summary>
    static HomeMonsterStage Pedestal(int type, Xform? parent = null)
    {
        var stage = SceneObject.Create("Stage" + type, parent).Add<HomeMonsterStage>();
        stage.monsterPrefab = StateFixture.Monster(type, 1, "T" + type, "N" + type);
        return stage;
    }

    [Fact]
    public void A_walk_report_is_five_times_the_seconds_moved_and_restarts_the_count()
    {
        using var h = StateFixture.Boot();
        var reports = new List<float>();
        PlayInfo.OnUpdateWalk += reports.Add;

        PlayInfo.stats.tempPlayerMovementTime = 1.5f;
        PlayInfo.UpdateWalk();
        // The first call reported 1.5 × 5 = 7.5 and set the count to zero. With nothing moved
        // since, the second call must not report at all.
        PlayInfo.UpdateWalk();

        Assert.Equal(new[] { 7.5f }, reports);
        Assert.Equal(0, PlayInfo.stats.tempPlayerMovementTime);
    }

    [Fact]
    public void A_reset_opens_the_input_gate_empties_the_deck_and_clears_the_outcome_slots_but_keeps_listeners_and_pending_intros()
    {
        using var h = StateFixture.Boot();
        // Each value is set away from its initial state first, so that the checks after the reset
        // cannot pass by accident.
        for (int slot = 0; slot < 4; slot++) PlayInfo.player.MonstersDeck[slot] = Pedestal(slot);
        PlayInfo.input.Allowed = false;
        PlayInfo.stats.grabbedCoins = 9;
        PlayInfo.exploreInfo.NewUnlockedEnvironmentId = 3;
        PlayInfo.exploreInfo.ExplorePlayerAndOpponentPoints = new ExplorePlayerAndOponentPointsModel();
        PlayInfo.battleInfo.playerDeathCount = 2;
        PlayInfo.battleInfo.IsWinner = true;
        // These two are plain delegates that the reset sets to null, unlike the event below, whose
        // listener has to survive it.
        global::Infrastructure.PlayInfo.onWin = _ => { };
        global::Infrastructure.PlayInfo.onLosing = _ => { };
        int rages = 0;
        PlayInfo.OnUseRage += () => rages++;

        PlayInfo.Reset();
        PlayInfo.UseRage();

        Assert.True(PlayInfo.input.Allowed);
        Assert.All(PlayInfo.player.MonstersDeck, Assert.Null);
        // The reset empties the slots but keeps all four, because the deck is addressed by slot
        // index.
        Assert.Equal(4, PlayInfo.player.MonstersDeck.Count);
        Assert.Equal(0, PlayInfo.stats.grabbedCoins);
        // The newly unlocked environment outlives the reset, while the explore points beside it
        // are cleared.
        Assert.Equal(3, PlayInfo.exploreInfo.NewUnlockedEnvironmentId);
        Assert.Null(PlayInfo.exploreInfo.ExplorePlayerAndOpponentPoints);
        Assert.Equal(0, PlayInfo.battleInfo.playerDeathCount);
        // The outcome is null while a battle is undecided, so false would wrongly read as a loss.
        Assert.Null(PlayInfo.battleInfo.IsWinner);
        Assert.NotNull(PlayInfo.battleInfo.RewardModel);
        Assert.Null(global::Infrastructure.PlayInfo.onWin);
        Assert.Null(global::Infrastructure.PlayInfo.onLosing);
        Assert.Equal(1, rages);
    }

    [Fact]
    public void The_deck_writes_one_type_per_race_slot_and_minus_one_for_an_empty_slot()
    {
        using var h = StateFixture.Boot();

        PlayInfo.UpdateDeck(MonsterRace.Claw, Pedestal(9));

        // The race chooses the slot and the pedestal's monster gives the number, so Claw puts type
        // 9 at index 2. The update reaches the profile without a separate save.
        Assert.Equal(new[] { -1, -1, 9, -1 }, Vel.Profile.PlayerDeckSlots);
    }

    [Fact]
    public void A_race_without_a_deck_slot_changes_nothing()
    {
        using var h = StateFixture.Boot();

        // The deck can be addressed by race or by index. Both calls name no slot, and each leaves
        // one warning instead of an index error.
        PlayInfo.UpdateDeck(MonsterRace.None, Pedestal(9));
        PlayInfo.UpdateDeck(-1, Pedestal(3));

        Assert.All(PlayInfo.player.MonstersDeck, Assert.Null);
        Assert.Equal(new[] { -1, -1, -1, -1 }, Vel.Profile.PlayerDeckSlots);
        Assert.Equal(2, h.Log.Count(LogKind.Warning));
    }

    [Fact]
    public void The_deck_is_loaded_from_the_profile_through_the_home_pedestals_and_a_short_stored_deck_counts_as_empty()
    {
        using var h = StateFixture.Boot();
        var root = SceneObject.Create("Playground");
        // The loading finds the pedestals through this chain of playground, environments and home
        // section, so each link must exist before the call.
        root.Add<Playground>();
        var environments = SceneObject.Create("Environments", root.Xform).Add<EnvironmentController>();
        var home = SceneObject.Create("Home", environments.Xform).Add<HomeSection>();
        home.monsterStages.AddRange([Pedestal(2, home.Xform), Pedestal(14, home.Xform)]);
        // The stored deck has two of its four slots, and no pedestal offers type 7, so both a
        // short list and an unknown type are tried.
        Vel.Profile.PlayerDeckSlots = [14, 7];

        PlayInfo.LoadMonsterDeckFromProfile();

        Assert.Equal(new int?[] { 14, null, null, null }, PlayInfo.player.MonstersDeck.Select(s => s?.MonsterType));
        PlayInfo.SaveMonsterDeckToProfile();
        // Saving writes the full four slots, and the 7 that found no pedestal becomes -1.
        Assert.Equal(new[] { 14, -1, -1, -1 }, Vel.Profile.PlayerDeckSlots);
    }

    /// <summary>
    /// The mode is set only on the opponent, and the battle derives its flags from it. A campaign
    /// battle sets none of the three.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Boss, true, false, false)]
    [InlineData(BattleMode.GuardedChest, false, true, false)]
    [InlineData(BattleMode.SpecialGuardedChest, false, false, true)]
    [InlineData(BattleMode.Campaign, false, false, false)]
    public void The_battle_mode_comes_from_the_opponent(BattleMode mode, bool boss, bool guarded, bool special)
    {
        using var h = StateFixture.Boot();
        var npc = SceneObject.Create("Npc").Add<NpcController>();
        npc.npcBattleMode = mode;
        PlayInfo.battleInfo.Opponent = npc;

        var battle = PlayInfo.battleInfo;
        Assert.Equal((mode, boss, guarded, special), (battle.Mode, battle.IsBoss, battle.IsGuardedChest, battle.IsSpecialGuardedChest));
    }

    [Fact]
    public void A_battle_without_opponent_has_no_mode()
    {
        var battle = new BattleInfo();

        Assert.Empty(battle.PlayerMonsters);
        // A bare battle has no reward model, whereas the one left by a reset does.
        Assert.Null(battle.RewardModel);
        // Reading the mode too early throws and does not fall back to a default, so the opponent
        // must be set first.
        Assert.Throws<InvalidOperationException>(() => battle.Mode);
    }

    [Fact]
    public void Each_gameplay_event_reaches_its_listener_with_its_value()
    {
        using var h = StateFixture.Boot();
        var seen = new List<string>();
        PlayInfo.OnStartBattle += b => seen.Add("start");
        PlayInfo.OnEndBattle += b => seen.Add("end");
        PlayInfo.OnLevelUp += t => seen.Add("level " + t);
        PlayInfo.OnPickUpCoin += c => seen.Add("pick " + c);
        PlayInfo.OnBreakBox += () => seen.Add("box");
        PlayInfo.OnUseShopItem += () => seen.Add("shop");

        PlayInfo.StartBattle(PlayInfo.battleInfo);
        PlayInfo.EndBattle(PlayInfo.battleInfo);
        PlayInfo.LevelUp(2);
        PlayInfo.PickUpCoinEnvironment(12);
        PlayInfo.BreakBox();
        PlayInfo.UseShopItem();
        // Nobody listens for earned coins here, so the call must pass without an exception and
        // without adding to the list.
        PlayInfo.EarnCoin(1);

        Assert.Equal(new[] { "start", "end", "level 2", "pick 12", "box", "shop" }, seen);
    }

    [Fact]
    public void A_new_host_starts_a_new_run_without_the_last_ones_listeners()
    {
        int earned = 0;
        using (var h = StateFixture.Boot())
        {
            PlayInfo.OnEarnCoin += _ => earned++;
            PlayInfo.exploreInfo.NewUnlockedEnvironmentId = 4;
        }
        using (var h = StateFixture.Boot())
        {
            PlayInfo.EarnCoin(5);
            // The 4 set in the first run is gone and the value is back at -1, which means that
            // nothing is newly unlocked.
            Assert.Equal(-1, PlayInfo.exploreInfo.NewUnlockedEnvironmentId);
        }
        Assert.Equal(0, earned);
    }
}
