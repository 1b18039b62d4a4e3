using Critterholm;
using Platform;

/// <summary>
/// What a new day brings back, judged by the day of the month on the local clock (so the same
/// day a month later is not a new day): the shop's daily counters and every environment's
/// generators, boxes and guarded chests. Special guarded chests are won once for ever.
/// </summary>
public static class NewDayBookkeeping
{
    /// <summary>True when today was a new day and the bookkeeping ran.</summary>
    public static bool RunOnNewDay()
    {
        int today = Clock.Now.Day;
        if (today == Vel.Profile.LastLivedDay) return false;
        Vel.Profile.LastLivedDay = today;
        Vel.Profile.DayNumber += 1;
        Vel.Profile.ShopCoinPackFreeTimes = 0;
        Vel.Profile.ShopCoinPackAdTimes = 0;
        foreach (var environment in Vel.Profile.EnvironmentModels) ResetResources_Gens_Boxes_Chests(environment);
        return true;
    }

    public static void ResetResources_Gens_Boxes_Chests(EnvironmentModel environment)
    {
        environment.openedResourceGenerators.Clear();
        environment.openedNormalBoxes.Clear();
        environment.openedGoodBoxes.Clear();
        environment.openedGuardedChests.Clear();
    }
}
