using System.Numerics;
using Platform;

namespace Critterholm;

/// <summary>
/// The guarded chests "World/GuardedChest" and "World/SpecialGuardedChest": the chest's box with
/// the guard's and its monster's places in front of it. The guard, its monster and the slot are
/// authored where an environment places the chest.
/// </summary>
public static class ChestTemplates
{
    public const string GuardedChestPath = BoxTemplates.Folder + nameof(GuardedChest);
    public const string SpecialGuardedChestPath = BoxTemplates.Folder + nameof(SpecialGuardedChest);

    public static void Register()
    {
        Assets.DefineTemplate(GuardedChestPath, () => Build<GuardedChest>(new Rgba(0.55f, 0.2f, 0.2f), new Rgba(0.9f, 0.75f, 0.3f)));
        Assets.DefineTemplate(SpecialGuardedChestPath, () => Build<SpecialGuardedChest>(new Rgba(0.35f, 0.15f, 0.5f), new Rgba(0.95f, 0.95f, 1f)));
    }

    static SceneObject Build<T>(Rgba wood, Rgba trim) where T : GuardedChestBase, new()
    {
        var root = SceneObject.CreateDormant(typeof(T).Name);
        var box = BoxTemplates.Build("Chest", wood, trim);
        box.Xform.SetParent(root.Xform);
        var chest = root.Add<T>();
        chest.resourceBox = box.Get<ResourceBox>();
        chest.npcPoint = Point("NpcPoint", root, new Vector3(0, 0, 2.5f));
        chest.monsterPoint = Point("MonsterPoint", root, new Vector3(1.5f, 0, 3f));
        return root;
    }

    static Xform Point(string name, SceneObject root, Vector3 at)
    {
        var point = SceneObject.Create(name, root.Xform);
        point.Xform.LocalPosition = at;
        return point.Xform;
    }
}
