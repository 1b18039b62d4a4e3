using System;
using System.Collections;
using System.Globalization;
using Platform;
using Tessark;

namespace InternetCheck;

/// <summary>
/// The connectivity watcher. Once loading has completed it probes the configured endpoint (every
/// 5 s while online, every second while offline) and publishes the state every 5 s of real time
/// through its code and designer events. Only the endpoint's own 204 No Content counts as online:
/// redirects are not followed, so a captive portal or any other page is offline. One per process.
/// </summary>
public sealed class InternetCheckManager : Trait
{
    public enum InternetStateType
    {
        Online = 0,
        Offline = 1,
        Loading = 2,
    }

    /// <summary>Longest wait for an answer, in game time.</summary>
    const float ProbeTimeout = 5;
    const long ExpectedStatus = 204;

    static InternetCheckManager? instance;

    public DesignerEvent _OnOnline = new();
    public DesignerEvent _OnOffline = new();
    public DesignerEvent _OnLoading = new();

    public event Action? OnOnline;
    public event Action? OnOffline;
    public event Action? OnLoading;

    static InternetCheckManager() => PlatformHost.Resetting += () =>
    {
        instance = null;
        IsOnline = true;
        InternetState = InternetStateType.Online;
    };

    /// <summary>The result of the last probe; true until one has failed.</summary>
    public static bool IsOnline { get; private set; } = true;

    public static InternetStateType InternetState { get; private set; } = InternetStateType.Online;

    /// <summary>The watcher in the scene, else a new one on its own persistent object.</summary>
    public static InternetCheckManager Instance
    {
        get
        {
            if (instance == null || Scenes.IsGone(instance)) instance = ServiceHost.FindOrCreate<InternetCheckManager>(nameof(InternetCheckManager));
            return instance;
        }
    }

    /// <summary>Start-up hook right after the first scene has loaded.</summary>
    public static void Initialize()
    {
        var manager = Instance;
        Infrastructure.Loader.OnLoadCompleted += manager.Setup;
    }

    public void Setup()
    {
        StopRoutines();
        RunRoutine(DoInternetCheck());
        RunRoutine(DoIsOnlineCheck());
    }

    /// <summary>Announces a check in progress, then at once falls back to the last probe's state.</summary>
    public static void SetInternetStateToLoading()
    {
        InternetState = InternetStateType.Loading;
        if (instance != null && !Scenes.IsGone(instance)) instance.Raise(InternetStateType.Loading);
        InternetState = IsOnline ? InternetStateType.Online : InternetStateType.Offline;
    }

    IEnumerator DoInternetCheck()
    {
        var interval = Wait.Real(Vel.Config.InternetConfig.CheckInterval);
        while (true)
        {
            Raise(InternetState);
            InternetState = IsOnline ? InternetStateType.Online : InternetStateType.Offline;
            yield return interval;
        }
    }

    IEnumerator DoIsOnlineCheck()
    {
        IsOnline = true;
        var config = Vel.Config.InternetConfig;
        var onlineWait = Wait.Real(config.CheckIsOnLineInterval);
        var offlineWait = Wait.Real(config.CheckIsOffLineInterval);
        if (config.InternetCheckEnable && string.IsNullOrWhiteSpace(config.CheckUrl))
        {
            Log.Warn("InternetCheckManager: no probe endpoint is configured; the connectivity check is off");
            yield break;
        }
        while (Vel.Config.InternetConfig.InternetCheckEnable)
        {
            // The local time in ticks keeps any cache from answering.
            var call = WebCall.Get(config.CheckUrl + "?" + Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
            call.FollowRedirects = false;
            call.Send();
            float sentAt = Clock.Time;
            while (!call.IsDone && Clock.Time - sentAt <= ProbeTimeout) yield return null;
            IsOnline = call.IsDone && call.StatusCode == ExpectedStatus;
            call.Dispose();
            yield return IsOnline ? onlineWait : offlineWait;
        }
    }

    // The designer event first, then the code event.
    void Raise(InternetStateType state)
    {
        switch (state)
        {
            case InternetStateType.Online:
                _OnOnline.Raise();
                MonoEx.SafeInvoke(OnOnline);
                break;
            case InternetStateType.Offline:
                _OnOffline.Raise();
                MonoEx.SafeInvoke(OnOffline);
                break;
            default:
                _OnLoading.Raise();
                MonoEx.SafeInvoke(OnLoading);
                break;
        }
    }
}
