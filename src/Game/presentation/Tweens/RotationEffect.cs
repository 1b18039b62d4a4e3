using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// The rotation sibling of <see cref="ScaleShowHideEffect"/>: turns its own object towards a
/// destination over the duration of its curve (whose values are not used). Each frame blends from
/// the current world rotation into the local rotation. It stays enabled when a tween ends.
/// </summary>
public sealed class RotationEffect : Trait
{
    public SceneObject? obj;
    public float additiveCurveValueScale = 1;
    public float additiveCurveValueScaleDefault = 1;
    public float timeScale = 1;
    public float timeScaleDefault = 1;
    /// <summary>Only the time of its last key is used.</summary>
    public KeyCurve additive = new();
    public float timer;
    public Quaternion destination = Quaternion.Identity;
    public float finalDuration;

    public event Action? OnStart;
    public event Action? OnShow;
    public event Action? OnCompleted;

    public bool IsActive { get; private set; }

    protected override void OnCreated()
    {
        obj = Owner;
        finalDuration = additive.LastTime;
        additiveCurveValueScaleDefault = additiveCurveValueScale;
        timeScaleDefault = timeScale;
    }

    protected override void OnFrame()
    {
        if (!IsActive || obj == null) return;
        timer = TweenClock.Advance(timer, Clock.Delta, finalDuration, timeScale);
        obj.Xform.LocalRotation = VecMath.QuatNlerp(obj.Xform.Rotation, destination, timer);
        if (timer <= finalDuration) return;
        IsActive = false;
        MonoEx.SafeInvoke(OnCompleted);
    }

    public RotationEffect? DoRotate(Quaternion destination)
    {
        IsActive = true;
        timer = 0;
        if (obj == null) return null;
        this.destination = destination;
        MonoEx.SafeInvoke(OnStart);
        timeScale = timeScaleDefault;
        additiveCurveValueScale = additiveCurveValueScaleDefault;
        return this;
    }

    /// <summary>The destination at once; the next frame ends the tween.</summary>
    public RotationEffect? RotateImmediate()
    {
        IsActive = true;
        timer = additive.LastTime + 1;
        if (obj == null) return null;
        obj.Xform.Rotation = destination;
        MonoEx.SafeInvoke(OnCompleted);
        MonoEx.SafeInvoke(OnShow);
        return this;
    }

    /// <summary>Kept for the scale tween's option chain; a rotation does not use it.</summary>
    public RotationEffect WithAdditiveCurveValueRotate(float additiveCurveValueFactor)
    {
        additiveCurveValueScale = additiveCurveValueFactor;
        return this;
    }

    public RotationEffect WithTimeScale(float additiveCurveTimeFactor)
    {
        timeScale = additiveCurveTimeFactor;
        return this;
    }

    public RotationEffect WithDuration(float duration)
    {
        finalDuration = duration;
        timeScale = 1;
        return this;
    }

    public static RotationEffect? GetInstance(Xform? obj) => obj?.Owner.Get<RotationEffect>();

    public static RotationEffect? DoRotateObj(Xform? obj, Quaternion destination) => GetInstance(obj)?.DoRotate(destination);
}
