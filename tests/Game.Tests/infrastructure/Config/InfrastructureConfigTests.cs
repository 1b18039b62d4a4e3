/*
 * Checks the shipped configuration asset and the stored debug mode against a headless host. Each
 * test boots its own host and disposes it at the end, but Config, SettingsStore, Tessark.Console
 * and Ad are static, so the tests share the "Host" collection, which keeps xUnit from running them
 * in parallel.
 */
using Infrastructure;
using Infrastructure.Model;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class InfrastructureConfigTests
{
    /// <summary>A host with the screen templates (the console's among them) and the bridge's advert facade state untouched.</summary>
    static HeadlessHost Boot() => new HeadlessHost().Boot(new BootPlan().At(BootPhase.BeforeFirstScene, "content", ScreenTemplates.Register));

    [Fact]
    public void The_shipped_asset_loads_with_its_lines_and_the_console_shows_version_and_device()
    {
        using var h = Boot();

        Assert.Equal("19.6.2", Config.Version);
        Assert.Equal(Update.Mode.Null, Config.Update.mode);
        Assert.Equal(0.075f, Config.AdPlaces.bannerHeight);
        Assert.NotEmpty(Config.Notifications.items);
        // A notification text must hold a '|' separator; the outer NotEmpty matters because
        // Assert.All passes on an empty list.
        Assert.All(Config.Notifications.items, line => Assert.All(line.texts, text => Assert.Contains('|', text)));
        Assert.Equal("Ver: " + AppInfo.Version + "\nId: " + Tessark.Console.DisplayDeviceID, Tessark.Console.OnDisplayInfo!("anything"));
        Assert.Equal(0, h.Log.Count(LogKind.Error));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_stored_debug_mode_above_0_is_on_and_opens_the_console_when_the_asset_first_loads(int stored, bool on)
    {
        using var h = Boot();
        // Stored before the asset is first read, because that first read is what applies the value
        // to the console.
        SettingsStore.SetInt(Config.DebugModeKey, stored);

        // Read only for its side effect of loading the asset.
        _ = Config.Update;

        Assert.Equal(on, Config.DebugMode);
        Assert.Equal(on, Tessark.Console.Enabled);
    }

    [Fact]
    public void Turning_debug_mode_on_hides_the_banner_and_turning_it_off_leaves_the_banner_off()
    {
        using var h = Boot();
        Ad.Banner = true;

        Config.DebugMode = true;
        Assert.Equal((1, true, false), (SettingsStore.GetInt(Config.DebugModeKey), Tessark.Console.Enabled, Ad.Banner));

        Config.DebugMode = false;
        // Switching off restores the console state but not the banner, which was true before debug
        // mode came on.
        Assert.Equal((0, false, false), (SettingsStore.GetInt(Config.DebugModeKey), Tessark.Console.Enabled, Ad.Banner));
    }
}
