namespace Platform;

/// <summary>A controller's live state of one layer: the current state, the one it fades from, and the weight.</summary>
internal sealed class MotionLayerRun
{
    public readonly MotionLayer Layer;
    public readonly MotionLayerPlan Plan;
    public float Weight;
    public int Current, Previous = -1;
    public float Time, PreviousTime;
    public float FadeElapsed, FadeSeconds;

    public MotionLayerRun(MotionGraph graph, MotionLayer layer)
    {
        Layer = layer;
        Plan = layer.Plan(graph);
        Weight = layer.DefaultWeight;
        Current = Plan.DefaultState;
    }

    public bool HasStates => Layer.StateList.Count > 0;

    public bool IsFading => Previous >= 0;

    /// <summary>How far the fade into the current state has come, 1 when none runs.</summary>
    public float FadeProgress => IsFading ? Math.Clamp(FadeElapsed / FadeSeconds, 0f, 1f) : 1f;

    public void Enter(int state, float crossFade)
    {
        if (crossFade > 0f)
        {
            Previous = Current;
            PreviousTime = Time;
            FadeElapsed = 0f;
            FadeSeconds = crossFade;
        }
        else Previous = -1;
        Current = state;
        Time = 0f;
    }

    /// <summary>Unclamped progress through a state: loops count up past 1; a zero length counts as done.</summary>
    public float Progress(int state, float time)
    {
        float length = Layer.StateList[state].Length;
        return length > 0f ? time / length : 1f;
    }

    /// <summary>0 to 1 as a pose script sees it: a looping state wraps, a held one stops at 1.</summary>
    public float Normalised(int state, float time)
    {
        float n = Progress(state, time);
        if (!Layer.StateList[state].Loop) return Math.Clamp(n, 0f, 1f);
        return n - MathF.Floor(n);
    }
}
