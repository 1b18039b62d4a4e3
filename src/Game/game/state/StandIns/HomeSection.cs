using System.Collections.Generic;
using Platform;

/// <summary>Stands in for the home area until the world is built: only the pedestal look-up by monster type.</summary>
public class HomeSection : Trait
{
    public List<HomeMonsterStage> monsterStages = new();

    /// <summary>The first pedestal of that type, or none.</summary>
    public HomeMonsterStage? GetStageByMonsterType(int type) => monsterStages.Find(s => s.MonsterType == type);
}
