using System.Numerics;

namespace Platform;

/// <summary>A box in the owner's local space.</summary>
public sealed class BoxShape : PhysicsShape
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    public override Bounds3 Bounds => default;
}
