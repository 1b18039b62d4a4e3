using System.Collections.Generic;
using Platform;

namespace Vel;

/// <summary>What a new player starts with: the eggs seeded on first run and the first session's coins and gems.</summary>
public class ProfilePreset
{
    /// <summary>Monster templates, one egg each.</summary>
    public List<AssetRef<SceneObject>> firstMonstersAsEgg = new();
    public int firstCoin;
    public int firstGem;
}
