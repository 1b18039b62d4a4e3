using Platform;

namespace Vel;

/// <summary>Explore settings: the camera mode, the player's movement per mode and the trainers' selection distances.</summary>
public class Gameplay
{
    public class CharacterMovementModel
    {
        public float movementSpeed = 5.5f;
        public float rotationSpeedOnStand = 100;
        public float rotationSpeedOnMove = 250;
        public float joystickRotationSpeed = 40;
    }

    /// <summary>The player character's outline effect may show.</summary>
    public bool characterOutline = true;
    public CameraMode exploreCameraMode = CameraMode.ThirdPerson;
    [Persist] CharacterMovementModel playerMovementModel_FirstPerson = new();
    [Persist] CharacterMovementModel playerMovementModel_ThirdPerson = new();
    [Persist] CharacterMovementModel playerMovementModel_Rts = new();
    public float npcSelectionDistance = 7;
    public float bossNpcSelectionDistance = 15;

    /// <summary>The model of the current camera mode; any mode but first person and top-down moves as third person.</summary>
    public CharacterMovementModel PlayerMovementModel => exploreCameraMode switch
    {
        CameraMode.FirstPerson => playerMovementModel_FirstPerson,
        CameraMode.Rts => playerMovementModel_Rts,
        _ => playerMovementModel_ThirdPerson,
    };

    public float PlayerMovementSpeed => PlayerMovementModel.movementSpeed;
    public float PlayerRotationSpeedOnStand => PlayerMovementModel.rotationSpeedOnStand;
    public float PlayerRotationSpeedOnMove => PlayerMovementModel.rotationSpeedOnMove;
    public float PlayerJoystickRotationSpeed => PlayerMovementModel.joystickRotationSpeed;
}
