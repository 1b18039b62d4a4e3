using System.Numerics;
using Platform;
using Tessark;

/// <summary>An impact object shown at the receiver for each hit of its kind.</summary>
public class MonsterAttackImpactEffect : MonsterAttackImpact
{
    public SceneObject? impactEffect;
    public Vector3 impactOffset;

    protected override SceneObject? EffectTemplate => impactEffect;

    protected override void OnImpact(MonsterController attacker, MonsterController receiver, int amount)
    {
        CopyAt(impactEffect, receiver, impactOffset);
    }
}
