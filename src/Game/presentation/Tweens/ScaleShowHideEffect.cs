using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// Pops an object in and out by tweening its local scale towards a destination plus an authored
/// curve value, on scaled game time. The With options must follow a start and last for that one
/// tween. With the curve's last key at T seconds the scale arrives after T / timeScale seconds and
/// the tween ends in the first frame after T² / timeScale seconds. An ended tween disables the
/// component, so idle effects cost nothing per frame.
/// </summary>
public sealed class ScaleShowHideEffect : CurveTween<ScaleShowHideEffect, Vector3>
{
    public ScalerAction onStartAction = ScalerAction.None;
    public bool initialized;

    public event Action? OnShow;
    public event Action? OnHide;

    /// <summary>Uniform scale used by <see cref="Show"/>.</summary>
    public float DefaultShowScale { get; set; } = 1;

    /// <summary>Uniform scale used by <see cref="Hide"/> and <see cref="HideImmediate"/>.</summary>
    public float DefaultHideScale { get; set; }

    protected override void OnCreated()
    {
        if (!initialized) Initialise();
    }

    protected override void OnStarted()
    {
        if (onStartAction == ScalerAction.Show) Show();
        else if (onStartAction == ScalerAction.Hide) Hide();
    }

    protected override void Blend(Xform xform)
    {
        float c = additive.Evaluate(timer) * additiveCurveValueScale;
        xform.LocalScale = VecMath.Slerp(xform.LocalScale, destination + new Vector3(c), timer);
    }

    protected override void Ended() => Enabled = false;

    /// <summary>Starts a tween from the current scale; null, after the bookkeeping, when there is no object.</summary>
    public ScaleShowHideEffect? DoScale(Vector3 destination)
    {
        IsActive = true;
        Enabled = true;
        if (!initialized) Initialise();
        return Restart(destination);
    }

    public ScaleShowHideEffect? DoScale(float destination) => DoScale(new Vector3(destination));

    public void VoidDoScale(float destination) => DoScale(destination);

    public ScaleShowHideEffect Show()
    {
        DoScale(DefaultShowScale);
        MonoEx.SafeInvoke(OnShow);
        return this;
    }

    public ScaleShowHideEffect Hide()
    {
        DoScale(DefaultHideScale);
        MonoEx.SafeInvoke(OnHide);
        return this;
    }

    /// <summary>The hide scale at once; the next frame ends the tween, raising OnCompleted a second time.</summary>
    public ScaleShowHideEffect? HideImmediate() => Immediate(new Vector3(DefaultHideScale), new Vector3(DefaultHideScale), OnHide);

    /// <summary>A zero scale for the rest of this frame, the unit scale plus the curve's end value from the next.</summary>
    public ScaleShowHideEffect? ShowImmediate() => Immediate(Vector3.One, Vector3.Zero, OnShow);

    ScaleShowHideEffect? Immediate(Vector3 destination, Vector3 scaleNow, Action? then)
    {
        IsActive = true;
        Enabled = true;
        if (!SkipToEnd()) return null;
        this.destination = destination;
        obj.Xform.LocalScale = scaleNow;
        return Completed(then);
    }

    public ScaleShowHideEffect WithAdditiveCurveValueScale(float additiveCurveValueFactor)
    {
        additiveCurveValueScale = additiveCurveValueFactor;
        return this;
    }

    public void AutoSetReferences() => obj ??= Owner;

    public static ScaleShowHideEffect? GetInstance(Xform? obj) => obj?.Owner.Get<ScaleShowHideEffect>();

    public static ScaleShowHideEffect? ShowObj(Xform? obj) => GetInstance(obj)?.Show();

    public static ScaleShowHideEffect? HideObj(Xform? obj) => GetInstance(obj)?.Hide();

    public static ScaleShowHideEffect? HideImmediateObj(Xform? obj) => GetInstance(obj)?.HideImmediate();

    public static ScaleShowHideEffect? DoScaleObj(Xform? obj, float dest) => GetInstance(obj)?.DoScale(dest);

    /// <summary>A tween to the show scale without raising OnShow.</summary>
    public static ScaleShowHideEffect? DoScaleObjToDefault(Xform? obj)
    {
        var effect = GetInstance(obj);
        return effect?.DoScale(effect.DefaultShowScale);
    }

    void Initialise()
    {
        AutoSetReferences();
        CaptureDefaults();
        initialized = true;
    }
}
