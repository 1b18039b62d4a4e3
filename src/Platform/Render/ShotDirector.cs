using System.Numerics;

namespace Platform;

/// <summary>
/// Drives its object's camera from the live camera shots. Every late update it picks the live,
/// enabled shot of highest <see cref="CameraShot.Priority"/> (a tie goes to the one that went live
/// or got its priority last); on a change it blends position, rotation and field of view from the
/// camera's pose to the new shot over <see cref="DefaultBlend"/> seconds of unscaled time. Both
/// shots keep tracking during the blend. Without a live shot the camera keeps its pose.
/// </summary>
public sealed class ShotDirector : Trait
{
    static readonly List<ShotDirector> live = new();

    /// <summary>Read at each switch.</summary>
    public float DefaultBlend = 2f;
    public ShotBlendStyle BlendStyle;

    CameraShot? from;
    Vector3 fromPosition;
    Quaternion fromRotation = Quaternion.Identity;
    float fromFov, blendTime, blendLength;

    /// <summary>The shot the camera shows or blends toward.</summary>
    public CameraShot? Live { get; private set; }

    public bool IsBlending => Live != null && blendTime < blendLength;

    internal static IReadOnlyList<ShotDirector> All => live;

    internal void Direct(float dt)
    {
        var best = Best();
        if (best == null)
        {
            Live = null;
            return;
        }
        var cam = Owner.Get<ViewCamera>();
        if (best != Live) Switch(best, cam);
        blendTime += dt;
        float t = blendLength > 0f ? Math.Clamp(blendTime / blendLength, 0f, 1f) : 1f;
        if (BlendStyle == ShotBlendStyle.EaseInOut) t = t * t * (3f - 2f * t);
        // The shot blended away from keeps moving while it stays live.
        if (from is { IsLive: true } previous)
        {
            fromPosition = previous.Xform.Position;
            fromRotation = previous.Xform.Rotation;
            fromFov = previous.Fov;
        }
        var target = best.Xform;
        Xform.SetPositionAndRotation(Vector3.Lerp(fromPosition, target.Position, t),
            VecMath.QuatSlerpUnclamped(fromRotation, target.Rotation, t));
        if (cam != null) cam.Fov = VecMath.LerpUnclamped(fromFov, best.Fov, t);
    }

    // A switch in mid-blend starts from where the camera is, not from the shot it was leaving.
    void Switch(CameraShot next, ViewCamera? cam)
    {
        bool midBlend = IsBlending;
        from = midBlend ? null : Live;
        fromPosition = Xform.Position;
        fromRotation = Xform.Rotation;
        fromFov = cam?.Fov ?? next.Fov;
        blendTime = 0f;
        bool first = Live == null;
        blendLength = BlendStyle == ShotBlendStyle.Cut || first ? 0f : MathF.Max(0f, DefaultBlend);
        Live = next;
    }

    static CameraShot? Best()
    {
        CameraShot? best = null;
        var shots = CameraShot.Live;
        for (int i = 0; i < shots.Count; i++)
        {
            var s = shots[i];
            if (!s.IsLive) continue;
            if (best == null || s.Priority > best.Priority || (s.Priority == best.Priority && s.Stamp > best.Stamp)) best = s;
        }
        return best;
    }

    protected internal override void OnActivated() => live.Add(this);

    protected internal override void OnDeactivated() => live.Remove(this);

    internal static void Reset() => live.Clear();
}
