using System;
using Platform;

/// <summary>
/// Base of the hit effects on a monster template's children: when created it deactivates its template
/// object and listens to the hits of its kind on the battle component among its parents.
/// </summary>
public abstract class MonsterAttackImpact : Trait
{
    /// <summary>Copies are removed this long after they appear.</summary>
    public const float RemoveDelay = 5f;

    public AttackImpactType type;

    /// <summary>The object copied for each hit; none shows nothing.</summary>
    protected abstract SceneObject? EffectTemplate { get; }

    protected override void OnCreated()
    {
        EffectTemplate?.SetOwnActive(false);
        var battle = Owner.GetInParents<MonsterBattle>(includeInactive: true);
        if (battle == null) return;
        Action<MonsterController, MonsterController, int> show = OnImpact;
        switch (type)
        {
            case AttackImpactType.NormalAttack: battle.OnNormalAttack += show; break;
            case AttackImpactType.SpecialAttack: battle.OnSpecialAttack += show; break;
            case AttackImpactType.MagicAttack: battle.OnMagicAttack += show; break;
            default: battle.OnMissedAttack += show; break;
        }
    }

    /// <summary>The amount is the damage dealt, or the miss share in percent for a missed-attack effect.</summary>
    protected abstract void OnImpact(MonsterController attacker, MonsterController receiver, int amount);

    /// <summary>An active copy of the template at the receiver's interaction point plus the offset, with its rotation.</summary>
    protected static SceneObject? CopyAt(SceneObject? template, MonsterController receiver, System.Numerics.Vector3 offset)
    {
        if (template == null || Scenes.IsGone(receiver)) return null;
        var point = receiver.InteractionPoint ?? receiver.Xform;
        var copy = Scenes.Clone(template, point.Position + offset, point.Rotation);
        copy.SetOwnActive(true);
        return copy;
    }
}
