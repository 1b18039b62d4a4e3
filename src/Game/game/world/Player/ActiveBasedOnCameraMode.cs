using Platform;

/// <summary>Keeps its object only in one explore camera mode, decided once when it is created.</summary>
public sealed class ActiveBasedOnCameraMode : Trait
{
    public CameraMode cameraMode = CameraMode.ThirdPerson;

    protected override void OnCreated() => Owner.SetOwnActive(cameraMode == Vel.Config.Gameplay.exploreCameraMode);
}
