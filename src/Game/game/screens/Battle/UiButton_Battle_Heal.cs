/*
 * Fills in the heal-specific values and action that the base button's set-up and press handling
 * call on.
 */
namespace Critterholm;

/// <summary>The heal button: every unlocked living player monster heals by its share.</summary>
public class UiButton_Battle_Heal : UiBattleActionButton
{
    protected override float CoolDownOf(MonsterController monster) => monster.HealCD;
    /// <summary>
    /// Checked against the strongest monster's level, so weaker monsters may still miss the heal.
    /// </summary>
    protected override int UnlockLevel => Vel.Config.BattleState.healUnlockLevel;
    protected override string EnabledEvent => "heal_active";
    protected override string DisabledEvent => "heal_inactive";

    /// <summary>
    /// Raised after Act; any non-zero count ends the first-time hint.
    /// </summary>
    protected override int Usage
    {
        get => Vel.Profile.Battle_HealUsage;
        set => Vel.Profile.Battle_HealUsage = value;
    }

    protected override void Act(PlayerController player) => player.Monster_Heal();
}
