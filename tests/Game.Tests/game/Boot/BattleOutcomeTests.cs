/*
 * Tests what the game does once a battle is won, about to be lost, or lost. GameLogic.StartGame
 * installs callbacks in the infrastructure PlayInfo, and the tests invoke them directly instead of
 * playing a battle. Started builds the world and starts the game, Opponent fills in the battle
 * info, and Win records a result and fires the win callback, in that order. The effects are then
 * read from the current screen, the profile, the explore info and the recorded replacements.
 */
using System;
using System.Collections.Generic;
using Critterholm.Tests.State;
using Critterholm.World;
using Platform;
using Platform.Testing;
using Tessark;
using Vel;
using Environment = Critterholm.World.Environment;

namespace Critterholm.Tests.GameBoot;

[Collection("Host")]
public class BattleOutcomeTests
{
    sealed class RecordingEnvironment : Environment
    {
        public readonly List<(int slot, MonsterRace race)> replaced = new();

        /// <summary>
        /// Records the call without running the base method, so the test sees the request and no
        /// new opponent is placed.
        /// </summary>
        public override void ReplaceOpponent(int monsterSlot, MonsterRace monsterRace) => replaced.Add((monsterSlot, monsterRace));
    }

    /// <summary>A started game in the tutorial environment 0, whose boss camp leads to environment 1.</summary>
    static (HeadlessHost h, RecordingEnvironment tutorial) Started()
    {
        var h = StateFixture.Boot();
        // Templates have to be registered before StartGame, which opens the explore screen.
        GameFlowTemplates.Register();
        StateFixture.Template<State_Win>(GameManager.StatesPath + nameof(State_Win));
        StateFixture.Template<Popup_Prelose>(GameManager.StatesPath + nameof(Popup_Prelose));
        var controller = SceneObject.Create("Environments").Add<EnvironmentController>();
        var tutorial = SceneObject.Create("Tutorial", controller.Xform).Add<RecordingEnvironment>();
        tutorial.isTutorial = true;
        var next = SceneObject.Create("Forest", controller.Xform).Add<Environment>();
        next.environmentId = 1;
        // The boss camp links to environment 1, which is where a boss win gets the id it
        // announces.
        tutorial.battleSection_boss = SceneObject.Create("BossCamp", tutorial.Xform).Add<BattleSectionBossCamp>();
        tutorial.battleSection_boss.nextEnvironment = next;
        Profile.LastUsedEnvironmentId = 0;
        // The profile needs a model for environment 0, because opened chests are recorded in it.
        Profile.EnvironmentModels.Add(new EnvironmentModel { id = 0 });
        GameLogic.StartGame();
        return (h, tutorial);
    }

    /// <summary>
    /// Places the opponent in the shared battle info, from which the win callback takes its mode,
    /// slot and race. Calling it again replaces the previous opponent.
    /// </summary>
    static NpcController Opponent(BattleMode mode, int slot = 2, MonsterRace race = MonsterRace.Claw)
    {
        var npc = SceneObject.Create("Npc").Add<NpcController>();
        npc.npcBattleMode = mode;
        var monster = SceneObject.Create("3_1_Claw_Big").Add<MonsterController>();
        monster.slot = slot;
        monster.race = race;
        PlayInfo.battleInfo.Opponent = npc;
        PlayInfo.battleInfo.OpponentMonster = monster;
        return npc;
    }

    static void Win()
    {
        // The result is added first because the tutorial's boss unlock depends on the number of
        // wins already recorded in the profile.
        Profile.BattleResults.Add(new BattleResultModel(PlayInfo.battleInfo.Mode, true));
        // The exit callback throws, so a win handler that called it would fail the test.
        global::Infrastructure.PlayInfo.onWin!(() => throw new InvalidOperationException("the win never exits the battle itself"));
    }

    [Fact]
    public void A_campaign_win_replaces_the_opponent_and_only_the_second_won_battle_in_the_tutorial_unlocks_the_boss_camp()
    {
        var (h, tutorial) = Started();
        using var _ = h;

        Opponent(BattleMode.Campaign);
        Win();
        Assert.Null(PlayInfo.exploreInfo.BossUnlocked);
        // A loss is added between the wins to show that only won battles count: the next win is
        // the second, although it is the third result.
        Profile.BattleResults.Add(new BattleResultModel(BattleMode.Campaign, false));
        Win();
        Assert.Same(tutorial.BattleSection_Boss, PlayInfo.exploreInfo.BossUnlocked);

        // Cleared so that the third win can show that the unlock is not announced again.
        PlayInfo.exploreInfo.BossUnlocked = null;
        Win();

        Assert.Null(PlayInfo.exploreInfo.BossUnlocked);
        // Each of the three wins requests a replacement with the same slot and race as the
        // defeated opponent.
        Assert.Equal(new[] { (2, MonsterRace.Claw), (2, MonsterRace.Claw), (2, MonsterRace.Claw) }, tutorial.replaced);
        Assert.IsType<State_Win>(GameManager.CurrentState);
    }

    [Fact]
    public void Leaving_the_win_screen_returns_to_explore_and_a_boss_win_names_the_next_environment()
    {
        var (h, _) = Started();
        using var __ = h;

        Opponent(BattleMode.Boss);
        Win();
        ((State_Win)GameManager.CurrentState!).onCloseFun!();

        // The id comes from the boss camp's next environment, and closing the win screen leads
        // back to explore.
        Assert.Equal(1, PlayInfo.exploreInfo.NewUnlockedEnvironmentId);
        Assert.IsType<State_Explore>(GameManager.CurrentState);
        Assert.Contains(h.Log.Lines, l => l.Message.Contains("UI_open_page {\"page\":\"state_win\",\"source\":\"state_battle\""));
    }

    [Theory]
    [InlineData(BattleMode.GuardedChest)]
    [InlineData(BattleMode.SpecialGuardedChest)]
    public void A_guard_s_defeat_records_its_chest_in_the_environment(BattleMode mode)
    {
        var (h, tutorial) = Started();
        using var _ = h;
        var npc = Opponent(mode);
        var chests = SceneObject.Create("Chests", tutorial.Xform);
        // This sibling comes first so that the guarded chest sits at child index 1, the value
        // expected in the model. A special chest is recorded by its own slot instead, here 7.
        SceneObject.Create("First", chests.Xform);
        if (mode == BattleMode.GuardedChest)
        {
            npc.GuardedChest = SceneObject.Create("Second", chests.Xform).Add<GuardedChest>();
            npc.GuardedChest.environment = tutorial;
        }
        else
        {
            npc.SpecialGuardedChest = SceneObject.Create("Special", chests.Xform).Add<SpecialGuardedChest>();
            npc.SpecialGuardedChest.environment = tutorial;
            npc.SpecialGuardedChest.slot = 7;
        }

        Win();

        var model = Profile.GetEnvironmentById(0)!;
        Assert.Equal(mode == BattleMode.GuardedChest ? [1] : [], model.openedGuardedChests);
        Assert.Equal(mode == BattleMode.SpecialGuardedChest ? [7] : [], model.openedSpecialGuardedChest);
        // Beating a guard opens a chest but asks for no new opponent, unlike a campaign win.
        Assert.Empty(tutorial.replaced);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Losing_asks_the_pre_lose_popup_and_exits_exactly_when_the_player_does_not_fight_on(bool keepFighting, bool exit)
    {
        var (h, _) = Started();
        using var __ = h;
        var exits = new List<bool>();

        // The handler receives a callback that takes the exit decision. Answering the popup passes
        // on the opposite of keepFighting, exactly once.
        global::Infrastructure.PlayInfo.onLosing!(exits.Add);
        ((Popup_Prelose)GameManager.CurrentPopup!).callbackFunc!(keepFighting);

        Assert.Equal(new[] { exit }, exits);
    }

    [Fact]
    public void A_lost_battle_returns_to_explore_after_the_configured_delay()
    {
        var (h, _) = Started();
        using var __ = h;
        // Opens some other screen first, so that the later change to explore can be seen.
        GameManager.OpenState<State_Win>();

        global::Infrastructure.PlayInfo.onLosed!(() => throw new InvalidOperationException("the loss never exits the battle itself"));
        // The screen is unchanged after 1.9 seconds and has switched by 2.1, which brackets the
        // delay without depending on an exact frame.
        h.RunFor(1.9);
        Assert.IsType<State_Win>(GameManager.CurrentState);
        h.RunFor(0.2);

        Assert.IsType<State_Explore>(GameManager.CurrentState);
    }

    [Fact]
    public void Starting_a_game_resets_the_run_installs_the_outcome_slots_and_plays_the_first_intro_without_a_hatched_monster()
    {
        using var h = StateFixture.Boot();
        GameFlowTemplates.Register();
        var intros = new List<int>();
        var controller = SceneObject.Create("Environments").Add<EnvironmentController>();
        // The counting environment is the controller's only child, and its override records the
        // intro instead of playing it.
        SceneObject.Create("Start", controller.Xform).Add<IntroCounting>().shown = () => intros.Add(0);
        // A leftover from an earlier run, which StartGame must reset to 0, while the player id is
        // carried over from the profile.
        PlayInfo.stats.grabbedCoins = 9;
        Profile.PlayerId = 3;

        GameLogic.StartGame();

        Assert.Equal((0, 3), (PlayInfo.stats.grabbedCoins, PlayInfo.player.playerId));
        Assert.NotNull(global::Infrastructure.PlayInfo.onWin);
        Assert.IsType<State_Explore>(GameManager.CurrentState);
        Assert.Contains("\"page\":\"state_explore\",\"source\":\"start_game\"", StateFixture.LastEvent(h, "UI_open_page"));
        Assert.Equal(new[] { 0 }, intros);
    }

    sealed class IntroCounting : Environment
    {
        public Action? shown;

        /// <summary>
        /// The callback is optional, so an environment without one ignores the intro call.
        /// </summary>
        public override void ShowIntroEffect() => shown?.Invoke();
    }
}
