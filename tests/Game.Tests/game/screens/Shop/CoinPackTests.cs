using Critterholm.Tests.Framework;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class CoinPackTests
{
    const long Coins = ShopFixture.GemValue * 10;
    const int Hour = 3600;

    static UiShopCoinPack FirstPack(HeadlessHost h) => ShopFixture.OpenShop(h).coinPanel!.Packs[0];

    /// <summary>One tap, and the coins it brought.</summary>
    static long Take(HeadlessHost h, UiShopCoinPack pack)
    {
        long before = Vel.Profile.LongCoin;
        pack.purchaseButton!.Press();
        h.Step();
        return Vel.Profile.LongCoin - before;
    }

    [Fact]
    public void A_coin_pack_is_free_once_then_taken_by_advert_with_its_countdown_enforced_then_sold_for_gems()
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        var pack = FirstPack(h);

        Assert.Equal(("FREE", "50", false), (ShopFixture.Price(pack), pack.coinCountText!.Text, pack.gemIcon!.OwnActive));
        Assert.Equal(Coins, Take(h, pack));
        Assert.Equal("WATCH AD", ShopFixture.Price(pack));

        // The first two adverts start the hour's countdown; a tap while it runs pays nothing and says how long to wait.
        for (int advert = 1; advert <= 2; advert++)
        {
            Assert.Equal(Coins, Take(h, pack));
            Assert.True(pack.timerPresenter!.Owner.OwnActive);
            Assert.Equal("01:00:00", pack.timerPresenter.timerText!.Text);
            h.Wall.Advance(Hour - 60);
            Assert.Equal(0, Take(h, pack));
            Assert.Equal("Wiat for 01:00 !", ButtonKit.Toast());
            h.Wall.Advance(60);
        }

        // The third starts none and leaves only the gem price.
        Assert.Equal(Coins, Take(h, pack));
        Assert.Equal(3, Vel.Profile.ShopCoinPackAdTimes);
        Assert.Equal(("x 10", true), (ShopFixture.Price(pack), pack.gemIcon!.OwnActive));
        h.RunFor(1.1);
        Assert.False(pack.timerPresenter!.Owner.OwnActive);

        ShopFixture.SetGems(9);
        Assert.Equal(0, Take(h, pack));
        Assert.Equal(9, Vel.Profile.Gems);
        Assert.Equal("Not Enough Gem!", ButtonKit.Toast());
        Assert.Equal(1, ShopFixture.Count(h, "shop_item_failed"));

        ShopFixture.SetGems(10);
        Assert.Equal(Coins, Take(h, pack));
        Assert.Equal(0, Vel.Profile.Gems);
        Assert.Equal(5, ShopFixture.Count(h, "shop_item_success"));
    }

    [Fact]
    public void The_advert_countdown_survives_a_restart()
    {
        using var root = new TempRoot();
        using (var h = ShopFixture.Boot(root.Path))
        {
            var pack = FirstPack(h);
            Take(h, pack);
            Assert.Equal(Coins, Take(h, pack));
        }

        using (var h = ShopFixture.Boot(root.Path))
        {
            var pack = FirstPack(h);
            Assert.Equal("WATCH AD", ShopFixture.Price(pack));
            Assert.True(pack.timerPresenter!.Owner.OwnActive);
            Assert.Equal(0, Take(h, pack));

            h.Wall.Advance(Hour);
            Assert.Equal(Coins, Take(h, pack));
            Assert.Equal(2, Vel.Profile.ShopCoinPackAdTimes);
        }
    }

    [Fact]
    public void The_mini_shops_advert_pack_offers_its_advert_again_when_its_countdown_ends()
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        var pack = ShopFixture.OpenMiniShop(h, ShopCategoryFilter.CoinPackages).coinPanel!.Packs[0];
        Assert.IsType<UiMiniShopCoinPack>(pack);

        Assert.Equal(Coins, Take(h, pack));
        Assert.Equal(1, Vel.Profile.MiniShopCoinPackAdTimes);
        Assert.Equal(0, Vel.Profile.ShopCoinPackAdTimes);
        Assert.True(Tessark.Timer.Exist(20000));
        Assert.Equal(0, Take(h, pack));

        h.Wall.Advance(Hour);
        h.RunFor(1.1);

        Assert.Equal(0, Vel.Profile.MiniShopCoinPackAdTimes);
        Assert.False(Tessark.Timer.Exist(20000));
        Assert.Equal("WATCH AD", ShopFixture.Price(pack));
        Assert.Equal(Coins, Take(h, pack));
        Assert.Equal(2, ShopFixture.Count(h, "mini_shop_item_success"));
        Assert.Contains("\"button_name\":\"purchase_mini_shop\",\"source\":\"coin_pack_0\"", State.StateFixture.LastEvent(h, "UI_button"));
    }
}
