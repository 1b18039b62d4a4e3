/*
 * Describes environment 3 as a single static EnvironmentLayout that EnvironmentRecipe.Build reads
 * to create terrain, paths, pickups, arenas, shop and opponents. Coordinates are local to the
 * centre, with walls 30 units out on each side, and the recipe applies the world origin. Nothing
 * tutorial-specific is set, so those steps of the recipe do nothing for it.
 */
using Pivora;
using Platform;
using static Critterholm.EnvironmentLayout;

namespace Critterholm;

/// <summary>The canyon: ledges reached by ramps and a long pingpong trail along its west side.</summary>
public static class Environment3
{
    /// <summary>
    /// The first two good boxes must stay in step with the ramps. The first ramp ends at z -6 and
    /// height 2 with width 4, so the recipe centres its platform at z -4.6 and covers z -6.6 to
    /// -2.6; the box at z -4.5, height 2, rests on that top. Changing a ramp's end, height or width
    /// means moving its box too.
    /// </summary>
    public static readonly EnvironmentLayout Layout = new()
    {
        Id = 3,
        Name = "Canyon",
        Ground = new Rgba(0.72f, 0.52f, 0.34f),
        Walls = new Rgba(0.55f, 0.35f, 0.22f),
        Spawn = At(0, -25),
        Blocks =
        [
            (At(-12, -26), new(3, 2, 3)), (At(12, -26), new(3, 2, 3)), (At(-26, -22), new(4, 5, 4)),
            (At(26, -22), new(4, 5, 4)), (At(-6, -8), new(2, 1.5f, 4)), (At(6, -8), new(2, 1.5f, 4)),
            (At(-28, 0), new(2, 3, 6)), (At(28, 0), new(2, 3, 6)), (At(0, 4), new(3, 1, 1)),
            (At(-7, 26), new(2, 3, 2)), (At(7, 26), new(2, 3, 2)), (At(0, 20), new(1.5f, 2.5f, 1.5f)),
        ],
        Ramps = [(At(-16, -12), new(-16, 2, -6), 4), (At(16, -12), new(16, 2, -6), 4)],
        Paths =
        [
            new("PathBasin", NavigationPath.PathType.LoopCyrcle, false, [At(-8, -20), At(8, -20), At(10, -14), At(0, -12), At(-10, -14)]),
            new("PathTrail", NavigationPath.PathType.LoopPingpong, false, [At(-22, -28), At(-22, -16), At(-24, -8), At(-22, 2)]),
            new("PathMesa", NavigationPath.PathType.OneTime, false, [At(22, -28), At(22, -16), At(24, -8), At(22, 2)]),
        ],
        Slots =
        [
            (MonsterRace.Leaf, 1), (MonsterRace.Wing, 2), (MonsterRace.Claw, 3), (MonsterRace.Skull, 4),
            (MonsterRace.Skull, 5), (MonsterRace.Claw, 6), (MonsterRace.Wing, 7),
        ],
        Monsters = [3, 7, 4, 8, 11, 12, 15],
        Trainers = [4, 5, 6],
        NormalBoxes = [At(-4, -28), At(4, -28), At(-12, -20), At(12, -20), At(-17, -2), At(17, -2)],
        GoodBoxes = [new(-16, 2, -4.5f), new(16, 2, -4.5f), At(0, 0)],
        Generators = [At(-4, -16), At(4, -16), At(-10, 2), At(10, 2)],
        GuardedChests = [At(-28, -28), At(28, -28)],
        SpecialGuardedChests = [At(-27, 27)],
        CampaignArena = At(-18, 14),
        BossArena = At(16, 14),
        BossTrainer = 6,
        BossMonster = 15,
        BossLevels = (15, 15, 14),
        BossRequirements = [2, 7, 11, 15],
        Shop = At(0, -3),
    };
}
