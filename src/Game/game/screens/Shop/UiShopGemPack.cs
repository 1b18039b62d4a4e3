/*
 * Binds a gem offer to its store sku and registers the cell for the shared price request; a
 * purchase request pays out directly, so the base class's granting lock is never set here.
 */
using Economy;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>A gem pack: a store item granted at once when chosen, its gems flying to the counter.</summary>
public class UiShopGemPack : UiShopIapPackBase
{
    public CanvasText? gemCountText;
    public Xform? decorateParent;
    public GemPack model = new();
    public int index;

    public override string ItemId => "gem_pack_" + index;

    public UiShopGemPack Setup(int packIndex, GemPack offer)
    {
        index = packIndex;
        model = offer;
        sku = SkuAt(Vel.Config.Shop.gemPacks, index);
        // Needs the sku set above, because Add copies it into the shared list that price requests
        // read.
        Add(this);
        if (gemCountText != null) gemCountText.Text = model.gemCount.ToKMB();
        decorateParent?.SetActiveChild(index);
        return this;
    }

    public override void PurchaseRequest() => ClaimPack();

    void ClaimPack()
    {
        Vel.Analytics.Send.ShopItemSuccess(ItemId);
        Vel.Profile.CustomEarnGems(model.gemCount, ShopPlace, ItemId, Xform);
        // Counted here because no reward popup opens to count it on closing.
        Vel.PlayInfo.UseShopItem();
        RefreshOpenShop();
    }
}
