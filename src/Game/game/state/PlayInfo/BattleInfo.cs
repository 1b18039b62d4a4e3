using System;
using System.Collections.Generic;

namespace Vel.Info;

/// <summary>The current battle; one record serves every battle of the run and is reset before each.</summary>
public class BattleInfo
{
    /// <summary>Seconds of the battle.</summary>
    public float duration;
    public int playerDeathCount;
    public int playerMagicAttackCount;
    public int playerSpecialAttackCount;
    public int playerHealCount;

    /// <summary>Unset until the battle is decided.</summary>
    public bool? IsWinner { get; set; }
    public List<MonsterController> PlayerMonsters { get; set; } = new();
    /// <summary>The monsters a boss battle requires.</summary>
    public List<MonsterController> RequiredMonsters { get; set; } = new();
    public BattleRewardModel? RewardModel { get; set; }
    public NpcController? Opponent { get; set; }
    public MonsterController? OpponentMonster { get; set; }
    /// <summary>Where the reward chest is placed.</summary>
    public Platform.Xform? RewardPoint { get; set; }
    public ResourceBox? RewardChest { get; set; }
    public bool IsStarted { get; set; }
    public bool IsEnded { get; set; }

    /// <summary>The opponent's battle mode; there must be an opponent.</summary>
    public BattleMode Mode =>
        Opponent?.NpcBattleMode ?? throw new InvalidOperationException("the battle has no opponent, so it has no mode");

    public bool IsBoss => Mode == BattleMode.Boss;
    public bool IsGuardedChest => Mode == BattleMode.GuardedChest;
    public bool IsSpecialGuardedChest => Mode == BattleMode.SpecialGuardedChest;

    public void Reset()
    {
        IsStarted = false;
        IsEnded = false;
        duration = 0;
        playerDeathCount = 0;
        playerMagicAttackCount = 0;
        playerSpecialAttackCount = 0;
        playerHealCount = 0;
        IsWinner = null;
        PlayerMonsters = new();
        RequiredMonsters = new();
        RewardModel = new();
        RewardPoint = null;
        RewardChest = null;
        Opponent = null;
        OpponentMonster = null;
    }
}
