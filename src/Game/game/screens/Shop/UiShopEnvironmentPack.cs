using Economy;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// The chapter pack of the player's stage of progress: a store item of coins, gems and eggs,
/// granted through the reward popup when chosen and sold once. Once its sku is owned the pack
/// hides at every set-up and takes no purchase.
/// </summary>
public class UiShopEnvironmentPack : UiShopIapPackBase
{
    public CanvasText? gemCountText;
    public CanvasText? coinCountText;
    public SceneObject? coinPanel;
    public SceneObject? gemPanel;
    public UiEggItem? eggItemPrefab;
    public string gemCountTextFormat = "";
    public string coinCountTextFormat = "";
    public EnvironmentPack model = new();
    public int index;

    public override string ItemId => "chapter_pack_" + index;

    bool Owned => Infrastructure.Profile.Items.Exist(sku);

    public void Setup(int packIndex, EnvironmentPack offer)
    {
        index = packIndex;
        model = offer;
        // Captured once: after the first display the texts hold numbers, not formats.
        if (coinCountTextFormat.Length == 0) coinCountTextFormat = coinCountText?.Text ?? "";
        if (gemCountTextFormat.Length == 0) gemCountTextFormat = gemCountText?.Text ?? "";
        sku = SkuAt(Vel.Config.Shop.environmentPacks, index);
        // The offer follows the player's progress: a pack hidden for an owned chapter shows again for the next one.
        Owner.SetOwnActive(!Owned);
        if (Owned) return;
        Add(this);
        SetPackageInfo();
    }

    public void SetPackageInfo()
    {
        ShowCount(coinPanel, coinCountText, coinCountTextFormat, model.coinCount);
        ShowCount(gemPanel, gemCountText, gemCountTextFormat, model.gemCount);
        if (eggItemPrefab != null) UiEggItem.ShowEggs(eggItemPrefab, model.eggs);
    }

    static void ShowCount(SceneObject? panel, CanvasText? text, string format, long count)
    {
        panel?.SetOwnActive(count > 0);
        if (text != null) text.Text = SafeFormat.Apply(format, [count.ToKMB()]);
    }

    /// <summary>Sold once: a pack already owned, say by a tap in the same frame as the first, grants nothing.</summary>
    public override void PurchaseRequest()
    {
        if (!Infrastructure.Profile.Items.Add(sku)) return;
        ClaimPack();
        Log.Info("chapterpacksss");
    }

    void ClaimPack()
    {
        Vel.Analytics.Send.ShopItemSuccess(ItemId);
        Popup_Reward.AddCoinReward(model.coinCount, ShopPlace, ItemId, Xform);
        Popup_Reward.AddGemReward(model.gemCount, ShopPlace, ItemId, Xform);
        foreach (var egg in model.eggs) Popup_Reward.AddEggReward(egg.monsterType, 1, ShopPlace, ItemId);
        ShowQueuedRewards();
        Owner.SetOwnActive(false);
        RefreshOpenShop();
    }
}
