using System.Collections.Generic;
using Economy;

/// <summary>
/// The reward of the current battle. The chest entries that the win screen opens are added once
/// the world's pickup items exist; until then it carries the reward's amounts only.
/// </summary>
public class BattleRewardModel
{
    public long coins;
    public int gems;
    public List<EggPack>? eggs;

    public long Coins => coins;
    public int Gems => gems;
    public List<EggPack>? Eggs => eggs;

    /// <summary>A missing egg list counts as no eggs.</summary>
    public void SetReward(long coin, int gem, List<EggPack>? egg)
    {
        coins = coin;
        gems = gem;
        eggs = egg ?? [];
    }
}
