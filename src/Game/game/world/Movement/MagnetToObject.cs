using System;
using Critterholm;
using Platform;
using Pivora.Utils;
using Tessark;
using Vel;

namespace Pivora;

/// <summary>
/// Flies <see cref="BaseGameObject"/> to whatever its trigger detector lets in, along
/// <see cref="moveCurveY"/> (a height offset over time; its last key's time is the flight's
/// length), following the target as it moves. A magnet fires once until <see cref="ResetMagnet"/>.
/// </summary>
public class MagnetToObject : Base
{
    public TriggerDetector? triggerDetector;
    public Xform? baseGameObject;
    public KeyCurve moveCurveY = new();
    public SphereShape? colliderRef;
    public DesignerEvent _OnMagnetStart = new();
    public DesignerEvent _OnMagnetEnd = new();

    public event Action? OnMagnetStart;
    public event Action? OnMagnetEnd;

    public Xform BaseGameObject => baseGameObject ??= Xform;

    /// <summary>The sphere trigger volume of this object, taken when first needed.</summary>
    public SphereShape? ColliderRef => colliderRef ??= Owner.Get<SphereShape>();

    public float Radius
    {
        get => ColliderRef?.Radius ?? 0;
        set
        {
            if (ColliderRef != null) ColliderRef.Radius = value;
        }
    }

    public bool MagnetIsStarted { get; private set; }

    public bool MagnetIsEnded { get; private set; }

    protected override void OnCreated()
    {
        baseGameObject ??= Xform;
        if (triggerDetector != null) triggerDetector.OnTriggerEnterEvent += OnTriggerEnterAction;
    }

    public virtual void OnTriggerEnterAction(PhysicsShape collider) => SetTargetAndStart(collider.Xform);

    /// <summary>The pickup magnets choose their own target here.</summary>
    public virtual void SetTargetAndStart(Xform target) => MagnetStart(target);

    public virtual void MagnetStart(Xform target)
    {
        if (MagnetIsStarted) return;
        MagnetIsStarted = true;
        MagnetIsEnded = false;
        RunRoutine(PositionAndRotation.MoveGameObject(BaseGameObject, target, MagnetEnd, 0, moveCurveY.LastTime, null, moveCurveY, null));
        OldAudioPlayer.Play(Factory.Sounds.magnetCatch);
        OnMagnetStart?.Invoke();
        _OnMagnetStart.Raise();
    }

    void MagnetEnd()
    {
        MagnetIsEnded = true;
        OnMagnetEnd?.Invoke();
        _OnMagnetEnd.Raise();
    }

    public virtual void ResetMagnet() => MagnetIsStarted = MagnetIsEnded = false;

    public void Disable()
    {
        if (ColliderRef != null) ColliderRef.Enabled = false;
    }

    public void Enable()
    {
        if (ColliderRef != null) ColliderRef.Enabled = true;
    }
}
