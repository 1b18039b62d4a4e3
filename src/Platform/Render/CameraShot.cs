using System.Numerics;

namespace Platform;

/// <summary>
/// A virtual camera: a pose and field of view the <see cref="ShotDirector"/> hands to the real
/// camera while this is its highest-priority live shot. A following or aiming shot moves its own
/// object every late update, whether or not it is on screen, damped on unscaled time (a damping
/// of d seconds covers 99% of the way in d seconds; 0 snaps).
/// </summary>
public sealed class CameraShot : Trait
{
    static readonly List<CameraShot> live = new();
    static long stamps;

    [Persist] int priority;
    public Xform? Follow;
    public Xform? LookAt;
    public float Fov = 60f;
    public ShotBody Body;
    /// <summary>From the follow target, in its heading's frame (x right, y up, z ahead).</summary>
    public Vector3 FollowOffset = new(0, 2, -5);
    public float FollowDamping = 1f;
    public ShotAim Aim;
    public Vector3 AimOffset;
    public float AimDamping = 0.5f;

    /// <summary>When the shot last went live or got its priority; the latest wins a tie.</summary>
    internal long Stamp;

    public int Priority
    {
        get => priority;
        set
        {
            priority = value;
            Stamp = ++stamps;
        }
    }

    internal static IReadOnlyList<CameraShot> Live => live;

    /// <summary>Moves toward the follow and aim targets; snaps when <paramref name="snap"/>.</summary>
    internal void Track(float dt, bool snap = false)
    {
        var x = Xform;
        if (Body == ShotBody.Follow && Follow != null)
        {
            var heading = Follow.Forward;
            float yaw = MathF.Atan2(heading.X, heading.Z);
            var goal = Follow.Position + Vector3.Transform(FollowOffset, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
            x.Position = Vector3.Lerp(x.Position, goal, snap ? 1f : Approach(FollowDamping, dt));
        }
        if (Aim == ShotAim.LookAt && LookAt != null)
        {
            var toward = LookAt.Position + AimOffset - x.Position;
            if (toward.LengthSquared() < 1e-12f) return;
            var goal = VecMath.LookRotation(toward, Vector3.UnitY);
            x.Rotation = VecMath.QuatNlerp(x.Rotation, goal, snap ? 1f : Approach(AimDamping, dt));
        }
    }

    static float Approach(float damping, float dt) => damping <= 0f ? 1f : 1f - MathF.Exp(-4.6f * dt / damping);

    protected internal override void OnActivated()
    {
        Stamp = ++stamps;
        live.Add(this);
    }

    protected internal override void OnDeactivated() => live.Remove(this);

    internal static void Reset()
    {
        live.Clear();
        stamps = 0;
    }
}
