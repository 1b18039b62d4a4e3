using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Sets the target's rotation to the curves' Euler angles, or, when additive, turns it by the curve
/// values read as degrees per second; an additive widget keeps its turn when stopped.
/// </summary>
public abstract class AutoRotateBase : AutoMotionBase<AutoRotateBase>
{
    public Space space = Space.Self;
    public bool additive;
    public Quaternion initialRotation = Quaternion.Identity;

    protected AutoRotateBase() : base(360) { }

    public override void BeforAction()
    {
        if (!additive) initialRotation = Rotation;
    }

    protected override void Apply(Vector3 value)
    {
        if (additive) target!.Rotate(value * Clock.Delta, space);
        else Rotation = VecMath.FromEuler(value);
    }

    public override void AfterAction()
    {
        base.AfterAction();
        if (!additive) Rotation = initialRotation;
    }

    Quaternion Rotation
    {
        get => space == Space.Self ? target!.LocalRotation : target!.Rotation;
        set
        {
            if (space == Space.Self) target!.LocalRotation = value;
            else target!.Rotation = value;
        }
    }
}
