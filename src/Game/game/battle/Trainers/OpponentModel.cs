using Platform;

/// <summary>
/// An authored opponent: the trainer and monster templates and the monster's three levels. It
/// describes an environment's boss, whose level also caps the random opponents, and the battle
/// configuration's test opponent.
/// </summary>
public class OpponentModel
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
    public int MonsterLevel => monsterPowerLevel + monsterHealthLevel + monsterSpeedLevel;
}
