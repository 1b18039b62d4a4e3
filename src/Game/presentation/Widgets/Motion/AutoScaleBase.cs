using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>Adds the curve values to the target's rest local scale.</summary>
public abstract class AutoScaleBase : AutoMotionBase<AutoScaleBase>
{
    /// <summary>Kept for the scene data; scale is always local.</summary>
    public Space space = Space.Self;
    public Vector3 initialScale;

    protected AutoScaleBase() : base(0) { }

    public override void BeforAction() => initialScale = target!.LocalScale;

    protected override void Apply(Vector3 value) => target!.LocalScale = initialScale + value;

    public override void AfterAction()
    {
        base.AfterAction();
        target!.LocalScale = initialScale;
    }
}
