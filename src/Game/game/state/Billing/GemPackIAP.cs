namespace Vel.Billing;

/// <summary>A shop gem pack's store item: the shop grants the gems when the pack is chosen, so applying a purchase grants nothing.</summary>
public class GemPackIAP : Infrastructure.Billing.BillingItemBase
{
    public override bool ApplyPurchase(bool restored) => true;
}
