namespace Platform;

/// <summary>
/// A number that is a constant, a curve over time, or a random pick between two of either.
/// r (0..1, drawn once per use, e.g. per particle) blends the two limits; single modes ignore it.
/// <see cref="Multiplier"/> scales the curve modes only. A missing curve reads as 0.
/// </summary>
public sealed class RangedValue
{
    public RangedMode Mode;
    public float Constant;
    public float Min, Max;
    public KeyCurve? Curve, CurveMin, CurveMax;
    public float Multiplier = 1f;

    public RangedValue() { }

    public RangedValue(float constant) => Constant = constant;

    public RangedValue(float min, float max)
    {
        Mode = RangedMode.TwoConstants;
        Min = min;
        Max = max;
    }

    public float Evaluate(float time, float r) => Mode switch
    {
        RangedMode.Curve => At(Curve, time) * Multiplier,
        RangedMode.TwoConstants => VecMath.LerpUnclamped(Min, Max, r),
        RangedMode.TwoCurves => VecMath.LerpUnclamped(At(CurveMin, time), At(CurveMax, time), r) * Multiplier,
        _ => Constant,
    };

    static float At(KeyCurve? curve, float time) => curve?.Evaluate(time) ?? 0f;
}
