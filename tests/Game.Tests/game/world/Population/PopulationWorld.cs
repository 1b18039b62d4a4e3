/*
 * Builds a small live world for population tests in one constructor pass: profile entries first,
 * then the player, then an environment controller holding one environment with its explore
 * section. The environment object is kept inactive while its lists, path, boxes and chests are
 * filled in, is then switched on, and only after that is the section initialized with it. The app
 * must have booted before, because the constructor reads the profile, play info and factories
 * through Vel. Tests then work through the three readonly fields.
 */
using System.Numerics;
using Critterholm.World;
using Pivora;
using Platform;

namespace Critterholm.Tests.World.Population;

/// <summary>
/// One unlocked environment under an environment controller, its explore section holding the given
/// boxes, guarded chests, trainer slots (Leaf, with the first Leaf monster and the Hiker) and one
/// looping path, and a player character at the origin. Built live after the app has booted.
/// </summary>
sealed class PopulationWorld
{
    public const int EnvId = 7;

    public readonly Environment Environment;
    public readonly ExploreSection Section;
    public readonly PlayerController Player;

    public PopulationWorld(int normalBoxes = 0, int guardedChests = 0, int slots = 0, bool ownsMonster = true)
    {
        // The model is added only when the id is missing, so a second world on the same profile
        // does not duplicate it.
        if (Vel.Profile.GetEnvironmentById(EnvId) == null) Vel.Profile.EnvironmentModels.Add(new EnvironmentModel { id = EnvId });
        Vel.Profile.LastUsedEnvironmentId = EnvId;
        // An egg is earned only into an empty collection. Passing false merely skips this step; it
        // does not take away monsters the profile already has.
        if (ownsMonster && Vel.Profile.Monsters.Count == 0) Vel.Profile.Monster.EarnMonsterEgg(0, 1);

        var player = SceneObject.Create("Player");
        player.Tag = PickupTemplates.PlayerTag;
        player.Add<BoxShape>().Size = new Vector3(0.6f, 1.8f, 0.6f);
        player.Add<KinematicBody>();
        Player = player.Add<PlayerController>();
        Vel.PlayInfo.player.controller = Player;

        _ = Playground.Instance;
        var controller = SceneObject.Create("Environments").Add<EnvironmentController>();
        var env = SceneObject.Create("Env", controller.Xform);
        // Switched off before any trait is added, so nothing below it goes live with half-filled
        // fields.
        env.SetOwnActive(false);
        Environment = env.Add<Environment>();
        Environment.environmentId = EnvId;
        Environment.boss.monsterPowerLevel = Environment.boss.monsterHealthLevel = Environment.boss.monsterSpeedLevel = 15;
        Environment.randomMonsterControllers.Add(Vel.Factory.Monster.LoadPrefab("0_1")!);
        Environment.randomNpcControllers.Add(Vel.Factory.NPC.LoadPrefab(1)!);
        // Slots count from 1: a value of 2 gives slots 1 and 2, and 0 leaves the list as it was.
        for (int i = 1; i <= slots; i++) Environment.randomOpponentSlots.Add(new OpponentSlotModel { race = MonsterRace.Leaf, slot = i });

        var sectionObject = SceneObject.Create("Explore", env.Xform);
        Section = sectionObject.Add<ExploreSection>();
        Environment.exploreSection = Section;
        var path = SceneObject.Create("Path", sectionObject.Xform).Add<NavigationPath>();
        path.type = NavigationPath.PathType.LoopCyrcle;
        for (int i = 0; i < 3; i++) SceneObject.Create("Point" + i, path.Xform).Add<NavigationPoint>().Xform.Position = new Vector3(10 + i, 0, 10);
        Section.normalBoxParent = Parent("NormalBoxes", sectionObject);
        // Boxes line up along positive x at 3, 6, 9 and so on, while the chests below take
        // negative x at -5, -10, so the two rows never meet.
        for (int i = 0; i < normalBoxes; i++) Clone(BoxTemplates.NormalBox, Section.normalBoxParent, new Vector3(3 * i + 3, 0, 0));
        Section.guardedChestParent = Parent("Chests", sectionObject);
        for (int i = 0; i < guardedChests; i++)
        {
            var chest = Clone(ChestTemplates.GuardedChestPath, Section.guardedChestParent, new Vector3(-5 * i - 5, 0, 5)).Get<GuardedChest>()!;
            chest.npcPrefab = new AssetRef<SceneObject>(TrainerTemplates.PathOf(TrainerKind.All[0]));
            chest.monsterPrefab = new AssetRef<SceneObject>(MonsterPath("0_1"));
        }
        env.SetOwnActive(true);
        Section.Initialize(Environment);
    }

    /// <summary>
    /// Matches on the first two ids joined by an underscore, so "0_1" finds the file with ids "0"
    /// and "1". The count check comes first because a file with fewer ids would fail on the
    /// indexing.
    /// </summary>
    static string MonsterPath(string id) =>
        Tessark.ResourceFiles.Find(Vel.Factory.Monster.Folder, false, f => f.ids.Count >= 2 && f.ids[0] + "_" + f.ids[1] == id)!.path;

    static Xform Parent(string name, SceneObject section) => SceneObject.Create(name, section.Xform).Xform;

    static SceneObject Clone(string template, Xform parent, Vector3 at) => Scenes.Clone(Assets.Load<SceneObject>(template)!, at, Quaternion.Identity, parent);
}
