using Platform;

namespace Critterholm;

/// <summary>The template references the environment recipes use, found in the resource index by monster type and trainer id.</summary>
public static class WorldTemplates
{
    /// <summary>The stage-1 template of the type; an empty reference, logged, when the index has none.</summary>
    public static AssetRef<SceneObject> Monster(int type) => Find(Vel.Factory.Monster.Folder, type, 1);

    public static AssetRef<SceneObject> Trainer(int id) => Find(Vel.Factory.NPC.Folder, id, null);

    static AssetRef<SceneObject> Find(string folder, int first, int? second)
    {
        var file = Tessark.ResourceFiles.Find(folder, false, f => f.ids.Count > 0 && f.ids[0] == first && (second == null || (f.ids.Count > 1 && f.ids[1] == second)));
        if (file != null) return new AssetRef<SceneObject>(file.path);
        Log.Warn("World has no template " + folder + first);
        return new AssetRef<SceneObject>();
    }
}
