namespace Platform;

/// <summary>
/// A state of a motion layer: a pose script played over <see cref="Length"/> seconds, looping or held
/// at its end. <see cref="SpeedParam"/> names a float parameter that scales its playback speed.
/// </summary>
public sealed class MotionState
{
    public MotionState(string name, IPoseScript pose, float length = 1f, bool loop = true)
    {
        Name = name;
        Pose = pose;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    public IPoseScript Pose { get; }

    public float Length { get; }

    public bool Loop { get; }

    /// <summary>A float parameter multiplying the playback speed; null plays at the controller's speed.</summary>
    public string? SpeedParam { get; init; }
}
