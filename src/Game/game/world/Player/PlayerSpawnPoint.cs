using Platform;

/// <summary>Marks where the player starts in an environment.</summary>
public sealed class PlayerSpawnPoint : Trait
{
}
