using System;
using System.Diagnostics.CodeAnalysis;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// The clock, option chain, start and end that the scale and rotation tweens share. A start puts
/// the editor's time and curve multipliers back, so a With option must follow the start and lasts
/// for that one tween. The tween ends in the first frame whose clock passes <see cref="finalDuration"/>.
/// </summary>
public abstract class CurveTween<TSelf, TPose> : Trait
    where TSelf : CurveTween<TSelf, TPose>
    where TPose : struct
{
    public SceneObject? obj;
    public float timeScale = 1;
    public float additiveCurveValueScale = 1;
    public float additiveCurveValueScaleDefault = 1;
    public float timeScaleDefault = 1;
    public KeyCurve additive = new();
    /// <summary>The tween clock, also its interpolation fraction.</summary>
    public float timer;
    public TPose destination;
    public float finalDuration;

    public event Action? OnStart;
    public event Action? OnCompleted;

    public bool IsActive { get; protected set; }

    protected override void OnFrame()
    {
        if (!IsActive || obj == null) return;
        timer = TweenClock.Advance(timer, Clock.Delta, finalDuration, timeScale);
        Blend(obj.Xform);
        if (timer <= finalDuration) return;
        // Cleared before the event, so a listener may start the next tween.
        IsActive = false;
        Ended();
        MonoEx.SafeInvoke(OnCompleted);
    }

    /// <summary>One frame's step of the pose towards <see cref="destination"/> by the fraction <see cref="timer"/>.</summary>
    protected abstract void Blend(Xform xform);

    /// <summary>Runs when a tween ends, before OnCompleted.</summary>
    protected virtual void Ended() { }

    public TSelf WithTimeScale(float additiveCurveTimeFactor)
    {
        timeScale = additiveCurveTimeFactor;
        return (TSelf)this;
    }

    /// <summary>The duration basis stays until the next WithDuration.</summary>
    public TSelf WithDuration(float duration)
    {
        finalDuration = duration;
        timeScale = 1;
        return (TSelf)this;
    }

    /// <summary>The duration basis from the curve, and the editor's multipliers as the ones each start restores.</summary>
    protected void CaptureDefaults()
    {
        finalDuration = additive.LastTime;
        additiveCurveValueScaleDefault = additiveCurveValueScale;
        timeScaleDefault = timeScale;
    }

    /// <summary>The clock from zero; null, with nothing else changed, when there is no object.</summary>
    protected TSelf? Restart(TPose destination)
    {
        timer = 0;
        if (obj == null) return null;
        this.destination = destination;
        MonoEx.SafeInvoke(OnStart);
        timeScale = timeScaleDefault;
        additiveCurveValueScale = additiveCurveValueScaleDefault;
        return (TSelf)this;
    }

    /// <summary>Puts the clock past the curve's end, so the next frame ends the tween; false when there is no object to pose.</summary>
    [MemberNotNullWhen(true, nameof(obj))]
    protected bool SkipToEnd()
    {
        timer = additive.LastTime + 1;
        return obj != null;
    }

    /// <summary>Closes an immediate pose: OnCompleted, then the pose's own event.</summary>
    protected TSelf Completed(Action? then)
    {
        MonoEx.SafeInvoke(OnCompleted);
        MonoEx.SafeInvoke(then);
        return (TSelf)this;
    }
}
