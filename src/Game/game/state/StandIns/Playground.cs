using Platform;
using Tessark;

/// <summary>
/// Stands in for the explore scene's root until the world is built: the parent of what the
/// factory creates for the world, and the way to the environment controller.
/// </summary>
public class Playground : Trait
{
    public static Playground? instance;

    static Playground() => PlatformHost.Resetting += () => instance = null;

    /// <summary>Under the root, else anywhere in the scene: the world's regions are not the root's to clean.</summary>
    public static EnvironmentController? EnvController =>
        instance?.Owner.GetInChildren<EnvironmentController>(includeInactive: true) ?? Scenes.FindFirst<EnvironmentController>(FindScope.Everything);

    /// <summary>The scene's root, or a new one on an object of its own.</summary>
    public static Playground Instance => instance != null && !Scenes.IsGone(instance)
        ? instance
        : Scenes.FindFirst<Playground>() ?? SceneObject.Create(nameof(Playground)).Add<Playground>();

    /// <summary>Destroys everything the world created under the root.</summary>
    public static void Clean() => Instance.Xform.RemoveChildren(0, -1);

    /// <summary>
    /// The world's set-up as far as it exists: the player's first-run eggs, the run's deck from the
    /// profile and the daily challenges' counting.
    /// </summary>
    public static void Setup()
    {
        _ = Instance;
        Vel.Profile.Monster.HandleDefaultSeed();
        Vel.PlayInfo.LoadMonsterDeckFromProfile();
        DailyChallengeLogic.Register();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroying()
    {
        if (instance == this) instance = null;
    }
}
