using System;
using System.Collections;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// Process-wide delayed calls on the persistent host "MonoDelayCall": a pending call outlives the
/// screen and the scene that asked for it, unless <see cref="StopAllCalls"/> cancels it.
/// </summary>
public sealed class MonoDelayCall : Trait
{
    public const string HostName = "MonoDelayCall";
    const float ImmediateCallLimit = 0.001f;

    static MonoDelayCall? instance;

    static MonoDelayCall() => PlatformHost.Resetting += () => instance = null;

    /// <summary>The host's component, created on first use and again when the host was destroyed.</summary>
    public static MonoDelayCall Instance
    {
        get
        {
            if (instance == null || Scenes.IsGone(instance)) instance = ServiceHost.Create<MonoDelayCall>(HostName);
            return instance;
        }
    }

    /// <summary>Calls back after that much game time, or at once for 0.001 s or less; a null callback is ignored.</summary>
    public static void DelayCall(float seconds, Action? callback)
    {
        if (callback == null) return;
        if (seconds > ImmediateCallLimit) Instance.RunRoutine(CallAfter(seconds, callback));
        else callback();
    }

    public static void StopAllCalls() => Instance.StopRoutines();

    static IEnumerator CallAfter(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
