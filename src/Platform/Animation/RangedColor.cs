namespace Platform;

/// <summary>
/// A colour that is fixed, a ramp over time, or a random pick between two of either; r blends the
/// two limits as in <see cref="RangedValue"/>. A missing ramp reads as white.
/// </summary>
public sealed class RangedColor
{
    public RangedColorMode Mode;
    public Rgba Color = Rgba.White;
    public Rgba ColorMin = Rgba.White, ColorMax = Rgba.White;
    public ColorRamp? Ramp, RampMin, RampMax;

    public RangedColor() { }

    public RangedColor(Rgba color) => Color = color;

    public RangedColor(Rgba min, Rgba max)
    {
        Mode = RangedColorMode.TwoColors;
        ColorMin = min;
        ColorMax = max;
    }

    public Rgba Evaluate(float time, float r) => Mode switch
    {
        RangedColorMode.Ramp => At(Ramp, time),
        RangedColorMode.TwoColors => Rgba.Lerp(ColorMin, ColorMax, r),
        RangedColorMode.TwoRamps => Rgba.Lerp(At(RampMin, time), At(RampMax, time), r),
        _ => Color,
    };

    static Rgba At(ColorRamp? ramp, float time) => ramp?.Evaluate(time) ?? Rgba.White;
}
