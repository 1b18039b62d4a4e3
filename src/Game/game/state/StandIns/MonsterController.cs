using Platform;
using Vel;

/// <summary>
/// Stands in for the monster entity until the battle side is built: only the identity read from
/// the template's name, the three stat levels, the dead flag and the preview mode that the profile
/// and the factory use.
/// </summary>
public class MonsterController : Trait
{
    Factory.Monster.MonsterFile? monsterInfo;

    /// <summary>The race of the template; None until set.</summary>
    public MonsterRace race = MonsterRace.None;
    /// <summary>The random-opponent slot that spawned this monster; -1 for every other monster.</summary>
    public int slot = -1;

    public int Slot => slot;

    /// <summary>Hit points left.</summary>
    public int HealthLeft { get; set; }

    public int PowerLevel { get; set; }
    public int HealthLevel { get; set; }
    public int SpeedLevel { get; set; }
    public bool IsDead { get; set; }

    public int Level => PowerLevel + HealthLevel + SpeedLevel;

    /// <summary>The identity parsed once from the object's name; absent for a name of another form.</summary>
    public Factory.Monster.MonsterFile? FileNameInfo
    {
        get => monsterInfo ??= Factory.Monster.MonsterFile.ParseFromName(Owner.Name);
        set => monsterInfo = value;
    }

    public string Id => FileNameInfo?.Id ?? "";
    public int Type => FileNameInfo?.Type ?? -1;
    public int EvolveLevel => FileNameInfo?.EvolveLevel ?? 0;
    public string TypeName => FileNameInfo?.TypeName ?? "";
    public string Name => FileNameInfo?.Name ?? "";

    /// <summary>The monster id that analytics reports.</summary>
    public string IdWithTypeName => Id + "_" + TypeName;

    /// <summary>At the top level of its evolve stage, with a stage still to come.</summary>
    public bool IsInEvolveLevel => Level >= Economy.EconomyUtils.GetMonsterMaxLevel(EvolveLevel) && EvolveLevel < Economy.EconomyUtils.MonsterMaxEvolve;

    /// <summary>The still pose of a home pedestal.</summary>
    public MonsterController State_Preview() => this;
}
