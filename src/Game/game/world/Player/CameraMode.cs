/// <summary>How the explore world is seen, and so which movement and look the player uses.</summary>
public enum CameraMode
{
    FirstPerson = 0,
    ThirdPerson = 1,
    Rts = 2,
}
