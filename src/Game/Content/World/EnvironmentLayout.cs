using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm;

/// <summary>One navigation path of a layout: its type, whether it is the tutorial path, and its points in walking order.</summary>
public sealed record PathLayout(string Name, NavigationPath.PathType Type, bool Tutorial, Vector3[] Points);

/// <summary>One fixed tutorial opponent: monster type at stage 1, its three levels and the trainer id.</summary>
public sealed record TutorialOpponentLayout(int MonsterType, int Power, int Health, int Speed, int Trainer);

/// <summary>
/// The authored tables of one environment, positions local to its centre (x east, z north, the
/// gate into the next environment in the north wall). Row order is stored identity: the profile
/// records boxes, generators and chests by their index in these lists.
/// </summary>
public sealed record EnvironmentLayout
{
    public const float HalfSize = 30f;

    /// <summary>A point on the ground.</summary>
    public static Vector3 At(float x, float z) => new(x, 0, z);

    public required int Id { get; init; }
    public bool IsTutorial { get; init; }
    public required string Name { get; init; }
    public required Rgba Ground { get; init; }
    public required Rgba Walls { get; init; }
    public required Vector3 Spawn { get; init; }
    public (Vector3 At, Vector3 Size)[] Blocks { get; init; } = [];
    public (Vector3 Bottom, Vector3 Top, float Width)[] Ramps { get; init; } = [];
    public required PathLayout[] Paths { get; init; }
    public required (MonsterRace Race, int Slot)[] Slots { get; init; }
    /// <summary>Monster types given to spawned trainers; they cover every race of the slots.</summary>
    public required int[] Monsters { get; init; }
    public required int[] Trainers { get; init; }
    public required Vector3[] NormalBoxes { get; init; }
    public required Vector3[] GoodBoxes { get; init; }
    public required Vector3[] Generators { get; init; }
    public required Vector3[] GuardedChests { get; init; }
    public Vector3[] SpecialGuardedChests { get; init; } = [];
    public required Vector3 CampaignArena { get; init; }
    public required Vector3 BossArena { get; init; }
    public required int BossTrainer { get; init; }
    public required int BossMonster { get; init; }
    public required (int Power, int Health, int Speed) BossLevels { get; init; }
    /// <summary>Four entries, a monster type each; -1 leaves that place free.</summary>
    public required int[] BossRequirements { get; init; }
    public required Vector3 Shop { get; init; }
    public TutorialOpponentLayout[] TutorialQueue { get; init; } = [];
    /// <summary>Where the first egg lies and its monster type; only the tutorial has one.</summary>
    public (Vector3 At, int Type)? FirstEgg { get; init; }
    /// <summary>Where the home pedestals stand, near the spawn of the tutorial.</summary>
    public Vector3? Home { get; init; }
}
