using Platform;
using Tessark;

/// <summary>
/// The explore scene's root: the parent of everything the world creates at run time (the player,
/// trainers, monsters, pickups), and the builder of the world when a game starts.
/// </summary>
public class Playground : Base
{
    public static Playground? instance;

    static EnvironmentController? envController;

    static Playground() => PlatformHost.Resetting += () =>
    {
        instance = null;
        envController = null;
    };

    /// <summary>The one found by <see cref="Setup"/>, else the one under the root, else any in the scene.</summary>
    public static EnvironmentController? EnvController
    {
        get
        {
            if (envController == null || Scenes.IsGone(envController)) envController = FindEnvController();
            return envController;
        }
    }

    /// <summary>The scene's root, or a new one on an object of its own.</summary>
    public static Playground Instance => instance != null && !Scenes.IsGone(instance)
        ? instance
        : Scenes.FindFirst<Playground>() ?? SceneObject.Create(nameof(Playground)).Add<Playground>();

    /// <summary>Destroys everything the world created under the root.</summary>
    public static void Clean() => Instance.Xform.RemoveChildren(0, -1);

    /// <summary>Builds the world: the player, the environments, the deck, the player at its spawn point with its explore monster, the challenges' counting.</summary>
    public static void Setup()
    {
        var root = Instance;
        var player = Vel.Factory.Player.Create(Vel.PlayInfo.player.playerId, root.Xform);
        Vel.PlayInfo.player.controller = player;
        player?.Initialize();

        envController = FindEnvController();
        envController?.Initialize();
        envController?.Setup();

        Vel.PlayInfo.LoadMonsterDeckFromProfile();
        if (player != null)
        {
            if (envController?.PlayerSpawnPoint is { } spawn) player.SetupStartPoint(spawn);
            player.State_Explore(ChooseExploreMonster(envController?.HomeSection));
        }
        DailyChallengeLogic.Register();
    }

    /// <summary>
    /// The last used type's monster when its pedestal holds one; else the first hatched living
    /// monster of the profile, else the first hatched one; else none.
    /// </summary>
    public static MonsterController? ChooseExploreMonster(HomeSection? home)
    {
        if (home == null) return null;
        if (home.GetStageByMonsterType(Vel.Profile.LastUsedMonsterType)?.MonsterInstance is { } last && !Scenes.IsGone(last)) return last;
        var monsters = Vel.Profile.Monsters;
        var chosen = monsters.Find(static m => !m.IsEgg && !m.isDead) ?? monsters.Find(static m => !m.IsEgg);
        return chosen == null ? null : home.GetStageByMonsterType(chosen.type)?.MonsterInstance;
    }

    static EnvironmentController? FindEnvController() =>
        instance?.Owner.GetInChildren<EnvironmentController>(includeInactive: true) ?? Scenes.FindFirst<EnvironmentController>(FindScope.Everything);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroying()
    {
        if (instance == this) instance = null;
    }
}
