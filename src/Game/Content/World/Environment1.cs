/*
 * Describes the forest as a single shared EnvironmentLayout, created when the type is initialised,
 * with no logic of its own. Unlike Environment0 it sets no tutorial flag, home, first egg or
 * tutorial queue, so these keep the defaults of EnvironmentLayout; it adds a special guarded chest
 * and a fifth entry in both Slots and Monsters. The arena points equal those of Environment0.
 */
using Pivora;
using Platform;
using static Critterholm.EnvironmentLayout;

namespace Critterholm;

/// <summary>The forest, first of the main environments; its tutorial path is where the test opponent walks.</summary>
public static class Environment1
{
    /// <summary>
    /// Some entries depend on each other. The first ramp ends at (-6, 1.2, -12), and the first good
    /// box lies 1.5 further on at the same height of 1.2, so moving or lowering the ramp means
    /// moving the box too. PathTutorial alone has its flag set to true. Beyond 3 on the second axis
    /// there are just blocks, the arenas and the special chest.
    /// </summary>
    public static readonly EnvironmentLayout Layout = new()
    {
        Id = 1,
        Name = "Forest",
        Ground = new Rgba(0.3f, 0.5f, 0.28f),
        Walls = new Rgba(0.36f, 0.27f, 0.18f),
        Spawn = At(0, -25),
        Blocks =
        [
            (At(-10, -26), new(1.2f, 3.5f, 1.2f)), (At(10, -26), new(1.2f, 3.5f, 1.2f)), (At(-22, -20), new(1.5f, 4, 1.5f)),
            (At(22, -20), new(1.5f, 4, 1.5f)), (At(-14, -6), new(1.2f, 3, 1.2f)), (At(14, -6), new(1.2f, 3, 1.2f)),
            (At(-28, -2), new(2, 2, 2)), (At(28, -2), new(2, 2, 2)), (At(-1, 2), new(2, 1, 2)),
            (At(-6, 27), new(1.2f, 3, 1.2f)), (At(6, 27), new(1.2f, 3, 1.2f)), (At(1, 16), new(1.5f, 2, 1.5f)),
        ],
        Ramps = [(At(-6, -16), new(-6, 1.2f, -12), 3), (At(20, -10), new(24, 1.2f, -10), 3)],
        Paths =
        [
            new("PathLoop", NavigationPath.PathType.LoopCyrcle, false, [At(-18, -14), At(-8, -22), At(4, -20), At(8, -10), At(-4, -4)]),
            new("PathRidge", NavigationPath.PathType.OneTime, false, [At(16, -26), At(26, -24), At(26, -14), At(18, -2)]),
            new("PathGlade", NavigationPath.PathType.LoopPingpong, false, [At(-26, -26), At(-26, -10), At(-20, 0), At(-10, 2)]),
            new("PathTutorial", NavigationPath.PathType.OneTime, true, [At(2, -22), At(2, -14), At(6, -6), At(10, 0)]),
        ],
        Slots = [(MonsterRace.Leaf, 1), (MonsterRace.Wing, 2), (MonsterRace.Claw, 3), (MonsterRace.Skull, 4), (MonsterRace.Leaf, 5)],
        Monsters = [0, 3, 5, 9, 13],
        Trainers = [1, 2, 3],
        NormalBoxes = [At(-3, -28), At(3, -28), At(-18, -24), At(18, -16), At(-26, -18), At(12, -2)],
        GoodBoxes = [new(-6, 1.2f, -10.5f), At(27, 2), At(-27, 3)],
        Generators = [At(-12, -14), At(12, -14), At(-4, -2), At(8, 3)],
        GuardedChests = [At(-22, -28), At(24, -28)],
        SpecialGuardedChests = [At(-27, 27)],
        CampaignArena = At(-18, 14),
        BossArena = At(16, 14),
        BossTrainer = 4,
        BossMonster = 6,
        BossLevels = (4, 4, 3),
        BossRequirements = [0, 5, 9, 13],
        Shop = At(-24, -6),
    };
}
