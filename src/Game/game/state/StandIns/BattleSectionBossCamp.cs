using Critterholm.World;
using Platform;

/// <summary>Stands in for an environment's boss camp until the world is built; the run only holds a reference to it.</summary>
public class BattleSectionBossCamp : BattleSectionBase
{
    /// <summary>The environment that beating this boss unlocks, or none.</summary>
    public Environment? nextEnvironment;

    public Environment? NextEnvironment => nextEnvironment;
}
