using Platform;

/// <summary>Stands in for a home pedestal until the world is built: only its monster template and the type read from it.</summary>
public class HomeMonsterStage : Trait
{
    public MonsterController? monsterPrefab;

    public MonsterController? MonsterPrefab => monsterPrefab;

    /// <summary>-1 without a template.</summary>
    public int MonsterType => monsterPrefab?.Type ?? -1;
}
