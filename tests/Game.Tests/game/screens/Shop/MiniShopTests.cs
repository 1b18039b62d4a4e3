using System.Linq;
using Critterholm.Tests.Framework;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class MiniShopTests
{
    [Theory]
    [InlineData(ShopCategoryFilter.CoinPackages, true, true)]
    [InlineData(ShopCategoryFilter.GemPackages, false, true)]
    [InlineData(ShopCategoryFilter.DailyPackages, false, false)]
    [InlineData(ShopCategoryFilter.EnvironmentPackages, false, false)]
    public void The_mini_shop_shows_only_the_panels_its_filter_asks_for(ShopCategoryFilter filter, bool coins, bool gems)
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);

        var mini = ShopFixture.OpenMiniShop(h, filter);

        Assert.Equal((coins, gems), (mini.coinPanel!.Owner.OwnActive, mini.gemPanel!.Owner.OwnActive));
        Assert.Equal([60, 330, 1500], mini.gemPanel.Owner.Get<UiShopGemPanel>()!.packs.Select(p => p.model.gemCount));
        Assert.True(Vel.PlayInfo.input.Allowed);
    }

    [Fact]
    public void The_not_enough_flows_open_the_mini_shop_on_its_panels_and_over_a_shop_the_gem_flow_only_says_so()
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        int backs = 0;

        UiController.ShowNotEnoughCoinPopup(() => backs++);
        var coins = Assert.IsType<Popup_MiniShop>(GameManager.CurrentPopup);
        Assert.Equal(("You Need More Coins!", true), (coins.title!.Text, coins.coinPanel!.Owner.OwnActive));
        coins.backButton!.Press();
        Assert.Equal(1, backs);
        Assert.Null(GameManager.CurrentPopup);

        UiController.ShowNotEnoughGemPopup();
        var gems = Assert.IsType<Popup_MiniShop>(GameManager.CurrentPopup);
        Assert.Equal(("You Need More Gems!", false), (gems.title!.Text, gems.coinPanel!.Owner.OwnActive));
        UiController.ShowNotEnoughGemPopup();
        Assert.Same(gems, GameManager.CurrentPopup);
        Assert.Equal("Not Enough Gem!", ButtonKit.Toast());
    }

    [Fact]
    public void Store_packs_show_the_stores_prices_and_a_gem_pack_in_the_mini_shop_grants_its_gems_at_once()
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        int used = 0;
        Vel.PlayInfo.OnUseShopItem += () => used++;

        var mini = ShopFixture.OpenMiniShop(h, ShopCategoryFilter.GemPackages);
        h.RunFor(0.2);
        // The mini shop's second gem pack is the shop's third: the same price and item id.
        var pack = mini.gemPanel!.packs[1];
        Assert.Equal(("$9.99", "gem_pack_2", false), (ShopFixture.Price(pack), pack.ItemId, pack.priceLoading!.Owner.OwnActive));
        Assert.Equal(3, UiShopIapPackBase.PacksCount);

        pack.purchaseButton!.Press();

        Assert.Equal((330, 1), (Vel.Profile.Gems, used));
        Assert.Same(mini, GameManager.CurrentPopup);
        Assert.Equal(0, h.Log.Count(Platform.LogKind.Error));
    }
}
