/*
 * Turns the tables of an EnvironmentLayout into scene objects under one Environment component.
 * Build creates the root and a WorldBuilder carrying the world origin, then hands them to the
 * helpers, which place objects and store the references the game needs on the Environment or its
 * sections. Layout positions stay local until the builder, or Arenas by hand, adds the origin.
 * Environments are built in chain order, because each gate keeps a reference to the environment
 * before it.
 */
using System.Numerics;
using Pivora;
using Platform;
using Environment = Critterholm.World.Environment;

namespace Critterholm;

/// <summary>
/// Builds one environment from its layout, top to bottom in hierarchy order: spawn point, intro,
/// the gate in from the previous environment, walkable geometry, explore section (paths, boxes,
/// generators, chests), both arenas, shop section and markers; then its opponents and boss.
/// </summary>
public static class EnvironmentRecipe
{
    /// <summary>
    /// Shared by the wall openings, the corridor floor and the gate trigger, so all three stay 8
    /// units wide together.
    /// </summary>
    const float GateHalfWidth = 4f;
    /// <summary>
    /// With walls 30 units from each centre, the corridor bridges two environments exactly when
    /// their origins lie 70 apart in z: 30 + 10 + 30.
    /// </summary>
    const float CorridorLength = 10f;
    const float RampOverlap = 0.6f;
    static readonly Rgba ChestColor = new(0.55f, 0.3f, 0.75f);
    static readonly Rgba SpecialChestColor = new(0.85f, 0.2f, 0.35f);
    static readonly Rgba GateColor = new(0.35f, 0.3f, 0.3f);
    static readonly Rgba ShopColor = new(0.2f, 0.6f, 0.85f);

    /// <summary>
    /// Pass null as previous for the first environment: it then gets no gate, no corridor and a
    /// closed south wall.
    /// </summary>
    public static Environment Build(EnvironmentLayout layout, Xform parent, Vector3 origin, Environment? previous)
    {
        var environment = SceneObject.Create("Environment" + layout.Id + "_" + layout.Name, parent).Add<Environment>();
        environment.environmentId = layout.Id;
        environment.isTutorial = layout.IsTutorial;
        var root = environment.Xform;
        // The builder's own parent is the Geometry object, while calls such as Place take an
        // explicit parent, so gameplay objects hang from the root instead.
        var build = new WorldBuilder(SceneObject.Create("Geometry", root).Xform, origin);

        build.Place<PlayerSpawnPoint>("PlayerSpawnPoint", root, layout.Spawn);
        build.Place<EnvIntroEffect>("IntroEffect", root, layout.Spawn);
        if (previous != null) Gate(build, environment, previous);
        // Uses the same null test as the gate above, so the south wall opens only where a corridor
        // leads in.
        Geometry(build, layout, previous != null);
        Explore(build, layout, root);
        Arenas(build, layout, environment);
        Shop(build, layout, root);
        // ExploreScene looks up this point and HomePoint by name under the root, so the strings
        // must match its constants.
        if (layout.FirstEgg is { } egg) build.Point("FirstEggTutorial", root, egg.At);
        if (layout.Home is { } home) build.Point("HomePoint", root, home);

        Opponents(environment, layout);
        environment.battleWinRewardChest_campaign = RewardChest("CampaignRewardChest");
        environment.battleWinRewardChest_boss = RewardChest("BossRewardChest");
        return environment;
    }

    /// <summary>The corridor in from the previous environment's north wall, its gate (bars shown while locked) and the trigger across it.</summary>
    static void Gate(WorldBuilder build, Environment environment, Environment previous)
    {
        // Centre of the corridor: -30 - 5 gives z -35, so the floor runs from z -40 to the south
        // wall at -30.
        var south = new Vector3(0, 0, -EnvironmentLayout.HalfSize - CorridorLength / 2);
        build.Floor("Corridor", south, new Vector2(2 * GateHalfWidth, CorridorLength), GateColor);
        var gate = build.Place<EnvGate>("Gate", environment.Xform, south);
        for (int i = -1; i <= 1; i++)
        {
            var bar = WorldBuilder.Visual(gate.Xform, new Vector3(i * 2.5f, 1.25f, 0), Platform.Primitives.Box(new Vector3(0.3f, 2.5f, 0.3f)), GateColor);
            gate._OnLock.AddSetActive(bar, true);
            gate._OnUnlock.AddSetActive(bar, false);
        }
        // As wide as the corridor and 2 deep, so a player can't walk round it on the way through.
        var detector = build.PlayerVolume("GateTrigger", environment.Xform, south, new Vector3(2 * GateHalfWidth, 3, 2));
        var trigger = detector.Owner.Add<EnvGateTrigger>();
        trigger.triggerDetector = detector;
        trigger.environment1 = previous;
        trigger.environment2 = environment;
        // The gate belongs to the environment it leads into, so the first one has no
        // environmentGate assigned here.
        environment.environmentGate = gate;
    }

    /// <summary>Floor, the four walls with openings at the gates, ramps up to their platforms, and blocks.</summary>
    static void Geometry(WorldBuilder build, EnvironmentLayout layout, bool gateIn)
    {
        float h = EnvironmentLayout.HalfSize;
        // Lies 0.02 below zero, so flat surfaces at ground height don't share its plane and
        // flicker.
        build.Floor("Floor", new Vector3(0, -0.02f, 0), new Vector2(2 * h, 2 * h), layout.Ground);
        build.Wall("WestWall", new Vector3(-h, 0, -h), new Vector3(-h, 0, h), layout.Walls);
        build.Wall("EastWall", new Vector3(h, 0, -h), new Vector3(h, 0, h), layout.Walls);
        SplitWall(build, "SouthWall", -h, gateIn, layout.Walls);
        // The opening depends on the id alone; the corridor beyond it is built by the next
        // environment's Gate call.
        SplitWall(build, "NorthWall", h, layout.Id < WorldRecipe.LastEnvironmentId, layout.Walls);
        for (int i = 0; i < layout.Ramps.Length; i++)
        {
            var (bottom, top, width) = layout.Ramps[i];
            build.Ramp("Ramp" + (i + 1), bottom, top, width, layout.Walls);
            // Horizontal direction of the ramp; bottom and top must differ in x or z, or
            // normalizing a zero vector gives NaN. In Environment2 the first ramp climbs from x
            // -10 to -14 with width 3, so ahead is (-1, 0, 0), the platform centre is -14 - (1.5 -
            // 0.6) = -14.9 and it covers x -16.4 to -13.4.
            var ahead = Vector3.Normalize(new Vector3(top.X - bottom.X, 0, top.Z - bottom.Z));
            // The platform overlaps the ramp's upper end, so the two surfaces meet without a seam.
            build.Block("Platform" + (i + 1), new Vector3(top.X, 0, top.Z) + ahead * (width / 2 - RampOverlap), new Vector3(width, top.Y, width), layout.Walls);
        }
        for (int i = 0; i < layout.Blocks.Length; i++) build.Block("Block" + (i + 1), layout.Blocks[i].At, layout.Blocks[i].Size, layout.Walls);
    }

    /// <summary>
    /// Builds one solid wall, or two pieces that leave x -4 to 4 open, each 26 units long.
    /// </summary>
    static void SplitWall(WorldBuilder build, string name, float z, bool opening, Rgba color)
    {
        float h = EnvironmentLayout.HalfSize;
        if (!opening)
        {
            build.Wall(name, new Vector3(-h, 0, z), new Vector3(h, 0, z), color);
            return;
        }
        build.Wall(name + "West", new Vector3(-h, 0, z), new Vector3(-GateHalfWidth, 0, z), color);
        build.Wall(name + "East", new Vector3(GateHalfWidth, 0, z), new Vector3(h, 0, z), color);
    }

    static void Explore(WorldBuilder build, EnvironmentLayout layout, Xform root)
    {
        var section = SceneObject.Create("ExploreSection", root).Add<ExploreSection>();
        var paths = SceneObject.Create("Paths", section.Xform).Xform;
        foreach (var path in layout.Paths) build.Path(path.Name, paths, path.Type, path.Tutorial, path.Points);
        // Each parent is handed to the section, whose children then follow the layout's row order.
        section.normalBoxParent = Rows(build, section.Xform, "NormalBoxes", "NormalBox", layout.NormalBoxes, (n, p, at) => build.Box(n, p, at, good: false));
        section.goodBoxParent = Rows(build, section.Xform, "GoodBoxes", "GoodBox", layout.GoodBoxes, (n, p, at) => build.Box(n, p, at, good: true));
        // The coin's asset path is built from the type name, so renaming ResourceItemCoin changes
        // the path too.
        section.resourceItemsGenParent = Rows(build, section.Xform, "Generators", "Generator", layout.Generators, (n, p, at) => CoinGenerator(build.Place<ResourceItemGenPoint>(n, p, at)));
        section.guardedChestParent = Rows(build, section.Xform, "GuardedChests", "GuardedChest", layout.GuardedChests, (n, p, at) => build.Chest<GuardedChest>(n, p, at, ChestColor));
        section.specialGuardedChestParent = Rows(build, section.Xform, "SpecialGuardedChests", "SpecialGuardedChest", layout.SpecialGuardedChests,
            (n, p, at) => build.Chest<SpecialGuardedChest>(n, p, at, SpecialChestColor));
    }

    /// <summary>A parent with one object per row, named by its row number.</summary>
    /// <summary>A generator point drops a coin pickup.</summary>
    static void CoinGenerator(ResourceItemGenPoint point) =>
        point.item.item = new AssetRef<SceneObject>(PickupTemplates.Folder + nameof(ResourceItemCoin));

    /// <summary>
    /// Row 0 becomes the first child and gets number 1, so NormalBox1 is index 0 in the profile. An
    /// empty table still yields a parent, just without children.
    /// </summary>
    static Xform Rows(WorldBuilder build, Xform section, string parentName, string rowName, Vector3[] rows, System.Action<string, Xform, Vector3> place)
    {
        var parent = SceneObject.Create(parentName, section).Xform;
        for (int i = 0; i < rows.Length; i++) place(rowName + (i + 1), parent, rows[i]);
        return parent;
    }

    static void Arenas(WorldBuilder build, EnvironmentLayout layout, Environment environment)
    {
        // The arena recipe gets no WorldBuilder, so the origin is added here.
        environment.battleSection_campaign = BattleArenaRecipe.Build<BattleSectionCampaign>("BattleSectionCampaign", environment.Xform, build.Origin + layout.CampaignArena);
        var camp = BattleArenaRecipe.Build<BattleSectionBossCamp>("BattleSectionBossCamp", environment.Xform, build.Origin + layout.BossArena);
        // The boss and its monster stand at the arena's ordinary opponent points, so moving those
        // moves the boss as well.
        camp.bossPoint = camp.battleFieldModel.opponentNpcPoint;
        camp.bossMonsterPoint = camp.battleFieldModel.opponentMonsterPoint;
        SceneObject.Create("BossIntroEffect", camp.Xform).Add<BossIntroEffect>().bossCamp = camp;
        environment.battleSection_boss = camp;
    }

    static void Shop(WorldBuilder build, EnvironmentLayout layout, Xform root)
    {
        var section = build.Place<ShopSection>("ShopSection", root, layout.Shop);
        WorldBuilder.Visual(section.Xform, new Vector3(0, 1.5f, 0), Platform.Primitives.Box(new Vector3(3, 3, 2)), ShopColor);
        // The visual above is placed relative to the section, but the trigger takes layout
        // coordinates, so layout.Shop is added again. It spans 1.25 to 2.75 south of the shop's
        // centre, just clear of the box's face at 1.
        var detector = build.PlayerVolume("ShopTrigger", section.Xform, layout.Shop + new Vector3(0, 0, -2), new Vector3(3, 2, 1.5f));
        var shop = detector.Owner.Add<Shop3DTrigger>();
        shop.triggerDetector = detector;
        shop.target = ShopCategoryTarget.EnvironmentPackages;
        shop.analyticSource = "shop_env" + layout.Id;
        section.shops.Add(shop);
    }

    /// <summary>
    /// Appends to the environment's lists without clearing them, so a second call on the same
    /// environment would double the entries.
    /// </summary>
    static void Opponents(Environment environment, EnvironmentLayout layout)
    {
        foreach (var (race, slot) in layout.Slots) environment.randomOpponentSlots.Add(new OpponentSlotModel { race = race, slot = slot });
        foreach (int type in layout.Monsters) environment.randomMonsters.Add(WorldTemplates.Monster(type));
        foreach (int id in layout.Trainers) environment.randomNpcs.Add(WorldTemplates.Trainer(id));
        environment.boss = new OpponentModel
        {
            npc = WorldTemplates.Trainer(layout.BossTrainer),
            monster = WorldTemplates.Monster(layout.BossMonster),
            monsterPowerLevel = layout.BossLevels.Power,
            monsterHealthLevel = layout.BossLevels.Health,
            monsterSpeedLevel = layout.BossLevels.Speed,
        };
        // A negative type adds an empty reference rather than being skipped, so later entries keep
        // their places: [1, 6, -1, 14] still has 14 fourth.
        foreach (int type in layout.BossRequirements)
            environment.monsterRequirementsForBoss.Add(type < 0 ? new AssetRef<SceneObject>() : WorldTemplates.Monster(type));
        // Rows are queued in table order; the default empty table leaves the queue empty.
        foreach (var entry in layout.TutorialQueue)
            environment.fixedOpponentQueue.Add(new TutorialOpponentModel
            {
                npc = WorldTemplates.Trainer(entry.Trainer),
                monster = WorldTemplates.Monster(entry.MonsterType),
                monsterPowerLevel = entry.Power,
                monsterHealthLevel = entry.Health,
                monsterSpeedLevel = entry.Speed,
            });
    }

    /// <summary>A chest template outside the scene; the win screen shows a copy of it.</summary>
    static ResourceBox RewardChest(string name)
    {
        // Created without a parent, so it isn't part of the environment's hierarchy and is reached
        // through the field Build assigns.
        var chest = SceneObject.CreateDormant(name);
        WorldBuilder.Visual(chest.Xform, new Vector3(0, 0.4f, 0), Platform.Primitives.Box(new Vector3(1.1f, 0.8f, 0.8f)), new Rgba(0.95f, 0.75f, 0.2f));
        return chest.Add<ResourceBox>();
    }
}
