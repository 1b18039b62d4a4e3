/*
 * Checks the store address opened for this app and that the device id is a derived value whose
 * source, the install id, does not reach the log.
 */
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework.Device;

[Collection("Host")]
public sealed class StorePageAndIdTests
{
    [Fact]
    public void The_store_page_opens_over_https_with_the_app_id()
    {
        using var h = new HeadlessHost().Boot();

        SocialAndSharing.OpenPage();

        string opened = Assert.Single(UrlOpener.History);
        Assert.Equal("https://" + SocialAndSharing.StoreHost + "/store/apps/details?id=" + AppInfo.AppId, opened);
    }

    [Fact]
    public void The_core_derives_its_device_id_from_the_install_id_without_logging_it()
    {
        using var h = new HeadlessHost().Boot();

        string hash = Core.DeviceId;

        Assert.Equal(AppInfo.DeviceId, Core.BaseDeviceId);
        Assert.NotEqual(AppInfo.DeviceId, hash);
        // The comparison ignores case, so an id logged in other letter case would also be caught.
        Assert.DoesNotContain(h.Log.Lines, l => l.Message.Contains(AppInfo.DeviceId, System.StringComparison.OrdinalIgnoreCase));
    }
}
