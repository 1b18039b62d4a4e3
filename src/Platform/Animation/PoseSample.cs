namespace Platform;

/// <summary>Where a pose script is sampled: its controller (for parameters), seconds in the state and normalised time.</summary>
public readonly struct PoseSample
{
    public PoseSample(MotionController controller, float time, float normalised)
    {
        Controller = controller;
        Time = time;
        Normalised = normalised;
    }

    public MotionController Controller { get; }

    /// <summary>Seconds since the state began, at its playback speed.</summary>
    public float Time { get; }

    /// <summary>0 to 1 through the state's length; a looping state starts over at 0.</summary>
    public float Normalised { get; }
}
