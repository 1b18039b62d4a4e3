using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// Builds one cell per offer from the template inside it at its first set-up, beside the template,
/// which then goes; later set-ups set the same cells up again in order, since the offer lists keep
/// their length.
/// </summary>
public abstract class UiShopPanelBase<TPack, TOffer> : Base where TPack : Base
{
    public TPack? packPrefab;
    public List<TPack> packs = new();
    public bool isFirstTime;

    public void Setup(List<TOffer> offers)
    {
        if (isFirstTime)
        {
            int count = System.Math.Min(offers.Count, packs.Count);
            for (int i = 0; i < count; i++) SetupPack(packs[i], i, offers[i]);
            return;
        }
        if (packPrefab == null)
        {
            Log.Warn(Owner.Name + " has no pack template");
            return;
        }
        for (int i = 0; i < offers.Count; i++)
        {
            var pack = packPrefab.Clone<TPack>()!;
            SetupPack(pack, i, offers[i]);
            packs.Add(pack);
        }
        packPrefab.Owner.DestroyNow();
        packPrefab = null;
        isFirstTime = true;
    }

    protected abstract void SetupPack(TPack pack, int index, TOffer offer);
}
