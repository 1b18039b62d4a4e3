using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>Stands in for the game's UI look-ups and not-enough flows until they are built: the canvas look-up and the coin, gem and egg flows.</summary>
public static class UiController
{
    /// <summary>The first T under the game canvas, or none.</summary>
    public static T? GetUiElementByType<T>(bool includeInactive = true) where T : class
    {
        var canvas = GameManager.Canvas;
        return canvas == null || Scenes.IsGone(canvas) ? null : canvas.Owner.GetInChildren<T>(includeInactive);
    }

    /// <summary>Opens the mini shop on coin and gem packs, unless a confirmation popup is on top.</summary>
    public static void ShowNotEnoughCoinPopup(Action? callback = null)
    {
        if (GameManager.CurrentPopup is Popup_Confirm) return;
        Popup_MiniShop.Open("not_enough_coin", "You Need More Coins!", ShopCategoryFilter.CoinPackages, callback);
    }

    /// <summary>Over a shop or mini shop only the toast says so; over a confirmation popup nothing happens.</summary>
    public static void ShowNotEnoughGemPopup(Action? callback = null)
    {
        var top = GameManager.CurrentPopup;
        if (top is Popup_Confirm) return;
        if (top is Popup_MiniShop or Popup_Shop)
        {
            UiToast_General.Show("Not Enough Gem!");
            return;
        }
        Popup_MiniShop.Open("not_enough_gem", "You Need More Gems!", ShopCategoryFilter.GemPackages, callback);
    }

    /// <summary>False until the shop feature is on, and while the shop is the top popup.</summary>
    public static bool ShopShowIsAvailable => Vel.Profile.IsShopActivated && GameManager.CurrentPopup is not Popup_Shop;

    /// <summary>Offers the shop's daily packs in a confirmation; only a toast while the shop cannot open.</summary>
    public static void ShowNotEnoughEggPopup(Action? callback = null)
    {
        if (GameManager.CurrentPopup is Popup_Confirm) return;
        if (!ShopShowIsAvailable)
        {
            UiToast_General.Show("Not Enough Monster Egg!");
            return;
        }
        GameManager.OpenPopup<Popup_Confirm>()?.Setup("Not Enough Monster Egg!", "Shop", "Cancel", ok =>
        {
            callback?.Invoke();
            if (ok) Popup_Shop.Open(ShopCategoryTarget.DailyPackages, "not_enough_egg");
        });
    }
}
