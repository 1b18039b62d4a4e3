using Critterholm;
using System.Collections.Generic;
using Platform;
using Tessark;
using Environment = Critterholm.World.Environment;

/// <summary>
/// The parent of every environment: which one is current (the profile's last used id), which are
/// unlocked, whether the game is still in its tutorial (no main environment unlocked), the
/// navigation bake over the walkable geometry below it, and the hand-over of battles to the arenas.
/// The world calls <see cref="Initialize"/> and then <see cref="Setup"/> once when it is built.
/// Every look-up by id takes the first environment in scene order.
/// </summary>
public class EnvironmentController : Base
{
    public List<Environment> environments = new();
    public NavBaker? navigationSurface;
    public HomeSection? homeSection;
    public DesignerEvent _OnInitialize = new();
    public DesignerEvent _OnSetup = new();

    readonly List<MeshShape> meshes = new();
    readonly List<bool> meshWasConvex = new();

    /// <summary>Scene order; filled with the environments on active objects below when empty.</summary>
    public List<Environment> Environments
    {
        get
        {
            if (environments.Count == 0) Owner.GetAllInChildren(environments);
            return environments;
        }
    }

    public HomeSection? HomeSection => homeSection ??= Owner.GetInChildren<HomeSection>(includeInactive: true);

    public List<Environment> UnlockedEnvironments => Pick(unlocked: true, tutorial: null);
    public List<Environment> MainEnvironments => Pick(unlocked: null, tutorial: false);
    public List<Environment> TutorialEnvironments => Pick(unlocked: null, tutorial: true);
    public List<Environment> UnlockedMainEnvironments => Pick(unlocked: true, tutorial: false);

    public bool IsTutorial => FirstWhere(unlocked: true, tutorial: false) == null;

    public Environment? CurrentEnvironment => FindEnvironment(Vel.Profile.LastUsedEnvironmentId);
    public BattleSectionCampaign? CurrentBattleSection_Campaign => CurrentEnvironment?.BattleSection_Campaign;
    public BattleSectionBossCamp? CurrentBattleSection_Boss => CurrentEnvironment?.BattleSection_Boss;
    public Xform? PlayerSpawnPoint => CurrentEnvironment?.PlayerSpawnPoint;
    public ResourceBox? RewardChest_Campaign => CurrentEnvironment?.BattleWinRewardChest_Campaign;
    public ResourceBox? RewardChest_Boss => CurrentEnvironment?.BattleWinRewardChest_Boss;

    public int OpponentTotalCount
    {
        get
        {
            int count = 0;
            foreach (var e in Environments)
                if (!e.IsTutorial && e.IsUnlocked) count += e.RandomOpponents.Count;
            return count;
        }
    }

    public int GuardedChestCount => CountInUnlocked(static s => s.GuardedChests.Count);
    public int GoodResourceBoxCount => CountInUnlocked(static s => s.GoodResourceBoxes.Count);
    public int NormalResourceBoxCount => CountInUnlocked(static s => s.NormalResourceBoxes.Count);
    public int ResourceItemsGeneratorCount => CountInUnlocked(static s => s.ResourceItemsGenerators.Count);

    int CountInUnlocked(System.Func<ExploreSection, int> count)
    {
        int sum = 0;
        foreach (var e in Environments)
            if (e.IsUnlocked && e.ExploreSection != null) sum += count(e.ExploreSection);
        return sum;
    }

    public EnvironmentController Initialize()
    {
        navigationSurface ??= Owner.Get<NavBaker>();
        HomeSection?.Initialize();
        foreach (var e in Environments) e.Initialize();
        LoadCurrentEnvId();
        BuildNavMesh();
        _OnInitialize.Raise();
        return this;
    }

    public void Setup()
    {
        HomeSection?.Setup();
        foreach (var e in Environments)
            if (e.IsUnlocked) e.Setup();
        _OnSetup.Raise();
    }

    /// <summary>
    /// In the tutorial the last unlocked tutorial environment becomes current (the first one,
    /// unlocked, when none is). Otherwise a stored id that some environment has stays; any other
    /// id is replaced by the first main environment's, which is unlocked. Then the music plays.
    /// </summary>
    public void LoadCurrentEnvId()
    {
        if (IsTutorial)
        {
            Environment? last = null;
            foreach (var e in Environments)
                if (e.IsTutorial && e.IsUnlocked) last = e;
            if (last != null) Vel.Profile.LastUsedEnvironmentId = last.Id;
            else UnlockAsCurrent(FirstWhere(unlocked: null, tutorial: true));
        }
        else if (CurrentEnvironment == null)
        {
            UnlockAsCurrent(FirstWhere(unlocked: null, tutorial: false));
        }
        SetMusic();
    }

    void UnlockAsCurrent(Environment? environment)
    {
        if (environment == null)
        {
            Log.Warn("EnvironmentController has no environment to start in");
            return;
        }
        Vel.Profile.LastUsedEnvironmentId = environment.Id;
        environment.Unlock();
    }

    /// <summary>Bakes the navigation grid over the walkable geometry; every mesh collider keeps the convex flag it had.</summary>
    public void BuildNavMesh()
    {
        if (navigationSurface == null)
        {
            Log.Warn("EnvironmentController has no navigation surface to bake");
            return;
        }
        Owner.GetAllInChildren(meshes);
        meshWasConvex.Clear();
        foreach (var mesh in meshes)
        {
            meshWasConvex.Add(mesh.Convex);
            mesh.Convex = false;
        }
        navigationSurface.Bake();
        for (int i = 0; i < meshes.Count; i++) meshes[i].Convex = meshWasConvex[i];
        meshes.Clear();
    }

    public void SetCurrentEnvironment(int envId)
    {
        Vel.Profile.LastUsedEnvironmentId = envId;
        Vel.Analytics.Send.EnvironmentChanged(envId);
        SetMusic();
    }

    public void SetMusic()
    {
        var current = CurrentEnvironment;
        if (current == null) return;
        var music = Vel.Factory.Sounds.GetEnvMusic(current.Id);
        OldAudioPlayer.PlaySound2D_Music(music.clip.Value, music.volume.constant, true);
    }

    public void Setup_BattleStart(NpcController opponent)
    {
        if (opponent.NpcBattleMode == BattleMode.Boss) Setup_BattleStart_Boss(opponent);
        else Setup_BattleStart_Campaign(opponent);
    }

    public void Setup_BattleStart_Campaign(NpcController opponent)
    {
        CurrentBattleSection_Campaign?.StartBattle();
        DeactivateCityNpcs(opponent);
    }

    public void Setup_BattleStart_Boss(NpcController opponent)
    {
        CurrentBattleSection_Boss?.StartBattle();
        DeactivateCityNpcs(opponent);
    }

    public void DeactivateCityNpcs(NpcController? exceptionNpc) => CurrentEnvironment?.ExploreSection?.DeactivateCityNpcs(exceptionNpc);

    public void Setup_BattleEnd()
    {
        HomeSection?.SetupStages();
        CurrentEnvironment?.Setup_BattleEnd();
        ActivateCityNpcs();
    }

    public void ActivateCityNpcs() => CurrentEnvironment?.ExploreSection?.ActivateCityNpcs();

    public bool ShowIntroEffect(int envId)
    {
        var environment = FindEnvironment(envId);
        if (environment == null) return false;
        environment.ShowIntroEffect();
        return true;
    }

    /// <summary>Unlocks the first environment with the id; an id no environment has is logged and changes nothing.</summary>
    public void UnlockEnvironment(int envId)
    {
        var environment = FindEnvironment(envId);
        if (environment != null) environment.Unlock();
        else Log.Warn("EnvironmentController has no environment " + envId + " to unlock");
    }

    public void SetupNormalAndGoodBoxes()
    {
        foreach (var e in Environments)
            if (e.IsUnlocked) e.ExploreSection?.SetupNormalAndGoodBoxes();
    }

    public void CreateTestOpponent() => FirstWhere(unlocked: null, tutorial: false)?.ExploreSection?.CreateTestOpponent();

    public Environment? FindEnvironment(int envId)
    {
        foreach (var e in Environments)
            if (e.Id == envId) return e;
        return null;
    }

    Environment? FirstWhere(bool? unlocked, bool? tutorial)
    {
        foreach (var e in Environments)
            if (Matches(e, unlocked, tutorial)) return e;
        return null;
    }

    List<Environment> Pick(bool? unlocked, bool? tutorial)
    {
        var picked = new List<Environment>();
        foreach (var e in Environments)
            if (Matches(e, unlocked, tutorial)) picked.Add(e);
        return picked;
    }

    static bool Matches(Environment e, bool? unlocked, bool? tutorial) =>
        (unlocked == null || e.IsUnlocked == unlocked) && (tutorial == null || e.IsTutorial == tutorial);
}
