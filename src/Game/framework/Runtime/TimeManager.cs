using System;
using System.Collections;
using Infrastructure;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// Owns the time scale and the physics step for effects that bend them (slow motion), and the
/// values they return to afterwards. Those defaults are taken when loading completes.
/// </summary>
public sealed class TimeManager : Trait
{
    public const string HostName = "TimeManager";
    const float NormalTimeScale = 1f;

    static TimeManager? instance;

    static TimeManager() => PlatformHost.Resetting += () =>
    {
        instance = null;
        DefaultFixedDeltaTime = Clock.DefaultFixedStep;
        DefaultTimeScale = NormalTimeScale;
    };

    public static float DefaultFixedDeltaTime { get; set; } = Clock.DefaultFixedStep;

    public static float DefaultTimeScale { get; set; } = NormalTimeScale;

    /// <summary>The manager in the scene, else a new one on the persistent host "TimeManager".</summary>
    public static TimeManager Instance
    {
        get
        {
            if (instance == null || Scenes.IsGone(instance)) instance = ServiceHost.FindOrCreate<TimeManager>(HostName);
            return instance;
        }
    }

    /// <summary>The start-up hook, right after the first scene has loaded.</summary>
    public static void Initialize()
    {
        _ = Instance;
        Loader.OnLoadCompleted += RecordDefaults;
    }

    /// <summary>The load-completed handler: the settings in force then are the ones to return to.</summary>
    public static void RecordDefaults()
    {
        DefaultFixedDeltaTime = Clock.FixedStep;
        DefaultTimeScale = Clock.Scale;
    }

    /// <summary>
    /// After startDelay of game time (a frame at least), drops the time scale to factor and eases
    /// it back over duration seconds of unscaled time; then restores the defaults and calls onEnd.
    /// </summary>
    public static void Slowmotion(float duration = 2f, float factor = 0.05f, Action? onEnd = null, float startDelay = 0f) =>
        Instance.RunRoutine(SlowmotionRoutine(duration, factor, onEnd, startDelay));

    static IEnumerator SlowmotionRoutine(float duration, float factor, Action? onEnd, float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        float fromStep = Clock.FixedStep;
        float fromScale = Clock.Scale;
        Clock.Scale = factor;
        float timer = duration;
        while (timer > 0)
        {
            timer -= Clock.UnscaledDelta;
            float p = (duration - timer) / duration;
            // The physics step shrinks with the time scale, so slowed physics keeps its resolution.
            Clock.FixedStep = VecMath.Lerp(factor * fromStep, fromStep, p);
            Clock.Scale = VecMath.Lerp(factor, fromScale, p);
            yield return null;
        }
        Clock.FixedStep = DefaultFixedDeltaTime;
        Clock.Scale = DefaultTimeScale;
        onEnd?.Invoke();
    }
}
