/*
 * Maps static properties onto the fields of the store's current ProfileModel; the currency, egg,
 * monster and daily-check methods of the class build on them. Initialize has to run before any
 * property is touched, because Data throws while the store's record is not a ProfileModel. List
 * properties hand out the record's own lists, so editing one edits the profile. Do not keep Data
 * or a list across a load, since the old object may no longer be the one the store writes. Setters
 * check no value: limits such as a coin balance that covers the spending are kept by the methods,
 * not here.
 */
using System;
using System.Collections.Generic;
using Critterholm;

namespace Vel;

/// <summary>
/// The game's typed facade over its <see cref="ProfileModel"/> in the profile store; never
/// instantiated. Every member goes through <see cref="Data"/> on each use, so a record replaced by
/// a load is seen at once. Setting a property changes the field only: no analytics, no event, no
/// save. Saving is the store's business, except once after the first-run seeding.
/// </summary>
public abstract partial class Profile : Infrastructure.Profile
{
    /// <summary>The store's current record.</summary>
    public static ProfileModel Data =>
        GetData<ProfileModel>() ?? throw new InvalidOperationException("the profile record is not a ProfileModel: Vel.Profile.Initialize has not run");

    /// <summary>Start-up hook after the first scene, before the profile loads: the store's record becomes a fresh ProfileModel.</summary>
    public static void Initialize() => SetDataType<ProfileModel>();

    /// <summary>The base record's version, overwritten with the configuration's at every start.</summary>
    public static int Version
    {
        get => Data.version;
        set => Data.version = value;
    }

    // The record's fields, one property each, guarded integers read and written as plain ints.

    public static int PlayerId
    {
        get => Data.playerId;
        set => Data.playerId = value;
    }

    /// <summary>
    /// Copied into each PlayerEcoModel snapshot as playerSeed, so a new value reaches only
    /// snapshots taken afterwards.
    /// </summary>
    public static int PlayerRandomSeed
    {
        get => Data.playerRandomSeed;
        set => Data.playerRandomSeed = value;
    }

    /// <summary>
    /// Writing here skips the balance test of CustomSpendCoins. With 50 coins, that method refuses
    /// 60 and leaves 50, while a plain subtraction through this property would store -10.
    /// </summary>
    public static long LongCoin
    {
        get => Data.longCoin;
        set => Data.longCoin = value;
    }

    /// <summary>
    /// Defaults to 0, which is also a valid monster type, so 0 alone does not tell that no monster
    /// was used. HandleDefaultSeed overwrites it for each egg it gives, and the last one stays.
    /// </summary>
    public static int LastUsedMonsterType
    {
        get => Data.lastUsedMonsterType;
        set => Data.lastUsedMonsterType = value;
    }

    public static int LastUsedEnvironmentId
    {
        get => Data.lastUsedEnvironmentId;
        set => Data.lastUsedEnvironmentId = value;
    }

    /// <summary>
    /// Add through the Monster methods rather than to this list: they reject types outside 0 to 15,
    /// and EarnMonsterEgg looks for an existing entry first. A second entry of a type would be
    /// missed by GetMonsterProfileByType, which stops at the first, yet still count in PlayerLevel
    /// and the economy snapshot.
    /// </summary>
    public static List<MonsterProfileModel> Monsters => Data.monsters;

    /// <summary>
    /// The setter keeps the given list itself, so the caller should hand over a new one, as
    /// SaveMonsterDeckToProfile does. It must not be null, because LoadMonsterDeckFromProfile reads
    /// its Count; a short list such as [5, 2] is accepted there and leaves slots 2 and 3 empty.
    /// </summary>
    public static List<int> PlayerDeckSlots
    {
        get => Data.playerDeckSlots;
        set => Data.playerDeckSlots = value;
    }

    /// <summary>
    /// Membership is the unlock state: adding an entry unlocks its environment for
    /// ExistsEnvironmentById, and assigning a list without it locks the environment again.
    /// </summary>
    public static List<EnvironmentModel> EnvironmentModels
    {
        get => Data.environmentModels;
        set => Data.environmentModels = value;
    }

    public static int NormalOrGoodBoxBreaks
    {
        get => Data.NormalOrGoodBoxBreaks;
        set => Data.NormalOrGoodBoxBreaks = value;
    }

    public static List<BattleResultModel> BattleResults => Data.battleResults;

    public static int Battle_HealUsage
    {
        get => Data.battle_HealUsage;
        set => Data.battle_HealUsage = value;
    }

    public static int Battle_MagicAttackUsage
    {
        get => Data.battle_MagicAttackUsage;
        set => Data.battle_MagicAttackUsage = value;
    }

    public static int Battle_SpecialAttackUsage
    {
        get => Data.battle_SpecialAttackUsage;
        set => Data.battle_SpecialAttackUsage = value;
    }

    public static bool IsDeckActivated
    {
        get => Data.isDeckActivated;
        set => Data.isDeckActivated = value;
    }

    public static bool IsShopActivated
    {
        get => Data.isShopActivated;
        set => Data.isShopActivated = value;
    }

    /// <summary>
    /// While false, MustUpdateDailyChallenge stays false whatever day is stored.
    /// </summary>
    public static bool IsDailyChallengeActivated
    {
        get => Data.isDailyChallengeActivated;
        set => Data.isDailyChallengeActivated = value;
    }

    public static bool IsDailyRewardActivated
    {
        get => Data.isDailyRewardActivated;
        set => Data.isDailyRewardActivated = value;
    }

    public static int PurchaseCount
    {
        get => Data.purchaseCount;
        set => Data.purchaseCount = value;
    }

    public static int ShopCoinPackFreeTimes
    {
        get => Data.shopCoinPackFreeTimes;
        set => Data.shopCoinPackFreeTimes = value;
    }

    public static int ShopCoinPackAdTimes
    {
        get => Data.shopCoinPackAdTimes;
        set => Data.shopCoinPackAdTimes = value;
    }

    public static int MiniShopCoinPackAdTimes
    {
        get => Data.miniShopCoinPackAdTimes;
        set => Data.miniShopCoinPackAdTimes = value;
    }

    public static int InventorySession
    {
        get => Data.inventorySession;
        set => Data.inventorySession = value;
    }

    public static int ShopSession
    {
        get => Data.shopSession;
        set => Data.shopSession = value;
    }

    public static int ExploreSession
    {
        get => Data.exploreSession;
        set => Data.exploreSession = value;
    }

    public static int BattleSession
    {
        get => Data.battleSession;
        set => Data.battleSession = value;
    }

    public static int CampaignBattleSession
    {
        get => Data.campaignBattleSession;
        set => Data.campaignBattleSession = value;
    }

    public static int BossBattleSession
    {
        get => Data.bossBattleSession;
        set => Data.bossBattleSession = value;
    }

    public static int GuardedChestBattleSession
    {
        get => Data.guardedChestBattleSession;
        set => Data.guardedChestBattleSession = value;
    }

    /// <summary>
    /// Setting this back to true seeds again only if the monster list is empty too, since
    /// HandleDefaultSeed tests both.
    /// </summary>
    public static bool IsFirstTime
    {
        get => Data.isFirstTime;
        set => Data.isFirstTime = value;
    }

    public static bool IsFirstAd
    {
        get => Data.isFirstAd;
        set => Data.isFirstAd = value;
    }

    public static int SnapshotNumber
    {
        get => Data.snapshotNumber;
        set => Data.snapshotNumber = value;
    }

    /// <summary>
    /// Stored as inventoryTime, unlike the property's name; renaming that field would lose the time
    /// already saved.
    /// </summary>
    public static float MonsterPopupTime
    {
        get => Data.inventoryTime;
        set => Data.inventoryTime = value;
    }

    public static float ShopTime
    {
        get => Data.shopTime;
        set => Data.shopTime = value;
    }

    public static float ExploreTime
    {
        get => Data.exploreTime;
        set => Data.exploreTime = value;
    }

    public static float BattleTime
    {
        get => Data.battleTime;
        set => Data.battleTime = value;
    }

    /// <summary>
    /// A day of the month, so the default 0 equals no real date.
    /// </summary>
    public static int LastLivedDay
    {
        get => Data.lastLivedDay;
        set => Data.lastLivedDay = value;
    }

    public static int DayNumber
    {
        get => Data.dayNumber;
        set => Data.dayNumber = value;
    }

    public static int InterstitialCount
    {
        get => Data.interstitialCount;
        set => Data.interstitialCount = value;
    }

    public static int RewardedCount
    {
        get => Data.rewardedCount;
        set => Data.rewardedCount = value;
    }

    public static int LevelsRewardIndex
    {
        get => Data.levelsRewardIndex;
        set => Data.levelsRewardIndex = value;
    }

    public static int DailyRewardDayNumber
    {
        get => Data.dailyRewardDayNumber;
        set => Data.dailyRewardDayNumber = value;
    }

    /// <summary>
    /// CanClaimDailyRewardToday compares this with the local day: with 14 stored, a claim is
    /// refused on the 14th and possible on the 15th. The initial -1 matches no day, so the first
    /// claim is open once the feature is activated.
    /// </summary>
    public static int LastDailyRewardDay
    {
        get => Data.lastDailyRewardDay;
        set => Data.lastDailyRewardDay = value;
    }

    public static int LastDailyChallengeDay
    {
        get => Data.lastDailyChallengeDay;
        set => Data.lastDailyChallengeDay = value;
    }

    public static int DailyChallengeLevel
    {
        get => Data.dailyChallengeLevel;
        set => Data.dailyChallengeLevel = value;
    }

    public static float VerticalScrollNormalizePosition
    {
        get => Data.verticalScrollNormalizePosition;
        set => Data.verticalScrollNormalizePosition = value;
    }

    public static int RescueCount
    {
        get => Data.rescueCount;
        set => Data.rescueCount = value;
    }

    public static bool AudioIsMute
    {
        get => Data.audioIsMute;
        set => Data.audioIsMute = value;
    }

    public static bool Youtube
    {
        get => Data.youtube;
        set => Data.youtube = value;
    }
}
