using System;
using System.Numerics;
using Platform;

namespace Pivora;

/// <summary>Stands in for the world's rotation tracker until the world is built: the object's turn rate from frame to frame.</summary>
public class RotationTracker : Trait
{
    public Quaternion lastRotation = Quaternion.Identity;
    /// <summary>Degrees turned in the last frame.</summary>
    public float magnitude;
    public Vector3 axis;

    /// <summary>Degrees per second about the axis.</summary>
    public Vector3 AngularVelocity => Clock.Delta > 0 ? axis * magnitude / Clock.Delta : Vector3.Zero;

    protected override void OnStarted() => lastRotation = Xform.Rotation;

    protected override void OnFrame()
    {
        var current = Xform.Rotation;
        var change = Quaternion.Normalize(current * Quaternion.Inverse(lastRotation));
        if (change.W < 0) change = -change;
        float sin = MathF.Sqrt(1f - Math.Min(1f, change.W * change.W));
        magnitude = 2f * MathF.Acos(Math.Clamp(change.W, -1f, 1f)) * 180f / MathF.PI;
        axis = sin > 1e-5f ? new Vector3(change.X, change.Y, change.Z) / sin : Vector3.Zero;
        lastRotation = current;
    }
}
