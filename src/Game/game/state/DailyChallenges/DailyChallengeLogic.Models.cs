using System.Collections.Generic;
using Economy;
using static Vel.Model.Reward;

public static partial class DailyChallengeLogic
{
    /// <summary>One of today's challenges. Field names are the stored keys.</summary>
    public class DailyChallengeModel
    {
        public ChallengeConfig.DailyChallengeType type;
        public string title = "";
        public long value;
        public long targetValue;
        public long coinReward;
        public int gemReward;
        public List<EggPack> eggReward = new();
        public RewardClaimState rewardState;

        /// <summary>value over target; 1 for a stored target of 0 or less, which is reached at once.</summary>
        public float Progress => targetValue <= 0 ? 1f : (float)value / targetValue;
    }

    /// <summary>The record stored under "DailyChallenges.Data".</summary>
    public class DailyChallengeDatabase
    {
        public float totalWalk;
        public RewardClaimState eggRewardState;
        public List<DailyChallengeModel> challengeModels = new();
    }
}
