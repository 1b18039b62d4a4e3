/*
 * Checks that currency amounts are gathered for about a second and then sent as one summed event
 * per group. The boot plan starts analytics, the recorder is installed afterwards, and each run of
 * 1.2 seconds is long enough for one window to close.
 */
using System.Linq;
using Infrastructure;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class CurrencyAggregationTests
{
    [Fact]
    public void Amounts_of_one_second_leave_as_one_event_per_kind_item_currency_and_destinations()
    {
        using var h = new HeadlessHost().Boot(new BootPlan().At(BootPhase.BeforeFirstScene, "analytics", Analytics.Initialize));
        var sent = RecordingAnalytics.Install();

        for (int i = 0; i < 3; i++) Analytics.Resources.Earn("shop_pack", "gems", 50);
        // An explicit destination forms its own group: the three earlier amounts add up to 150 for
        // firebase, while this 50 leaves separately for yandex.
        Analytics.Resources.Earn("shop_pack", "gems", 50, Analytics.Provider.Yandex);
        Analytics.Resources.Spend("home_hatch", "gems", 20);
        Analytics.Resources.Spend("home_hatch", "gems", 5);
        h.RunFor(1.2);

        var earned = sent.Named("earn_virtual_currency");
        Assert.Equal(2, earned.Length);
        Assert.Equal("firebase", earned[0].Providers);
        Assert.StartsWith("{\"currency\":\"gems\",\"value\":150,\"item_category\":\"shop_pack\",\"session_number\":", earned[0].Json);
        Assert.Equal(("yandex", 50), (earned[1].Providers, earned[1].Params.GetProperty("value").GetInt32()));
        Assert.Equal(25, sent.Named("spend_virtual_currency").Single().Params.GetProperty("value").GetInt32());

        Analytics.Resources.Earn("shop_pack", "gems", 7);
        h.RunFor(1.2);
        // The second run shows that a sent sum is cleared: the 7 appears once, neither repeated
        // nor added to the earlier 150.
        h.RunFor(1.2);

        var later = sent.Named("earn_virtual_currency").Skip(2).ToArray();
        Assert.Equal(7, later.Single().Params.GetProperty("value").GetInt32());
    }
}
