using Platform;

namespace Infrastructure;

public partial class Analytics
{
    static bool initialized;

    /// <summary>
    /// Start-up hook before the first scene: registers the remote-configuration actions with the
    /// loader, attaches the error reporter to the log and starts the currency aggregation.
    /// </summary>
    public static void Initialize()
    {
        if (initialized) return;
        initialized = true;
        Log.Info(logName + " Initialized");
        Loader.AddPreloadAction(StartFetchOrder, StartRemoteConfigFetch);
        Loader.AddPostloadAction(WaitOrder, SetPropertiesAndWaitForRemoteConfig);
        Crash.StartRun();
        Log.AddListener(Crash.Listener);
        AppLifecycle.Quitting += Crash.NoteDropped;
        _ = Resources.CheckAndSend();
    }

    // The host keeps log listeners after it ends; the reporter leaves with it.
    static void ForgetStartUp()
    {
        if (!initialized) return;
        initialized = false;
        Log.RemoveListener(Crash.Listener);
        AppLifecycle.Quitting -= Crash.NoteDropped;
    }
}
