using System.Numerics;
using Platform;

namespace Pivora;

/// <summary>Sets the target's local scale to its base plus the curve values; without additive the base is the unit scale.</summary>
public abstract class ValueModifier_ScaleBase : ValueModifierAxes
{
    public Vector3 initialScale = Vector3.One;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (additive && target != null) initialScale = target.LocalScale;
    }

    protected override void Apply(Xform target) => target.LocalScale = initialScale + Value;
}
