using Economy;

namespace Critterholm;

/// <summary>The gem packs.</summary>
public class UiShopGemPanel : UiShopPanelBase<UiShopGemPack, GemPack>
{
    protected override void SetupPack(UiShopGemPack pack, int index, GemPack offer) => pack.Setup(index, offer);
}
