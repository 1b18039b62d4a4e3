using System.Collections;
using System.Globalization;
using System.Threading.Tasks;
using Platform;
using Tessark;

namespace Infrastructure;

/// <summary>
/// Measures the frame rate for the whole run: every 31 s it reports the average ("fps_average")
/// and, when any 2 s window in that period fell to or below the critical threshold, how many did
/// ("fps_critical"). The threshold is a stored setting that remote configuration refreshes at start-up.
/// </summary>
public sealed partial class MonitoringFPS : Trait
{
    public const string HostName = "MonitoringFPS";
    public const string ThresholdKey = "MonitoringFPS.FpsCriticalThreshold";
    const int DefaultThreshold = 30;
    const int ThresholdOrder = 90;
    const float TickSeconds = 1;
    // A window is checked when its tick count exceeds this (every 2 s), a report sent likewise (every 31 s).
    const int CheckAfterTicks = 1;
    const int SubmitAfterTicks = 30;

    static readonly Counter averageFPS = new();
    static readonly Counter criticalFPS = new();
    static int criticalFpsCount;

    static MonitoringFPS() => PlatformHost.Resetting += () =>
    {
        averageFPS.Restart();
        criticalFPS.Restart();
        criticalFpsCount = 0;
    };

    /// <summary>At or below this rate a window counts as critical; 30 until something is stored.</summary>
    public static int FpsCriticalThreshold
    {
        get => SettingsStore.GetInt(ThresholdKey, DefaultThreshold);
        set => SettingsStore.SetInt(ThresholdKey, value);
    }

    /// <summary>Start-up hook right after the first scene: the persistent host, and the threshold's refresh as post-load action 90.</summary>
    public static void OnLoad()
    {
        ServiceHost.Create<MonitoringFPS>(HostName);
        Loader.AddPostloadAction(ThresholdOrder, RefreshThreshold);
    }

    /// <summary>The remote value, once read, is also the stored one for later launches.</summary>
    static Task RefreshThreshold()
    {
        FpsCriticalThreshold = Analytics.RemoteConfig.Get("fps_critical_threshold", FpsCriticalThreshold);
        return TaskEx.Yield();
    }

    protected override void OnStarted() => RunRoutine(Measure());

    protected override void OnFrame()
    {
        averageFPS.frameCount++;
        criticalFPS.frameCount++;
    }

    static IEnumerator Measure()
    {
        var tick = Wait.Real(TickSeconds);
        int submitTimer = 0, checkTimer = 0;
        while (true)
        {
            yield return tick;
            if (++checkTimer > CheckAfterTicks)
            {
                checkTimer = 0;
                if (FpsCriticalThreshold >= criticalFPS.GetFPS(Clock.UnscaledTimePrecise)) criticalFpsCount++;
            }
            if (++submitTimer > SubmitAfterTicks)
            {
                submitTimer = 0;
                SubmitFPS();
            }
        }
    }

    static void SubmitFPS()
    {
        SendRate("fps_average", averageFPS.GetFPS(Clock.UnscaledTimePrecise));
        if (criticalFpsCount <= 0) return;
        SendRate("fps_critical", criticalFpsCount);
        criticalFpsCount = 0;
    }

    static void SendRate(string eventName, int value) =>
        Analytics.Design.NewEvent(Analytics.Provider.Default, eventName, true, "value", value.ToString(CultureInfo.InvariantCulture));
}
