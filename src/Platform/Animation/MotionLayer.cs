namespace Platform;

/// <summary>
/// A layer of a <see cref="MotionGraph"/>: its states (the first added is the default), its
/// transitions and the weight with which it covers the layers below.
/// </summary>
public sealed class MotionLayer
{
    internal readonly List<MotionState> StateList = new();
    internal readonly List<MotionTransition> TransitionList = new();
    MotionLayerPlan? plan;

    internal MotionLayer(string name, float defaultWeight)
    {
        Name = name;
        DefaultWeight = defaultWeight;
    }

    public string Name { get; }

    public float DefaultWeight { get; }

    /// <summary>The state a controller starts in; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyList<MotionState> States => StateList;

    public IReadOnlyList<MotionTransition> Transitions => TransitionList;

    public MotionState AddState(MotionState state)
    {
        StateList.Add(state);
        DefaultState ??= state.Name;
        return state;
    }

    /// <summary>Index of the named state; -1 when the layer has none.</summary>
    public int IndexOf(string name)
    {
        for (int i = 0; i < StateList.Count; i++)
            if (StateList[i].Name == name) return i;
        return -1;
    }

    public MotionTransition AddTransition(string from, string to, float crossFade = 0f) => Add(new MotionTransition(from, to, crossFade));

    /// <summary>A transition from any state but its own target.</summary>
    public MotionTransition AddAnyStateTransition(string to, float crossFade = 0f) => Add(new MotionTransition(null, to, crossFade));

    /// <summary>Resolved on the first bind; later edits to the layer are not seen.</summary>
    internal MotionLayerPlan Plan(MotionGraph graph) => plan ??= new MotionLayerPlan(graph, this);

    MotionTransition Add(MotionTransition transition)
    {
        TransitionList.Add(transition);
        return transition;
    }
}
