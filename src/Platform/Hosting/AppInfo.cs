namespace Platform;

/// <summary>Who the app is: identifiers the system reads for names, folders and version lines.</summary>
public static class AppInfo
{
    public static string AppId { get; set; } = "org.critterholm.game";
    public static string ProductName { get; set; } = "Critterholm";
    public static string CompanyName { get; set; } = "Critterholm";
    public static string Version { get; set; } = "0.1.0";
}
