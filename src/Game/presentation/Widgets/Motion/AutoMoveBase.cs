/*
 * Play records the target's position through BeforAction, each step writes that position plus the
 * curve values, and Stop puts it back.
 */
using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>Offsets the target's position from its rest position by the curve values.</summary>
public abstract class AutoMoveBase : AutoMotionBase<AutoMoveBase>
{
    public Space space = Space.Self;
    public Vector3 initialPosition;

    protected AutoMoveBase() : base(0) { }

    /// <summary>
    /// Runs on each Play, so playing again mid-motion makes the displaced position the new rest
    /// position.
    /// </summary>
    public override void BeforAction() => initialPosition = Position;

    protected override void Apply(Vector3 value) => Position = initialPosition + value;

    public override void AfterAction()
    {
        base.AfterAction();
        Position = initialPosition;
    }

    Vector3 Position
    {
        get => space == Space.Self ? target!.LocalPosition : target!.Position;
        set
        {
            if (space == Space.Self) target!.LocalPosition = value;
            else target!.Position = value;
        }
    }
}
