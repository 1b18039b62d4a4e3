namespace Platform;

/// <summary>Who the app is: identifiers the system reads for names, folders and version lines.</summary>
public static class AppInfo
{
    public static string AppId { get; set; } = "org.critterholm.game";
    public static string ProductName { get; set; } = "Critterholm";
    public static string CompanyName { get; set; } = "Critterholm";
    public static string Version { get; set; } = "0.1.0";

    /// <summary>Random per install, 32 hex digits, kept in "&lt;root&gt;/device-id". Log only a hash of it.</summary>
    public static string DeviceId => DeviceFacts.DeviceId;

    public static string DeviceModel => DeviceFacts.Model;
    public static string OsName => DeviceFacts.OsName;
    public static int SystemMemoryMb => DeviceFacts.SystemMemoryMb;

    /// <summary>0 on desktop: the graphics memory is not known.</summary>
    public static int GraphicsMemoryMb => 0;

    public static MemoryFigures Memory() => MemoryFigures.Now();

    /// <summary>Answers (id, tracking allowed, error) in the next frame; the desktop has none: ("", false, "not supported").</summary>
    public static void RequestAdvertisingId(Action<string, bool, string> answer) => DeviceFacts.RequestAdvertisingId(answer);
}
