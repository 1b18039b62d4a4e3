using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>Turns its object at a constant rate, but only while a camera draws it (a step per drawing camera).</summary>
public sealed class OldAutoRotateOnView : Trait
{
    public Space space = Space.Self;
    public Vector3 rotation;

    protected override void OnBeforeDraw(ViewCamera cam) => Xform.Rotate(rotation * Clock.Delta, space);
}
