using System.Collections.Generic;
using System.Numerics;
using Pivora;
using Platform;
using Tessark;

/// <summary>A damage-number panel under the explore root at the receiver for each hit of its kind: shown, hidden a second later, removed after 5 s.</summary>
public class MonsterAttackImpactTextEffect : MonsterAttackImpact
{
    const float HideAfter = 1f;

    readonly record struct PendingHide(SceneObject Copy, double At);

    public AttackTextImpact? textImpactEffect;
    public Vector3 impactOffset;

    readonly FormattedNumberCache numbers = new(AttackTextImpact.FormatAmount);
    // Panels still to hide, in the order they were shown, so the oldest is due first.
    readonly Queue<PendingHide> toHide = new();

    protected override SceneObject? EffectTemplate => textImpactEffect?.Owner;

    protected override void OnImpact(MonsterController attacker, MonsterController receiver, int amount)
    {
        if (textImpactEffect == null || Scenes.IsGone(receiver)) return;
        var point = receiver.InteractionPoint ?? receiver.Xform;
        var copy = ShowCopy(textImpactEffect.Owner, Playground.Instance.Xform, point.Position + impactOffset, null);
        copy.Get<AttackTextImpact>()?.ShowAmount(amount, numbers);
        UiShowHide.ShowAll(copy.Xform);
        toHide.Enqueue(new PendingHide(copy, Clock.TimePrecise + HideAfter));
    }

    protected override void OnFrame()
    {
        while (toHide.TryPeek(out var next) && Clock.TimePrecise >= next.At)
        {
            toHide.Dequeue();
            Hide(next.Copy);
        }
        base.OnFrame();
    }

    // Panels shown by this effect still hide on time once it is switched off or gone.
    protected override void OnDeactivated()
    {
        HandOverHides();
        base.OnDeactivated();
    }

    protected override void OnDestroying()
    {
        HandOverHides();
        base.OnDestroying();
    }

    void HandOverHides()
    {
        while (toHide.TryDequeue(out var pending))
        {
            var copy = pending.Copy;
            MonoDelayCall.DelayCall((float)(pending.At - Clock.TimePrecise), () => Hide(copy));
        }
    }

    static void Hide(SceneObject copy)
    {
        if (!Scenes.IsGone(copy)) UiShowHide.HideAll(copy.Xform);
    }
}
