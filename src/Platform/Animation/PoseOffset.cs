using System.Numerics;

namespace Platform;

/// <summary>A change to a part's rest pose: moved by <see cref="Position"/>, turned by <see cref="Rotation"/> in its own frame, scaled by <see cref="Scale"/>.</summary>
public struct PoseOffset
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;

    public static PoseOffset None => new() { Rotation = Quaternion.Identity, Scale = Vector3.One };

    /// <summary>From a towards b by t (0 gives a, 1 gives b).</summary>
    public static PoseOffset Blend(in PoseOffset a, in PoseOffset b, float t) => new()
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Rotation = Quaternion.Slerp(a.Rotation, b.Rotation, t),
        Scale = Vector3.Lerp(a.Scale, b.Scale, t),
    };
}
