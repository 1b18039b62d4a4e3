using System;
using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Tints a target along a colour source on scaled game time. Only widgets with a usable target join
/// the registry. Play captures the target's colour, Stop writes it back.
/// </summary>
public abstract class ColorAnimationBase<T> : BroadcastableBase<ColorAnimationBase<T>> where T : class
{
    public bool autoStart = true;
    public AnimationMode animationMode = AnimationMode.PingPong;
    public CopyMode copyMode = CopyMode.All;
    /// <summary>Read with the blend factor 1: a pair of colours or ramps gives the second one.</summary>
    public RangedColor color = new();
    /// <summary>Normalised time per second.</summary>
    public float speed = 1;
    /// <summary>What is tinted; the component of that kind on the same object when left empty.</summary>
    public T? target;
    public float time;
    public float timeDirection = 1;
    public Rgba initialColor;

    public virtual bool IsPlaying { get; set; }

    public virtual bool IsReferenceAvailable => target != null;

    /// <summary>The colour this widget reads and writes on its target.</summary>
    protected abstract Rgba TargetColor { get; set; }

    protected override void OnCreated() => target ??= Owner.Get<T>();

    protected override void OnStarted()
    {
        if (IsReferenceAvailable) JoinRegistry();
        if (autoStart) Play(false);
        else Enabled = false;
    }

    protected override void OnDestroying() => LeaveRegistry();

    public override void Play(bool reset)
    {
        if (!IsReferenceAvailable) return;
        IsPlaying = true;
        BeforeAnimate();
        Enabled = true;
        if (reset) time = 0;
    }

    public override void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Enabled = false;
        if (IsReferenceAvailable) AfterAnimate();
    }

    public virtual void SetColor() => TargetColor = ColorCopy.Apply(TargetColor, color.Evaluate(time, 1), copyMode);

    public virtual void BeforeAnimate()
    {
        if (IsReferenceAvailable) initialColor = TargetColor;
    }

    public virtual void Animating()
    {
        if (!IsReferenceAvailable) return;
        SetTimer();
        SetColor();
    }

    public virtual void AfterAnimate()
    {
        if (IsReferenceAvailable) TargetColor = initialColor;
    }

    /// <summary>Once holds at 1; Loop drops the overshoot past 1; PingPong turns at both ends.</summary>
    public void SetTimer()
    {
        float dt = Clock.Delta;
        switch (animationMode)
        {
            case AnimationMode.Once:
                if (time < 1) time = Math.Clamp(time + speed * dt, 0, 1);
                break;
            case AnimationMode.Loop:
                time += speed * dt;
                if (time > 1) time = 0;
                break;
            default:
                time = Math.Clamp(time + timeDirection * speed * dt, 0, 1);
                if (time >= 1 || time <= 0) timeDirection = -timeDirection;
                break;
        }
    }
}
