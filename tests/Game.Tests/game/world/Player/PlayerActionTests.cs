/*
 * Covers what the player controller does on request: levelling, collecting, hatching and rescuing
 * monsters, pointing out trainers, switching the battle driver, reporting the walk and answering
 * console commands. Each test takes a scene and a player from PlayerFixture and disposes the scene
 * at the end. Small helpers add the pedestals, trainers and guide that an action looks up, and
 * these must exist before the action runs. Results are checked in the live objects, in the saved
 * profile and in the counts kept by callbacks.
 */
using System.Collections.Generic;
using Critterholm.Tests.Battle;
using Critterholm.Tests.State;
using Platform;
using Tessark;
using Vel;

namespace Critterholm.Tests.World.Player;

[Collection("Host")]
public class PlayerActionTests
{
    /// <summary>A home section with one pedestal per given monster type, under the environment controller.</summary>
    static HomeSection Home(params int[] types)
    {
        // The pedestals keep the order of the arguments, so monsterStages[i] belongs to types[i].
        // With no arguments the section has no pedestals and merely gives the trainers'
        // environment a parent.
        var world = SceneObject.Create("Environments");
        world.Add<EnvironmentController>();
        var home = SceneObject.Create("Home", world.Xform).Add<HomeSection>();
        foreach (int type in types)
        {
            var stage = SceneObject.Create("Stage" + type, home.Xform).Add<HomeMonsterStage>();
            stage.monsterPrefab = StateFixture.Monster(type, 1, "Kind", "Name" + type);
            home.monsterStages.Add(stage);
        }
        return home;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_level_up_raises_the_stat_writes_the_monster_back_and_counts_toward_challenges(int stat)
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var monster = MonsterFixture.Live(1, power: 2, health: 2, speed: 2);
        // The saved levels start equal to the live monster's, all at 2, so a saved 3 can only come
        // from the level-up writing its result back.
        Profile.Monster.AddMonster(monster.Type, 1, 2, 2, 2);
        var stats = new List<int>();
        PlayInfo.OnLevelUp += stats.Add;
        int done = 0, designer = 0;
        player._OnMonsterLevelUp.Add(player, _ => designer++);

        switch (stat)
        {
            case 0: player.Monster_LevelUp_Power(monster, () => done++); break;
            case 1: player.Monster_LevelUp_Health(monster, () => done++); break;
            default: player.Monster_LevelUp_Speed(monster, () => done++); break;
        }

        var saved = Profile.Monster.GetMonsterProfileByType(monster.Type)!;
        Assert.Equal(new[] { stat == 0 ? 3 : 2, stat == 1 ? 3 : 2, stat == 2 ? 3 : 2 }, new[] { saved.powerLevel, saved.healthLevel, saved.speedLevel });
        // The event passes the index of the raised stat: 0 for power, 1 for health and 2 for
        // speed. Comparing the whole list also proves that it fired once.
        Assert.Equal(new[] { stat }, stats);
        Assert.Equal((1, 1), (done, designer));
    }

    [Fact]
    public void The_first_egg_of_a_race_fills_its_empty_deck_slot_and_a_second_type_of_that_race_leaves_it()
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var home = Home(5, 6, 13);

        player.Monster_CollectEgg(5, 1, "test", "egg");
        player.Monster_CollectEgg(6, 2, "test", "egg");
        player.Monster_CollectEgg(13, 1, "test", "egg");

        var deck = PlayInfo.player.MonstersDeck;
        // Type 5 lands in slot 1 and type 13 in slot 3. Type 6 shares slot 1 with type 5, so it is
        // stored in the profile with its two eggs but does not displace the pedestal already
        // there.
        Assert.Equal(new HomeMonsterStage?[] { null, home.monsterStages[0], null, home.monsterStages[2] }, deck);
        Assert.Equal(2, Profile.Monster.GetMonsterProfileByType(6)!.eggsCount);
        // The saved deck holds monster types instead of pedestals, with -1 for an empty slot.
        Assert.Equal(new[] { -1, 5, -1, 13 }, Profile.PlayerDeckSlots);
    }

    [Fact]
    public void A_tutorial_hatch_points_at_the_first_trainer_and_explores_with_the_hatched_monster()
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var home = Home(2);
        var stage = home.monsterStages[0];
        stage.egg = SceneObject.Create("Egg", stage.Xform).Add<MonsterEgg>();
        Profile.Monster.AddMonster(2, 0, 0, 0, 0);
        // Two trainers are placed so that pointing at the first one is a real choice and not the
        // only possibility.
        var first = Trainers(home, 2)[0];
        // The guide is hidden beforehand, so finding it switched on later shows that the hatch did
        // it.
        var guide = HiddenGuide(player);
        int started = 0, done = 0;

        var hatched = player.Monster_Hatch(2, () => started++, () => done++);
        // The hatch finishes over time, so the scene runs slightly longer than the egg's opening
        // before the done callback and the follower are checked.
        scene.Host.RunFor(stage.egg.openDuration + 0.1);

        Assert.NotNull(hatched);
        Assert.Equal(2, hatched.Type);
        Assert.Equal((1, 1), (started, done));
        Assert.Same(hatched, player.CurrentMonster);
        Assert.True(guide.Owner.OwnActive);
        Assert.Same(first.Xform, guide.Target);
        Assert.True(first.tutorialArrow!.Owner.OwnActive);
        Assert.False(Profile.Monster.GetMonsterProfileByType(2)!.IsEgg);
    }

    /// <summary>The current environment's explore section holding that many trainers, lined up ahead of the player.</summary>
    static List<NpcController> Trainers(HomeSection home, int count)
    {
        var environment = SceneObject.Create("Environment", home.Xform.Parent).Add<Critterholm.World.Environment>();
        // The environment takes the last used id so that it counts as the current one, which is
        // where the player looks for trainers.
        environment.environmentId = Profile.LastUsedEnvironmentId;
        var section = SceneObject.Create("Explore", environment.Xform).Add<ExploreSection>();
        environment.exploreSection = section;
        for (int i = 0; i < count; i++) section.Npcs.Add(PlayerFixture.Trainer(8 + 4 * i));
        return section.Npcs;
    }

    static ShowAgentPath HiddenGuide(PlayerController player)
    {
        // The guide has to be assigned before HideHelperPath is called, since that call is what
        // switches it off.
        player.showAgentPath = SceneObject.Create("Guide", player.Xform).Add<ShowAgentPath>();
        player.HideHelperPath();
        return player.showAgentPath;
    }

    /// <summary>
    /// The rows cover an empty list, an index equal to the count (1 of 1), and an index that was
    /// filled until its trainer was destroyed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    public void Pointing_out_a_trainer_that_is_not_there_leaves_the_guide_off(int trainers, int index, bool destroyIt)
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var npcs = Trainers(Home(), trainers);
        if (destroyIt) Scenes.DestroyImmediately(npcs[index].Owner);
        var guide = HiddenGuide(player);

        player.PointOutTrainer(index);

        Assert.False(guide.Owner.OwnActive);
        Assert.Null(guide.Target);
    }

    [Fact]
    public void Pointing_out_a_trainer_leads_the_guide_to_its_guide_point_and_shows_only_its_arrow()
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var npcs = Trainers(Home(), 2);
        var second = npcs[1];
        // With a guide point set, the guide must head for that point and not for the trainer
        // itself. The hatch test sets none and expects the trainer's own transform.
        second.navmeshPoint = SceneObject.Create("GuidePoint", second.Xform).Xform;
        // The arrows start hidden, so the one that is visible afterwards was shown by the call.
        foreach (var npc in npcs) npc.HideIndicatorArrow();
        var guide = HiddenGuide(player);

        player.PointOutTrainer(1);

        Assert.True(guide.Owner.OwnActive);
        Assert.Same(second.navmeshPoint, guide.Target);
        Assert.True(second.tutorialArrow!.Owner.OwnActive);
        Assert.False(npcs[0].tutorialArrow!.Owner.OwnActive);
    }

    [Fact]
    public void A_rescue_runs_its_callback_then_ends_the_pedestals_rescue_countdown()
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var stage = Home(0).monsterStages[0];
        var monster = MonsterFixture.Live(1);
        monster.TakeDamage(100000);
        Profile.Monster.AddMonster(monster.Type, 1, 0, 0, 0);
        // Death is recorded twice, in the live monster and in the saved profile. The damage sets
        // the first and this line the second, and the rescue must clear both.
        Profile.Monster.GetMonsterProfileByType(monster.Type)!.isDead = true;
        stage.StartRescuing(60);
        var order = new List<string>();

        // The callback records the countdown's state at the moment it runs. An entry of "done
        // while counting" followed by IsRescuing being false fixes the order: callback first, then
        // the end of the countdown.
        player.Monster_Rescue(monster, () => order.Add(stage.IsRescuing ? "done while counting" : "done after"));

        Assert.Equal(new[] { "done while counting" }, order);
        Assert.False(stage.IsRescuing);
        Assert.False(monster.IsDead);
        Assert.False(Profile.Monster.GetMonsterProfileByType(monster.Type)!.isDead);
    }

    [Fact]
    public void Battle_activation_starts_the_driver_and_deactivation_leaves_it_running()
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        PlayInfo.battleInfo.PlayerMonsters = new List<MonsterController> { MonsterFixture.Live(1) };

        bool before = player.playerBattle!.Enabled;
        player.ActiveBattle();
        bool active = player.playerBattle.Enabled;
        player.DeActiveBattle();

        // The driver is off before activation, on after it, and still on after DeActiveBattle, so
        // that call must not be relied on to stop it.
        Assert.Equal((false, true, true), (before, active, player.playerBattle.Enabled));
    }

    /// <summary>
    /// Reports follow scaled time: 2 seconds at half speed are 1 second of game time and give none,
    /// 4 seconds give 2 and so one report, and a scale of 0 gives none however long the run.
    /// </summary>
    [Theory]
    [InlineData(1f, 2, 1)]
    [InlineData(0.5f, 2, 0)]
    [InlineData(0.5f, 4, 1)]
    [InlineData(0f, 6, 0)]
    public void The_walk_is_reported_every_two_seconds_of_game_time(float timeScale, float seconds, int reports)
    {
        var (scene, _) = PlayerFixture.Player();
        using var __ = scene;
        int reported = 0;
        PlayInfo.OnUpdateWalk += _ => reported++;
        Clock.Scale = timeScale;
        PlayInfo.stats.tempPlayerMovementTime = 1;

        // The extra 0.02 seconds keeps rounding in the summed frame times from leaving the run
        // just short of the two-second mark.
        scene.Host.RunFor(seconds + 0.02, PlayerScene.Dt);

        Assert.Equal(reports, reported);
    }

    [Theory]
    [InlineData("test explore_f", CameraMode.FirstPerson)]
    [InlineData("test explore_t", CameraMode.ThirdPerson)]
    [InlineData("test explore_r", CameraMode.Rts)]
    public void Console_commands_change_the_explore_camera_mode_in_memory(string command, CameraMode mode)
    {
        var (scene, _) = PlayerFixture.Player();
        using var __ = scene;
        // The mode starts at a value other than the expected one, so a command that did nothing
        // would fail the test.
        Config.Gameplay.exploreCameraMode = mode == CameraMode.Rts ? CameraMode.FirstPerson : CameraMode.Rts;

        ConsoleCommands.Collect([typeof(PlayerController)]).RunCommand(command);

        Assert.Equal(mode, Config.Gameplay.exploreCameraMode);
    }

    [Fact]
    public void The_toggle_command_flips_the_first_person_look_between_touch_and_joystick()
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var commands = ConsoleCommands.Collect([typeof(PlayerController)]);

        commands.RunCommand("test toggle_input");
        bool once = player.playerCamera_fps!.UseJoystick;
        commands.RunCommand("test toggle_input");

        // On after one toggle and off after two means the command flips the current value and does
        // not force one.
        Assert.Equal((true, false), (once, player.playerCamera_fps.UseJoystick));
    }
}
