using Platform;

/// <summary>Stands in for the trainer until the battle side is built: only its battle mode, which the run's battle record reads.</summary>
public class NpcController : Trait
{
    public BattleMode npcBattleMode;

    public BattleMode NpcBattleMode => npcBattleMode;

    /// <summary>The point behind the trainer that its monster follows.</summary>
    public Xform? monsterFollowPoint;

    /// <summary>The chest this trainer guards, for a guard.</summary>
    public GuardedChest? GuardedChest { get; set; }

    public SpecialGuardedChest? SpecialGuardedChest { get; set; }

    /// <summary>The trainer's monster, or none.</summary>
    public MonsterController? CurrentMonster { get; set; }

    /// <summary>Every battle mode is an enemy's.</summary>
    public bool IsEnemy => (int)npcBattleMode < 4;

    /// <summary>The tutorial arrow over the trainer.</summary>
    public SceneObject? tutorialArrow;

    /// <summary>What the trainer faces while it waits for the player; none while it patrols.</summary>
    public Xform? LookAtTarget { get; private set; }

    public void State_ExploreLookAtOpponent(Xform lookAtTarget) => LookAtTarget = lookAtTarget;

    /// <summary>The trainer walks on after the delay; without a patrol it only stops facing the player.</summary>
    public void State_ExploreResume(float delay) => LookAtTarget = null;

    public void ShowIndicatorArrow() => tutorialArrow?.SetOwnActive(true);

    public void HideIndicatorArrow() => tutorialArrow?.SetOwnActive(false);

    public void Monster_SpecialAttack() => Owner.Get<NpcBattle>()?.SpecialAttack();

    public void Monster_MagicAttack() => Owner.Get<NpcBattle>()?.MagicAttack();

    public void Monster_Heal() => Owner.Get<NpcBattle>()?.Heal();
}
