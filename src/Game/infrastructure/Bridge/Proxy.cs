using System;
using System.Globalization;
using Platform;
using Platform.Native;
using Tessark;

namespace Nimbrel;

/// <summary>
/// The only place that talks to the native SDK. At start-up it creates the SDK's entry object and
/// keeps its eight services, which the static wrappers (<see cref="Ad"/>, <see cref="Analytics"/>,
/// <see cref="RemoteConfig"/>, <see cref="Billing"/>, <see cref="Utils"/>) call; a wrapper whose
/// service is missing does nothing. The SDK answers by addressing the host object "Nimbrel" by
/// method name; those answers reach the main loop through a locked queue drained once per frame,
/// and go on to the slots of <see cref="Events"/>.
/// </summary>
public partial class Proxy : Trait, INativeReceiver
{
    public const string HostName = "Nimbrel";
    const string logName = "[Nimbrel]";

    internal static INativeAds? objectAdProvider;
    internal static INativeAnalytics? objectAnalytics;
    internal static INativeRemoteConfig? objectRemoteConfig;
    internal static INativePlayServices? objectPlayServices;
    internal static INativeRateApp? objectRateApp;
    internal static INativeSharing? objectSharing;
    internal static INativePrivacy? objectPrivacy;
    internal static INativeBilling? objectBilling;

    static Proxy() => PlatformHost.Resetting += ForgetServices;

    /// <summary>Start-up hook before the first scene loads. The services are written here once and only read afterwards.</summary>
    public static void OnRuntimeInitialize()
    {
        Log.Info(logName + "Initializing Nimbrel...");
        ServiceHost.Create<Proxy>(HostName);

        // When the SDK cannot be created the failure reaches the start-up log; the host still drains.
        var entry = NativeSdk.CreateEntry(NativeSdk.Options);
        objectAdProvider = CallJava(entry, "getAd", entry.GetAd);
        objectAnalytics = CallJava(entry, "getAnalytics", entry.GetAnalytics);
        objectRemoteConfig = CallJava(entry, "getRemoteConfig", entry.GetRemoteConfig);
        objectPlayServices = CallJava(entry, "getPlayServices", entry.GetPlayServices);
        objectRateApp = CallJava(entry, "getRateApp", entry.GetRateApp);
        objectSharing = CallJava(entry, "getSharing", entry.GetSharing);
        objectPrivacy = CallJava(entry, "getPrivacy", entry.GetPrivacy);
        objectBilling = CallJava(entry, "getBilling", entry.GetBilling);
        Log.Info(logName + "Initialized Nimbrel");
    }

    /// <summary>One service getter; a failing one leaves that service missing and the others are still fetched.</summary>
    static T? CallJava<T>(NativeEntry obj, string methodName, Func<T?> getter) where T : class
    {
        try { return getter(); }
        catch (Exception e)
        {
            Log.Warn(string.Format(CultureInfo.InvariantCulture, "{0} Error! Can't find field name {1}->{2}", logName, obj, methodName));
            Log.Exception(e);
            return null;
        }
    }

    protected override void OnCreated() => NativeMessenger.Register(Owner.Name, this);

    static void ForgetServices()
    {
        objectAdProvider = null;
        objectAnalytics = null;
        objectRemoteConfig = null;
        objectPlayServices = null;
        objectRateApp = null;
        objectSharing = null;
        objectPrivacy = null;
        objectBilling = null;
    }
}
