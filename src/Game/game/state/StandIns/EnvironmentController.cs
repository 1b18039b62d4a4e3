using System.Collections.Generic;
using Critterholm.World;
using Platform;

/// <summary>
/// Stands in for the world's environment controller until the world is built: its home section,
/// the current and unlocked environments, the tutorial flag, the population counts the economy
/// reads, and the calls that reach every explore section.
/// </summary>
public partial class EnvironmentController : Trait
{
    public HomeSection? homeSection;

    public HomeSection? HomeSection => homeSection ??= Owner.GetInChildren<HomeSection>(includeInactive: true);

    /// <summary>The first environment whose id is the profile's last used one, or none.</summary>
    public Environment? CurrentEnvironment => FindEnvironment(Vel.Profile.LastUsedEnvironmentId);

    /// <summary>Every environment under the controller, scene order; a new list each time, so callers may nest.</summary>
    public List<Environment> Environments
    {
        get
        {
            var all = new List<Environment>();
            Owner.GetAllInChildren(all, includeInactive: true);
            return all;
        }
    }

    /// <summary>Environments whose id the profile holds, scene order.</summary>
    public List<Environment> UnlockedEnvironments => Environments.FindAll(e => e.IsUnlocked);

    /// <summary>In the tutorial while no main environment is unlocked.</summary>
    public bool IsTutorial
    {
        get
        {
            foreach (var environment in UnlockedEnvironments)
                if (!environment.IsTutorial) return false;
            return true;
        }
    }

    /// <summary>Opponent slots of the unlocked main environments.</summary>
    public int OpponentTotalCount
    {
        get
        {
            int count = 0;
            foreach (var environment in UnlockedEnvironments)
                if (!environment.IsTutorial) count += environment.RandomOpponents.Count;
            return count;
        }
    }

    // The box, chest and generator counts cover every unlocked environment, tutorial ones included.
    public int GuardedChestCount => SumOverSections(s => s.GuardedChests.Count);
    public int GoodResourceBoxCount => SumOverSections(s => s.GoodResourceBoxes.Count);
    public int NormalResourceBoxCount => SumOverSections(s => s.NormalResourceBoxes.Count);
    public int ResourceItemsGeneratorCount => SumOverSections(s => s.ResourceItemsGenerators.Count);

    int SumOverSections(System.Func<ExploreSection, int> count)
    {
        int sum = 0;
        foreach (var environment in UnlockedEnvironments)
            if (environment.ExploreSection != null) sum += count(environment.ExploreSection);
        return sum;
    }

    /// <summary>Every unlocked environment refreshes the rewards of its unopened boxes.</summary>
    public void SetupNormalAndGoodBoxes()
    {
        foreach (var environment in UnlockedEnvironments) environment.ExploreSection?.SetupNormalAndGoodBoxes();
    }

    public void DeactivateCityNpcs(NpcController? exceptionNpc) => CurrentEnvironment?.ExploreSection?.DeactivateCityNpcs(exceptionNpc);

    public void ActivateCityNpcs() => CurrentEnvironment?.ExploreSection?.ActivateCityNpcs();

    /// <summary>The first main environment's population creates the test opponent.</summary>
    public void CreateTestOpponent()
    {
        foreach (var environment in Environments)
            if (!environment.IsTutorial)
            {
                environment.ExploreSection?.CreateTestOpponent();
                return;
            }
    }

    /// <summary>Plays the intro of the first environment with that id; false when there is none.</summary>
    public bool ShowIntroEffect(int envId)
    {
        var environment = FindEnvironment(envId);
        if (environment == null) return false;
        environment.ShowIntroEffect();
        return true;
    }

    Environment? FindEnvironment(int envId) => Environments.Find(e => e.Id == envId);
}
