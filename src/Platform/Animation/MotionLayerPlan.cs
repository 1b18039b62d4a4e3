/*
 * Turns the state and parameter names in a layer into indexes into the layer's state list and the
 * graph's parameter list. The constructor filters the transitions first, because the condition
 * table is sized and ordered by those that remain. Names that fail to resolve are logged rather
 * than thrown.
 */
namespace Platform;

/// <summary>A layer's transitions and speed parameters resolved to indexes, made once per layer and graph.</summary>
internal sealed class MotionLayerPlan
{
    public const int AnyState = -1;

    /// <summary>
    /// Shares its indexes with From, To and ConditionParams. Skipped transitions leave no gap, so
    /// an index here can be lower than in the layer's own list.
    /// </summary>
    public readonly MotionTransition[] Transitions;
    /// <summary>Source state per transition, or <see cref="AnyState"/>.</summary>
    public readonly int[] From;
    public readonly int[] To;
    /// <summary>Parameter index per condition, -1 where the graph lacks it (the condition never holds).</summary>
    public readonly int[][] ConditionParams;
    /// <summary>Float parameter index per state, -1 for none.</summary>
    public readonly int[] SpeedParams;
    public readonly int DefaultState;

    public MotionLayerPlan(MotionGraph graph, MotionLayer layer)
    {
        var usable = new List<MotionTransition>();
        var from = new List<int>();
        var to = new List<int>();
        foreach (var t in layer.TransitionList)
        {
            int source = t.From == null ? AnyState : layer.IndexOf(t.From);
            int target = layer.IndexOf(t.To);
            // IndexOf returns -1 for a missing name, the same number as AnyState, so only a null
            // From marks a real any-state transition.
            if (target < 0 || source == -1 && t.From != null)
            {
                Log.Error($"Motion layer \"{layer.Name}\": transition {t.From ?? "(any)"} -> {t.To} names a state it lacks; it never fires");
                continue;
            }
            usable.Add(t);
            from.Add(source);
            to.Add(target);
        }
        Transitions = usable.ToArray();
        From = from.ToArray();
        To = to.ToArray();
        ConditionParams = new int[Transitions.Length][];
        for (int i = 0; i < Transitions.Length; i++)
        {
            var conditions = Transitions[i].Conditions;
            ConditionParams[i] = new int[conditions.Count];
            for (int c = 0; c < conditions.Count; c++)
                ConditionParams[i][c] = Resolve(graph, layer, conditions[c].Param);
        }
        SpeedParams = new int[layer.StateList.Count];
        for (int s = 0; s < SpeedParams.Length; s++)
        {
            var name = layer.StateList[s].SpeedParam;
            SpeedParams[s] = name == null ? -1 : Resolve(graph, layer, name);
        }
        // An unknown name gives Max(0, -1) = 0, the first state. A layer without states also gets
        // 0, which is then no valid index.
        DefaultState = layer.DefaultState == null ? 0 : Math.Max(0, layer.IndexOf(layer.DefaultState));
    }

    static int Resolve(MotionGraph graph, MotionLayer layer, string name)
    {
        // MotionParam takes its Id from the same ParamId call, so equal names meet here.
        int index = graph.IndexOf(MotionController.ParamId(name));
        if (index < 0) Log.Error($"Motion layer \"{layer.Name}\": parameter \"{name}\" is not in the graph");
        return index;
    }
}
