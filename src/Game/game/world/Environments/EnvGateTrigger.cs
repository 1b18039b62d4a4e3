using System.Numerics;
using Platform;
using Environment = Critterholm.World.Environment;

/// <summary>
/// The volume across a gate between <see cref="environment1"/> (behind the trigger, local −z) and
/// <see cref="environment2"/> (ahead of it, local +z). Only the player counts, and the side the
/// player leaves the volume on decides: walking in and backing out changes nothing, walking
/// through makes the far side current when it is unlocked.
/// </summary>
public class EnvGateTrigger : DetectorTrigger
{
    public const string PlayerTag = "Player";

    public Environment? environment1;
    public Environment? environment2;

    public override void OnTriggerExitAction(PhysicsShape collider)
    {
        if (!collider.Owner.HasTag(PlayerTag)) return;
        var controller = Playground.EnvController;
        var side = SideOf(collider.Xform.Position);
        if (controller == null || side == null) return;
        Vel.Analytics.Send.FTUE_EnterNewEnvironment();
        if (side.IsUnlocked && controller.CurrentEnvironment != side) controller.SetCurrentEnvironment(side.Id);
    }

    /// <summary>The environment on the side of the gate where the point lies.</summary>
    public Environment? SideOf(Vector3 point)
    {
        var local = Vector3.Transform(point, Xform.WorldToLocal);
        return local.Z >= 0 ? environment2 : environment1;
    }
}
