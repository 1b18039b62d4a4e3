/// <summary>The explore camera's modes.</summary>
public enum CameraMode
{
    FirstPerson = 0,
    ThirdPerson = 1,
    Rts = 2,
}
