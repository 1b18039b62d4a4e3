using Platform;

/// <summary>
/// The top-down camera's aim point: an object of its own under the scene root that glides toward
/// <see cref="aimPointTarget"/> each frame while this look is enabled, so the camera trails the player.
/// </summary>
public sealed class PlayerCamera_Rts : Trait
{
    public const string AimPointName = "PlayerRtsCameraDynamicTarget";

    public Xform? aimPoint;
    public Xform? aimPointTarget;
    public float aimSpeed = 1;

    public Xform? CameraAimPoint => aimPoint;

    public Xform? CameraAimPointDestination => aimPointTarget;

    public void Setup() => aimPoint = SceneObject.Create(AimPointName, Playground.Instance.Xform).Xform;

    protected override void OnFrame()
    {
        if (aimPoint == null || aimPointTarget == null) return;
        aimPoint.Position = VecMath.Slerp(aimPoint.Position, aimPointTarget.Position, Clock.Delta * aimSpeed);
    }
}
