using Platform;

/// <summary>Stands in for the world's environment controller until the world is built: only its home section.</summary>
public class EnvironmentController : Trait
{
    public HomeSection? homeSection;

    public HomeSection? HomeSection => homeSection ??= Owner.GetInChildren<HomeSection>(includeInactive: true);
}
