using Platform;

/// <summary>Stands in for the trainer until the battle side is built: only its battle mode, which the run's battle record reads.</summary>
public partial class NpcController : Trait
{
    public BattleMode npcBattleMode;

    public BattleMode NpcBattleMode => npcBattleMode;

    /// <summary>The point behind the trainer that its monster follows.</summary>
    public Xform? monsterFollowPoint;

    /// <summary>The chest this trainer guards, for a guard.</summary>
    public GuardedChest? GuardedChest { get; set; }

    public SpecialGuardedChest? SpecialGuardedChest { get; set; }

    public void Monster_SpecialAttack() => Owner.Get<NpcBattle>()?.SpecialAttack();

    public void Monster_MagicAttack() => Owner.Get<NpcBattle>()?.MagicAttack();

    public void Monster_Heal() => Owner.Get<NpcBattle>()?.Heal();
}
