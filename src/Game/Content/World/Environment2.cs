/*
 * Holds the authored data of environment 2 in one static EnvironmentLayout, with no logic of its
 * own. EnvironmentRecipe.Build reads its tables and turns rows into scene objects, adding the
 * world origin to the local positions. The tutorial flag, tutorial queue, first egg and home point
 * keep their defaults, so Build creates none of those extras here.
 */
using Pivora;
using Platform;
using static Critterholm.EnvironmentLayout;

namespace Critterholm;

/// <summary>The town; unlocking it switches the shop, daily reward, daily challenges and deck on.</summary>
public static class Environment2
{
    /// <summary>
    /// Append new boxes, generators and chests at the end of their lists, since inserting or
    /// reordering shifts the index under which the profile stores each one. The blocks at x -6 and
    /// 6 near the north wall are 2 wide, so they reach only to x -5 and 5 and leave the gate
    /// opening, x -4 to 4, clear.
    /// </summary>
    public static readonly EnvironmentLayout Layout = new()
    {
        Id = 2,
        Name = "Town",
        Ground = new Rgba(0.62f, 0.6f, 0.55f),
        Walls = new Rgba(0.7f, 0.55f, 0.45f),
        Spawn = At(0, -25),
        Blocks =
        [
            (At(-20, -24), new(6, 4, 5)), (At(20, -24), new(6, 4, 5)), (At(-20, -10), new(5, 5, 4)),
            (At(20, -10), new(5, 5, 4)), (At(-8, -2), new(3, 3, 3)), (At(8, -2), new(3, 3, 3)),
            (At(-28, 2), new(2, 2.5f, 2)), (At(28, 2), new(2, 2.5f, 2)), (At(0, 10), new(2, 1, 2)),
            (At(-6, 27), new(2, 4, 2)), (At(6, 27), new(2, 4, 2)), (At(0, -14), new(1, 2.5f, 1)),
        ],
        Ramps = [(At(-10, -20), new(-14, 1.5f, -20), 3), (At(10, -20), new(14, 1.5f, -20), 3)],
        Paths =
        [
            new("PathSquare", NavigationPath.PathType.LoopCyrcle, false, [At(-4, -18), At(4, -18), At(4, -8), At(-4, -8)]),
            new("PathMarket", NavigationPath.PathType.OneTime, false, [At(-26, -28), At(-12, -28), At(-12, -16), At(-26, -16), At(-26, -4)]),
            new("PathHarbour", NavigationPath.PathType.LoopPingpong, false, [At(26, -28), At(12, -28), At(12, -16), At(26, -16)]),
            new("PathAlley", NavigationPath.PathType.LoopCyrcle, false, [At(-14, -4), At(14, -4), At(14, 2), At(-14, 2)]),
        ],
        Slots = [(MonsterRace.Leaf, 1), (MonsterRace.Wing, 2), (MonsterRace.Claw, 3), (MonsterRace.Skull, 4), (MonsterRace.Wing, 5), (MonsterRace.Claw, 6)],
        Monsters = [2, 5, 6, 10, 11, 14],
        Trainers = [2, 3, 4],
        NormalBoxes = [At(-2, -28), At(2, -28), At(-9, -14), At(9, -14), At(-26, -10), At(26, -6)],
        GoodBoxes = [new(-15.5f, 1.5f, -20), new(15.5f, 1.5f, -20), At(0, 3)],
        Generators = [At(-6, -24), At(6, -24), At(-17, 0), At(17, 0)],
        GuardedChests = [At(-28, -28), At(28, -28)],
        SpecialGuardedChests = [At(27, 27)],
        CampaignArena = At(-18, 14),
        BossArena = At(16, 14),
        BossTrainer = 5,
        BossMonster = 10,
        BossLevels = (9, 9, 8),
        BossRequirements = [1, 6, 10, 14],
        Shop = At(0, -5),
    };
}
