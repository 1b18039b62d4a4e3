/*
 * Earns and spends gems in a started app, twice with success and twice refused, then searches the
 * recorded analytics events for what each attempt left behind.
 */
using System.Linq;
using Infrastructure;
using Xunit;

namespace Critterholm.Tests.Infrastructure;

/// <summary>Currency changes of the profile store are recorded for analytics; refused ones are not.</summary>
[Collection("Host")]
public class CurrencyRecordTests
{
    [Fact]
    public void Earning_and_spending_record_the_item_and_currency_and_refusals_record_nothing()
    {
        using var h = AppBoot.Start();
        var analytics = RecordingAnalytics.Install();
        // The starting balance is read, not assumed: 5 earned and 3 spent must leave it 2 higher.
        // The refusal of 1000 below relies on it being under 998.
        int gems = Profile.Gems;

        Profile.EarnGems(new Ad.Place(Ad.Type.Rewarded, "chest") { reward = 5 });
        Profile.EarnGems(new Ad.Place(Ad.Type.Rewarded, "nothing") { reward = 0 });
        Assert.True(Profile.SpendGems(3, "shop", "egg"));
        Assert.False(Profile.SpendGems(1000, "shop", "castle"));
        h.RunFor(1.5);

        Assert.Equal(gems + 2, Profile.Gems);
        var names = analytics.Events.Select(e => e.Name).ToList();
        Assert.Contains("earn_virtual_currency", names);
        Assert.Contains("spend_virtual_currency", names);
        var texts = string.Join("\n", analytics.Events.Select(e => e.Json));
        // A rewarded place named "chest" is recorded as "ad_chest", and a spend with "shop" and
        // "egg" as "shop_egg". The refused attempts are searched for in the same form.
        Assert.Contains("ad_chest", texts);
        Assert.Contains("shop_egg", texts);
        Assert.DoesNotContain("ad_nothing", texts);
        Assert.DoesNotContain("shop_castle", texts);
    }
}
