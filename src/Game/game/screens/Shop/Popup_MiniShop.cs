using System;
using Economy;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The small shop the not-enough flows open over any screen: coin and gem packs only, the panels
/// shown by its filter. It touches neither the input gate nor the explore state.
/// </summary>
public class Popup_MiniShop : ShopPopupBase
{
    public CanvasText? title;
    public UiShopCoinPanel? coinPanel;
    public UiShopGemPanel? gemPanel;
    public ShopEcoModel? model;

    protected override string Page => "mini_shop";

    /// <summary>Not gated by the shop feature.</summary>
    public static Popup_MiniShop? Open(string source, string title, ShopCategoryFilter filter, Action? callback = null) =>
        GameManager.OpenPopup<Popup_MiniShop>()?.Setup(source, title, filter, callback);

    static bool Shows(ShopCategoryFilter filter, ShopCategoryFilter panel) => ((int)filter & (int)panel) == (int)panel;

    public Popup_MiniShop Setup(string source, string titleText, ShopCategoryFilter filter, Action? back)
    {
        Vel.Analytics.Send.OpenPage(Page, source);
        if (title != null) title.Text = titleText;
        callback = back;
        coinPanel?.Owner.SetOwnActive(Shows(filter, ShopCategoryFilter.CoinPackages));
        gemPanel?.Owner.SetOwnActive(Shows(filter, ShopCategoryFilter.GemPackages));
        WireBackButton();
        SetupPanels();
        UiShowHide.ShowAll(Xform);
        return this;
    }

    void SetupPanels()
    {
        model = EconomyUtils.GetMiniShopData(Vel.Profile.PlayerEcoModel);
        gemPanel?.Setup(model.gemPacks);
        coinPanel?.Setup(model.coinPacks);
        LoadPrices();
    }
}
