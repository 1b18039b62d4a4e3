using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>The angular velocity of its object, from the turn between the last two frames.</summary>
public sealed class RotationTracker : Base
{
    const float RadiansToDegrees = 180f / MathF.PI;

    public Quaternion lastRotation = Quaternion.Identity;
    /// <summary>Degrees turned in the last frame.</summary>
    public float magnitude;
    public Vector3 axis;

    /// <summary>Degrees per second about <see cref="axis"/>; zero in a frame without game time.</summary>
    public Vector3 AngularVelocity => Clock.Delta > 0 ? axis * (magnitude / Clock.Delta) : Vector3.Zero;

    protected override void OnStarted() => lastRotation = Xform.Rotation;

    protected override void OnFrame()
    {
        var rotation = Xform.Rotation;
        var turn = rotation * Quaternion.Inverse(lastRotation);
        // q and -q are the same turn; the positive form gives the shorter way round.
        if (turn.W < 0) turn = -turn;
        var along = new Vector3(turn.X, turn.Y, turn.Z);
        float sine = along.Length();
        magnitude = 2f * MathF.Atan2(sine, turn.W) * RadiansToDegrees;
        axis = sine > 1e-7f ? along / sine : Vector3.Zero;
        lastRotation = rotation;
    }
}
