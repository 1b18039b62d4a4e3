using Platform;
using Tessark;

namespace Infrastructure;

/// <summary>
/// The infrastructure's own configuration asset ("Configs/InfrastructureConfig"): the update mode
/// the loading screen obeys, the banner height, the local-notification lines, and the debug mode
/// kept in stored settings.
/// </summary>
public class Config : StaticConfig<Config, InfrastructureConfig>
{
    public const string DebugModeKey = "FoundationConfigs.DebugMode";

    public Model.Update update = new();
    public Model.AdPlaces adPlaces = new();
    public Model.Notifications notifications = new();

    public static string Version => Loader.InfrastructureVersion;

    /// <summary>While the mode is Force the game's loading screen stays open on its update panel.</summary>
    public static Model.Update Update => Instance.update;

    public static Model.AdPlaces AdPlaces => Instance.adPlaces;

    /// <summary>The asset's lines, or the remote list that replaced them for this run.</summary>
    public static Model.Notifications Notifications
    {
        get => Instance.notifications;
        internal set => Instance.notifications = value;
    }

    /// <summary>
    /// On when the stored value is above 0. Writing stores 1 or 0 and, while the app runs, opens or
    /// closes the developer console; turning it on also takes the banner down, and turning it off
    /// leaves the banner to the game.
    /// </summary>
    public static bool DebugMode
    {
        get => SettingsStore.GetInt(DebugModeKey) > 0;
        set
        {
            SettingsStore.SetInt(DebugModeKey, value ? 1 : 0);
            if (PlatformHost.Current == null) return;
            Tessark.Console.Enabled = value;
            if (value) Ad.Banner = false;
        }
    }

    /// <summary>The console's info line shows the version and the device; a stored debug mode is applied again.</summary>
    protected override void OnInitialize()
    {
        Tessark.Console.OnDisplayInfo = _ => "Ver: " + AppInfo.Version + "\n" + "Id: " + Tessark.Console.DisplayDeviceID;
        if (DebugMode) DebugMode = true;
    }
}
