using System;
using System.Numerics;
using Platform;

namespace Pivora;

/// <summary>
/// Tweens a UI rectangle's size towards the show or the hide destination plus an authored curve
/// value, on scaled game time. It never ends by itself: once the fraction reaches 1 the size is set
/// to the destination every frame until the next call.
/// </summary>
public sealed class ScaleShowHideEffectUI : Trait
{
    public RectXform? obj;
    /// <summary>Destinations are multiples of the initial size instead of absolute sizes.</summary>
    public bool useInitialScaleAsUnit;
    /// <summary>Seconds for the fraction to go from 0 to 1.</summary>
    public float duration = 1.5f;
    public KeyCurve additive = new();
    public Vector2 initialScale = Vector2.One;
    public float additiveFactor = 1;
    public float timer;
    public Vector2 showDest = Vector2.One;
    public Vector2 hideDest = Vector2.Zero;

    public EffectStatus Status { get; private set; } = EffectStatus.Showing;

    public bool IsActive { get; private set; }

    protected override void OnCreated()
    {
        obj = Xform as RectXform;
        if (obj != null) initialScale = new Vector2(obj.Width, obj.Height);
    }

    protected override void OnFrame()
    {
        if (!IsActive || obj == null) return;
        timer = TweenClock.Advance(timer, Clock.Delta, duration, 1);
        var d = Status == EffectStatus.Hiding ? hideDest : showDest;
        float c = additive.Evaluate(timer) * additiveFactor;
        var target = d + new Vector2(c);
        if (useInitialScaleAsUnit) target *= initialScale;
        float f = Math.Clamp(timer, 0, 1);
        obj.SizeDelta = new Vector2(VecMath.Lerp(obj.Width, target.X, f), VecMath.Lerp(obj.Height, target.Y, f));
    }

    public void Show(Vector2 showDest, float additiveFactor) => Start(showDest, additiveFactor, EffectStatus.Showing);

    public void Hide(Vector2 hideDest, float additiveFactor) => Start(hideDest, additiveFactor, EffectStatus.Hiding);

    public void Show(float showDest, float additiveFactor) => Show(new Vector2(showDest), additiveFactor);

    public void Hide(float hideDest, float additiveFactor) => Hide(new Vector2(hideDest), additiveFactor);

    public void Show() => Show(1, 1);

    public void Hide() => Hide(0, 1);

    /// <summary>The size delta becomes the destination at once, not multiplied by the initial size.</summary>
    public void HideImmediateUi(Vector2 hideDest, float additiveFactor)
    {
        IsActive = true;
        this.additiveFactor = additiveFactor;
        timer = duration + 1;
        if (obj == null) return;
        this.hideDest = hideDest;
        Status = EffectStatus.Hiding;
        obj.SizeDelta = hideDest;
    }

    public void HideImmediateUi(float hideDest, float additiveFactor) => HideImmediateUi(new Vector2(hideDest), additiveFactor);

    public static void ShowUi(Xform? obj, float dest, float additiveFactor) => Of(obj)?.Show(dest, additiveFactor);

    public static void ShowUi(Xform? obj, Vector3 dest, float additiveFactor) => Of(obj)?.Show(new Vector2(dest.X, dest.Y), additiveFactor);

    public static void HideUi(Xform? obj, float dest, float additiveFactor) => Of(obj)?.Hide(dest, additiveFactor);

    public static void HideUi(Xform? obj, Vector3 dest, float additiveFactor) => Of(obj)?.Hide(new Vector2(dest.X, dest.Y), additiveFactor);

    public static void HideImmediateUi(Xform? obj, float dest, float additiveFactor) => Of(obj)?.HideImmediateUi(dest, additiveFactor);

    public static void HideImmediateUi(Xform? obj, Vector3 dest, float additiveFactor) =>
        Of(obj)?.HideImmediateUi(new Vector2(dest.X, dest.Y), additiveFactor);

    static ScaleShowHideEffectUI? Of(Xform? obj) => obj?.Owner.Get<ScaleShowHideEffectUI>();

    void Start(Vector2 destination, float factor, EffectStatus status)
    {
        additiveFactor = factor;
        timer = 0;
        IsActive = true;
        if (obj == null) return;
        if (status == EffectStatus.Showing) showDest = destination;
        else hideDest = destination;
        Status = status;
    }
}
