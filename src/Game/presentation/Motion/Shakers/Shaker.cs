/*
 * Adds position and rotation to the base class's scale shake. BeforeShake records the rest pose,
 * Shaking writes offsets from it, and AfterShake restores it, so offsets never pile up.
 */
using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>Shakes local position, rotation (at half the authored amplitude) and scale.</summary>
public sealed class Shaker : ShakerBase
{
    /// <summary>Degrees.</summary>
    public Vector3 rotateRange;
    public Vector3 moveRange;
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;

    public override void BeforeShake()
    {
        if (target == null) return;
        base.BeforeShake();
        initialPosition = target.LocalPosition;
        initialRotation = target.LocalRotation;
    }

    public override void Shaking()
    {
        if (target == null) return;
        ShakePosition();
        ShakeRotation();
        base.Shaking();
    }

    public void ShakePosition()
    {
        if (target != null && moveRange.Any()) target.LocalPosition = initialPosition + Fade * Wave(Timer, moveRange);
    }

    public void ShakeRotation()
    {
        // Multiplying on the right shakes about the rest pose's own axes. With 0.4 seconds left, a
        // range of 10 gives at most 2 degrees in Sinus mode.
        if (target != null && rotateRange.Any())
            target.LocalRotation = initialRotation * VecMath.FromEuler(0.5f * Fade * Wave(Timer, rotateRange));
    }

    public override void AfterShake()
    {
        if (target == null) return;
        base.AfterShake();
        // Only groups with a range are restored, leaving outside changes to the others intact.
        if (moveRange.Any()) target.LocalPosition = initialPosition;
        if (rotateRange.Any()) target.LocalRotation = initialRotation;
    }
}
