using System;
using Tessark;
using Vel;
using Vel.Info;
using static ChallengeConfig.DailyChallengeType;
using static Vel.Model.Reward;
using Kind = ChallengeConfig.DailyChallengeType;

public static partial class DailyChallengeLogic
{
    static readonly Kind[] BattleStartKinds = [BattleStart, BattleDifferentRace, BattleWithLeafRace, BattleWithWingRace, BattleWithClawRace, BattleWithSkullRace];
    static readonly Kind[] BattleWinKinds = [BattleWin, SequentialWin, WinWithLeafRace, WinWithWingRace, WinWithClawRace, WinWithSkullRace];

    // Static method groups, so unsubscribing before subscribing makes a second Register harmless.
    static void Subscribe()
    {
        PlayInfo.OnStartBattle -= OnStartBattle;
        PlayInfo.OnEndBattle -= OnEndBattle;
        PlayInfo.OnPickUpCoin -= OnPickUpCoin;
        PlayInfo.OnEarnCoin -= OnEarnCoin;
        PlayInfo.OnEarnGem -= OnEarnGem;
        PlayInfo.OnSpendGem -= OnSpendGem;
        PlayInfo.OnLevelUp -= OnLevelUp;
        PlayInfo.OnUpdateWalk -= OnUpdateWalk;
        PlayInfo.OnBreakBox -= OnBreakBox;
        PlayInfo.OnUseShopItem -= OnUseShopItem;
        PlayInfo.OnUseRage -= OnUseRage;

        PlayInfo.OnStartBattle += OnStartBattle;
        PlayInfo.OnEndBattle += OnEndBattle;
        PlayInfo.OnPickUpCoin += OnPickUpCoin;
        PlayInfo.OnEarnCoin += OnEarnCoin;
        PlayInfo.OnEarnGem += OnEarnGem;
        PlayInfo.OnSpendGem += OnSpendGem;
        PlayInfo.OnLevelUp += OnLevelUp;
        PlayInfo.OnUpdateWalk += OnUpdateWalk;
        PlayInfo.OnBreakBox += OnBreakBox;
        PlayInfo.OnUseShopItem += OnUseShopItem;
        PlayInfo.OnUseRage += OnUseRage;
    }

    // The race kinds count every battle; no race is compared.
    static void OnStartBattle(BattleInfo battle) => Add(1, BattleStartKinds);

    static void OnEndBattle(BattleInfo battle)
    {
        if (battle.IsWinner == true) Add(1, BattleWinKinds);
        else Advance(c => c.type == SequentialWin ? 0 : null);
    }

    // Picked-up coins are also earned coins, and the earning raises its own event: counting
    // them here as well would count every picked-up coin twice toward an earn challenge.
    static void OnPickUpCoin(long coins) => Add(coins, PickupCoin);

    static void OnEarnCoin(long coins) => Add(coins, EarnCoin);

    static void OnEarnGem(int gems) => Add(gems, EarnGem);

    static void OnSpendGem(int gems) => Add(gems, SpendGem);

    /// <summary>stat: 0 power, 1 health, 2 speed.</summary>
    static void OnLevelUp(int stat)
    {
        Kind? byStat = stat switch
        {
            0 => LevelUp_Power,
            1 => LevelUp_Health,
            2 => LevelUp_Speed,
            _ => null,
        };
        Advance(c => c.type == LevelUp || c.type == byStat ? c.value + 1 : null);
    }

    /// <summary>The walk total grows once per report, and only while a walk challenge is still open.</summary>
    static void OnUpdateWalk(float walked)
    {
        if (!TodayChallenges.Exists(c => c.type == Walk && c.rewardState == RewardClaimState.NotReady)) return;
        data.totalWalk += walked;
        long total = data.totalWalk.ToInt();
        Advance(c => c.type == Walk ? total : null);
    }

    static void OnBreakBox() => Add(1, BreakBox);

    static void OnUseShopItem() => Add(1, UseShopItem);

    static void OnUseRage() => Add(1, UseRage);

    static void Add(long amount, params Kind[] kinds) => Advance(c => Array.IndexOf(kinds, c.type) >= 0 ? c.value + amount : null);

    /// <summary>
    /// Gives every open challenge the value the rule returns (none: untouched); a value at the
    /// target makes it claimable and stops there. Each change is reported.
    /// </summary>
    static void Advance(Func<DailyChallengeModel, long?> rule)
    {
        foreach (var challenge in TodayChallenges)
        {
            if (challenge.rewardState != RewardClaimState.NotReady) continue;
            if (rule(challenge) is not long value) continue;
            challenge.value = value;
            if (challenge.value >= challenge.targetValue)
            {
                challenge.value = challenge.targetValue;
                challenge.rewardState = RewardClaimState.Ready;
            }
            Analytics.Send.UpdateDailyChallenge(challenge.type, (challenge.Progress * 100).ToInt());
        }
    }
}
