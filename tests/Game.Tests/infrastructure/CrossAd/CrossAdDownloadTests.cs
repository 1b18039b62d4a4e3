/*
 * Follows cached-video downloads from the remote list to the file on disk, using the scripted web
 * of CrossAdFixture and simulated time. Replies must be set before Start, because loading the list
 * begins the downloads.
 */
using System.IO;
using Infrastructure.CrossAd;

namespace Critterholm.Tests.Infrastructure.CrossAd;

[Collection("Host")]
public class CrossAdDownloadTests
{
    static readonly byte[] Video = [0, 0, 0, 24, 102, 116, 121, 112];

    [Fact]
    public void A_fast_download_is_saved_only_when_judged_thirty_seconds_after_it_started()
    {
        var item = CrossAdFixture.Item("promo");
        using var f = new CrossAdFixture();
        f.Web.Reply(item, 200, Video);
        f.Start([item]);
        Assert.True(f.H.Log.Contains("download_started"));

        // The reply is there at once, yet no file may exist before the thirty-second check; 28 s
        // falls short of it and the further 4 s pass it.
        f.H.RunFor(28);
        Assert.False(File.Exists(CrossAdFixture.CacheFile(item)));

        f.H.RunFor(4);
        Assert.Equal(Video, File.ReadAllBytes(CrossAdFixture.CacheFile(item)));
        Assert.True(f.H.Log.Contains("\"name\":\"promo\",\"duration\":\"30\""));
        Assert.Equal(["https://cdn.example/videos/promo.mp4 Accept:*/*"], f.Web.Asked);
    }

    public enum Fault { NotFound, TooLarge, NeverAnswers }

    [Theory]
    [InlineData(Fault.NotFound)]
    [InlineData(Fault.TooLarge)]
    [InlineData(Fault.NeverAnswers)]
    public void A_failed_download_leaves_no_file_and_the_next_video_is_still_fetched(Fault fault)
    {
        var broken = CrossAdFixture.Item("broken");
        var next = CrossAdFixture.Item("next");
        using var f = new CrossAdFixture();
        if (fault == Fault.NotFound) f.Web.Reply(broken, 404, Video);
        // One byte over the limit is enough to be rejected; NeverAnswers sets no reply, which
        // makes the scripted web wait.
        if (fault == Fault.TooLarge) f.Web.Reply(broken, 200, new byte[VideoCache.MaxVideoBytes + 1]);
        f.Web.Reply(next, 200, Video);
        f.Start([broken, next]);

        // Covers the worst case in sequence: the first video's full timeout, 5 s of slack, then 32
        // s for the next one, which is also judged only after thirty.
        f.H.RunFor(VideoCache.DownloadTimeoutSeconds + 5 + 32);

        Assert.False(File.Exists(CrossAdFixture.CacheFile(broken)));
        Assert.True(File.Exists(CrossAdFixture.CacheFile(next)));
        Assert.True(f.H.Log.Contains("download_failed {\"name\":\"broken\",\"progress\":"));
    }
}
