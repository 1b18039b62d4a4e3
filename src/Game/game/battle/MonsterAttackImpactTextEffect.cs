using System.Globalization;
using System.Numerics;
using Pivora;
using Platform;
using Tessark;

/// <summary>A damage-number panel under the explore root at the receiver for each hit of its kind: shown, hidden a second later, removed after 5 s.</summary>
public class MonsterAttackImpactTextEffect : MonsterAttackImpact
{
    const float HideAfter = 1f;

    public AttackTextImpact? textImpactEffect;
    public Vector3 impactOffset;

    protected override SceneObject? EffectTemplate => textImpactEffect?.Owner;

    protected override void OnImpact(MonsterController attacker, MonsterController receiver, int amount)
    {
        if (textImpactEffect == null || Scenes.IsGone(receiver)) return;
        var point = receiver.InteractionPoint ?? receiver.Xform;
        var copy = Scenes.Clone(textImpactEffect.Owner, Playground.Instance.Xform);
        copy.Xform.Position = point.Position + impactOffset;
        copy.SetOwnActive(true);
        if (copy.Get<AttackTextImpact>() is { } panel) panel.AmountText = amount.ToString(CultureInfo.InvariantCulture);
        UiShowHide.ShowAll(copy.Xform);
        MonoDelayCall.DelayCall(HideAfter, () =>
        {
            if (!Scenes.IsGone(copy)) UiShowHide.HideAll(copy.Xform);
        });
        GameObjectRemover.AddToRemoveQueue(copy, RemoveDelay);
    }
}
