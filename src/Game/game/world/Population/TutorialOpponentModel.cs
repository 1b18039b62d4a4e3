using Platform;

/// <summary>A fixed tutorial opponent: trainer and monster templates and the monster's three levels.</summary>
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
