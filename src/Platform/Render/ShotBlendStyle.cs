namespace Platform;

/// <summary>How a shot director moves from one shot to the next.</summary>
public enum ShotBlendStyle
{
    EaseInOut,
    Linear,
    Cut,
}
