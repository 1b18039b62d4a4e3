using System.Numerics;

namespace Platform;

/// <summary>
/// The ears of the scene, normally on the main camera: 3D voices are heard from the first live
/// listener's position and orientation (from the world origin, facing +Z, when there is none).
/// </summary>
public sealed class SoundListener : Trait
{
    static readonly List<SoundListener> live = new();
    static float volume = 1f;

    /// <summary>Global volume, 0..1, for every voice that does not ignore it.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1f) : 0f;
    }

    internal static ListenerPose Pose() =>
        live.Count > 0 ? new(live[0].Xform.Position, live[0].Xform.Right) : new(Vector3.Zero, Vector3.UnitX);

    protected internal override void OnActivated() => live.Add(this);

    protected internal override void OnDeactivated() => live.Remove(this);

    internal static void Reset()
    {
        live.Clear();
        volume = 1f;
    }
}

readonly record struct ListenerPose(Vector3 Position, Vector3 Right);
