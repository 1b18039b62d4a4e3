/// <summary>A list gate on Vel.Profile.InventorySession.</summary>
public class ShowHideAtHomeSessions : SessionListGate
{
    protected override int Counter => Vel.Profile.InventorySession;
}
