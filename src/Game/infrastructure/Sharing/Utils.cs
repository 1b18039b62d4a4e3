using Nimbrel;
using Platform;
using Tessark;

namespace Infrastructure;

/// <summary>
/// The native rating dialog and share sheet. Each operation logs one line and calls the bridge;
/// a failing native call is logged and nothing is returned. Without the native services only the
/// line is logged.
/// </summary>
public static partial class Utils
{
    const string logName = "[Utils] ";

    /// <summary>The callback stays installed for later answers, until another call replaces it.</summary>
    public static void ShowRateus(System.Action<bool>? callback)
    {
        Log.Info(logName + "ShowRateus");
        Native(() =>
        {
            Proxy.Events.OnRateAppResult = callback;
            Proxy.Utils.ShowRateus();
        });
    }

    [Console("share", "text", "(text) : Test share funtion with a text")]
    public static void ShareText(string text)
    {
        Log.Info(logName + "ShareText " + text);
        Native(() => Proxy.Utils.ShareText(text));
    }

    public static void ShareFile(string path, string text)
    {
        Log.Info(logName + "ShareFile " + path + " " + text);
        Native(() => Proxy.Utils.ShareFile(path, text));
    }

    [Console("share", "log", ": Test share log")]
    public static void ShareLog()
    {
        Log.Info(logName + "ShareLog");
        Native(Proxy.Utils.ShareLog);
    }

    /// <summary>Captures the screen into the data folder, then shares the picture with the description.</summary>
    [Console("share", "screenshot", "(description) : Test sharing screenshot with a description!")]
    public static void ShareScreenshot(string description) =>
        SceneObject.Create(ShareScreenshoter.ObjectName).Add<ShareScreenshoter>().Setup(description);

    static void Native(System.Action call)
    {
        try { call(); }
        catch (System.Exception e) { Log.Exception(e); }
    }
}
