using System.Collections.Generic;
using Economy;

/// <summary>
/// The reward of the current battle: its amounts, and the entries of the win chest that show them
/// (coins, gems, eggs in that order, an entry only for a part that holds something).
/// </summary>
public class BattleRewardModel
{
    public List<FixedResourceItemModel> chestRewards = new();
    public long coins;
    public int gems;
    public List<EggPack>? eggs;

    public List<FixedResourceItemModel> ChestRewards => chestRewards;
    public long Coins => coins;
    public int Gems => gems;
    public List<EggPack>? Eggs => eggs;

    /// <summary>A missing egg list counts as no eggs.</summary>
    public void SetReward(long coin, int gem, List<EggPack>? egg)
    {
        coins = coin;
        gems = gem;
        eggs = egg ?? [];
        chestRewards.Clear();
        ChestEntries.Fill(chestRewards, coins, gems, eggs.Count);
    }
}
