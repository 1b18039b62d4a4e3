using Critterholm;
using Economy;

/// <summary>A coin pickup; a generator's coin takes its value from the economy when it is collected.</summary>
public class ResourceItemCoin : ResourceItemBase
{
    public override void Collect()
    {
        if (IsCollected) return;
        if (SetValueInCollectTimeFromEconomy)
            Value = EconomyUtils.CalculatePickUpCoinReward(Vel.Profile.PlayerLevel, Playground.EnvController?.ResourceItemsGeneratorCount ?? 0).coins;
        if (Value > 0)
        {
            Vel.Profile.CustomEarnCoins(Value, Place, "coin", Xform);
            UiCoinCountToast.Earn(count: Value);
            if (Place == "state_explore") Vel.PlayInfo.PickUpCoinEnvironment(Value);
        }
        base.Collect();
    }
}
