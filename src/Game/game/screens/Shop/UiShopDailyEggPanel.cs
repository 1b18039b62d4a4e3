/*
 * Fills each cell by assigning its index and offer directly, then redraws it through
 * SetPackageInfo.
 */
using Economy;

namespace Critterholm;

/// <summary>The daily egg packs.</summary>
public class UiShopDailyEggPanel : UiShopPanelBase<UiShopDailyEggPack, DailyPack>
{
    protected override void SetupPack(UiShopDailyEggPack pack, int index, DailyPack offer)
    {
        pack.index = index;
        pack.model = offer;
        pack.SetPackageInfo();
    }
}
