using System.Diagnostics;

namespace Platform.Desktop;

/// <summary>Starts the default browser. The address is one argument of the opener program, never shell text.</summary>
static class DesktopUrlOpener
{
    public static void Open(string url)
    {
        using var process = Process.Start(StartInfo(url));
    }

    internal static ProcessStartInfo StartInfo(string url)
    {
        // Windows hands the address to its URL association; the caller has already checked it is http or https.
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(url) { UseShellExecute = true };
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }
}
