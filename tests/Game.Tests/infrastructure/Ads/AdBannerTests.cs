/*
 * Checks the banner wish: setting Ad.Banner only records what the game wants, and a repeating loop
 * turns a change into a service call and shows or hides the strip. The tests therefore run the
 * host for at least one loop pass after a change before they read FakeAds.Calls. The last theory
 * checks the height calculation alone, without a host.
 */
using Infrastructure;
using Platform;

namespace Critterholm.Tests.Infrastructure.Ads;

[Collection("Host")]
public class AdBannerTests
{
    const double LoopPass = 0.15;

    [Fact]
    public void The_loop_calls_the_service_once_per_change_and_draws_the_strip_only_while_visible()
    {
        using var h = AppBoot.Start();
        var ads = FakeAds.Install();
        var strip = Scenes.FindByName(Ad.AdMono.ObjectName)!.Xform.GetChild(0).Owner;
        Assert.False(strip.OwnActive);

        Ad.Banner = true;
        h.RunFor(LoopPass);
        Assert.Equal(["show banner main_banner"], ads.Calls);
        Assert.True(strip.IsLive);
        // This equals the first row of the height theory, a share of 0.075 of 720 pixels.
        Assert.Equal(54, ((RectXform)strip.Xform).Rect.Height, 3);

        // Both writes fall between two passes, so the loop meets the value it has already applied
        // and calls nothing.
        Ad.Banner = false;
        Ad.Banner = true;
        h.RunFor(3 * LoopPass);
        Assert.Single(ads.Calls);

        Ad.Banner = false;
        h.RunFor(LoopPass);
        Assert.Equal(["show banner main_banner", "hide banner"], ads.Calls);
        Assert.False(strip.OwnActive);
    }

    [Fact]
    public void With_adverts_removed_the_wish_shows_no_banner()
    {
        using var h = AppBoot.Start();
        var ads = FakeAds.Install();
        Profile.NoAds = true;

        Ad.Banner = true;
        h.RunFor(3 * LoopPass);

        Assert.Empty(ads.Calls);
    }

    [Fact]
    public void Turning_the_debug_mode_on_takes_the_banner_down()
    {
        using var h = AppBoot.Start();
        var ads = FakeAds.Install();
        Ad.Banner = true;
        h.RunFor(LoopPass);

        Config.DebugMode = true;
        h.RunFor(LoopPass);

        Assert.False(Ad.Banner);
        Assert.Equal(["show banner main_banner", "hide banner"], ads.Calls);
    }

    /// <summary>
    /// 0.5 of 5 is 2.5 and gives 2, while 0.5 of 7 is 3.5 and gives 4. Rounding halves up would
    /// give 3 for the first.
    /// </summary>
    [Theory]
    [InlineData(0.075f, 720, 54)]
    [InlineData(0.5f, 5, 2)]
    [InlineData(0.5f, 7, 4)]
    [InlineData(0.1f, 1080, 108)]
    public void The_strip_height_rounds_halves_to_even(float share, int screenHeight, int pixels) =>
        Assert.Equal(pixels, Ad.AdMono.BackdropHeight(share, screenHeight));
}
