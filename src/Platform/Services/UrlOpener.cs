namespace Platform;

/// <summary>
/// Opens web pages in the default browser. Only absolute http and https addresses are opened;
/// anything else is refused with a warning. Every opened address is kept in <see cref="History"/>;
/// without a desktop window nothing else happens.
/// </summary>
public static class UrlOpener
{
    static readonly List<string> history = new();

    /// <summary>Set by the desktop backend: starts the browser with the address as one argument.</summary>
    internal static Action<string>? Launcher;

    public static IReadOnlyList<string> History => history;

    public static bool Open(string url)
    {
        var uri = WebTransport.WebUri(url);
        if (uri == null)
        {
            Log.Warn($"UrlOpener: refused \"{url}\": only absolute http and https addresses are opened");
            return false;
        }
        // The parsed form is escaped: no blank or quote of the caller's text reaches the browser's command line.
        string address = uri.AbsoluteUri;
        history.Add(address);
        if (Launcher == null) return true;
        try
        {
            Launcher(address);
            return true;
        }
        catch (Exception e)
        {
            Log.Warn($"UrlOpener: the browser could not be started: {e.Message}");
            return false;
        }
    }

    internal static void Reset()
    {
        history.Clear();
        Launcher = null;
    }
}
