/*
 * Drives a rewarded ad request through its fallback: FakeAds reports that the ad was not shown,
 * and a cached cross-promotion video opens as a popup instead. CrossAdFixture supplies the booted
 * app with two cached videos, and FakeAds stands in for the ad provider. The tests then follow the
 * popup's outcome back to the rewarded callback and to Clock.Scale.
 */
using System.Collections.Generic;
using Critterholm.Tests.Infrastructure.Ads;
using Infrastructure;
using Infrastructure.CrossAd;
using Platform;
using Tessark;

namespace Critterholm.Tests.Infrastructure.CrossAd;

[Collection("Host")]
public class AdFallbackTests
{
    static readonly Ad.Place Revive = new(Ad.Type.Rewarded, "revive");
    static readonly Model.Item[] TwoCached = [CrossAdFixture.Item("first"), CrossAdFixture.Item("second")];

    [Fact]
    public void Readiness_falls_back_to_the_cached_video_of_the_current_slot_and_the_next_display_takes_the_following_one()
    {
        using var f = new CrossAdFixture().Start(TwoCached, 0, 1);
        FakeAds.Install().Ready = false;

        Assert.True(Ad.IsLoaded(Ad.Type.Rewarded));
        // The readiness check itself moved the rotation from 0 to 1, so the display below plays
        // TwoCached[1].
        Assert.Equal(1, CrossAds.Index);

        Ad.ShowRewarded(Revive, null);
        FakeAds.Close(FakeAds.NotShown);
        f.H.Step();

        var popup = Assert.IsType<Popup_CrossAds>(GameManager.CurrentPopup);
        Assert.Equal(CrossAdFixture.CacheFile(TwoCached[1]), popup.videoPlayer!.Source);
    }

    [Fact]
    public void A_video_watched_to_the_end_rewards_and_time_stays_frozen_until_it_closes()
    {
        using var f = new CrossAdFixture().Start(TwoCached, 0, 1);
        FakeAds.Install();
        var results = new List<bool>();
        Clock.Scale = 0.2f;

        Ad.ShowRewarded(Revive, results.Add);
        FakeAds.Close(FakeAds.NotShown);
        f.H.Step();
        var popup = (Popup_CrossAds)GameManager.CurrentPopup!;
        popup.videoPlayer!.ReportPrepared(10);
        // Outlasting the close-answer wait shows that an open popup keeps the request pending,
        // with time still at 0.
        f.H.RunFor(Ad.CloseAnswerWaitSeconds + 1);
        Assert.Empty(results);
        Assert.Equal(0, Clock.Scale);

        popup.Back();
        Assert.Equal([true], results);
        // The scale returns to the 0.2 set before the request, not to a default of 1.
        Assert.Equal(0.2f, Clock.Scale);
    }

    [Fact]
    public void A_video_that_cannot_play_ends_the_rewarded_request_without_a_reward()
    {
        using var f = new CrossAdFixture().Start(TwoCached, 0, 1);
        FakeAds.Install();
        var results = new List<bool>();

        Ad.ShowRewarded(Revive, results.Add);
        FakeAds.Close(FakeAds.NotShown);
        // ReportPrepared is never called here, so the video fails within these frames.
        f.H.StepFrames(3);

        Assert.Equal([false], results);
        Assert.Equal(1, Clock.Scale);
        Assert.IsType<Popup_Confirm>(GameManager.CurrentPopup);
    }
}
