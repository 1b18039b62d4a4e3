/*
 * Passes each offer's list position on unchanged, so item ids run shop_0, shop_1 and onward.
 */
using Economy;

namespace Critterholm;

/// <summary>The special egg packs.</summary>
public class UiShopSpecialPanel : UiShopPanelBase<UiShopSpecialPack, SpecialPack>
{
    protected override void SetupPack(UiShopSpecialPack pack, int index, SpecialPack offer) => pack.Setup(index, offer);
}
