using System.Collections.Generic;
using System.Linq;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Economy;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class EggPackTests
{
    const long StartCoins = 100_000;
    const int StartGems = 1000;

    /// <summary>Coins, gems and the eggs of every type the profile holds.</summary>
    static (long Coins, int Gems, string Eggs) Balance() => (Vel.Profile.LongCoin, Vel.Profile.Gems, string.Join(",", EggCounts()));

    static int[] EggCounts() => Enumerable.Range(0, 16).Select(t => Vel.Profile.Monster.GetMonsterProfileByType(t)?.eggsCount ?? 0).ToArray();

    static HeadlessHost BootWithMoney(TempRoot root)
    {
        var h = ShopFixture.Boot(root.Path);
        Vel.Profile.EnvironmentModels = [];
        Vel.Profile.LongCoin = StartCoins;
        ShopFixture.SetGems(StartGems);
        return h;
    }

    /// <summary>The pack, what it costs in coins and gems, and what it grants.</summary>
    static (UiShopPackBase Pack, long CoinCost, int GemCost, long Coins, int Gems, List<EggPack> Eggs) Offer(Popup_Shop shop, string kind)
    {
        switch (kind)
        {
            case "chapter":
                var chapter = shop.environmentPack!;
                return (chapter, 0, 0, chapter.model.coinCount, chapter.model.gemCount, chapter.model.eggs);
            case "special":
                var special = shop.specialPanel!.packs[0];
                return (special, 0, special.model.gemPrice, special.model.coinCount, 0, special.model.eggs);
            default:
                var daily = shop.dailyEggPanel!.packs[kind == "daily for gems" ? 0 : 1];
                return (daily, daily.model.coinPrice, daily.model.gemPrice, 0, 0, [daily.model.egg!]);
        }
    }

    static void AssertGranted((long Coins, int Gems, string Eggs) before, long coins, int gems, List<EggPack> eggs)
    {
        var expectedEggs = before.Eggs.Split(',').Select(int.Parse).ToArray();
        foreach (var egg in eggs) expectedEggs[egg.monsterType]++;
        Assert.Equal((before.Coins + coins, before.Gems + gems, string.Join(",", expectedEggs)), Balance());
    }

    [Theory]
    [InlineData("chapter")]
    [InlineData("special")]
    [InlineData("daily for gems")]
    [InlineData("daily for coins")]
    public void A_bought_egg_pack_grants_its_coins_gems_and_eggs_once_when_the_reward_popup_closes(string kind)
    {
        using var root = new TempRoot();
        using var h = BootWithMoney(root);
        var shop = ShopFixture.OpenShop(h);
        var offer = Offer(shop, kind);
        Assert.Equal(kind == "daily for coins" ? (125L, 0) : (0L, offer.GemCost), (offer.CoinCost, offer.GemCost));
        var before = Balance();

        offer.Pack.purchaseButton!.Press();
        var paid = Balance();
        var popup = Assert.IsType<Popup_Reward>(GameManager.CurrentPopup);
        offer.Pack.purchaseButton.Press();
        h.RunFor(1.2);
        Assert.Equal(paid, Balance());
        Assert.Equal((before.Coins - offer.CoinCost, before.Gems - offer.GemCost), (paid.Coins, paid.Gems));

        popup.closeButton!.Press();
        h.Step();

        AssertGranted(before, offer.Coins - offer.CoinCost, offer.Gems - offer.GemCost, offer.Eggs);
        Assert.Equal(1, ShopFixture.Count(h, "shop_item_success"));
        Assert.Same(shop, GameManager.CurrentPopup);
        offer.Pack.purchaseButton.Press();
        Assert.Equal(kind != "chapter", GameManager.CurrentPopup is Popup_Reward);
    }

    [Fact]
    public void A_chapter_pack_is_sold_once_and_stays_hidden_in_later_shops_until_the_next_chapter()
    {
        using var root = new TempRoot();
        using (var h = BootWithMoney(root))
        {
            var pack = ShopFixture.OpenShop(h).environmentPack!;
            pack.purchaseButton!.Press();
            Assert.False(pack.Owner.OwnActive);
            Assert.True(global::Infrastructure.Profile.Items.Exist("environment_pack_1"));
            GameManager.ClosePopup(closeAll: true);
        }

        using (var h = BootWithMoney(root))
        {
            var shop = ShopFixture.OpenShop(h);
            Assert.False(shop.environmentPack!.Owner.OwnActive);
            Vel.Profile.EnvironmentModels = [new EnvironmentModel { id = 3 }];
            shop.SetupPanels();
            Assert.Equal(("chapter_pack_1", true), (shop.environmentPack.ItemId, shop.environmentPack.Owner.OwnActive));
        }
    }

    [Fact]
    public void A_game_killed_between_a_special_packs_payment_and_the_reward_popups_close_grants_the_pack_at_the_next_start()
    {
        using var root = new TempRoot();
        (long Coins, int Gems, string Eggs) before;
        (long Coins, List<EggPack> Eggs, int Price) offer;
        using (var h = BootWithMoney(root))
        {
            var pack = ShopFixture.OpenShop(h).specialPanel!.packs[0];
            before = Balance();
            offer = (pack.model.coinCount, pack.model.eggs, pack.model.gemPrice);
            pack.purchaseButton!.Press();
            h.Abandon();
        }

        using (AppBoot.Start(root.Path)) AssertGranted(before, offer.Coins, -offer.Price, offer.Eggs);
    }

    [Fact]
    public void Egg_rows_show_a_random_race_item_then_one_per_race_and_a_pack_of_three_items_is_wide()
    {
        using var root = new TempRoot();
        using var h = BootWithMoney(root);
        Vel.Profile.EnvironmentModels = [new EnvironmentModel { id = 3 }];
        var shop = ShopFixture.OpenShop(h);

        var chapter = shop.environmentPack!;
        Assert.False(chapter.coinPanel!.OwnActive);
        Assert.Equal("x300", chapter.gemCountText!.Text);
        Assert.Equal([(false, "x1")], EggItems(chapter.eggItemPrefab!));

        var narrow = shop.specialPanel!.packs[0];
        var wide = shop.specialPanel.packs[1];
        Assert.Equal([(true, "x1"), (false, "x1")], EggItems(narrow.eggItemPrefab!));
        Assert.Equal((true, "x2"), EggItems(wide.eggItemPrefab!)[0]);
        Assert.Equal(3, EggItems(wide.eggItemPrefab!).Count);
        Assert.Equal((300f, 350f), (narrow.rectTransform!.Width, wide.rectTransform!.Width));
        Assert.Equal(("120", "x250"), (ShopFixture.Price(wide), wide.coinCountText!.Text));

        // A later set-up starts the rows again rather than adding to them.
        shop.SetupPanels();
        Assert.Equal(3, EggItems(wide.eggItemPrefab!).Count);
    }

    /// <summary>The live items beside the template, in order: whether each is the random-race egg, and its count.</summary>
    static List<(bool Random, string Count)> EggItems(UiEggItem template)
    {
        var items = new List<(bool, string)>();
        var row = template.Xform.Parent!;
        for (int i = 0; i < row.ChildCount; i++)
            if (row.GetChild(i).Owner.Get<UiEggItem>() is { } item && item.Owner.OwnActive) items.Add((item.randomRace!.OwnActive, item.eggCountText!.Text));
        return items;
    }

    [Theory]
    [InlineData(0, "Not Enough Gem!", 0)]
    [InlineData(1, null, 1)]
    public void A_refused_daily_pack_grants_nothing_and_opens_its_not_enough_flow(int index, string? toast, int failures)
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        Vel.Profile.LongCoin = 0;
        var shop = ShopFixture.OpenShop(h);
        var before = Balance();

        shop.dailyEggPanel!.packs[index].purchaseButton!.Press();
        h.Step();

        Assert.Equal(before, Balance());
        Assert.Equal(toast, ButtonKit.Toast());
        Assert.Equal(failures, ShopFixture.Count(h, "shop_item_failed"));
        if (toast == null) Assert.Equal("You Need More Coins!", Assert.IsType<Popup_MiniShop>(GameManager.CurrentPopup).title!.Text);
        else Assert.Same(shop, GameManager.CurrentPopup);
    }
}
