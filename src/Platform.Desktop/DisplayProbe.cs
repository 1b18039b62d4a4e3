using System.Runtime.InteropServices;

namespace Platform.Desktop;

/// <summary>
/// Whether a window can open. Raylib carries on after its window system fails to start and then
/// crashes the process, so on Linux the X display it would use is tried first. The probe's
/// connection is held until the window has its own: an X server whose last client leaves resets,
/// and a window opened during the reset fails.
/// </summary>
internal static partial class DisplayProbe
{
    const string X11 = "libX11.so.6";

    /// <summary>A connection to the display, closed on dispose; null, with the reason, when none answers.</summary>
    public static Connection? Connect(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return new Connection(IntPtr.Zero);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "DISPLAY is not set";
            return null;
        }
        try
        {
            var display = XOpenDisplay(name);
            if (display != IntPtr.Zero) return new Connection(display);
            reason = $"no X display answers at \"{name}\"";
            return null;
        }
        catch (DllNotFoundException)
        {
            reason = $"{X11} is not installed";
            return null;
        }
    }

    internal sealed class Connection(IntPtr display) : IDisposable
    {
        IntPtr display = display;

        public void Dispose()
        {
            if (display == IntPtr.Zero) return;
            XCloseDisplay(display);
            display = IntPtr.Zero;
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
