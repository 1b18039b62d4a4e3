using Platform;

/// <summary>Marks the place on a home pedestal where its monster stands.</summary>
public class MonsterSpawnPoint : Trait
{
}
