/*
 * Checks the advert wrappers, the remote settings that steer them and the restoring of a bought
 * chapter pack. Most tests boot through StateFixture and then call the static Ad or Profile
 * members, which need that running host. The remote settings test starts the whole app instead,
 * because the values have to be in place when it starts.
 */
using System.Collections.Generic;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Critterholm.Tests.State;
using Vel;

namespace Critterholm.Tests.GameServices;

[Collection("Host")]
public class AdServiceTests
{
    [Fact]
    public void Every_rewarded_wrapper_grants_before_it_returns_and_a_missing_callback_is_ignored()
    {
        using var h = StateFixture.Boot();
        var answers = new List<bool>();

        Ad.Rewardeds.Revive(answers.Add);
        Ad.Rewardeds.FreeCoinWithAd(answers.Add);
        Ad.Rewardeds.CustomSkin(answers.Add);
        Ad.Rewardeds.CustomShowRewarded(Config.CustomAdPlaces.freeGem, null);

        // No frame has been stepped, so the three answers must have been given inside the calls
        // themselves.
        Assert.Equal(new[] { true, true, true }, answers);
        Assert.True(Ad.Interstitials.ShowTimeBasedAd());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_banner_is_wished_for_unless_the_player_bought_no_adverts(bool noAds, bool wished)
    {
        using var h = StateFixture.Boot();
        Profile.NoAds = noAds;

        Ad.Banners.Show();

        // Only the wish is checked: Show leaves it false once NoAds is set.
        Assert.Equal(wished, global::Infrastructure.Ad.Banner);
    }

    [Fact]
    public void Remote_interstitial_and_internet_popup_values_override_the_authored_ones()
    {
        using var root = new TempRoot();
        // Has to be written before the app starts. The values mix a plain number with quoted ones,
        // and both forms must be read: 0, "75" and "0".
        RemoteConfigFile.Use(root.Path, "{\"interstitial_enable_time_based\":0,\"interstitial_interval_time_based\":\"75\",\"internet_popup_enable\":\"0\"}");
        using var h = AppBoot.Start(root.Path);

        Assert.False(Config.AdConfig.InterstitialEnable_TimeBased);
        Assert.Equal(75f, Config.AdConfig.InterstitialInterval_TimeBased);
        Assert.False(Config.AdConfig.InternetPopupEnable);
        // This key is missing from the remote text, so the authored value of 5 stays.
        Assert.Equal(5f, Config.AdConfig.InternetPopupInterval);
        // Switching off the time-based interstitials leaves this flag on.
        Assert.True(AnalyticsManager.InterstitialEnable);
    }

    [Fact]
    public void A_restored_chapter_pack_already_owned_is_not_added_twice()
    {
        using var h = StateFixture.Boot();
        var pack = new Vel.Billing.EnvironmentPackIAP { sku = "chapter_2" };

        Assert.True(pack.ApplyPurchase(restored: true));
        // The repeat must still report success even though it adds nothing.
        Assert.True(pack.ApplyPurchase(restored: true));

        Assert.Single(Profile.Data.items, i => i.sku == "chapter_2");
    }
}
