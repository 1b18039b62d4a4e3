using System;
using Vel.Info;

namespace Vel;

public static partial class PlayInfo
{
    // The gameplay events the daily challenges count. Each is raised by its operation, synchronously
    // and without a guard: a failing listener fails the raiser.

    public static event Action<BattleInfo>? OnStartBattle;
    public static event Action<BattleInfo>? OnEndBattle;
    public static event Action<int>? OnEarnGem;
    public static event Action<int>? OnSpendGem;
    /// <summary>The stat raised: 0 power, 1 health, 2 speed.</summary>
    public static event Action<int>? OnLevelUp;
    public static event Action<float>? OnUpdateWalk;
    public static event Action<long>? OnPickUpCoin;
    public static event Action<long>? OnEarnCoin;
    public static event Action? OnBreakBox;
    public static event Action? OnUseShopItem;
    public static event Action? OnUseRage;

    /// <summary>The walked distance reported is five times the seconds moved.</summary>
    const float WalkPerSecond = 5.0f;

    public static void StartBattle(BattleInfo battleInfo) => OnStartBattle?.Invoke(battleInfo);
    public static void EndBattle(BattleInfo battleInfo) => OnEndBattle?.Invoke(battleInfo);
    public static void EarnGem(int count) => OnEarnGem?.Invoke(count);
    public static void SpendGem(int count) => OnSpendGem?.Invoke(count);
    public static void LevelUp(int type) => OnLevelUp?.Invoke(type);
    public static void PickUpCoinEnvironment(long count) => OnPickUpCoin?.Invoke(count);
    public static void EarnCoin(long count) => OnEarnCoin?.Invoke(count);
    public static void BreakBox() => OnBreakBox?.Invoke();
    public static void UseShopItem() => OnUseShopItem?.Invoke();
    public static void UseRage() => OnUseRage?.Invoke();

    /// <summary>Reports the movement since the last report and starts counting again; nothing when there was none.</summary>
    public static void UpdateWalk()
    {
        float moved = stats.tempPlayerMovementTime;
        if (moved == 0) return;
        stats.tempPlayerMovementTime = 0;
        OnUpdateWalk?.Invoke(moved * WalkPerSecond);
    }

    static void ClearEvents()
    {
        OnStartBattle = null;
        OnEndBattle = null;
        OnEarnGem = null;
        OnSpendGem = null;
        OnLevelUp = null;
        OnUpdateWalk = null;
        OnPickUpCoin = null;
        OnEarnCoin = null;
        OnBreakBox = null;
        OnUseShopItem = null;
        OnUseRage = null;
    }
}
