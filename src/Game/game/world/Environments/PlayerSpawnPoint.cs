using Platform;

/// <summary>Marks where the player starts in an environment.</summary>
public class PlayerSpawnPoint : Trait
{
}
