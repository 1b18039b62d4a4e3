using Platform;

/// <summary>
/// Stands in for the explore scene's root until the world is built: the parent of what the
/// factory creates for the world, and the way to the environment controller.
/// </summary>
public class Playground : Trait
{
    public static Playground? instance;

    static Playground() => PlatformHost.Resetting += () => instance = null;

    public static EnvironmentController? EnvController => instance?.Owner.GetInChildren<EnvironmentController>(includeInactive: true);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroying()
    {
        if (instance == this) instance = null;
    }
}
