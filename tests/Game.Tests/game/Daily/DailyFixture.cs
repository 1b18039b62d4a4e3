using System.Collections.Generic;
using Critterholm.Tests.State;
using Platform;
using Platform.Testing;
using Vel;
using static Vel.Model.Reward;
using Kind = ChallengeConfig.DailyChallengeType;

namespace Critterholm.Tests.GameDaily;

/// <summary>Hosts with the daily challenges switched on, and challenge sets made to order.</summary>
static class DailyFixture
{
    /// <summary>The profile record, the feature on and the progress counting subscribed; the wall clock starts on the 5th.</summary>
    public static HeadlessHost Boot(string? root = null)
    {
        var h = StateFixture.Boot(root);
        Profile.IsDailyChallengeActivated = true;
        DailyChallengeLogic.Register();
        return h;
    }

    /// <summary>Today's set, as given, all open; the stored day is today's so nothing is drawn over it.</summary>
    public static List<DailyChallengeLogic.DailyChallengeModel> Today(params (Kind kind, long target)[] challenges)
    {
        var set = new List<DailyChallengeLogic.DailyChallengeModel>();
        foreach (var (kind, target) in challenges) set.Add(new DailyChallengeLogic.DailyChallengeModel { type = kind, targetValue = target, coinReward = 40, gemReward = 2 });
        DailyChallengeLogic.Data.challengeModels = set;
        Profile.LastDailyChallengeDay = Clock.Now.Day;
        return set;
    }

    /// <summary>The catalogue with tickets only for the kinds given, each with its target range.</summary>
    public static void Catalogue(params (Kind kind, int ticket, int min, int max)[] entries)
    {
        var catalogue = DailyChallengeConfig.Instance.challenges;
        catalogue.Clear();
        for (int k = 0; k < (int)Kind.Count; k++) catalogue.Add(new ChallengeConfig((Kind)k) { ticket = 0, title = "Do {0}" });
        foreach (var (kind, ticket, min, max) in entries)
        {
            catalogue[(int)kind].ticket = ticket;
            catalogue[(int)kind].range = [min, max];
        }
    }

    /// <summary>A hatched monster whose three levels sum to the player level wanted.</summary>
    public static void PlayerLevel(int level)
    {
        int each = level / 3;
        Profile.Monsters.Add(new MonsterProfileModel { type = 1, evolveLevel = 1, powerLevel = level - 2 * each, healthLevel = each, speedLevel = each });
    }

    public static RewardClaimState[] States(List<DailyChallengeLogic.DailyChallengeModel> set) => set.ConvertAll(c => c.rewardState).ToArray();
}
