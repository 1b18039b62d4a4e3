using Platform;

/// <summary>Stands in for the player character until the world is built: only the guide line the factory hides.</summary>
public partial class PlayerController : Trait
{
    public SceneObject? helperPath;

    /// <summary>The monster following the player, or none.</summary>
    public MonsterController? CurrentMonster { get; set; }

    /// <summary>Deactivates the guide line when there is one.</summary>
    public void HideHelperPath() => helperPath?.SetOwnActive(false);
}
