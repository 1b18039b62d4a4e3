/*
 * Pays a gem pickup's value into the profile once, then hands over to the base collect steps.
 */
using Critterholm;
using Economy;

/// <summary>A gem pickup.</summary>
public class ResourceItemGem : ResourceItemBase
{
    public override void Collect()
    {
        if (IsCollected) return;
        if (SetValueInCollectTimeFromEconomy)
            Value = EconomyUtils.CalculatePickUpCoinReward(Vel.Profile.PlayerLevel, Playground.EnvController?.ResourceItemsGeneratorCount ?? 0).gems;
        if (Value > 0)
        {
            // The cast to int is capped at int.MaxValue, so a larger long cannot wrap negative.
            Vel.Profile.CustomEarnGems((int)System.Math.Min(Value, int.MaxValue), Place, "gem", Xform);
            UiGemCountToast.Earn(count: Value);
        }
        // Also reached with a value of 0, because this call sets IsCollected and removes the
        // object.
        base.Collect();
    }
}
