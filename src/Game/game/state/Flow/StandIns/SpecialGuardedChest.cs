using Critterholm.World;
using Platform;

/// <summary>Stands in for a special guarded chest until the world is built: its slot, its owner, its box and the record of its win.</summary>
public class SpecialGuardedChest : Trait
{
    public int slot;
    public Environment? environment;
    public ResourceBox? resourceBox;

    public ResourceBox? ResourceBox => resourceBox;

    public int Slot => slot;

    /// <summary>The battle set-up: the chest's box hides.</summary>
    public void Setup_Battle() => resourceBox?.Hide();

    /// <summary>Records the chest as won for good; nothing is saved here.</summary>
    public bool Unlock()
    {
        if (environment != null) Vel.Profile.GetEnvironmentById(environment.Id)?.openedSpecialGuardedChest.Add(slot);
        return true;
    }
}
