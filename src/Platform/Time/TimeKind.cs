namespace Platform;

/// <summary>Which clock a delay is measured on.</summary>
public enum TimeKind
{
    /// <summary>Scaled game time: slows with <see cref="Clock.Scale"/>, stops at 0.</summary>
    Game,
    /// <summary>Frame time without the scale.</summary>
    Unscaled,
    /// <summary>Monotonic seconds since start-up, never clamped.</summary>
    Real,
}
