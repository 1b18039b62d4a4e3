using System;
using System.Collections;
using Platform;

/// <summary>
/// Launches a copy of its projectile from the attacker to the receiver at each attack start of its
/// kind, after an optional launch effect; with the defaults it arrives as the hit lands.
/// </summary>
public class MonsterAttackProjectileEffect : Trait
{
    const float LaunchEffectLife = 5f;

    public AttackType type;
    public MonsterProjectile? projectile;
    public SceneObject? launchEffect;
    public float startToEndDuration = 0.5f;
    public float endPointPrecision = 1;
    public float launchDelay;

    // One wait serves every launch while the delay stays as it is.
    Wait? launchWait;
    float launchWaitSeconds;

    protected override void OnCreated()
    {
        projectile?.Owner.SetOwnActive(false);
        launchEffect?.SetOwnActive(false);
        var battle = Owner.GetInParents<MonsterBattle>(includeInactive: true);
        if (battle == null) return;
        Action<MonsterController, MonsterController> launch = (attacker, receiver) => RunRoutine(DoLaunchProjectile(attacker, receiver));
        switch (type)
        {
            case AttackType.NormalAttack: battle.OnNormalAttackStart += launch; break;
            case AttackType.SpecialAttack: battle.OnSpecialAttackStart += launch; break;
            default: battle.OnMagicAttackStart += launch; break;
        }
    }

    Wait LaunchWait()
    {
        if (launchWait == null || launchWaitSeconds != launchDelay)
        {
            launchWait = Wait.Seconds(launchDelay);
            launchWaitSeconds = launchDelay;
        }
        return launchWait;
    }

    IEnumerator DoLaunchProjectile(MonsterController attacker, MonsterController receiver)
    {
        if (launchDelay > 0) yield return LaunchWait();
        if (Scenes.IsGone(attacker) || Scenes.IsGone(receiver)) yield break;
        var from = attacker.InteractionPoint ?? attacker.Xform;
        var to = receiver.InteractionPoint ?? receiver.Xform;
        if (launchEffect != null)
        {
            var flash = Scenes.Clone(launchEffect, from.Position, Xform.Rotation);
            flash.SetOwnActive(true);
            Scenes.Destroy(flash, LaunchEffectLife);
        }
        if (projectile == null) yield break;
        var copy = Scenes.Clone(projectile.Owner, from.Position, Xform.Rotation);
        copy.SetOwnActive(true);
        copy.Get<MonsterProjectile>()?.Launch(from, to, startToEndDuration, endPointPrecision);
    }
}
