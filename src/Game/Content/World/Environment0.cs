/*
 * Describes the tutorial environment purely as data: one EnvironmentLayout, created when the type
 * is initialised and shared by whoever reads it. The At helper comes from the static import of
 * EnvironmentLayout and takes two ground coordinates; points that need a height are written with
 * three. Nothing here runs later, so changing the map means editing these values.
 */
using Pivora;
using Platform;
using static Critterholm.EnvironmentLayout;

namespace Critterholm;

/// <summary>
/// The tutorial meadow: the first egg (a Leaf) lies a few steps from the spawn and the home, the
/// first trainer loops close by, and the fixed queue starts with a Leaf at levels 0/0/0.
/// </summary>
public static class Environment0
{
    /// <summary>
    /// The spawn, the home 7 units beside it and the egg 5 units ahead form the starting area, so
    /// move them together. Beyond 3 on the second axis there are just blocks and the two arena
    /// points. Each ramp climbs 1 unit over a run of 4, as from (12, -8) to (12, -4).
    /// </summary>
    public static readonly EnvironmentLayout Layout = new()
    {
        Id = 0,
        IsTutorial = true,
        Name = "Meadow",
        Ground = new Rgba(0.45f, 0.66f, 0.35f),
        Walls = new Rgba(0.5f, 0.42f, 0.32f),
        Spawn = At(0, -22),
        Home = At(-7, -22),
        FirstEgg = (At(0, -17), 0),
        Blocks =
        [
            (At(-18, -22), new(2, 1.2f, 2)), (At(8, -26), new(1.5f, 2, 1.5f)), (At(-27, -22), new(2, 3, 2)),
            (At(27, -18), new(2, 2.5f, 2)), (At(-6, 0), new(1.2f, 1, 1.2f)), (At(6, 2), new(1.2f, 1.4f, 1.2f)),
            (At(-28, 26), new(2, 2, 2)), (At(28, 26), new(2, 2, 2)), (At(-6, 26), new(1, 2, 1)),
            (At(6, 26), new(1, 2, 1)), (At(0, -29), new(1, 1, 1)), (At(-1, 12), new(1.5f, 1.5f, 1.5f)),
        ],
        Ramps = [(At(12, -8), new(12, 1, -4), 3), (At(-20, -6), new(-20, 1, -2), 3)],
        Paths =
        [
            new("PathLoop", NavigationPath.PathType.LoopCyrcle, false, [At(-6, -12), At(6, -12), At(8, -4), At(-8, -4)]),
            new("PathEast", NavigationPath.PathType.OneTime, false, [At(12, -20), At(20, -14), At(22, -4), At(16, 0)]),
            new("PathWest", NavigationPath.PathType.LoopPingpong, false, [At(-12, -24), At(-22, -18), At(-24, -8), At(-14, -2)]),
        ],
        Slots = [(MonsterRace.Leaf, 1), (MonsterRace.Wing, 2), (MonsterRace.Claw, 3), (MonsterRace.Skull, 4)],
        Monsters = [1, 4, 8, 12],
        Trainers = [1, 2],
        NormalBoxes = [At(-4, -27), At(4, -27), At(-16, -10), At(16, -9), At(-26, -27), At(26, -27)],
        GoodBoxes = [At(-26, 0), At(27, 3), At(0, 2)],
        Generators = [At(-10, -18), At(10, -18), At(-18, -27), At(18, -27)],
        GuardedChests = [At(-26, -14), At(20, -22)],
        CampaignArena = At(-18, 14),
        BossArena = At(16, 14),
        BossTrainer = 3,
        BossMonster = 2,
        BossLevels = (1, 1, 0),
        BossRequirements = [0, -1, -1, -1],
        Shop = At(24, -12),
        TutorialQueue = [new(1, 0, 0, 0, 1), new(3, 1, 1, 0, 2), new(2, 1, 1, 1, 1)],
    };
}
