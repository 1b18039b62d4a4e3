using Critterholm.World;

/// <summary>Stands in for an environment's boss camp until the world is built: the arena of its boss battle and the environment it unlocks.</summary>
public class BattleSectionBossCamp : BattleSectionBase
{
    /// <summary>The environment that beating this boss unlocks, or none.</summary>
    public Environment? nextEnvironment;

    public Environment? NextEnvironment => nextEnvironment;
}
