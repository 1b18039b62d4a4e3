/// <summary>A threshold gate on Vel.Profile.InventorySession.</summary>
public class ShowFromHomeSession : SessionThresholdGate
{
    protected override int Counter => Vel.Profile.InventorySession;
}
