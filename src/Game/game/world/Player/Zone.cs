/// <summary>Where the player's camera is wanted: walking the world or in a battle arena.</summary>
public enum Zone
{
    Explore = 0,
    Battle = 2,
}
