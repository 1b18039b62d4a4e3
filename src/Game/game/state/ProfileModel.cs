using System.Collections.Generic;
using Economy;
using Infrastructure;

namespace Critterholm;

/// <summary>
/// The whole persisted state of one player, on top of the store's base record (whose fields come
/// first in the file). Field names are stored keys, misspellings included. A new player gets these
/// defaults; nothing here saves itself: the profile store writes the one instance.
/// </summary>
public class ProfileModel : Profile.Database
{
    /// <summary>Number of the player-character template.</summary>
    public GuardedInt playerId = 0;
    /// <summary>The player's economy seed, set once in the first session.</summary>
    public int playerRandomSeed;
    /// <summary>The game's coin balance; the base record's coin counter stays 0.</summary>
    public long longCoin;
    public int lastUsedMonsterType;
    /// <summary>-1 before the first environment is chosen.</summary>
    public int lastUsedEnvironmentId = -1;
    /// <summary>At most one entry per monster type, eggs included; entries are never removed.</summary>
    public List<MonsterProfileModel> monsters = new();
    /// <summary>Index = race slot (Leaf, Wing, Claw, Skull), value = monster type or -1 for empty.</summary>
    public List<int> playerDeckSlots = [-1, -1, -1, -1];
    /// <summary>One entry per unlocked environment.</summary>
    public List<EnvironmentModel> environmentModels = new();
    public int NormalOrGoodBoxBreaks;
    /// <summary>One entry per finished battle, in order; never trimmed.</summary>
    public List<BattleResultModel> battleResults = new();
    public int battle_HealUsage;
    public int battle_MagicAttackUsage;
    public int battle_SpecialAttackUsage;
    public bool isDeckActivated;
    public bool isShopActivated;
    public bool isDailyChallengeActivated;
    public bool isDailyRewardActivated;
    public int purchaseCount;
    public int shopCoinPackFreeTimes;
    public int shopCoinPackAdTimes;
    public int miniShopCoinPackAdTimes;
    public int inventorySession;
    public int shopSession;
    public int exploreSession;
    public int battleSession;
    public int campaignBattleSession;
    public int bossBattleSession;
    public int guardedChestBattleSession;
    /// <summary>The first-run eggs have not been given yet.</summary>
    public bool isFirstTime = true;
    public bool isFirstAd = true;
    public int snapshotNumber;
    public float inventoryTime;
    public float shopTime;
    public float exploreTime;
    public float battleTime;
    /// <summary>Day of the month of the last start on which the new-day bookkeeping ran.</summary>
    public int lastLivedDay;
    public int dayNumber;
    public int interstitialCount;
    public int rewardedCount;
    public GuardedInt levelsRewardIndex = 0;
    public GuardedInt dailyRewardDayNumber = 0;
    /// <summary>Day of the month of the last daily-reward claim; -1 before the first.</summary>
    public GuardedInt lastDailyRewardDay = -1;
    /// <summary>Day of the month on which today's challenges were drawn; -1 before the first.</summary>
    public GuardedInt lastDailyChallengeDay = -1;
    public GuardedInt dailyChallengeLevel = 0;
    public float verticalScrollNormalizePosition;
    public int rescueCount;
    public bool audioIsMute;
    public bool youtube;
    /// <summary>The reward popup's queue until its close grants it; what a killed game left here is granted at the next start.</summary>
    public List<PendingRewardModel> pendingRewards = new();

    /// <summary>
    /// A monster entry outside types 0 to 15 or stages 0 to 3 would break every formula that
    /// picks by type or stage, so it goes; a missing deck is four empty slots.
    /// </summary>
    protected internal override void Repair()
    {
        base.Repair();
        monsters = Repaired(monsters, nameof(monsters), static m =>
            m.type is < 0 or >= EconomyUtils.MonsterTypeCount || m.evolveLevel is < 0 or > EconomyUtils.MonsterMaxEvolve,
            "with a type outside 0 to 15 or a stage outside 0 to 3");
        battleResults = Repaired(battleResults, nameof(battleResults));
        pendingRewards = Repaired(pendingRewards, nameof(pendingRewards));
        environmentModels = Repaired(environmentModels, nameof(environmentModels));
        foreach (var environment in environmentModels)
        {
            string at = "environment " + environment.id + " ";
            environment.openedGuardedChests = Repaired(environment.openedGuardedChests, at + nameof(environment.openedGuardedChests));
            environment.openedSpecialGuardedChest = Repaired(environment.openedSpecialGuardedChest, at + nameof(environment.openedSpecialGuardedChest));
            environment.openedResourceGenerators = Repaired(environment.openedResourceGenerators, at + nameof(environment.openedResourceGenerators));
            environment.openedNormalBoxes = Repaired(environment.openedNormalBoxes, at + nameof(environment.openedNormalBoxes));
            environment.openedGoodBoxes = Repaired(environment.openedGoodBoxes, at + nameof(environment.openedGoodBoxes));
        }
        if (playerDeckSlots == null)
        {
            WarnRepaired(nameof(playerDeckSlots) + " was null; the deck is empty now");
            playerDeckSlots = [-1, -1, -1, -1];
        }
    }
}
