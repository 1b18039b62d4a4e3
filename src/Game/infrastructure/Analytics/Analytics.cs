using System;
using Nimbrel;
using Platform;

namespace Infrastructure;

/// <summary>
/// The one way out for analytics: events composed as flat JSON objects and sent through the
/// native SDK, user properties, currency aggregation, the error reporter and remote
/// configuration. Static state only; the game's wrapper derives from it to share the names.
/// </summary>
public abstract partial class Analytics
{
    const string logName = "[Analytics]";

    /// <summary>The game's extra default parameters, alternating keys and values; called whenever defaults are appended.</summary>
    public static Func<object?[]>? OnDefaulParams;

    static Analytics() => PlatformHost.Resetting += Clear;

    public static void SetUserProperty(string key, string value)
    {
        Log.Info(logName + " SetUserProperty " + key + " : " + value);
        try { Proxy.Analytics.SetUserProperty(key, value); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Offered to the game: the player's answer to the rating question.</summary>
    public static void RateUs(int rate) => Design.NewEvent(Provider.Default | Provider.Yandex, "rate_us", false, "rate_result", rate);

    static void Clear()
    {
        OnDefaulParams = null;
        ForgetStartUp();
        ForgetRemoteConfig();
    }
}
