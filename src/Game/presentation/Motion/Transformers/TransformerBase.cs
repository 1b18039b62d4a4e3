using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Tweens its own transform to a target pose along an easing curve read in seconds, on scaled game
/// time. The curve's factor is not clamped, so a curve above 1 or below 0 overshoots. A new tween
/// during a tween starts from the current pose; a curve without keys never moves.
/// </summary>
public abstract class TransformerBase : Trait
{
    public Space space = Space.Self;
    public Vector3 startPosition;
    public Vector3 targetPosition;
    public Quaternion startRotation = Quaternion.Identity;
    public Quaternion targetRotation = Quaternion.Identity;
    public Vector3 startScale = Vector3.One;
    public Vector3 targetScale = Vector3.One;
    public KeyCurve? easingCurve;
    /// <summary>Seconds left.</summary>
    public float timer;
    public float curveDuration;

    protected override void OnStarted() => Enabled = false;

    protected override void OnFrame()
    {
        if (timer <= 0) return;
        timer -= Clock.Delta;
        if (timer <= 0)
        {
            SetTransform(targetPosition, targetRotation, targetScale);
            Enabled = false;
            return;
        }
        float f = easingCurve!.Evaluate(curveDuration - timer);
        SetTransform(Vector3.Lerp(startPosition, targetPosition, f),
            VecMath.QuatSlerpUnclamped(startRotation, targetRotation, f),
            Vector3.Lerp(startScale, targetScale, f));
    }

    public void StartTransform(Vector3 position, Quaternion rotaion, Vector3 scale, Space space, KeyCurve easing)
    {
        this.space = space;
        startPosition = space == Space.World ? Xform.Position : Xform.LocalPosition;
        startRotation = space == Space.World ? Xform.Rotation : Xform.LocalRotation;
        startScale = Xform.LocalScale;
        targetPosition = position;
        targetRotation = rotaion;
        targetScale = scale;
        easingCurve = easing;
        timer = curveDuration = easing.LastTime;
        Enabled = true;
    }

    /// <summary>Position and rotation in the tween's space; the scale is always local.</summary>
    public void SetTransform(Vector3 position, Quaternion rotaion, Vector3 localScale)
    {
        if (space == Space.World) Xform.SetPositionAndRotation(position, rotaion);
        else
        {
            Xform.LocalPosition = position;
            Xform.LocalRotation = rotaion;
        }
        Xform.LocalScale = localScale;
    }
}
