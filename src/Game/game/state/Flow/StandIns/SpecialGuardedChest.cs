using Critterholm.World;
using Platform;

/// <summary>Stands in for a special guarded chest until the world is built: its slot, its owner and the record of its win.</summary>
public class SpecialGuardedChest : Trait
{
    public int slot;
    public Environment? environment;

    public int Slot => slot;

    /// <summary>Records the chest as won for good; nothing is saved here.</summary>
    public bool Unlock()
    {
        if (environment != null) Vel.Profile.GetEnvironmentById(environment.Id)?.openedSpecialGuardedChest.Add(slot);
        return true;
    }
}
