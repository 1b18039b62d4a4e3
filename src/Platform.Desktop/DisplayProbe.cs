using System.Runtime.InteropServices;

namespace Platform.Desktop;

/// <summary>
/// Whether a window can open. Raylib carries on after its window system fails to start and then
/// crashes the process, so on Linux the X display it would use is tried first.
/// </summary>
internal static partial class DisplayProbe
{
    const string X11 = "libX11.so.6";

    public static bool Available(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                var name = Environment.GetEnvironmentVariable("DISPLAY");
                reason = string.IsNullOrEmpty(name) ? "DISPLAY is not set" : $"no X display answers at \"{name}\"";
                return false;
            }
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            reason = $"{X11} is not installed";
            return false;
        }
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
