using System.Collections.Generic;
using Platform;
using Tessark;

namespace Vel;

/// <summary>
/// The game's asset table, loaded once from "Configs/Factory" and kept: the sound catalogue, the
/// race and egg icons, the three world pickups and the opponent names. Its nested classes find
/// the monster, trainer and player templates through the resource index and create them. A
/// look-up that finds nothing logs a line and gives none; it never throws.
/// </summary>
public sealed partial class Factory : StaticConfig<Factory>
{
    [Persist] SoundEffects soundEffects = new();
    /// <summary>One opponent display name per line.</summary>
    [Persist] AssetRef<TextAsset> usernames = new();
    [Persist] List<MonsterTypeConfig> monsterTypes = new();
    [Persist] MonsterRaceConfig leafRace = new();
    [Persist] MonsterRaceConfig wingRace = new();
    [Persist] MonsterRaceConfig clawRace = new();
    [Persist] MonsterRaceConfig skullRace = new();
    [Persist] MonsterRaceConfig noneRace = new();
    public AssetRef<SceneObject> resourceItemCoinObj = new();
    public AssetRef<SceneObject> resourceItemGemObj = new();
    public AssetRef<SceneObject> resourceItemEggObj = new();

    public static SoundEffects Sounds => Instance.soundEffects;

    public static ResourceItemCoin? ResourceItemCoin => ItemOn<ResourceItemCoin>(Instance.resourceItemCoinObj);
    public static ResourceItemGem? ResourceItemGem => ItemOn<ResourceItemGem>(Instance.resourceItemGemObj);
    public static ResourceItemEgg? ResourceItemEgg => ItemOn<ResourceItemEgg>(Instance.resourceItemEggObj);

    static T? ItemOn<T>(AssetRef<SceneObject> template) where T : class
    {
        var item = template.Value?.Get<T>();
        if (item == null) Log.Warn("Factory has no " + typeof(T).Name + " template at \"" + template.Path + "\"");
        return item;
    }
}
