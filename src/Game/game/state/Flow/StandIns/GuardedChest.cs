using Critterholm.World;
using Platform;

/// <summary>Stands in for a guarded chest until the world is built: its owner, its box and the record of its win.</summary>
public class GuardedChest : Trait
{
    public Environment? environment;
    public ResourceBox? resourceBox;

    public ResourceBox? ResourceBox => resourceBox;

    /// <summary>The chest's index among its siblings: the number the profile records.</summary>
    public int Id => Xform.SiblingIndex;

    /// <summary>Records the chest as won in its environment's profile entry; nothing is saved here.</summary>
    public bool Unlock()
    {
        if (environment != null) Vel.Profile.GetEnvironmentById(environment.Id)?.openedGuardedChests.Add(Id);
        return true;
    }
}
