using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Tessark;

/// <summary>
/// Base of the hit effects on a monster template's children: when created it deactivates its template
/// object and listens to the hits of its kind on the battle component among its parents. Copies are
/// kept and reused: each is switched off <see cref="RemoveDelay"/> after it appears and serves a
/// later hit, so a long battle does not build a new copy per hit.
/// </summary>
public abstract class MonsterAttackImpact : Trait
{
    /// <summary>Copies are removed this long after they appear.</summary>
    public const float RemoveDelay = 5f;

    readonly record struct ShownCopy(SceneObject Copy, double Until);

    public AttackImpactType type;

    // Shown copies in the order they appeared, so the oldest is due first.
    readonly Queue<ShownCopy> shown = new();
    readonly Stack<SceneObject> spare = new();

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
    protected SceneObject? CopyAt(SceneObject? template, MonsterController receiver, Vector3 offset)
    {
        if (template == null || Scenes.IsGone(receiver)) return null;
        var point = receiver.InteractionPoint ?? receiver.Xform;
        return ShowCopy(template, null, point.Position + offset, point.Rotation);
    }

    /// <summary>
    /// An active copy of the template under the parent at that place: a spare one when there is one,
    /// else a new one. Without a rotation the copy keeps the template's local rotation.
    /// </summary>
    protected SceneObject ShowCopy(SceneObject template, Xform? parent, Vector3 position, Quaternion? rotation)
    {
        var copy = TakeSpare();
        if (copy == null) copy = rotation is { } turn ? Scenes.Clone(template, position, turn, parent) : Scenes.Clone(template, parent);
        else if (copy.Xform.Parent != parent) copy.Xform.SetParent(parent, keepWorld: rotation != null);
        if (rotation is { } r) copy.Xform.SetPositionAndRotation(position, r);
        else copy.Xform.Position = position;
        copy.SetOwnActive(true);
        shown.Enqueue(new ShownCopy(copy, Clock.TimePrecise + RemoveDelay));
        return copy;
    }

    SceneObject? TakeSpare()
    {
        while (spare.TryPop(out var copy))
            if (!Scenes.IsGone(copy)) return copy;
        return null;
    }

    protected override void OnFrame()
    {
        while (shown.TryPeek(out var next) && Clock.TimePrecise >= next.Until)
        {
            shown.Dequeue();
            if (Scenes.IsGone(next.Copy)) continue;
            next.Copy.SetOwnActive(false);
            spare.Push(next.Copy);
        }
    }

    // Without this effect the copies are no longer switched off: shown ones leave when their time is up, spare ones now.
    protected override void OnDeactivated() => ReleaseCopies();

    protected override void OnDestroying() => ReleaseCopies();

    void ReleaseCopies()
    {
        while (shown.TryDequeue(out var copy))
            if (!Scenes.IsGone(copy.Copy)) GameObjectRemover.AddToRemoveQueue(copy.Copy, (float)Math.Max(0, copy.Until - Clock.TimePrecise));
        while (spare.TryPop(out var copy)) Scenes.Destroy(copy);
    }
}
