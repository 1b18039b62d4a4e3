using Platform;

/// <summary>Stands in for a battle arena until the arenas are built: only its five cameras, which the camera rig switches.</summary>
public class BattleSectionBase : Trait
{
    public CameraShot? playerCamera;
    public CameraShot? playerSpecialAttackVirtualCamera;
    public CameraShot? opponentSpecialAttackVirtualCamera;
    public CameraShot? winVirtualCamera;
    public CameraShot? loseVirtualCamera;

    public CameraShot? PlayerCamera => playerCamera;
    public CameraShot? PlayerSpecialAttackVirtualCamera => playerSpecialAttackVirtualCamera;
    public CameraShot? OpponentSpecialAttackVirtualCamera => opponentSpecialAttackVirtualCamera;
    public CameraShot? WinVirtualCamera => winVirtualCamera;
    public CameraShot? LoseVirtualCamera => loseVirtualCamera;
}
