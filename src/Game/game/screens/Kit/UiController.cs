using System;
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// Finds screen components under the game canvas and runs the three not-enough flows. None of the
/// flows stacks a dialog over an open confirmation popup. The coin and gem flows open the mini shop
/// whether or not the shop feature is on; only the egg flow asks for it.
/// </summary>
public static class UiController
{
    public const string NotEnoughCoinsTitle = "You Need More Coins!";
    public const string NotEnoughGemsTitle = "You Need More Gems!";
    public const string NotEnoughGemToast = "Not Enough Gem!";
    public const string NotEnoughEggText = "Not Enough Monster Egg!";
    public const string ShopTitle = "Shop";
    public const string CancelTitle = "Cancel";

    /// <summary>The first T under the game canvas, or none.</summary>
    public static T? GetUiElementByType<T>(bool includeInactive = true) where T : class
    {
        var canvas = LiveCanvas;
        return canvas?.Owner.GetInChildren<T>(includeInactive);
    }

    /// <summary>Every T under the game canvas, in tree order; empty when there is no canvas.</summary>
    public static List<T> GetUiElementsByType<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        LiveCanvas?.Owner.GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The shop feature is on and the shop is not already the top popup.</summary>
    public static bool ShopShowIsAvailable => Vel.Profile.IsShopActivated && GameManager.CurrentPopup is not Popup_Shop;

    /// <summary>The mini shop on its coin packs; the callback runs when the player backs out of it.</summary>
    public static void ShowNotEnoughCoinPopup(Action? callback = null)
    {
        if (GameManager.CurrentPopup is Popup_Confirm) return;
        Popup_MiniShop.Open("not_enough_coin", NotEnoughCoinsTitle, ShopCategoryFilter.CoinPackages, callback);
    }

    /// <summary>The mini shop on its gem packs; over a shop or mini shop only the toast says so.</summary>
    public static void ShowNotEnoughGemPopup(Action? callback = null)
    {
        var top = GameManager.CurrentPopup;
        if (top is Popup_Confirm) return;
        if (top is Popup_MiniShop or Popup_Shop)
        {
            UiToast_General.Show(NotEnoughGemToast);
            return;
        }
        Popup_MiniShop.Open("not_enough_gem", NotEnoughGemsTitle, ShopCategoryFilter.GemPackages, callback);
    }

    /// <summary>
    /// A question offering the shop's daily egg packs, or only the toast while the shop cannot show.
    /// The callback runs first on either answer.
    /// </summary>
    public static void ShowNotEnoughEggPopup(Action? callback = null)
    {
        if (GameManager.CurrentPopup is Popup_Confirm) return;
        if (!ShopShowIsAvailable)
        {
            UiToast_General.Show(NotEnoughEggText);
            return;
        }
        GameManager.OpenPopup<Popup_Confirm>()?.Setup(NotEnoughEggText, ShopTitle, CancelTitle, ok =>
        {
            callback?.Invoke();
            if (ok) Popup_Shop.Open(ShopCategoryTarget.DailyPackages, "not_enough_egg");
        });
    }

    static CanvasRoot? LiveCanvas
    {
        get
        {
            var canvas = GameManager.Canvas;
            return canvas == null || Scenes.IsGone(canvas) ? null : canvas;
        }
    }
}
