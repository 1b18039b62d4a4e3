using System.Numerics;
using Platform;

namespace Pivora;

/// <summary>The target and the three axis curves shared by the position and scale modifiers.</summary>
public abstract class ValueModifierAxes : ValueModifierBase
{
    /// <summary>The own transform when left empty.</summary>
    public Xform? target;
    public ValueElement x = new();
    public ValueElement y = new();
    public ValueElement z = new();
    /// <summary>Add the values to the pose at creation instead of to the default base.</summary>
    public bool additive = true;

    public Vector3 Value => new(GetValue(x), GetValue(y), GetValue(z));

    protected override void OnCreated() => target ??= Xform;

    public override void UpdateValue()
    {
        base.UpdateValue();
        if (target != null) Apply(target);
    }

    protected abstract void Apply(Xform target);

    /// <summary>One step of the driver, only while playing.</summary>
    protected void StepWhilePlaying()
    {
        if (IsActive) UpdateValue();
    }
}
