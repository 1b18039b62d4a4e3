using System.Collections.Generic;
using Pivora;
using Platform;

namespace Vel;

public sealed partial class Factory
{
    /// <summary>Monster templates by id ("type_stage"), their race and egg icons, and the creation of monsters.</summary>
    public static partial class Monster
    {
        public const string Folder = "Monsters/";

        /// <summary>Loaded templates by id, for the process; a later look-up never touches the resource folder.</summary>
        static readonly Dictionary<string, MonsterController> PrefabCache = new();

        static Monster() => PlatformHost.Resetting += PrefabCache.Clear;

        /// <summary>The resource index entries of the monster folder, without subfolders.</summary>
        public static List<Tessark.ResourceFiles.File> ResourceFiles => Tessark.ResourceFiles.FindAll(Folder, false);

        /// <summary>None when no race is given, or for a value outside the five races.</summary>
        public static MonsterRaceConfig? GetUiRaceConfig(MonsterRace? race)
        {
            if (race == null) return null;
            var factory = Instance;
            switch (race.Value)
            {
                case MonsterRace.Leaf: return factory.leafRace;
                case MonsterRace.Wing: return factory.wingRace;
                case MonsterRace.Claw: return factory.clawRace;
                case MonsterRace.Skull: return factory.skullRace;
                case MonsterRace.None: return factory.noneRace;
            }
            Log.Warn("Factory has no race " + (int)race.Value);
            return null;
        }

        public static SpriteAsset? GetRaceIcon(MonsterRace race) => GetUiRaceConfig(race)?.icon.Value;

        public static SpriteAsset? GetEggIconByType(int type)
        {
            var entry = Instance.monsterTypes.Find(t => t.type == type);
            if (entry == null) Log.Warn("Factory has no egg icon for monster type " + type);
            return entry?.icon.Value;
        }

        /// <summary>The template whose index entry's first two ids make the id, the first in index order; none for an empty or unknown id.</summary>
        public static MonsterController? LoadPrefab(string id)
        {
            if (string.IsNullOrEmpty(id)) return null;
            if (PrefabCache.TryGetValue(id, out var cached)) return cached;
            foreach (var file in ResourceFiles)
            {
                if (file.ids.Count < 2 || MonsterFile.GetIdFromTypeAndLevel(file.ids[0], file.ids[1]) != id) continue;
                var template = Assets.Load<SceneObject>(file.path)?.Get<MonsterController>();
                if (template == null) break;
                PrefabCache[id] = template;
                return template;
            }
            Log.Warn("Factory has no monster template " + id);
            return null;
        }

        public static MonsterController? Create(string id, Xform? parent) => Create(LoadPrefab(id), parent);

        /// <summary>A new monster under the parent, hidden at once by its scale effect so the caller decides when it shows; none from none.</summary>
        public static MonsterController? Create(MonsterController? template, Xform? parent)
        {
            if (template == null) return null;
            var copy = Scenes.Clone(template.Owner, parent);
            ScaleShowHideEffect.HideImmediateObj(copy.Xform);
            return copy.Get<MonsterController>();
        }

        /// <summary>Under the explore scene root, for world and battle monsters.</summary>
        public static MonsterController? CreateAsGamePlay(MonsterController? template) => Create(template, Playground.instance?.Xform);

        public static MonsterController? CreateAsGamePlayById(string id) => CreateAsGamePlay(LoadPrefab(id));

        /// <summary>Under the scene root, at once in its home-pedestal preview.</summary>
        public static MonsterController? CreateAsHomeStageById(string id) => CreateAsGamePlayById(id)?.State_Preview();

        /// <summary>Hides the monster with its scale effect and removes its object after the delay (game time).</summary>
        public static void DestroyGameObject(MonsterController? monster, float destroyDelay)
        {
            if (monster == null) return;
            ScaleShowHideEffect.HideObj(monster.Xform);
            Scenes.Destroy(monster.Owner, destroyDelay);
        }
    }
}
