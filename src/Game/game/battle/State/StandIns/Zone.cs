/// <summary>Where the camera rig frames the player.</summary>
public enum Zone
{
    Explore = 0,
    Battle = 2,
}
