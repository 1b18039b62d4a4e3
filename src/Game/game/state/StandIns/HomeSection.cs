using System.Collections.Generic;
using Platform;

/// <summary>Stands in for the home area until the world is built: the pedestal look-up by monster type and the world's start-up calls.</summary>
public class HomeSection : Trait
{
    public List<HomeMonsterStage> monsterStages = new();

    /// <summary>The first pedestal of that type, or none.</summary>
    public HomeMonsterStage? GetStageByMonsterType(int type) => monsterStages.Find(s => s.MonsterType == type);

    public void Initialize() { }

    public void Setup() { }
}
