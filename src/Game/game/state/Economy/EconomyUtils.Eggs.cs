using System;

namespace Economy;

// The choice of every egg's monster type. The plan spreads the types over the game; a choice
// steers toward the types that lag it.
public static partial class EconomyUtils
{
    const int PlanLetterBase = 'A';

    public static int GetEggId(PlayerEcoModel eco)
    {
        int choice = EconomyMath.DrawInt(0, MonsterTypeCount);
        var owned = eco.getEggs();
        var plan = GetEggPlan(eco.getEggCount());
        bool anyBehind = false;
        for (int type = 0; type < MonsterTypeCount; type++)
        {
            if (owned[type] >= plan[type]) continue;
            // The first lagging type is taken; each later one replaces it with chance 49/99.
            if (!anyBehind || EconomyMath.DrawInt(1, 100) > 50) choice = type;
            anyBehind = true;
        }
        return choice;
    }

    public static int GetEnvironmentEggId(PlayerEcoModel eco) => GetEggId(eco);

    /// <summary>Eggs of each type the player should have been given once the next egg is handed out.</summary>
    public static int[] GetEggPlan(int eggCount)
    {
        var counts = new int[MonsterTypeCount];
        string letters = currentSettings.eggPlan;
        int take = Math.Min(letters.Length, eggCount + 1);
        for (int i = 0; i < take; i++) counts[letters[i] - PlanLetterBase]++;
        return counts;
    }
}
