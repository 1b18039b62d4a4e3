using Platform;

/// <summary>
/// Stands in for the authored opponent record until the trainers are built: the trainer and
/// monster templates and the monster's three levels.
/// </summary>
public class OpponentModel
{
    public AssetRef<SceneObject> npc = new();
    public AssetRef<SceneObject> monster = new();
    public int monsterPowerLevel = 10;
    public int monsterHealthLevel = 10;
    public int monsterSpeedLevel = 10;
}
