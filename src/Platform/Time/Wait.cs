namespace Platform;

/// <summary>
/// What a routine waits for. Descriptors are immutable, so one instance (say a shared
/// <c>Wait.Seconds(0.5f)</c>) can serve every routine at once.
/// </summary>
public sealed class Wait
{
    internal enum Kind { NextFrame, Seconds, Unscaled, Real, EndOfFrame, FixedStep, Until, While }

    internal readonly Kind What;
    internal readonly double Duration;
    internal readonly Func<bool>? Condition;

    Wait(Kind what, double duration = 0, Func<bool>? condition = null)
    {
        What = what;
        Duration = duration;
        Condition = condition;
    }

    public static readonly Wait NextFrame = new(Kind.NextFrame);
    public static readonly Wait EndOfFrame = new(Kind.EndOfFrame);
    public static readonly Wait FixedStep = new(Kind.FixedStep);

    /// <summary>Game-time seconds: slows with the time scale and waits for ever at scale 0.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait Unscaled(float seconds) => new(Kind.Unscaled, seconds);

    public static Wait Real(float seconds) => new(Kind.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, 0, condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, 0, condition);
}
