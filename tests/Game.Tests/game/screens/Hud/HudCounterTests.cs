/*
 * Compares the coin and gem counters with the profile, first after start-up and then while a gain
 * is being counted up. Balances are read before the gain, so the expected texts are built from
 * them with ToKMB.
 */
using Platform;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class HudCounterTests
{
    /// <summary>
    /// Looks the presenter up again on each read, so it needs a started app.
    /// </summary>
    static CanvasText CoinText => Scenes.FindFirst<UiLongCoinsPresenter>()!.text!;

    static CanvasText GemText => Scenes.FindFirst<UiGemsPresenter>()!.text!;

    [Fact]
    public void After_start_up_the_top_layer_counters_show_the_profiles_coins_and_gems()
    {
        using var h = PopupBoot.Start();

        Assert.Equal(Vel.Profile.LongCoin.ToKMB(), CoinText.Text);
        Assert.Equal(Vel.Profile.Gems.ToKMB(), GemText.Text);
        Assert.NotEqual("0", CoinText.Text);
    }

    [Fact]
    public void A_gain_from_a_screen_counts_the_counters_up_to_the_new_balances()
    {
        using var h = PopupBoot.Start();
        long coins = Vel.Profile.LongCoin;
        int gems = Vel.Profile.Gems;
        var chest = SceneObject.Create("Chest", GameManager.Canvas!.Xform, rect: true);

        Vel.Profile.CustomEarnCoins(20, "test", "chest", chest.Xform);
        Vel.Profile.CustomEarnGems(20, "test", "chest", chest.Xform);
        h.Step();
        Assert.Equal(coins.ToKMB(), CoinText.Text);

        bool sawBetween = false;
        // Stops at the target text or after 400 steps, so a stuck counter fails the asserts below
        // instead of hanging.
        for (int i = 0; i < 400 && CoinText.Text != (coins + 20).ToKMB(); i++)
        {
            h.Step();
            sawBetween |= CoinText.Text != coins.ToKMB() && CoinText.Text != (coins + 20).ToKMB();
        }
        // The loop watches coins only; this extra second lets the gems finish too.
        h.RunFor(1);

        Assert.True(sawBetween, "the coins jumped instead of counting up");
        Assert.Equal((coins + 20).ToKMB(), CoinText.Text);
        Assert.Equal((gems + 20).ToKMB(), GemText.Text);
    }
}
