namespace Critterholm;

/// <summary>The rage button: every unlocked player monster's special attack.</summary>
public class UiButton_Battle_SpecialAttack : UiBattleActionButton
{
    protected override float CoolDownOf(MonsterController monster) => monster.SpecialAttackCD;
    protected override int UnlockLevel => Vel.Config.BattleState.specialAttackUnlockLevel;
    protected override string EnabledEvent => "special_attack_active";
    protected override string DisabledEvent => "special_attack_inactive";

    protected override int Usage
    {
        get => Vel.Profile.Battle_SpecialAttackUsage;
        set => Vel.Profile.Battle_SpecialAttackUsage = value;
    }

    /// <summary>Hidden in the first tutorial battle; the level lock shows it again unless it stays locked and hidden.</summary>
    protected override void BeforeLock()
    {
        if (GameConditionsManager.IsTutorial_FirstBattle) Owner.SetOwnActive(false);
    }

    protected override void BeforeAct() => Vel.Analytics.Send.FTUE_UseRage();

    protected override void Act(PlayerController player) => player.Monster_SpecialAttack();

    protected override void AfterAct() => Vel.PlayInfo.UseRage();
}
