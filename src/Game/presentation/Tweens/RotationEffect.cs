using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// The rotation sibling of <see cref="ScaleShowHideEffect"/>: turns its own object towards a
/// destination over the duration of its curve (whose values are not used; only the time of its
/// last key is). Each frame blends from the current world rotation into the local rotation. It
/// stays enabled when a tween ends.
/// </summary>
public sealed class RotationEffect : CurveTween<RotationEffect, Quaternion>
{
    public event Action? OnShow;

    public RotationEffect() => destination = Quaternion.Identity;

    protected override void OnCreated()
    {
        obj = Owner;
        CaptureDefaults();
    }

    protected override void Blend(Xform xform) => xform.LocalRotation = VecMath.QuatNlerp(xform.Rotation, destination, timer);

    public RotationEffect? DoRotate(Quaternion destination)
    {
        IsActive = true;
        return Restart(destination);
    }

    /// <summary>The destination at once; the next frame ends the tween.</summary>
    public RotationEffect? RotateImmediate()
    {
        IsActive = true;
        if (!SkipToEnd()) return null;
        obj.Xform.Rotation = destination;
        return Completed(OnShow);
    }

    /// <summary>Kept for the scale tween's option chain; a rotation does not use it.</summary>
    public RotationEffect WithAdditiveCurveValueRotate(float additiveCurveValueFactor)
    {
        additiveCurveValueScale = additiveCurveValueFactor;
        return this;
    }

    public static RotationEffect? GetInstance(Xform? obj) => obj?.Owner.Get<RotationEffect>();

    public static RotationEffect? DoRotateObj(Xform? obj, Quaternion destination) => GetInstance(obj)?.DoRotate(destination);
}
