using System;
using Critterholm.Tests.Framework;
using Critterholm.Tests.State;
using Platform;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class ShopPopupTests
{
    /// <summary>Where the list stands half a second after opening (it waits that long) and once a scroll has had time to end.</summary>
    [Theory]
    [InlineData(ShopCategoryTarget.Top, 1f)]
    [InlineData(ShopCategoryTarget.EnvironmentPackages, 1f)]
    [InlineData(ShopCategoryTarget.DailyPackages, 1f)]
    [InlineData(ShopCategoryTarget.GemPackages, 0.25f)]
    [InlineData(ShopCategoryTarget.CoinPackages, 0f)]
    public void The_shop_opens_on_each_category_target(ShopCategoryTarget target, float settled)
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);

        var shop = ShopFixture.OpenShop(h, target);
        var scroll = shop.scrollRect!;
        h.RunFor(0.45);
        Assert.Equal(1f, scroll.VerticalPosition, 3);
        h.RunFor(1);
        Assert.Equal(settled, scroll.VerticalPosition, 2);

        var shown = target switch
        {
            ShopCategoryTarget.GemPackages => shop.gemPanel!.Owner,
            ShopCategoryTarget.CoinPackages => shop.coinPanel!.Owner,
            _ => shop.environmentPack!.Owner,
        };
        Assert.True(InView(scroll, (RectXform)shown.Xform), shown.Name + " is not in view");
    }

    static bool InView(CanvasScroll scroll, RectXform part)
    {
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        part.GetWorldCorners(corners);
        var view = (RectXform)scroll.Xform;
        Span<System.Numerics.Vector3> viewCorners = stackalloc System.Numerics.Vector3[4];
        view.GetWorldCorners(viewCorners);
        // The part's top edge lies inside the view.
        return corners[1].Y <= viewCorners[1].Y + 0.5f && corners[1].Y >= viewCorners[0].Y;
    }

    [Fact]
    public void The_shop_holds_the_input_gate_while_open_and_the_back_key_runs_its_callback_once()
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        Vel.Profile.IsShopActivated = false;
        Assert.Null(Popup_Shop.Open(ShopCategoryTarget.Top, "test"));
        Vel.Profile.IsShopActivated = true;
        int sessions = Vel.Profile.ShopSession, backs = 0;

        var shop = Popup_Shop.Open(ShopCategoryTarget.Top, "hud", callback: () => backs++)!;
        h.RunFor(1);

        Assert.Same(shop, GameManager.CurrentPopup);
        Assert.False(Vel.PlayInfo.input.Allowed);
        Assert.False(State_Explore.TimerIsActive);
        Assert.Equal(sessions + 1, Vel.Profile.ShopSession);
        Assert.True(Vel.Profile.ShopTime > 0.9f);
        Assert.Contains("\"page\":\"shop\",\"source\":\"hud\"", StateFixture.LastEvent(h, "UI_open_page"));

        h.Input.Tap(Key.Escape);
        shop.backButton!.Press();
        h.Step();

        Assert.Equal(1, backs);
        // The second back reaches the explore screen, which asks whether to quit.
        Assert.IsType<Popup_Confirm>(GameManager.CurrentPopup);
        Assert.True(Vel.PlayInfo.input.Allowed);
        Assert.Contains("\"page\":\"shop\"", StateFixture.LastEvent(h, "UI_close_page"));
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 1 }, 0)]
    [InlineData(new[] { 0, 1, 2, 3 }, 1)]
    [InlineData(new[] { 0, 9 }, 2)]
    public void The_chapter_pack_offers_the_stage_of_the_last_unlocked_environment(int[] environments, int offer)
    {
        using var root = new TempRoot();
        using var h = ShopFixture.Boot(root.Path);
        Vel.Profile.EnvironmentModels = [.. Array.ConvertAll(environments, id => new EnvironmentModel { id = id })];

        var shop = ShopFixture.OpenShop(h);

        Assert.Equal(offer, shop.environmentPack!.index);
        Assert.Equal("chapter_pack_" + offer, shop.environmentPack.ItemId);
    }
}
