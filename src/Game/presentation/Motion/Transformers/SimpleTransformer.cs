/*
 * Records the rest pose in OnStarted; Play and Return then pass a goal pose and its curve to
 * StartTransform, whose tween the base advances each frame from the current pose.
 */
using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>Tweens between the local pose it had at start and one authored local pose.</summary>
public sealed class SimpleTransformer : TransformerBase
{
    public Vector3 targetLocalPosition;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 targetLocalRotation;
    public Vector3 targetLocalScale = Vector3.One;
    public KeyCurve playCurve = KeyCurve.EaseInOut(0, 0, 1, 1);
    public KeyCurve returnCurve = KeyCurve.EaseInOut(0, 0, 1, 1);
    public Vector3 initialLocalPosition;
    public Quaternion initialLocalRotation = Quaternion.Identity;
    public Vector3 initialLocalScale = Vector3.One;

    protected override void OnStarted()
    {
        // The base disables the component here; StartTransform enables it again for each tween.
        base.OnStarted();
        initialLocalPosition = Xform.LocalPosition;
        initialLocalRotation = Xform.LocalRotation;
        initialLocalScale = Xform.LocalScale;
    }

    /// <summary>
    /// The target fields are read at the call, so later edits take effect from the next Play.
    /// </summary>
    public void Play() =>
        StartTransform(targetLocalPosition, VecMath.FromEuler(targetLocalRotation), targetLocalScale, Space.Self, playCurve);

    public void Return() =>
        StartTransform(initialLocalPosition, initialLocalRotation, initialLocalScale, Space.Self, returnCurve);
}
