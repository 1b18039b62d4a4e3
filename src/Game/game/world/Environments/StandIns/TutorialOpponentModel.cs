using Platform;

/// <summary>Stands in for the population's fixed tutorial opponent until it lands: trainer and monster templates with three levels.</summary>
public class TutorialOpponentModel
{
    public AssetRef<SceneObject> npc = new();
    public AssetRef<SceneObject> monster = new();
    public int monsterPowerLevel = 10;
    public int monsterHealthLevel = 10;
    public int monsterSpeedLevel = 10;

    public NpcController? Npc => npc.Value?.Get<NpcController>();
    public MonsterController? Monster => monster.Value?.Get<MonsterController>();
    public int MonsterPowerLevel => monsterPowerLevel;
    public int MonsterHealthLevel => monsterHealthLevel;
    public int MonsterSpeedLevel => monsterSpeedLevel;
}
