using Platform;

namespace Tessark.Spline;

/// <summary>Previews a spline: stands on the point at <see cref="distance"/>, facing along the path.</summary>
public sealed class TestSpline : Trait
{
    public Spline? spline;
    public float distance;

    protected override void OnFrame()
    {
        if (spline == null) return;
        var p = spline.GetPoint(distance);
        Xform.SetPositionAndRotation(p.position, VecMath.LookRotation(p.forward, p.upward));
    }
}
