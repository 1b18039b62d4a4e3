/*
 * Covers the rotation of promoted videos, the reading of the remote list, and the names derived
 * from an item. CrossAds.Index is the shared rotation position: both IsAvailable and Display use
 * the current item and then move on, which is why the order of calls in a test decides which item
 * is seen.
 */
using System.IO;
using Infrastructure.CrossAd;
using Platform;
using Tessark;

namespace Critterholm.Tests.Infrastructure.CrossAd;

[Collection("Host")]
public class CrossAdsTests
{
    static readonly Model.Item[] ThreeItems = [CrossAdFixture.Item("a"), CrossAdFixture.Item("b"), CrossAdFixture.Item("c")];

    [Fact]
    public void A_check_and_a_display_look_at_two_consecutive_items_of_the_rotation()
    {
        using var f = new CrossAdFixture().Start(ThreeItems, cached: 1);
        Assert.Equal(0, CrossAds.Index);

        // Item a at index 0 has no file, so the answer is false, but the index still moves to 1,
        // where the cached b is waiting for Display.
        Assert.False(CrossAds.IsAvailable());
        Assert.Equal(1, CrossAds.Index);

        CrossAds.Display(null);
        var popup = Assert.IsType<Popup_CrossAds>(GameManager.CurrentPopup);
        Assert.Equal(CrossAdFixture.CacheFile(ThreeItems[1]), popup.videoPlayer!.Source);
        Assert.Equal(2, CrossAds.Index);
    }

    [Fact]
    public void A_display_of_an_item_that_is_not_cached_reports_nothing_shown_at_once()
    {
        using var f = new CrossAdFixture().Start(ThreeItems, cached: 1);
        (bool, bool)? closed = null;

        // No frame is stepped before the assertions, so the callback must run inside Display; the
        // nullable tuple tells "not called" from (false, false).
        CrossAds.Display((displayed, rewarded) => closed = (displayed, rewarded));

        Assert.Equal((false, false), closed);
        Assert.IsNotType<Popup_CrossAds>(GameManager.CurrentPopup);
        Assert.Equal(1, CrossAds.Index);
    }

    [Theory]
    [InlineData("abcd", false)]
    [InlineData("{\"videos\":[", true)]
    public void A_remote_list_too_short_or_unreadable_leaves_nothing_to_show(string adcross, bool logged)
    {
        // "abcd" is dropped without a log line, while the cut-off JSON is logged as received and
        // then costs one exception; both leave the index at 0.
        using var f = new CrossAdFixture().StartWithRemoteText(adcross);

        Assert.Equal(logged, f.H.Log.Contains("[CrossAd] Remote config -> adcross received! " + adcross));
        Assert.Equal(logged ? 1 : 0, f.H.Log.Count(LogKind.Exception));
        Assert.False(CrossAds.IsAvailable());
        Assert.Equal(0, CrossAds.Index);
    }

    /// <summary>
    /// Marks are removed before spaces turn into underscores: "Super Cat! &amp; Co" loses "!" and
    /// "&amp;", and the two spaces left around the "&amp;" give the double underscore.
    /// </summary>
    [Theory]
    [InlineData("Super Cat! & Co", "super_cat__co")]
    [InlineData("Monster#1 @Home$", "monster1_home")]
    [InlineData("plain", "plain")]
    public void The_event_name_drops_marks_and_joins_words_with_underscores(string name, string eventName) =>
        Assert.Equal(eventName, new Model.Item { name = name }.EventName);

    /// <summary>
    /// The query is cut off, and "%" is replaced rather than decoded, so "my%20video(1).mp4"
    /// becomes "my_20video_1_.mp4". A last segment that is empty or starts with a dot gives null,
    /// as does an address that is not http or https.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/videos/promo.mp4", "promo.mp4")]
    [InlineData("https://cdn.example/videos/promo.mp4?size=720&v=2", "promo.mp4")]
    [InlineData("https://cdn.example/videos/my%20video(1).mp4", "my_20video_1_.mp4")]
    [InlineData("https://cdn.example/a/../../../etc/passwd", "passwd")]
    [InlineData("https://cdn.example/a/..%2F..%2Fsettings.json", null)]
    [InlineData("https://cdn.example/videos/.hidden", null)]
    [InlineData("https://cdn.example/videos/", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("ftp://cdn.example/promo.mp4", null)]
    [InlineData("videos/promo.mp4", null)]
    [InlineData("", null)]
    public void A_cache_name_is_one_plain_file_name_or_none(string videoUrl, string? name)
    {
        Assert.Equal(name, VideoCache.SafeName(videoUrl));
        // GetFileName returns its input unchanged only if that holds no directory part.
        if (name != null) Assert.Equal(name, Path.GetFileName(name));
    }
}
