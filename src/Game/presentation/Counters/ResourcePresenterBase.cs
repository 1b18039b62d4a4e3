using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// The design shared by the HUD counters. A gain bursts particles from its origin into this
/// counter's renderer (whose pivot is the arrival point); each arrival adds one step to the shown
/// number, never past <c>Value</c>, and the last one snaps it to <c>Value</c>. Spending snaps at
/// once. T is the concrete counter, so each counter type has its own registry of enabled
/// counters, arrival-sound count and text function. Shaking and pacing run on real time.
/// </summary>
public abstract class ResourcePresenterBase<T, TShown> : Base
    where T : ResourcePresenterBase<T, TShown>
    where TShown : struct, INumber<TShown>
{
    public enum SourceType
    {
        Profile = 0,
        PlayingTotal = 1,
        PlayingGrabbed = 2,
        PlayingAvailable = 3,
    }

    const float ShakeSeconds = 0.1f;
    const int SoundEvery = 3;
    const float MinPacedRate = 0.1f;
    const float PitchSpread = 0.02f;

    static readonly List<T> all = new();
    static int soundCounter;
    static Func<TShown, string>? convertFunction;

    static ResourcePresenterBase() => PlatformHost.Resetting += () =>
    {
        all.Clear();
        soundCounter = 0;
        convertFunction = null;
    };

    /// <summary>Which balance the concrete counter's <c>Value</c> reads.</summary>
    public SourceType source = SourceType.Profile;
    public CanvasText? text;
    public Vector2 textShakeRange = new(0.1f, 0.5f);
    public CanvasImage? icon;
    public Vector2 iconShakeRange = new(0.1f, 0.5f);
    public RangedValue startLifetime = new(2f);
    public RangedValue startSpeed = new(50f);
    /// <summary>Most particles per gain, however large the amount.</summary>
    public int maxParticles = 20;
    /// <summary>Particles per second when not bursting; 0.1 or less launches them all at once.</summary>
    public float rateOverTime;
    public bool burst = true;
    public UiParticleEmitter.EmitFrom emitFrom = UiParticleEmitter.EmitFrom.Volume;
    public SoundClip? particleSound;
    public SoundClip? finishedSound;
    public UiParticleRenderer? particleRenderer;

    protected CanvasRoot? canvas;
    protected float shakeTime;
    protected TShown currentValue;
    protected TShown currentStepValue;
    Action? rendererParticleDead, rendererFinished;

    public event Action? OnParticleDead;
    public event Action? OnFinished;

    /// <summary>The true balance, as the shown number's type.</summary>
    protected abstract TShown ShownValue { get; }

    /// <summary>The amount added per arrival when a gain is larger than <see cref="maxParticles"/>.</summary>
    protected abstract TShown StepFor(long amount);

    protected abstract string DefaultText(TShown value);

    public static void SetConvertFunction(Func<TShown, string> customConvertFunction) => convertFunction = customConvertFunction;

    /// <summary>Every enabled counter of the type flies the full amount from the origin; nothing for 0 or less.</summary>
    protected static void AddToAll(Xform startTransform, long amount)
    {
        if (amount <= 0) return;
        // A counter that finishes at once may disable itself or others while the gain is handed out.
        foreach (var counter in all.ToArray()) counter.RunRoutine(counter.Emitt(amount, startTransform));
    }

    protected static void SnapAll()
    {
        foreach (var counter in all.ToArray())
        {
            counter.currentValue = counter.ShownValue;
            counter.UpdateText();
        }
    }

    protected override void OnStarted() => canvas = Xform.GetComponentInParent<CanvasRoot>(inactives: true);

    protected override void OnActivated()
    {
        all.Add((T)this);
        currentValue = ShownValue;
        UpdateText();
        if (particleRenderer == null) return;
        rendererParticleDead ??= OnRendererParticleDead;
        rendererFinished ??= OnRendererFinished;
        particleRenderer.OnParticleDead.Add(rendererParticleDead);
        particleRenderer.OnFinished.Add(rendererFinished);
    }

    protected override void OnDeactivated()
    {
        all.Remove((T)this);
        if (particleRenderer == null) return;
        if (rendererParticleDead != null) particleRenderer.OnParticleDead.Remove(rendererParticleDead);
        if (rendererFinished != null) particleRenderer.OnFinished.Remove(rendererFinished);
    }

    protected override void OnFrame()
    {
        if (shakeTime > 0)
        {
            shakeTime -= Clock.UnscaledDelta;
            Shake(text, textShakeRange);
            Shake(icon, iconShakeRange);
            return;
        }
        Rest(text);
        Rest(icon);
    }

    static void Rest(CanvasVisual? visual)
    {
        if (visual != null && visual.Xform.LocalScale != Vector3.One) visual.Xform.LocalScale = Vector3.One;
    }

    // Depth keeps scale 1: a flat z scale would leave the UI transform without an inverse.
    static void Shake(CanvasVisual? visual, Vector2 range)
    {
        if (visual == null) return;
        var rng = Rng.Shared;
        visual.Xform.LocalScale = new Vector3(1 + rng.Range(-range.X, range.X), 1 + rng.Range(-range.Y, range.Y), 1);
    }

    public virtual void UpdateText()
    {
        if (text != null) text.Text = convertFunction != null ? convertFunction(currentValue) : DefaultText(currentValue);
    }

    protected virtual void OnRendererParticleDead()
    {
        currentValue += currentStepValue;
        var target = ShownValue;
        if (currentValue > target) currentValue = target;
        shakeTime = ShakeSeconds;
        UpdateText();
        if (soundCounter == 0) AudioManager.PlaySound(particleSound, Rng.Shared.Range(1 - PitchSpread, 1 + PitchSpread));
        soundCounter = (soundCounter + 1) % SoundEvery;
        MonoEx.SafeInvoke(OnParticleDead);
    }

    protected virtual void OnRendererFinished()
    {
        currentValue = ShownValue;
        UpdateText();
        AudioManager.PlaySound(finishedSound, 1f);
        MonoEx.SafeInvoke(OnFinished);
    }

    /// <summary>One homing particle launched around position; timer runs 0 to 1 over the particles of a gain.</summary>
    protected virtual void AddParticle(float timer, Vector2 position, Vector2 rectsize)
    {
        var rng = Rng.Shared;
        var spread = rng.InsideUnitCircle();
        if (emitFrom == UiParticleEmitter.EmitFrom.Eadge) spread = UiParticleEmitter.UnitOrZero(spread);
        var launch = position + rectsize * spread;
        float speed = startSpeed.Evaluate(timer, rng.Value01());
        float lifetime = startLifetime.Evaluate(timer, rng.Value01());
        var velocity = UiParticleEmitter.UnitOrZero(launch - position) * speed;
        particleRenderer!.Add(lifetime, 1f, 0f, Rgba.White, launch, velocity, Vector3.Zero);
    }

    IEnumerator Emitt(long amount, Xform start)
    {
        // With nothing to fly (no renderer, or no particle allowed) the number snaps at once.
        if (particleRenderer == null || maxParticles < 1)
        {
            OnRendererFinished();
            yield break;
        }
        // Replaces the step of an earlier gain still in flight.
        currentStepValue = amount > maxParticles ? StepFor(amount) : TShown.One;
        int count = (int)Math.Min(amount, maxParticles);
        var pause = !burst && rateOverTime > MinPacedRate ? Wait.Real(1f / rateOverTime) : null;

        var startRect = start as RectXform;
        var extents = start.Owner.Get<SceneVisual>()?.WorldBounds.Extents ?? Vector3.One;
        for (int i = 0; i < count; i++)
        {
            if (start.Owner.IsDestroyed) yield break;
            if (startRect != null) AddParticle((float)i / count, StartInRenderer(startRect), startRect.Size * 0.5f);
            else AddParticle((float)i / count, StartInRenderer(start, extents), Vector2.One);
            if (pause != null) yield return pause;
        }
    }

    /// <summary>The start rectangle's place relative to the renderer.</summary>
    Vector2 StartInRenderer(RectXform startRect) =>
        -particleRenderer!.RectXform.LocalPointToLocalPointInRectangle(startRect, null);

    /// <summary>A random point of the scene object's drawn box (1 unit without one), projected into the renderer.</summary>
    Vector2 StartInRenderer(Xform start, Vector3 extents)
    {
        var rng = Rng.Shared;
        var half = extents * 0.5f;
        var offset = new Vector3(rng.Range(-half.X, half.X), rng.Range(-half.Y, half.Y), rng.Range(-half.Z, half.Z));
        return CanvasProjection.WorldPointToLocalPoint(particleRenderer!.RectXform, start.Position + offset, null, canvas);
    }
}
