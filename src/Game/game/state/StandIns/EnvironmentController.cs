using Critterholm.World;
using Platform;

/// <summary>Stands in for the world's environment controller until the world is built: only its home section.</summary>
public partial class EnvironmentController : Trait
{
    public HomeSection? homeSection;

    public HomeSection? HomeSection => homeSection ??= Owner.GetInChildren<HomeSection>(includeInactive: true);

    /// <summary>The first environment whose id is the profile's last used one, or none.</summary>
    public Environment? CurrentEnvironment => FindEnvironment(Vel.Profile.LastUsedEnvironmentId);

    /// <summary>Plays the intro of the first environment with that id; false when there is none.</summary>
    public bool ShowIntroEffect(int envId)
    {
        var environment = FindEnvironment(envId);
        if (environment == null) return false;
        environment.ShowIntroEffect();
        return true;
    }

    Environment? FindEnvironment(int envId)
    {
        var all = new System.Collections.Generic.List<Environment>();
        Owner.GetAllInChildren(all, includeInactive: true);
        return all.Find(e => e.Id == envId);
    }
}
