using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>Turns its object at a constant rate (degrees per second of game time, per axis).</summary>
public sealed class OldAutoRotateAlways : Trait
{
    public Space space = Space.Self;
    public Vector3 rotation;

    protected override void OnFrame() => Xform.Rotate(rotation * Clock.Delta, space);
}
