using System.Collections.Generic;

namespace Economy;

/// <summary>
/// The economy's snapshot of the player, made fresh for each use. Formulas that hand out eggs
/// record them here, so later choices in the same call see them; the profile never does.
/// </summary>
public class PlayerEcoModel
{
    public int playerSeed;
    public int dayNumber;
    public int purchaseCount;
    public int gems;
    public long coins;
    public List<MonsterEcoModel> monsters = [];

    /// <summary>Eggs spent to reach each evolve stage.</summary>
    static readonly int[] EggsSpentByStage = [0, 1, 5, 15];

    /// <summary>Eggs had per monster type so far: those spent on its stage plus those in hand.</summary>
    public int[] getEggs()
    {
        var counts = new int[EconomyUtils.MonsterTypeCount];
        foreach (var monster in monsters)
            counts[monster.type] = EggsSpentByStage[monster.evolve] + monster.currentEggCount;
        return counts;
    }

    public int getEggCount()
    {
        int sum = 0;
        foreach (int count in getEggs()) sum += count;
        return sum;
    }

    public void addEgg(int type)
    {
        bool found = false;
        foreach (var monster in monsters)
        {
            if (monster.type != type) continue;
            monster.currentEggCount++;
            found = true;
        }
        if (!found) monsters.Add(new MonsterEcoModel(type, 0, 1, 0));
    }
}
