/*
 * Follows full-screen adverts from the request to the callback, with FakeAds in place of the
 * native service. A show call normally reaches the service at once and sets the clock scale to 0;
 * the answer sent by FakeAds.Close takes effect at the next host step, which runs the callback and
 * puts the former scale back. The other tests cover requests that end early: adverts removed, a
 * placement rule that refuses, a wrong kind, an advert already up, or no answer at all.
 */
using System.Collections.Generic;
using Infrastructure;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm.Tests.Infrastructure.Ads;

[Collection("Host")]
public class AdShowTests
{
    static readonly Ad.Place Revive = new(Ad.Type.Rewarded, "revive");
    static readonly Ad.Place Between = new(Ad.Type.Interstitial, "between_battles");

    /// <summary>
    /// The text is compared as well as the type, so another confirm popup does not count. With no
    /// popup up the pattern fails and the result is false.
    /// </summary>
    static bool NoAdPopupIsUp() =>
        GameManager.CurrentPopup is Popup_Confirm confirm && ((LocalTextUi)confirm.descLabel!).displayText!.Text == Ad.NoAdText;

    /// <summary>
    /// The reward needs an answer that reads exactly as expected: "True" with a capital is refused
    /// although reward_earned is true, and text that is not JSON counts as no reward instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(FakeAds.Rewarded, true)]
    [InlineData(FakeAds.NoReward, false)]
    [InlineData(FakeAds.NotShown, false)]
    [InlineData("{\"displayed\":\"True\",\"reward_earned\":\"true\"}", false)]
    [InlineData("not an answer", false)]
    public void A_rewarded_show_freezes_time_restores_it_and_offers_the_no_advert_popup_without_a_reward(string answer, bool rewarded)
    {
        using var h = AppBoot.Start();
        var ads = FakeAds.Install();
        var results = new List<bool>();
        // A scale other than 1 tells restoring the former value apart from simply resetting it to
        // normal speed.
        Clock.Scale = 0.2f;

        Ad.ShowRewarded(Revive, results.Add);
        Assert.Equal(["show rewarded revive"], ads.Calls);
        Assert.Equal(0, Clock.Scale);
        FakeAds.Close(answer);
        h.Step();

        Assert.Equal([rewarded], results);
        Assert.Equal(0.2f, Clock.Scale);
        Assert.Equal(!rewarded, NoAdPopupIsUp());
        // The raw answer must not turn up in the log, not even when it cannot be parsed.
        Assert.False(h.Log.Contains(answer));
    }

    [Theory]
    [InlineData(FakeAds.Rewarded)]
    [InlineData(FakeAds.NotShown)]
    public void An_interstitial_always_ends_with_its_callback_and_no_popup(string answer)
    {
        using var h = AppBoot.Start();
        FakeAds.Install();
        int closed = 0;

        Ad.ShowInterstitial(Between, () => closed++);
        FakeAds.Close(answer);
        h.Step();

        Assert.Equal(1, closed);
        Assert.Equal(1, Clock.Scale);
        Assert.False(NoAdPopupIsUp());
    }

    [Fact]
    public void With_adverts_removed_an_interstitial_completes_at_once_while_a_rewarded_advert_still_shows()
    {
        using var h = AppBoot.Start();
        var ads = FakeAds.Install();
        Profile.NoAds = true;
        int closed = 0;

        Ad.ShowInterstitial(Between, () => closed++);
        // No step has run, so the callback was made inside the call itself, without touching the
        // service or the clock.
        Assert.Equal(1, closed);
        Assert.Empty(ads.Calls);
        Assert.Equal(1, Clock.Scale);

        Ad.ShowRewarded(Revive, null);
        Assert.Equal(["show rewarded revive"], ads.Calls);
    }

    [Fact]
    public void The_games_placement_rule_replaces_the_built_in_one()
    {
        using var h = AppBoot.Start();
        var ads = FakeAds.Install();
        Profile.NoAds = true;
        // This rule is the reverse of what the previous test shows for removed adverts: it refuses
        // the rewarded advert and lets the interstitial through even though NoAds is set.
        Ad.CanShow = place => place.type == Ad.Type.Interstitial;
        var results = new List<bool>();

        Ad.ShowRewarded(Revive, results.Add);
        // A refusal is answered within the call, with false and the popup, so no step is needed
        // here.
        Assert.Equal([false], results);
        Assert.True(NoAdPopupIsUp());

        Ad.ShowInterstitial(Between, null);
        Assert.Equal(["show interstitial between_battles"], ads.Calls);
    }

    [Fact]
    public void A_placement_of_the_wrong_kind_logs_the_mismatch_and_calls_nothing()
    {
        using var h = AppBoot.Start();
        var ads = FakeAds.Install();
        bool called = false;

        // The two placements are swapped on purpose. A mismatch does not even report false:
        // neither callback runs, and each call logs one error.
        Ad.ShowRewarded(Between, _ => called = true);
        Ad.ShowInterstitial(Revive, () => called = true);

        Assert.False(called);
        Assert.Empty(ads.Calls);
        Assert.True(h.Log.Contains("Type mismatch on Ad.ShowRewarded("));
        Assert.True(h.Log.Contains("Type mismatch on Ad.ShowInterstitial("));
        Assert.Equal(2, h.Log.Count(LogKind.Error));
    }

    [Fact]
    public void A_show_that_is_never_answered_ends_after_the_bounded_wait_and_ignores_a_late_answer()
    {
        using var h = AppBoot.Start();
        FakeAds.Install();
        var results = new List<bool>();
        Clock.Scale = 0.5f;

        Ad.ShowRewarded(Revive, results.Add);
        // One second short of the limit nothing has been reported and time still stands still.
        h.RunFor(Ad.CloseAnswerWaitSeconds - 1);
        Assert.Empty(results);
        Assert.Equal(0, Clock.Scale);

        // Now half a second past the limit. The wait ends although the clock scale is 0, so it
        // cannot be counted in scaled game time.
        h.RunFor(1.5);
        Assert.Equal([false], results);
        Assert.Equal(0.5f, Clock.Scale);

        // The show is already over, so this reward must not add a second result.
        FakeAds.Close(FakeAds.Rewarded);
        h.Step();
        Assert.Equal([false], results);
    }

    [Fact]
    public void A_request_while_an_advert_is_up_is_refused_and_the_first_still_restores_the_scale_from_before()
    {
        using var h = AppBoot.Start();
        var ads = FakeAds.Install();
        var first = new List<bool>();
        int second = 0;
        Clock.Scale = 0.5f;

        Ad.ShowRewarded(Revive, first.Add);
        // The refused request gets its callback at once and the service sees nothing. Were it to
        // save the scale as well, it would save the frozen 0, and the final check for 0.5 would
        // fail.
        Ad.ShowInterstitial(Between, () => second++);
        Assert.Equal(1, second);
        Assert.Single(ads.Calls);

        FakeAds.Close(FakeAds.Rewarded);
        h.Step();
        Assert.Equal([true], first);
        Assert.Equal(0.5f, Clock.Scale);
    }

    [Fact]
    public void Without_freezing_game_time_runs_on_while_the_advert_is_up()
    {
        using var h = AppBoot.Start();
        FakeAds.Install();
        Ad.FreezTimeWhenShowingAd = false;

        Ad.ShowRewarded(Revive, null);

        Assert.Equal(1, Clock.Scale);
    }
}
