namespace Vel.Billing;

/// <summary>A shop chapter pack's store item: applying it records its sku as owned, once, and lets the purchase close.</summary>
public class EnvironmentPackIAP : Infrastructure.Billing.BillingItemBase
{
    public override bool ApplyPurchase(bool restored)
    {
        Infrastructure.Profile.Items.Add(sku);
        return true;
    }
}
