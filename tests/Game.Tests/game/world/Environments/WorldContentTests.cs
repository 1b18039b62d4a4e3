/*
 * Builds the whole world from WorldRecipe on a headless host and checks the authored content
 * against its rules. The nested World class owns the temporary folder, the host and the
 * controller, and each test case creates its own. The theory runs once per environment, gathers
 * rule violations in a list and then compares the stored props with StoredOrder. The other test
 * looks at the tutorial's opening and at how the environments are split into tutorial and main
 * ones.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Pivora;
using Platform;
using Environment = Critterholm.World.Environment;

namespace Critterholm.Tests.World.Environments;

/// <summary>The five authored environments, built and started on a fresh profile, checked one by one.</summary>
[Collection("Host")]
public class WorldContentTests
{
    /// <summary>
    /// The races an opponent slot may ask for; a slot with any other race is reported as a problem.
    /// </summary>
    static readonly MonsterRace[] Races = [MonsterRace.Leaf, MonsterRace.Wing, MonsterRace.Claw, MonsterRace.Skull];

    // Boxes, generators and chests are stored by their index under their parent: these lists pin
    // each environment's order, so moving a row in a layout table fails here.
    static readonly Dictionary<int, string[]> StoredOrder = new()
    {
        [0] =
        [
            "NormalBox1 -4,-27", "NormalBox2 4,-27", "NormalBox3 -16,-10", "NormalBox4 16,-9", "NormalBox5 -26,-27", "NormalBox6 26,-27",
            "GoodBox1 -26,0", "GoodBox2 27,3", "GoodBox3 0,2", "Generator1 -10,-18", "Generator2 10,-18", "Generator3 -18,-27",
            "Generator4 18,-27", "GuardedChest1 -26,-14", "GuardedChest2 20,-22",
        ],
        [1] =
        [
            "NormalBox1 -3,-28", "NormalBox2 3,-28", "NormalBox3 -18,-24", "NormalBox4 18,-16", "NormalBox5 -26,-18", "NormalBox6 12,-2",
            "GoodBox1 -6,-10.5", "GoodBox2 27,2", "GoodBox3 -27,3", "Generator1 -12,-14", "Generator2 12,-14", "Generator3 -4,-2",
            "Generator4 8,3", "GuardedChest1 -22,-28", "GuardedChest2 24,-28", "SpecialGuardedChest1 -27,27",
        ],
        [2] =
        [
            "NormalBox1 -2,-28", "NormalBox2 2,-28", "NormalBox3 -9,-14", "NormalBox4 9,-14", "NormalBox5 -26,-10", "NormalBox6 26,-6",
            "GoodBox1 -15.5,-20", "GoodBox2 15.5,-20", "GoodBox3 0,3", "Generator1 -6,-24", "Generator2 6,-24", "Generator3 -17,0",
            "Generator4 17,0", "GuardedChest1 -28,-28", "GuardedChest2 28,-28", "SpecialGuardedChest1 27,27",
        ],
        [3] =
        [
            "NormalBox1 -4,-28", "NormalBox2 4,-28", "NormalBox3 -12,-20", "NormalBox4 12,-20", "NormalBox5 -17,-2", "NormalBox6 17,-2",
            "GoodBox1 -16,-4.5", "GoodBox2 16,-4.5", "GoodBox3 0,0", "Generator1 -4,-16", "Generator2 4,-16", "Generator3 -10,2",
            "Generator4 10,2", "GuardedChest1 -28,-28", "GuardedChest2 28,-28", "SpecialGuardedChest1 -27,27",
        ],
        [4] =
        [
            "NormalBox1 -2,-28", "NormalBox2 2,-28", "NormalBox3 -14,-16", "NormalBox4 14,-16", "NormalBox5 -24,-2", "NormalBox6 24,-2",
            "GoodBox1 -20,-11.5", "GoodBox2 20,-11.5", "GoodBox3 0,6", "Generator1 -4,-24", "Generator2 4,-24", "Generator3 -8,2",
            "Generator4 8,2", "GuardedChest1 -28,-22", "GuardedChest2 28,-22", "SpecialGuardedChest1 27,27",
        ],
    };

    sealed class World : System.IDisposable
    {
        readonly TempRoot root = new();
        public readonly Platform.Testing.HeadlessHost H;
        public readonly EnvironmentController Controller;

        public World()
        {
            H = AppBoot.Start(root.Path);
            Controller = WorldRecipe.Build();
            // Initialize comes before Setup, and both are finished before a test sees the
            // controller, since the tests read its environments straight away.
            Controller.Initialize();
            Controller.Setup();
        }

        public void Dispose()
        {
            // The host was started on the folder that root holds, so it is shut down before root
            // is disposed.
            H.Dispose();
            root.Dispose();
        }
    }

    /// <summary>
    /// Names a prop with its offset from its environment's origin, so the expected rows do not
    /// depend on where the environment sits in the world. A box at x -4 and z -27 from the origin
    /// gives "NormalBox1 -4,-27".
    /// </summary>
    static string Row(Trait c) => c.Owner.Name + " " + Format(c.Xform.Position - WorldRecipe.OriginOf(c.Owner.GetInParents<Environment>()!.Id));

    /// <summary>
    /// Height is dropped and at most one decimal is kept: 27 prints as 27, and -10.5 keeps its
    /// half. The invariant culture fixes the decimal point whatever the machine's language. A shift
    /// too small for the rounding to show goes unnoticed.
    /// </summary>
    static string Format(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:0.#},{v.Z:0.#}");

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_environment_keeps_the_scene_limits_and_its_stored_order(int id)
    {
        using var world = new World();
        var environment = world.Controller.FindEnvironment(id)!;
        // Problems are collected rather than asserted on the spot, so one run can list several
        // broken rules at once.
        var problems = new List<string>();
        void Check(bool ok, string problem)
        {
            if (!ok) problems.Add(problem);
        }

        Check(environment.IsTutorial == (id == 0), "only environment 0 is the tutorial");
        Check(environment.PlayerSpawnPoint is { } spawn && spawn.Owner.IsLive, "no active spawn point");
        // Inactive children are searched here and in the look-ups below, so an object that is
        // switched off until it is needed still counts as present.
        Check(environment.Owner.GetInChildren<EnvIntroEffect>(includeInactive: true) != null, "no intro effect");

        var geometry = new List<PhysicsShape>();
        environment.Xform.FindChild("Geometry")!.Owner.GetAllInChildren(geometry, includeInactive: true);
        Check(geometry.Count is >= 20 and <= 60, $"{geometry.Count} walkable primitives");

        var generators = new List<ResourceItemGenPoint>();
        environment.Owner.GetAllInChildren(generators, includeInactive: true);
        foreach (var generator in generators) Check(generator.item.Item != null, generator.Owner.Name + " drops no pickup");

        var detectors = new List<TriggerDetector>();
        environment.Owner.GetAllInChildren(detectors, includeInactive: true);
        // The list must hold the player tag and nothing else; an extra tag fails, and so does an
        // empty list.
        foreach (var detector in detectors)
            Check(detector.triggerTagsList.SequenceEqual([EnvGateTrigger.PlayerTag]), detector.Owner.Name + " takes more than the player");
        var gateTrigger = environment.Owner.GetInChildren<EnvGateTrigger>(includeInactive: true);
        // Environment 0 is the start of the chain, so it must have neither a gate nor a trigger,
        // while the others need both.
        if (id == 0) Check(gateTrigger == null && environment.environmentGate == null, "the tutorial has a gate into it");
        else
        {
            Check(environment.environmentGate != null, "no gate");
            // A gate belongs to the environment it leads into. For id 2, side 1 must be
            // environment 1 and side 2 this environment. A missing trigger yields null, which
            // equals no id, and so fails.
            Check(gateTrigger?.environment1?.Id == id - 1 && gateTrigger.environment2 == environment, "the gate trigger does not join the previous environment to this one");
            Check(gateTrigger?.triggerDetector?.Owner.Get<BoxShape>() is { IsTrigger: true }, "the gate trigger has no trigger volume");
        }

        foreach (var arena in new BattleSectionBase?[] { environment.BattleSection_Campaign, environment.BattleSection_Boss })
        {
            // A missing arena is recorded and skipped, so its points and cameras are not read.
            if (arena == null)
            {
                Check(false, "an arena is missing");
                continue;
            }
            var field = arena.BattleFieldModel;
            Check(field.playerPoint != null && field.opponentNpcPoint != null && field.opponentMonsterPoint != null && field.winRewardPoint != null, arena.Owner.Name + " lacks a field point");
            Check(field.playerMonsterPoints.Count >= 4, arena.Owner.Name + " has fewer than four player monster points");
            Check(arena.introEffect != null, arena.Owner.Name + " has no intro object");
            var shots = new[] { arena.PlayerCamera, arena.PlayerSpecialAttackVirtualCamera, arena.OpponentSpecialAttackVirtualCamera, arena.WinVirtualCamera, arena.LoseVirtualCamera };
            // Five separate cameras are needed: one camera used for two shots lowers the distinct
            // count to 4 and fails.
            Check(shots.All(s => s != null) && shots.Distinct().Count() == 5, arena.Owner.Name + " lacks one of its five shots");
        }
        var camp = environment.BattleSection_Boss!;
        Check(camp.bossPoint != null && camp.bossMonsterPoint != null, "the boss camp has no boss points");
        // The camp points to the following environment, 2 for id 1, while the last one must point
        // to none: there both sides are null and compare equal.
        Check(camp.NextEnvironment?.Id == (id < WorldRecipe.LastEnvironmentId ? id + 1 : null), "the boss camp unlocks the wrong environment");
        Check(camp.Owner.GetInChildren<BossIntroEffect>(includeInactive: true)?.bossCamp == camp, "no boss intro");
        Check(environment.Boss.Npc != null && environment.Boss.Monster != null, "the boss's templates are missing");
        Check(environment.monsterRequirementsForBoss.Count == 4, "the boss asks for other than four entries");

        var slots = environment.RandomOpponents;
        Check(slots.Count is >= 4 and <= 8, $"{slots.Count} opponent slots");
        // The order counts too: five slots must read 1, 2, 3, 4, 5, without gaps, repeats or
        // swaps.
        Check(slots.Select(s => s.slot).SequenceEqual(Enumerable.Range(1, slots.Count)), "slots are not numbered 1 to N");
        foreach (var slot in slots)
            Check(Races.Contains(slot.race) && environment.RandomMonsters.Any(m => m.race == slot.race), "no monster of the slot race " + slot.race);
        // The two lists are compared by length alone; a difference is taken as a template that is
        // missing.
        Check(environment.randomMonsters.Count == environment.RandomMonsters.Count, "a monster template is missing");
        Check(environment.RandomNpcs.Count > 0 && environment.randomNpcs.Count == environment.RandomNpcs.Count, "a trainer template is missing");

        var section = environment.ExploreSection!;
        var paths = section.NavigationPaths;
        Check(paths.Count is >= 3 and <= 5, $"{paths.Count} paths");
        Check(paths.All(p => p.Points.Count is >= 4 and <= 8), "a path without 4 to 8 points");
        // At least one path has to be neither the tutorial's nor one-time, whatever else the
        // environment has.
        Check(paths.Any(p => !p.IsTutorialPath && p.Type != NavigationPath.PathType.OneTime), "no looping ordinary path");
        // Both sides must agree, so the tutorial path is required in environment 1 and forbidden
        // in the rest, environment 0 included.
        Check(paths.Any(p => p.IsTutorialPath) == (id == 1), "the tutorial path is not in environment 1 alone");
        Check(section.SpecialGuardedChests.Count == (id == 0 ? 0 : 1), "a special guarded chest in the wrong place");

        // The groups are joined in the order StoredOrder lists them, and the query runs only at
        // ToArray below. Environment 0 has no special guarded chest, so it yields 15 rows where
        // the others yield 16.
        var stored = section.NormalResourceBoxes.Select(b => Row(b))
            .Concat(section.GoodResourceBoxes.Select(b => Row(b)))
            .Concat(section.ResourceItemsGenerators.Select(g => Row(g)))
            .Concat(section.GuardedChests.Select(c => Row(c)))
            .Concat(section.SpecialGuardedChests.Select(c => Row(c)));

        var route = new NavRoute();
        var from = environment.PlayerSpawnPoint!.Position;
        // Boxes, generators, path points and the player's place in both arenas must be reachable;
        // guarded chests are not among the destinations.
        var destinations = section.NormalResourceBoxes.Select(b => b.Xform).Concat(section.GoodResourceBoxes.Select(b => b.Xform))
            .Concat(section.ResourceItemsGenerators.Select(g => g.Xform)).Concat(paths.SelectMany(p => p.Points.Select(q => q.Xform)))
            .Append(environment.BattleSection_Campaign!.BattleFieldModel.playerPoint!).Append(camp.BattleFieldModel.playerPoint!);
        // One route object is reused for the queries. Finding a route is not enough: its status
        // must be Complete, which rejects one that ends short of the destination.
        foreach (var to in destinations)
            Check(NavQuery.FindRoute(from, to.Position, route) && route.Status == NavRouteStatus.Complete, to.Owner.Name + " cannot be walked to from the spawn");
        // Asserted first, so a broken rule is reported ahead of a changed order.
        Assert.Empty(problems);
        Assert.Equal(StoredOrder[id], stored.ToArray());
    }

    [Fact]
    public void The_chain_starts_in_the_tutorial_with_the_first_egg_and_its_queue_within_a_short_walk()
    {
        using var world = new World();
        var tutorial = world.Controller.FindEnvironment(0)!;
        var layout = Environment0.Layout;
        var (eggAt, eggType) = layout.FirstEgg!.Value;
        // Monster ids join type and stage, so "_1" picks the first hatched stage of the egg's
        // type. Its race is what the first opponent is held against.
        var eggRace = Vel.Factory.Monster.LoadPrefab(eggType + "_1")!.race;

        var queue = tutorial.fixedOpponentQueue;
        Assert.InRange(queue.Count, 2, 3);
        // The first opponent must share the race of the player's first monster and have no power,
        // health or speed levels.
        Assert.Equal((eggRace, 0, 0, 0), (queue[0].Monster!.race, queue[0].MonsterPowerLevel, queue[0].MonsterHealthLevel, queue[0].MonsterSpeedLevel));
        Assert.All(queue, entry => Assert.NotNull(entry.Npc));
        // Empty requirement entries are skipped. Exactly one must be left, of the egg's type, so
        // the first egg is enough to supply the type the boss asks for.
        Assert.Equal(new[] { eggType }, tutorial.MonsterRequirementsForBoss.Where(m => m != null).Select(m => m.Type));
        Assert.Empty(Vel.Config.ProfilePreset.firstMonstersAsEgg);
        // Layout points are relative to the environment, so the origin is taken off the path
        // point's world position before the distances are measured.
        var firstPath = tutorial.ExploreSection!.NavigationPaths[0].Points[0].Xform.Position - WorldRecipe.OriginOf(0);
        // The limit is 15 units in a straight line from the spawn, not along a walkable route.
        foreach (var point in new[] { eggAt, layout.Home!.Value, firstPath })
            Assert.InRange(Vector3.Distance(layout.Spawn, point), 0, 15);
        Assert.True(world.Controller.IsTutorial);
        Assert.Equal(0, world.Controller.CurrentEnvironment!.Id);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, world.Controller.Environments.Select(e => e.Id));
        Assert.Equal((1, 4), (world.Controller.TutorialEnvironments.Count, world.Controller.MainEnvironments.Count));
    }
}
