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

    /// <summary>The still pose of a home pedestal.</summary>
    public MonsterController State_Preview() => this;
}
