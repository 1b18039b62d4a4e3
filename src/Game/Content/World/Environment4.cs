/*
 * Supplies the data of environment 4 as one static EnvironmentLayout, which
 * EnvironmentRecipe.Build turns into scene objects. The recipe compares its Id with
 * WorldRecipe.LastEnvironmentId to decide whether the north wall gets an opening. Slots, Monsters
 * and Trainers become the random opponent lists, while the Boss values form one fixed opponent.
 */
using Pivora;
using Platform;
using static Critterholm.EnvironmentLayout;

namespace Critterholm;

/// <summary>The castle, last of the chain: no gate leads on, and its boss unlocks nothing.</summary>
public static class Environment4
{
    /// <summary>
    /// The blocks at x -4 and 4 by the north wall are 2 wide and reach in to x -3 and 3, inside the
    /// 8-unit width a gate opening would take, so they fit only while that wall is solid. The first
    /// ramp ends at z -13 with width 3, which puts its platform at z -13.6 to -10.6; the good box
    /// at z -11.5 and height 1.5 stands on it.
    /// </summary>
    public static readonly EnvironmentLayout Layout = new()
    {
        Id = 4,
        Name = "Castle",
        Ground = new Rgba(0.5f, 0.5f, 0.55f),
        Walls = new Rgba(0.35f, 0.35f, 0.42f),
        Spawn = At(0, -25),
        Blocks =
        [
            (At(-14, -26), new(2, 4, 2)), (At(14, -26), new(2, 4, 2)), (At(-26, -26), new(3, 6, 3)),
            (At(26, -26), new(3, 6, 3)), (At(-10, -6), new(2, 4, 2)), (At(10, -6), new(2, 4, 2)),
            (At(-27, 0), new(3, 4, 3)), (At(27, 0), new(3, 4, 3)), (At(0, 2), new(6, 0.6f, 2)),
            (At(-4, 27), new(2, 5, 2)), (At(4, 27), new(2, 5, 2)), (At(0, 18), new(2, 3, 2)),
        ],
        Ramps = [(At(-20, -18), new(-20, 1.5f, -13), 3), (At(20, -18), new(20, 1.5f, -13), 3)],
        Paths =
        [
            new("PathCourtyard", NavigationPath.PathType.LoopCyrcle, false, [At(-6, -20), At(6, -20), At(6, -12), At(-6, -12)]),
            new("PathRampart", NavigationPath.PathType.LoopPingpong, false, [At(-24, -20), At(-24, -8), At(-16, -2), At(-4, -2)]),
            new("PathKeep", NavigationPath.PathType.LoopCyrcle, false, [At(24, -20), At(24, -8), At(16, -2), At(4, -2)]),
            new("PathGatehouse", NavigationPath.PathType.OneTime, false, [At(-8, -28), At(8, -28), At(12, -20), At(-12, -20)]),
        ],
        Slots =
        [
            (MonsterRace.Leaf, 1), (MonsterRace.Wing, 2), (MonsterRace.Claw, 3), (MonsterRace.Skull, 4),
            (MonsterRace.Leaf, 5), (MonsterRace.Wing, 6), (MonsterRace.Claw, 7), (MonsterRace.Skull, 8),
        ],
        Monsters = [0, 2, 5, 7, 9, 11, 13, 15],
        Trainers = [5, 6, 7],
        NormalBoxes = [At(-2, -28), At(2, -28), At(-14, -16), At(14, -16), At(-24, -2), At(24, -2)],
        GoodBoxes = [new(-20, 1.5f, -11.5f), new(20, 1.5f, -11.5f), At(0, 6)],
        Generators = [At(-4, -24), At(4, -24), At(-8, 2), At(8, 2)],
        GuardedChests = [At(-28, -22), At(28, -22)],
        SpecialGuardedChests = [At(27, 27)],
        CampaignArena = At(-18, 14),
        BossArena = At(16, 14),
        BossTrainer = 7,
        BossMonster = 14,
        BossLevels = (20, 20, 20),
        BossRequirements = [3, 7, 11, 15],
        Shop = At(0, -8),
    };
}
