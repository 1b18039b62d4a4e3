using Economy;

namespace Critterholm;

/// <summary>
/// The gem packs. The mini shop's are every other pack of the shop's, so there each cell takes
/// its offer's index in the shop (<see cref="indexStep"/> 2): its store sku, item id and
/// decoration are then those of the same pack in the shop.
/// </summary>
public class UiShopGemPanel : UiShopPanelBase<UiShopGemPack, GemPack>
{
    public int indexStep = 1;

    protected override void SetupPack(UiShopGemPack pack, int index, GemPack offer) => pack.Setup(index * indexStep, offer);
}
