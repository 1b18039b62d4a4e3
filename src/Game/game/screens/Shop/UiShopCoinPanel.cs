using System.Collections.Generic;
using Economy;

namespace Critterholm;

/// <summary>The coin packs; in the mini shop its template is a mini-shop coin pack.</summary>
public class UiShopCoinPanel : UiShopPanelBase<UiShopCoinPack, CoinPack>
{
    public List<UiShopCoinPack> Packs => packs;

    protected override void SetupPack(UiShopCoinPack pack, int index, CoinPack offer) => pack.Setup(index, offer);
}
