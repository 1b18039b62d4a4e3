/*
 * Covers how an explore section is populated: level and reward arithmetic, resource boxes,
 * trainers with their monsters, guarded chests and the first egg. Most tests start the app, build
 * a PopulationWorld with the wanted numbers of boxes, chests and slots, call Setup and let time
 * run, because spawning is spread over frames and waits. Progress is read from the static profile,
 * which can be saved to a folder and loaded by a second start.
 */
using System.IO;
using System.Linq;
using System.Numerics;
using Critterholm.Tests.Infrastructure;
using Platform;

namespace Critterholm.Tests.World.Population;

[Collection("Host")]
public class PopulationTests
{
    [Theory]
    [InlineData(7, 3, 3, 1, 1)]
    [InlineData(30, 10, 10, 10, 1)]
    [InlineData(31, 11, 11, 9, 2)]
    [InlineData(61, 21, 21, 19, 3)]
    [InlineData(1, 1, 1, 0, 1)]
    [InlineData(0, 0, 0, 0, 1)]
    public void An_enemy_level_splits_into_stat_levels_never_below_zero_and_picks_its_evolve_stage(int level, int power, int health, int speed, int stage)
    {
        using var h = AppBoot.Start();
        // In these rows power and health each take a third rounded up and speed takes the rest: 31
        // gives 11, 11 and 9. Level 1 would leave speed at -1 and gets 0 instead. The stage
        // changes at 31 and 61.
        Assert.Equal((power, health, speed, stage), (ExploreSection.SplitLevel(level).power, ExploreSection.SplitLevel(level).health,
            ExploreSection.SplitLevel(level).speed, ExploreSection.EvolveStage(level)));
    }

    [Theory]
    [InlineData(12, 5, new long[] { 3, 3, 2, 2, 2 })]
    [InlineData(7, 5, new long[] { 2, 2, 1, 1, 1 })]
    [InlineData(3, 5, new long[] { 1, 1, 1 })]
    [InlineData(0, 5, new long[0])]
    [InlineData(4, 0, new long[0])]
    public void A_reward_entry_comes_as_at_most_its_maximum_of_pickups_that_keep_the_whole_count(long count, long max, long[] values)
    {
        // Twelve in at most five pieces is two each with two left over, which go to the first
        // pieces: 3, 3, 2, 2, 2. A count below the maximum gives single units, and a zero count or
        // maximum gives no pieces.
        long pieces = ResourceBox.PickupCount(count, max);
        Assert.Equal(values, Enumerable.Range(0, (int)pieces).Select(i => ResourceBox.PickupValue(count, pieces, i)));
    }

    [Fact]
    public void A_box_of_12_coins_touched_twice_opens_once_and_its_pickups_fly_to_the_player_granting_all_12()
    {
        using var h = AppBoot.Start();
        var world = new PopulationWorld(normalBoxes: 1);
        var box = world.Section.NormalResourceBoxes[0];
        // Fixed contents make the reward exact, so a second opening would show up as 24 coins.
        box.Setup(null, [new FixedResourceItemModel { item = Vel.Factory.Instance.resourceItemCoinObj, count = 12 }]);
        long before = Vel.Profile.LongCoin;
        int breaks = Vel.Profile.NormalOrGoodBoxBreaks;

        box.Open();
        box.Open();
        // Coins are granted when the pickups arrive, not when the box opens, so the flight needs
        // time.
        h.RunFor(6);

        Assert.Equal(before + 12, Vel.Profile.LongCoin);
        Assert.Equal(breaks + 1, Vel.Profile.NormalOrGoodBoxBreaks);
    }

    [Theory]
    [InlineData(59f, true)]
    [InlineData(60f, false)]
    public void Once_a_second_a_trainer_inside_60_m_gets_full_detail_and_one_at_60_m_reduced(float distance, bool near)
    {
        using var h = AppBoot.Start();
        var world = new PopulationWorld();
        world.Section.Setup();
        var npc = world.Section.SpawnOpponentNpc(1, Point(new Vector3(distance, 0, 0)))!;
        var monster = world.Section.SpawnOpponentMonster("0_1", 1, 1, 1, npc.Xform, 1)!;
        npc.State_GuardedChest_Explore(world.Player.Xform, monster);
        // Starts from the opposite detail level, so the expected one can only come from the
        // periodic check.
        npc.SetNearPlayer(!near);

        // Slightly more than a second, so that one check is sure to fall inside.
        h.RunFor(1.2);

        Assert.Equal(near, npc.IsNearPlayer);
    }

    [Fact]
    public void Set_up_spreads_over_frames_one_trainer_step_or_box_a_frame()
    {
        using var h = AppBoot.Start();
        var world = new PopulationWorld(normalBoxes: 3, slots: 3);
        world.Section.Setup();
        var trainers = new System.Collections.Generic.List<int>();
        var boxes = new System.Collections.Generic.List<int>();
        for (int frame = 0; frame < 8; frame++)
        {
            // Counts are taken before each step, so the first entry shows that Setup itself spawns
            // nothing. A trainer takes two frames and a box one, and both run side by side: three
            // boxes stand after three frames, three trainers after five.
            trainers.Add(world.Section.Npcs.Count);
            boxes.Add(world.Section.NormalResourceBoxes.Count(b => b.IsShown));
            h.Step();
        }

        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 3], trainers);
        Assert.Equal([0, 1, 2, 3, 3, 3, 3, 3], boxes);
        Assert.All(world.Section.Npcs, n => Assert.NotNull(n.CurrentMonster));
    }

    [Fact]
    public void A_trainer_slot_whose_race_has_no_monster_is_logged_and_skipped()
    {
        using var h = AppBoot.Start();
        var world = new PopulationWorld(slots: 2);
        world.Environment.randomOpponentSlots[0].race = MonsterRace.Skull;
        world.Section.Setup();
        h.RunFor(0.5);

        Assert.Single(world.Section.Npcs);
        // The log counts slots from one, so index 0 appears as slot 1.
        Assert.Contains(h.Log.Lines, l => l.Message.Contains("skips slot 1"));
    }

    [Fact]
    public void Opened_boxes_and_won_chests_stay_taken_across_a_restart()
    {
        // Both starts share this folder; it is the only thing that carries the first run's
        // progress into the second.
        string root = Directory.CreateTempSubdirectory().FullName;
        using (var h = AppBoot.Start(root))
        {
            var world = new PopulationWorld(normalBoxes: 3, guardedChests: 2);
            world.Section.Setup();
            h.RunFor(0.5);
            world.Section.NormalResourceBoxes[1].Open();
            world.Section.GuardedChests[1].Unlock();
            h.RunFor(1);
            // Saves explicitly, after the opening and the unlocking have had a second to reach the
            // profile.
            global::Infrastructure.Profile.Save();
        }
        using (var h = AppBoot.Start(root))
        {
            // The same numbers as in the first run, because taken boxes and chests are recognised
            // by their index.
            var world = new PopulationWorld(normalBoxes: 3, guardedChests: 2);
            world.Section.Setup();
            h.RunFor(1.5);

            Assert.Equal([true, false, true], world.Section.NormalResourceBoxes.Select(b => b.IsShown));
            var (open, won) = (world.Section.GuardedChests[0], world.Section.GuardedChests[1]);
            // A won chest comes back already opened and without a guard, while the other one gets
            // its guard and monster again.
            Assert.Equal((false, true), (open.ResourceBox!.IsOpened, won.ResourceBox!.IsOpened));
            Assert.NotNull(open.Npc?.CurrentMonster);
            Assert.Null(won.Npc);
        }
    }

    [Fact]
    public void A_guarded_chest_guard_stands_after_its_waits_with_a_level_of_at_least_13_and_the_chest_is_won_once()
    {
        using var h = AppBoot.Start();
        var world = new PopulationWorld(guardedChests: 1);
        var chest = world.Section.GuardedChests[0];
        chest.Setup();
        // The guard and its monster appear after separate waits: at 0.6 s only the trainer stands,
        // at 1.1 s the monster is there too.
        h.RunFor(0.6);
        Assert.NotNull(chest.Npc);
        Assert.Null(chest.Monster);
        h.RunFor(0.5);
        var monster = chest.Monster!;
        Assert.True(monster.PowerLevel + monster.HealthLevel + monster.SpeedLevel >= 13);
        Assert.Same(chest, chest.Npc!.GuardedChest);

        chest.Unlock();
        chest.Unlock();
        // Setting up a won chest again must not bring its guard back, and the wait below is long
        // enough for one to appear.
        chest.Setup();
        h.RunFor(1.5);

        // The repeated Unlock must not add a second entry for index 0.
        Assert.Equal([0], Vel.Profile.GetEnvironmentById(PopulationWorld.EnvId)!.openedGuardedChests);
        Assert.True(chest.ResourceBox!.IsOpened);
        Assert.Null(chest.Npc);
    }

    [Fact]
    public void A_fresh_player_finds_the_first_egg_and_no_trainers_until_picking_it_up()
    {
        using var h = AppBoot.Start();
        // Without a monster of its own the player cannot battle, so the section holds its trainers
        // back even though two slots are free.
        var world = new PopulationWorld(slots: 2, ownsMonster: false);
        var egg = Scenes.Clone(Assets.Load<SceneObject>(PickupTemplates.Folder + nameof(ResourceItemEgg))!, new Vector3(2, 0, 0), Quaternion.Identity);
        egg.Get<ResourceItemEgg>()!.useFixedType = true;
        // A fixed type lets the test look up the profile entry the egg must create.
        egg.Get<ResourceItemEgg>()!.fixedType = 5;
        var tutorial = egg.Add<FirstEggTutorial>();
        // Called by hand before the section's Setup, so the tutorial is in place when spawning is
        // decided.
        tutorial.OnLoadCompleted();
        world.Section.Setup();
        h.RunFor(0.5);
        Assert.True(egg.OwnActive);
        Assert.Empty(world.Section.Npcs);

        // Time for the egg to be picked up and then for both trainers to spawn, each over several
        // frames.
        h.RunFor(3);

        Assert.True(Vel.Profile.Monster.GetMonsterProfileByType(5)?.IsEgg);
        Assert.Equal(2, world.Section.Npcs.Count);
    }

    static Xform Point(Vector3 at)
    {
        var point = SceneObject.Create("Point");
        point.Xform.Position = at;
        return point.Xform;
    }
}
