namespace Platform.Native;

/// <summary>The eight services of the native SDK, as flags for <see cref="NativeSdkOptions.MissingServices"/>.</summary>
[Flags]
public enum NativeService
{
    None = 0,
    Ad = 1,
    Analytics = 2,
    RemoteConfig = 4,
    PlayServices = 8,
    RateApp = 16,
    Sharing = 32,
    Privacy = 64,
    Billing = 128,
    All = Ad | Analytics | RemoteConfig | PlayServices | RateApp | Sharing | Privacy | Billing,
}
