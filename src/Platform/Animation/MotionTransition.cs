namespace Platform;

/// <summary>
/// A change of state within a layer: from one state (or from any other state when <see cref="From"/> is null)
/// when every condition holds and, with an exit time, once the state's normalised time reaches it
/// (loops count up past 1). It cross-fades over <see cref="CrossFade"/> seconds.
/// </summary>
public sealed class MotionTransition
{
    internal readonly List<MotionCondition> Conditions = new();

    internal MotionTransition(string? from, string to, float crossFade)
    {
        From = from;
        To = to;
        CrossFade = crossFade;
    }

    public string? From { get; }

    public string To { get; }

    public float CrossFade { get; }

    /// <summary>Normalised time of the source state before which the transition waits; null for none.</summary>
    public float? ExitTime { get; private set; }

    public MotionTransition When(string param, MotionTest test, float threshold = 0f)
    {
        Conditions.Add(new MotionCondition(param, test, threshold));
        return this;
    }

    public MotionTransition AtExitTime(float normalised)
    {
        ExitTime = normalised;
        return this;
    }
}
