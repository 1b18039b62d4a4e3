using Infrastructure;

namespace Vel.Model;

/// <summary>The rewards promised for following the social pages, and how many daily challenges are drawn.</summary>
public class Reward
{
    public RewardModel instagram = new();
    public RewardModel youtube = new();
    public int dailyChallengeNumber = 4;

    /// <summary>Where a daily challenge or a day of the daily reward stands; stored as its number.</summary>
    public enum RewardClaimState
    {
        NotReady = 0,
        Ready = 1,
        Claimed = 2,
    }
}
