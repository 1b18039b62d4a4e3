namespace Platform;

/// <summary>Where a ranged value comes from.</summary>
public enum RangedMode
{
    Constant = 0,
    Curve = 1,
    TwoConstants = 2,
    TwoCurves = 3,
}
