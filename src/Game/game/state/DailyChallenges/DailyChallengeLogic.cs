using System.Collections.Generic;
using Critterholm;
using Economy;
using Platform;
using Tessark;
using static Vel.Model.Reward;

/// <summary>
/// Today's daily challenges: drawn by weight from the catalogue when the day of the month
/// changes, advanced by the run's gameplay events, claimed one by one through the reward popup.
/// The record lives in the object store under "DailyChallenges.Data"; it is read when the world
/// is set up and written only when the app pauses or quits. Main loop only.
/// </summary>
public static partial class DailyChallengeLogic
{
    public const string StoreKey = "DailyChallenges.Data";
    public const string HostName = "DailyChallenge";

    static DailyChallengeDatabase data = new();

    static DailyChallengeLogic() => PlatformHost.Resetting += () => data = new();

    /// <summary>The current record; a new empty one until it is loaded.</summary>
    public static DailyChallengeDatabase Data => data;

    /// <summary>Draws a new set first when the feature is on and the stored day is not today's.</summary>
    public static List<DailyChallengeModel> TodayChallenges
    {
        get
        {
            if (Vel.Profile.MustUpdateDailyChallenge)
            {
                ResetChallenges();
                Vel.Profile.LastDailyChallengeDay = Clock.Now.Day;
            }
            return data.challengeModels;
        }
    }

    /// <summary>The bonus egg for claiming all of today's challenges.</summary>
    public static RewardClaimState EggRewardState
    {
        get => data.eggRewardState;
        set => data.eggRewardState = value;
    }

    /// <summary>A new set for today, targets and rewards sized to the player's level; the walk total and the bonus egg start over.</summary>
    public static void ResetChallenges()
    {
        data.totalWalk = 0;
        data.eggRewardState = RewardClaimState.NotReady;
        data.challengeModels = new();
        int level = Vel.Profile.PlayerLevel;
        float difficulty = EconomyUtils.GetChallengeDifficulty(level);
        foreach (var entry in DailyChallengeConfig.Instance.GetChallengeRandomlyByTicket(Vel.Config.Rewards.dailyChallengeNumber))
        {
            var (coins, gems, eggs) = EconomyUtils.CalculateDailyChallengeReward(level);
            data.challengeModels.Add(new DailyChallengeModel
            {
                type = entry.type,
                title = entry.title,
                // A target of 0 would be reached before anything was done.
                targetValue = System.Math.Max(1, Target(entry, level, difficulty)),
                coinReward = coins,
                gemReward = gems,
                eggReward = eggs,
            });
        }
    }

    static long Target(ChallengeConfig entry, int level, float difficulty)
    {
        switch (entry.type)
        {
            case ChallengeConfig.DailyChallengeType.PickupCoin:
            {
                var (min, max) = EconomyUtils.CalculatePickupCoinChallengeRange(level);
                return ExtensionMethods.Lerp(min, max, difficulty);
            }
            case ChallengeConfig.DailyChallengeType.EarnCoin:
            {
                var (min, max) = EconomyUtils.CalculateEarnCoinChallengeRange(level);
                return ExtensionMethods.Lerp(min, max, difficulty);
            }
            case ChallengeConfig.DailyChallengeType.EarnGem:
                return Between(EconomyUtils.CalculateEarnGemChallengeRange(level), difficulty);
            case ChallengeConfig.DailyChallengeType.SpendGem:
                return Between(EconomyUtils.CalculateSpendGemChallengeRange(level), difficulty);
            default:
                return Between((entry.RangeMin, entry.RangeMax), difficulty);
        }
    }

    static int Between((int min, int max) range, float difficulty) => (range.min + (range.max - range.min) * difficulty).ToInt();

    /// <summary>Reads the stored record and subscribes the progress counting; a second call subscribes nothing twice.</summary>
    public static void Register()
    {
        Load();
        Subscribe();
    }

    /// <summary>A missing or unreadable record keeps the current one; a damaged file's missing list or null challenges are mended.</summary>
    public static void Load()
    {
        if (PlayerPrefsEx.GetObject(StoreKey, typeof(DailyChallengeDatabase), data) is DailyChallengeDatabase read) data = read;
        data.challengeModels ??= new();
        int nulls = data.challengeModels.RemoveAll(static c => c == null);
        if (nulls > 0) Log.Warn($"[DailyChallenge] The stored record held {nulls} null challenges; they were dropped");
        foreach (var challenge in data.challengeModels) challenge.eggReward ??= new();
    }

    public static void Save() => PlayerPrefsEx.SetObject(StoreKey, typeof(DailyChallengeDatabase), data);

    /// <summary>Marks the one challenge whose reward was taken; another challenge of the same kind keeps its own state.</summary>
    public static void SetClaimedRewardStatus(DailyChallengeModel challenge) => challenge.rewardState = RewardClaimState.Claimed;

    /// <summary>Start-up hook right after the first scene: once loading completes, a host saves the record on pause and quit.</summary>
    public static void OnInitialize() => Infrastructure.Loader.OnLoadCompleted += () => ServiceHost.Create<DailyChallengeSaver>(HostName);
}
