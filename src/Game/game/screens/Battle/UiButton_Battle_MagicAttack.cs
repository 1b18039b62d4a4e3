/*
 * Supplies the shared battle action button with the magic attack's cooldown, unlock level, event
 * names and profile-stored use count; the base class decides when to read them and when to call
 * Act, which passes the attack to the player controller.
 */
namespace Critterholm;

/// <summary>The magic button: every unlocked player monster's magic attack.</summary>
public class UiButton_Battle_MagicAttack : UiBattleActionButton
{
    protected override float CoolDownOf(MonsterController monster) => monster.MagicAttackCD;
    protected override int UnlockLevel => Vel.Config.BattleState.magicAttackUnlockLevel;
    protected override string EnabledEvent => "magic_attack_active";
    protected override string DisabledEvent => "magic_attack_inactive";

    protected override int Usage
    {
        get => Vel.Profile.Battle_MagicAttackUsage;
        set => Vel.Profile.Battle_MagicAttackUsage = value;
    }

    protected override void Act(PlayerController player) => player.Monster_MagicAttack();
}
