using Platform;

/// <summary>A pickup that shows a monster and grants nothing beyond the common collect steps.</summary>
public class ResourceItemMonster : ResourceItemBase
{
    public AssetRef<SceneObject> monsterPrefab = new();
    MonsterController? monster;

    public MonsterController? Monster => monster ??= monsterPrefab.Value?.Get<MonsterController>();
}
