using Platform;
using Tessark;

/// <summary>Reports the app's activation to the app-events service when it is ready, and again at every resume.</summary>
public sealed class FBAnalytics : Trait
{
    /// <summary>Start-up hook right after the first scene: the reporter comes once loading has completed.</summary>
    public static void Load() => Infrastructure.Loader.OnLoadCompleted += () => ServiceHost.Create<FBAnalytics>(nameof(FBAnalytics));

    protected override void OnCreated() => AppEvents.Init(AppEvents.ActivateApp);

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && AppEvents.IsInitialized) AppEvents.ActivateApp();
    }

    /// <summary>This build carries no app-events SDK: initialising completes at once and activations are only logged.</summary>
    static class AppEvents
    {
        public static bool IsInitialized { get; private set; }

        static AppEvents() => PlatformHost.Resetting += () => IsInitialized = false;

        public static void Init(System.Action onInitialized)
        {
            IsInitialized = true;
            onInitialized();
        }

        public static void ActivateApp() => Log.Info("[FBAnalytics] App activated");
    }
}
