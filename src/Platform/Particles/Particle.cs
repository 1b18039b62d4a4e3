using System.Numerics;

namespace Platform;

/// <summary>One live particle, in its effect's simulation space.</summary>
internal struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime, StartSize, Rotation;
    public Rgba StartColor;
}
