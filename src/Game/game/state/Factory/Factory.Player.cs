using Platform;

namespace Vel;

public sealed partial class Factory
{
    /// <summary>The player character from the templates of "Players/".</summary>
    public static class Player
    {
        public const string Folder = "Players/";

        /// <summary>
        /// The entry playerId modulo the number of entries, in index order, created under the parent
        /// with its guide line hidden. A negative id counts from the end instead of failing; with no
        /// player template nothing is created.
        /// </summary>
        public static PlayerController? Create(int playerId, Xform? parent)
        {
            var files = Tessark.ResourceFiles.FindAll(Folder, false);
            if (files.Count == 0)
            {
                Log.Warn("Factory has no player template");
                return null;
            }
            int index = ((playerId % files.Count) + files.Count) % files.Count;
            var template = Assets.Load<SceneObject>(files[index].path);
            if (template == null)
            {
                Log.Warn("Factory could not load the player template " + files[index].path);
                return null;
            }
            var player = Scenes.Clone(template, parent).Get<PlayerController>();
            player?.HideHelperPath();
            return player;
        }
    }
}
