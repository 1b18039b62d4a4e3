using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Offsets a UI rectangle's anchored position by the x and y curve values every frame. It has no
/// end of its own: with clamped curves it holds their final value until stopped. A target that is
/// not a UI rectangle is left alone.
/// </summary>
public sealed class UiAutoMove : AutoMotionBase<UiAutoMove>
{
    public Vector3 initialPosition;

    public UiAutoMove() : base(0) { }

    protected override bool EndsByItself => false;

    public override void BeforAction()
    {
        if (target is RectXform rect) initialPosition = new Vector3(rect.AnchoredPosition, 0);
    }

    protected override void Apply(Vector3 value)
    {
        if (target is RectXform rect) rect.AnchoredPosition = Flat(initialPosition + value);
    }

    public override void AfterAction()
    {
        base.AfterAction();
        if (target is RectXform rect) rect.AnchoredPosition = Flat(initialPosition);
    }

    protected override void OnFrame() => Step();

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
