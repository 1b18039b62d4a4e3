/*
 * Fills the section's boxes, coin generators and guarded chests with rewards, in routines that
 * Setup starts and that pause between items. Boxes and generators receive a callback that reports
 * the pickup and stores their list index in the environment's record. Later runs read those
 * indices to pass over what was already taken.
 */
using System.Collections;
using System.Collections.Generic;
using Economy;
using Platform;
using Vel;

public partial class ExploreSection
{
    /// <summary>Recomputes the rewards of every box not yet opened, one box a frame; a box whose opening is under way is passed over.</summary>
    IEnumerator DoSetupResourceBoxes()
    {
        // While this is set, SetupNormalAndGoodBoxes ignores further requests, so two runs never
        // overlap; it is cleared after the last good box.
        isSettingUpNormalAndGoodBoxes = true;
        var controller = Playground.EnvController;
        // The controller's count comes first, then this section's own list, and the calculation
        // never receives less than 1.
        int normalCount = System.Math.Max(1, controller?.NormalResourceBoxCount ?? NormalResourceBoxes.Count);
        int goodCount = System.Math.Max(1, controller?.GoodResourceBoxCount ?? GoodResourceBoxes.Count);
        for (int i = 0; i < NormalResourceBoxes.Count; i++)
        {
            if (Record?.openedNormalBoxes.Contains(i) ?? false) continue;
            yield return Wait.EndOfFrame;
            var box = NormalResourceBoxes[i];
            // Checked after the wait, since the player may have opened the box in the meantime.
            if (box.IsOpened) continue;
            var (coins, gems, eggs) = EconomyUtils.CalculateNormalBoxReward(Vel.Profile.PlayerLevel, normalCount);
            eggRewardValue = eggs;
            // The callback runs long after the loop has moved on and would otherwise see the final
            // value of i, so it captures a copy.
            int index = i;
            box.Setup(() =>
            {
                Vel.Analytics.Send.FTUE_BreakNormalBox();
                Remember(Record?.openedNormalBoxes, index);
            }, Rewards(coins, gems, eggs));
        }
        for (int i = 0; i < GoodResourceBoxes.Count; i++)
        {
            if (Record?.openedGoodBoxes.Contains(i) ?? false) continue;
            yield return Wait.EndOfFrame;
            var box = GoodResourceBoxes[i];
            if (box.IsOpened) continue;
            var (coins, gems, eggs) = EconomyUtils.CalculateGoodBoxReward(Vel.Profile.PlayerLevel, goodCount);
            int index = i;
            box.Setup(() =>
            {
                Vel.Analytics.Send.FTUE_BreakGoodBox();
                Remember(Record?.openedGoodBoxes, index);
            }, Rewards(coins, gems, eggs));
        }
        isSettingUpNormalAndGoodBoxes = false;
    }

    IEnumerator DoSetupResourceItemGenerators()
    {
        if (environment == null) yield break;
        int envId = environment.Id;
        for (int i = 0; i < ResourceItemsGenerators.Count; i++)
        {
            // Checked before the wait, so a generator already taken costs no frame.
            if (Record?.openedResourceGenerators.Contains(i) ?? false) continue;
            yield return Wait.EndOfFrame;
            int index = i;
            ResourceItemsGenerators[i].Setup(() =>
            {
                Vel.Analytics.Send.FTUE_PickUpCoin();
                Remember(Record?.openedResourceGenerators, index);
            }, envId, i, 1);
        }
    }

    IEnumerator DoSetupGuardedChests()
    {
        foreach (var chest in GuardedChests)
        {
            yield return Wait.EndOfFrame;
            chest.Setup();
        }
        foreach (var chest in SpecialGuardedChests)
        {
            yield return Wait.EndOfFrame;
            chest.Setup();
        }
    }

    /// <summary>
    /// Without a record the list is null and nothing is stored; an index already present is not
    /// added twice.
    /// </summary>
    static void Remember(List<int>? taken, int index)
    {
        if (taken != null && !taken.Contains(index)) taken.Add(index);
    }

    /// <summary>A coin, gem and egg entry for what the reward holds; nothing for an empty part.</summary>
    static List<FixedResourceItemModel> Rewards(long coins, int gems, List<EggPack> eggs)
    {
        var rewards = new List<FixedResourceItemModel>();
        // Eggs are passed as the number of packs in the list, so an empty list counts as zero.
        ChestEntries.Fill(rewards, coins, gems, eggs.Count);
        return rewards;
    }
}
