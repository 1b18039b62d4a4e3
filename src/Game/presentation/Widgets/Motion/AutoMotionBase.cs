using System;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// Animates a transform along three authored curves (one per axis) on scaled game time. The enabled
/// flag is the running switch: Play enables, Stop disables and puts the rest pose captured by the
/// last Play back. When all three curves clamp after their last key the widget ends by itself.
/// </summary>
public abstract class AutoMotionBase<T> : BroadcastableBase<AutoMotionBase<T>>
{
    public bool autoStart = true;
    /// <summary>What is animated; the own transform when left empty.</summary>
    public Xform? target;
    public KeyCurve rangeX;
    public KeyCurve rangeY;
    public KeyCurve rangeZ;
    public float timer;
    public float curvesMaxTimeLenght;
    public bool curvesAreClamped;

    protected AutoMotionBase(float endValue)
    {
        rangeX = KeyCurve.EaseInOut(0, 0, 1, endValue);
        rangeY = KeyCurve.EaseInOut(0, 0, 1, endValue);
        rangeZ = KeyCurve.EaseInOut(0, 0, 1, endValue);
    }

    public virtual bool IsPlaying { get; set; }

    public bool IsReferenceAvailable => target != null;

    /// <summary>Time of the curve's last key, or 0 for a curve without keys.</summary>
    public static float GetTimeLenght(KeyCurve curve) => curve.LastTime;

    public static bool CurveIsClamped(CurveWrap wrapMode) => wrapMode is CurveWrap.Clamp or CurveWrap.ClampForever;

    protected override void OnCreated() => target ??= Xform;

    protected override void OnStarted()
    {
        curvesMaxTimeLenght = Math.Max(GetTimeLenght(rangeX), Math.Max(GetTimeLenght(rangeY), GetTimeLenght(rangeZ)));
        curvesAreClamped = CurveIsClamped(rangeX.PostWrap) && CurveIsClamped(rangeY.PostWrap) && CurveIsClamped(rangeZ.PostWrap);
        JoinRegistry();
        if (autoStart) Play(false);
        else Enabled = false;
    }

    protected override void OnDestroying() => LeaveRegistry();

    /// <summary>Captures the current pose as the rest pose, so a displaced widget goes on from there.</summary>
    public override void Play(bool reset)
    {
        if (target == null) return;
        IsPlaying = true;
        BeforAction();
        Enabled = true;
        if (reset) timer = 0;
    }

    public override void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Enabled = false;
        if (target != null) AfterAction();
    }

    public virtual void BeforAction() { }

    public virtual void Action()
    {
        timer += Clock.Delta;
        Apply(new Vector3(rangeX.Evaluate(timer), rangeY.Evaluate(timer), rangeZ.Evaluate(timer)));
        if (EndsByItself && curvesAreClamped && timer > curvesMaxTimeLenght) Stop();
    }

    public virtual void AfterAction() => timer = 0;

    /// <summary>Writes the curve values of this step to the target.</summary>
    protected abstract void Apply(Vector3 value);

    protected virtual bool EndsByItself => true;

    /// <summary>One step of the driver: every frame, or once per camera that draws the object.</summary>
    protected void Step()
    {
        if (target != null) Action();
    }
}
