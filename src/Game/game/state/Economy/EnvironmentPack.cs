using System.Collections.Generic;

namespace Economy;

/// <summary>The chapter pack of the shop: a store pack bought once.</summary>
public class EnvironmentPack
{
    public int gemCount;
    public long coinCount;
    public List<EggPack> eggs = [];
}
