/*
 * Exercises the video popup from opening to its close callback, which receives a (displayed,
 * rewarded) pair. Display opens the popup through CrossAds and collects each callback in a list,
 * so a test sees both the values and how often they came. ReportPrepared(seconds) plays the part
 * of a video that loaded with that length; leaving it out gives one that cannot play. The last two
 * tests cover the install link, from its button and by a direct call to CrossAds.Clicked.
 */
using System.Collections.Generic;
using Infrastructure;
using Infrastructure.CrossAd;
using Platform;
using Tessark;

namespace Critterholm.Tests.Infrastructure.CrossAd;

[Collection("Host")]
public class CrossAdPopupTests
{
    static readonly Model.Item Promo = CrossAdFixture.Item("promo");

    static Popup_CrossAds Display(List<(bool, bool)> closes)
    {
        CrossAds.Display((displayed, rewarded) => closes.Add((displayed, rewarded)));
        return Assert.IsType<Popup_CrossAds>(GameManager.CurrentPopup);
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(6, true, false)]
    [InlineData(21, true, true)]
    public void Back_is_refused_for_five_seconds_and_rewards_only_a_video_watched_to_the_end(double after, bool closes, bool rewarded)
    {
        // The named argument fills the params array with one index, 0, so the single item is
        // cached.
        using var f = new CrossAdFixture().Start([Promo], cached: 0);
        var closed = new List<(bool, bool)>();
        var popup = Display(closed);
        popup.videoPlayer!.ReportPrepared(20);

        f.H.RunFor(after);
        Assert.Equal(after > Popup_CrossAds.CloseDelay, popup.closeButton!.Owner.OwnActive);
        popup.Back();

        // With a 20 s video, Back after 3 s is refused and leaves the list empty, after 6 s gives
        // (true, false), and after 21 s gives (true, true).
        Assert.Equal(closes ? new List<(bool, bool)> { (true, rewarded) } : new List<(bool, bool)>(), closed);
        Assert.Equal(!closes, GameManager.CurrentPopup == popup);
    }

    [Fact]
    public void A_video_the_platform_cannot_play_closes_as_not_shown_and_the_banner_wish_comes_back()
    {
        using var f = new CrossAdFixture().Start([Promo], cached: 0);
        Ad.Banner = true;
        var closed = new List<(bool, bool)>();
        var popup = Display(closed);
        // The popup suspends the banner while it is open; the wish set above must survive until it
        // has gone.
        Assert.False(Ad.Banner);

        // No ReportPrepared call, so the surface reports that video is not supported and the popup
        // closes by itself.
        f.H.Step();
        f.H.Step();
        Assert.Equal([(false, false)], closed);
        Assert.NotEqual(popup, GameManager.CurrentPopup);
        Assert.True(f.H.Log.Contains(VideoSurface.NotSupported));

        f.H.RunFor(2);
        Assert.True(Scenes.IsGone(popup));
        Assert.True(Ad.Banner);
    }

    [Fact]
    public void A_popup_removed_by_other_means_still_reports_nothing_shown_once()
    {
        using var f = new CrossAdFixture().Start([Promo], cached: 0);
        var closed = new List<(bool, bool)>();
        var popup = Display(closed);
        popup.videoPlayer!.ReportPrepared(20);

        // This path does not go through Back, yet the caller must still get exactly one answer, or
        // it would wait for ever.
        GameManager.ClosePopup(closeAll: true);
        f.H.RunFor(2);

        Assert.True(Scenes.IsGone(popup));
        Assert.Equal([(false, false)], closed);
    }

    [Fact]
    public void The_install_button_reports_the_click_and_opens_the_link_with_its_placeholders_filled()
    {
        var item = CrossAdFixture.Item("promo", installUrl: "https://store.example/app?id=1&adid={adid}&src={source}&v={version}");
        using var f = new CrossAdFixture().Start([item], cached: 0);
        // The loading overlay keeps itself above every screen while it is there.
        Popup_Loading.Hide();
        Assert.True(f.H.RunUntil(() => Scenes.FindByName(nameof(Popup_Loading)) == null, 10));
        var popup = Display(new List<(bool, bool)>());
        popup.videoPlayer!.ReportPrepared(20);
        f.H.RunFor(1.1);

        f.H.ClickOn(popup.installButton!.Owner);
        f.H.StepFrames(2);

        Assert.True(f.H.Log.Contains("ad_cross_click"));
        // {adid} becomes empty, while {source} and {version} take the game name and the app
        // version.
        Assert.Equal(["https://store.example/app?id=1&adid=&src=" + Core.GameName + "&v=" + AppInfo.Version], UrlOpener.History);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=critterholm")]
    [InlineData("file:///etc/passwd")]
    [InlineData("{adid}")]
    public void An_install_link_that_is_not_http_or_https_is_never_opened(string installUrl)
    {
        // Clicked gets its item directly, so the remote list can stay empty.
        using var f = new CrossAdFixture().StartWithRemoteText("");

        CrossAds.Clicked(CrossAdFixture.Item("promo", installUrl: installUrl));

        Assert.Empty(UrlOpener.History);
        Assert.True(f.H.Log.Contains("is not an http or https address; not opened"));
    }
}
