using Platform;

namespace Vel;

public sealed partial class Factory
{
    /// <summary>Trainer templates by the first id of their index entry in "Npcs/".</summary>
    public static class NPC
    {
        public const string Folder = "Npcs/";

        /// <summary>None for a negative id or one no entry has.</summary>
        public static NpcController? LoadPrefab(int id)
        {
            if (id < 0) return null;
            var file = Tessark.ResourceFiles.Find(Folder, false, f => f.Id == id);
            var template = file == null ? null : Assets.Load<SceneObject>(file.path)?.Get<NpcController>();
            if (template == null) Log.Warn("Factory has no trainer template " + id);
            return template;
        }

        /// <summary>A new trainer under the parent; none when there is no template.</summary>
        public static NpcController? Create(int id, Xform? parent)
        {
            var template = LoadPrefab(id);
            return template == null ? null : Scenes.Clone(template.Owner, parent).Get<NpcController>();
        }
    }
}
