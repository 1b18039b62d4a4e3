using System.Numerics;
using Platform;

/// <summary>
/// Walking by the on-screen joystick in world axes (stick up walks toward +z). It moves every
/// frame, with a zero vector while the stick rests, and turns the character through its
/// navigation wrapper toward a point ahead in the stick's direction.
/// </summary>
public sealed class PlayerMovement_Rts : PlayerMovementBase
{
    public Xform? lookAtTargetPoint;

    protected override void HandleInput()
    {
        var j = PlayerInput.JoysticDirection;
        if (j != Vector2.Zero) j = Vector2.Normalize(j);
        var v = new Vector3(j.X, 0, j.Y);
        Move(Vel.Config.Gameplay.PlayerMovementSpeed * v);
        if (lookAtTargetPoint == null || characterNavigation == null) return;
        lookAtTargetPoint.Position = Xform.Position + Xform.Forward + v;
        characterNavigation.LookAtTarget = lookAtTargetPoint;
    }
}
