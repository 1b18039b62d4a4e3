using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Makes a transform tremble for a number of seconds and puts its rest pose back afterwards.
/// The countdown runs on real (unscaled) time while the wave follows game time, so a paused game
/// holds a fixed offset until the countdown ends. The amplitude is full until the last second and
/// then fades linearly to 0. An axis group whose range is zero is never written.
/// </summary>
public abstract class ShakerBase : Trait
{
    public enum Mode
    {
        Sinus = 0,
        Perlin = 1,
    }

    const float MaxTimeOffset = 100;

    public static readonly List<ShakerBase> all = new();

    static ShakerBase() => PlatformHost.Resetting += all.Clear;

    public Xform? target;
    public Mode mode = Mode.Sinus;
    /// <summary>Phase units per second of game time.</summary>
    public float speed = 8;
    public Vector3 scaleRange;
    public float timeOffset;
    public float shakeTime;
    public Vector3 initialScale;

    public bool IsReferenceAvailable => target != null;

    /// <summary>The wave's phase: game time since start plus this shaker's offset, times the speed.</summary>
    public float Timer => (Clock.Time + timeOffset) * speed;

    /// <summary>Amplitude factor: 1 until the last second, then falling to 0.</summary>
    protected float Fade => Math.Min(shakeTime, 1);

    protected override void OnCreated() => target ??= Xform;

    protected override void OnStarted()
    {
        if (!all.Contains(this)) all.Add(this);
        Enabled = false;
        timeOffset = Rng.Shared.Range(0, MaxTimeOffset);
    }

    protected override void OnDestroying() => all.Remove(this);

    /// <summary>A shake during a shake only sets the new remaining time; the rest pose stays.</summary>
    public void Shake(float seconds)
    {
        Enabled = true;
        if (shakeTime < float.Epsilon) BeforeShake();
        shakeTime = seconds;
    }

    public static void ShakeAll(float seconds)
    {
        for (int i = 0; i < all.Count; i++) all[i].Shake(seconds);
    }

    public static void ShakeAll(float seconds, string tag)
    {
        for (int i = 0; i < all.Count; i++)
            if (all[i].Owner.HasTag(tag)) all[i].Shake(seconds);
    }

    protected override void OnFrame()
    {
        if (shakeTime < 0) return;
        shakeTime -= Clock.UnscaledDelta;
        if (shakeTime > 0)
        {
            Shaking();
            return;
        }
        AfterShake();
        Enabled = false;
    }

    public virtual void BeforeShake()
    {
        if (target != null) initialScale = target.LocalScale;
    }

    public virtual void Shaking()
    {
        if (target == null || !scaleRange.Any()) return;
        float x = Timer;
        float n = mode == Mode.Sinus ? MathF.Sin(5 * x) : PerlinNoise(x, x);
        target.LocalScale = initialScale + scaleRange * (n * Fade);
    }

    public virtual void AfterShake()
    {
        if (target != null && scaleRange.Any()) target.LocalScale = initialScale;
    }

    /// <summary>Gradient noise stretched to -1..1.</summary>
    public static float PerlinNoise(float x, float y) => 2 * Noise.Perlin(x, y) - 1;

    public static Vector3 RandomBySinus(float t, Vector3 range) =>
        new(range.X * MathF.Sin(4.5f * t), range.Y * MathF.Sin(5 * t), range.Z * MathF.Sin(5.5f * t));

    public static Vector3 RandomByPerlin(float t, Vector3 range) =>
        new(range.X * PerlinNoise(t + 1, t), range.Y * PerlinNoise(t + 2, t), range.Z * PerlinNoise(t + 3, t));

    protected Vector3 Wave(float t, Vector3 range) => mode == Mode.Sinus ? RandomBySinus(t, range) : RandomByPerlin(t, range);
}
