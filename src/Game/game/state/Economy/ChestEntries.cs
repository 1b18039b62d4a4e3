using System.Collections.Generic;

namespace Economy;

/// <summary>The pickup entries a chest gives for a reward: the factory's coin, gem and egg items.</summary>
public static class ChestEntries
{
    /// <summary>Adds a coin, gem and egg entry in that order, each only when its amount is above 0.</summary>
    public static void Fill(List<FixedResourceItemModel> into, long coins, int gems, int eggCount)
    {
        var factory = Vel.Factory.Instance;
        if (coins > 0) into.Add(Entry(factory.resourceItemCoinObj, coins));
        if (gems > 0) into.Add(Entry(factory.resourceItemGemObj, gems));
        if (eggCount > 0) into.Add(Entry(factory.resourceItemEggObj, eggCount));
    }

    static FixedResourceItemModel Entry(Platform.AssetRef<Platform.SceneObject> template, long count) =>
        new() { item = template, count = count };
}
