using System.Numerics;
using Platform;

namespace Pivora;

/// <summary>Sets the target's local (or world) position to its base plus the curve values; without additive the values are absolute.</summary>
public abstract class ValueModifier_PositionBase : ValueModifierAxes
{
    public bool isLocal = true;
    public Vector3 initialPosition;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (additive && target != null) initialPosition = isLocal ? target.LocalPosition : target.Position;
    }

    protected override void Apply(Xform target)
    {
        var position = initialPosition + Value;
        if (isLocal) target.LocalPosition = position;
        else target.Position = position;
    }
}
