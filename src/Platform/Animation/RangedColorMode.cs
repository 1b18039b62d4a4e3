namespace Platform;

/// <summary>Where a ranged colour comes from.</summary>
public enum RangedColorMode
{
    Color = 0,
    Ramp = 1,
    TwoColors = 2,
    TwoRamps = 3,
}
