using System.Numerics;

namespace Platform;

/// <summary>
/// Plays a <see cref="MotionGraph"/> on the parts of its object. The rules callers rely on:
/// - parameter writes are kept whether or not the controller is live; only a live controller evaluates
///   (phase 5, game time), so a figure freezes while its controller is off;
/// - each evaluation advances the layers' times, then fires at most one transition per layer (any-state
///   transitions first, then the current state's, in the order added; none while a cross-fade runs; a
///   fired transition consumes the triggers it tested), then writes the poses;
/// - layers blend over the ones below by their weight; a part is written only while a current pose
///   names it, as its rest pose (captured when the graph is bound) changed by the blended offset, so
///   code must not drive those parts itself.
/// An unknown parameter, or one of another kind, logs one warning per name and changes nothing.
/// </summary>
public sealed class MotionController : Trait
{
    const byte NamedByPrevious = 1, NamedByCurrent = 2;

    [Persist] MotionGraph? graph;

    /// <summary>Playback speed of every layer.</summary>
    public float Speed = 1f;

    float[] floats = [];
    int[] ints = [];
    MotionLayerRun[] runs = [];
    Xform[] parts = [];
    Vector3[] restPosition = [], restScale = [];
    Quaternion[] restRotation = [];
    // Part slot per layer, state and pose part; -1 where the figure lacks the part.
    int[][][] stateParts = [];
    PoseOffset[] scratch = [], layerPose = [], blended = [];
    byte[] named = [];
    bool[] isWritten = [];
    int[] layerSlots = [], written = [];
    int layerSlotCount, writtenCount;
    HashSet<int>? warned;
    bool warnedLayer, midEvaluation;

    /// <summary>Setting a graph binds it at once on a created controller: parameters take their defaults and rest poses are captured.</summary>
    public MotionGraph? Graph
    {
        get => graph;
        set
        {
            if (graph == value) return;
            graph = value;
            if (Created) Bind();
        }
    }

    /// <summary>The number a parameter name stands for, the same in every graph.</summary>
    public static int ParamId(string name)
    {
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in name)
            {
                hash ^= c;
                hash *= 16777619;
            }
            return (int)hash;
        }
    }

    protected internal override void OnCreated()
    {
        if (graph != null) Bind();
    }

    protected internal override void OnActivated() => MotionPhases.Add(this);

    protected internal override void OnDeactivated() => MotionPhases.Remove(this);

    // ---- parameters ----

    public void SetFloat(string name, float value) => SetFloat(ParamId(name), value, name);
    public void SetFloat(int id, float value) => SetFloat(id, value, null);
    public float GetFloat(string name) => GetFloat(ParamId(name), name);
    public float GetFloat(int id) => GetFloat(id, null);

    public void SetInt(string name, int value) => SetInt(ParamId(name), value, name);
    public void SetInt(int id, int value) => SetInt(id, value, null);
    public int GetInt(string name) => GetInt(ParamId(name), name);
    public int GetInt(int id) => GetInt(id, null);

    /// <summary>Also sets or clears a trigger.</summary>
    public void SetBool(string name, bool value) => SetBool(ParamId(name), value, name);
    public void SetBool(int id, bool value) => SetBool(id, value, null);
    /// <summary>Also reads whether a trigger is set.</summary>
    public bool GetBool(string name) => GetBool(ParamId(name), name);
    public bool GetBool(int id) => GetBool(id, null);

    public void SetTrigger(string name) => SetTrigger(ParamId(name), 1, name);
    public void SetTrigger(int id) => SetTrigger(id, 1, null);
    public void ResetTrigger(string name) => SetTrigger(ParamId(name), 0, name);
    public void ResetTrigger(int id) => SetTrigger(id, 0, null);

    void SetFloat(int id, float value, string? name)
    {
        int i = Find(id, name, MotionParamKind.Float, MotionParamKind.Float);
        if (i >= 0) floats[i] = value;
    }

    float GetFloat(int id, string? name)
    {
        int i = Find(id, name, MotionParamKind.Float, MotionParamKind.Float);
        return i >= 0 ? floats[i] : 0f;
    }

    void SetInt(int id, int value, string? name)
    {
        int i = Find(id, name, MotionParamKind.Int, MotionParamKind.Int);
        if (i >= 0) ints[i] = value;
    }

    int GetInt(int id, string? name)
    {
        int i = Find(id, name, MotionParamKind.Int, MotionParamKind.Int);
        return i >= 0 ? ints[i] : 0;
    }

    void SetBool(int id, bool value, string? name)
    {
        int i = Find(id, name, MotionParamKind.Bool, MotionParamKind.Trigger);
        if (i >= 0) ints[i] = value ? 1 : 0;
    }

    bool GetBool(int id, string? name)
    {
        int i = Find(id, name, MotionParamKind.Bool, MotionParamKind.Trigger);
        return i >= 0 && ints[i] != 0;
    }

    void SetTrigger(int id, int value, string? name)
    {
        int i = Find(id, name, MotionParamKind.Trigger, MotionParamKind.Trigger);
        if (i >= 0) ints[i] = value;
    }

    int Find(int id, string? name, MotionParamKind kind, MotionParamKind orKind)
    {
        int i = graph?.IndexOf(id) ?? -1;
        if (i >= 0 && (graph!.Parameters[i].Kind == kind || graph.Parameters[i].Kind == orKind)) return i;
        warned ??= new HashSet<int>();
        if (warned.Add(id))
        {
            string label = name ?? (i >= 0 ? graph!.Parameters[i].Name : $"with id {id}");
            Log.Warn($"Motion controller on {Owner.Name}: no {kind.ToString().ToLowerInvariant()} parameter \"{label}\"");
        }
        return -1;
    }

    // ---- layers and states ----

    /// <summary>Weight 0 to 1 with which the layer covers the ones below.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (ValidLayer(layer)) runs[layer].Weight = weight;
    }

    public float GetLayerWeight(int layer) => ValidLayer(layer) ? runs[layer].Weight : 0f;

    /// <summary>True when the layer's current state, or the one it is fading into, has that name.</summary>
    public bool IsInState(int layer, string name) =>
        ValidLayer(layer) && runs[layer].HasStates && runs[layer].Layer.StateList[runs[layer].Current].Name == name;

    /// <summary>Seconds the layer has spent in its current state, at the state's playback speed.</summary>
    public float StateTime(int layer) => ValidLayer(layer) ? runs[layer].Time : 0f;

    /// <summary>Starts the named state of the layer from its beginning, fading over crossFade seconds; false when the layer has no such state.</summary>
    public bool Play(int layer, string state, float crossFade = 0f)
    {
        if (!ValidLayer(layer)) return false;
        int index = runs[layer].Layer.IndexOf(state);
        if (index < 0)
        {
            Log.Warn($"Motion controller on {Owner.Name}: layer {layer} has no state \"{state}\"");
            return false;
        }
        runs[layer].Enter(index, crossFade);
        return true;
    }

    bool ValidLayer(int layer)
    {
        if ((uint)layer < (uint)runs.Length) return true;
        if (!warnedLayer) Log.Warn($"Motion controller on {Owner.Name}: no layer {layer}");
        warnedLayer = true;
        return false;
    }

    // ---- binding ----

    void Bind()
    {
        RestoreRest();
        var g = graph;
        int paramCount = g?.Parameters.Count ?? 0;
        floats = new float[paramCount];
        ints = new int[paramCount];
        for (int i = 0; i < paramCount; i++)
        {
            var p = g!.Parameters[i];
            floats[i] = p.Default;
            ints[i] = p.Kind == MotionParamKind.Int ? (int)p.Default : p.Default != 0f ? 1 : 0;
        }
        runs = new MotionLayerRun[g?.Layers.Count ?? 0];
        stateParts = new int[runs.Length][][];
        var slotOf = new Dictionary<string, int>();
        var found = new List<Xform>();
        int mostParts = 0;
        for (int l = 0; l < runs.Length; l++)
        {
            runs[l] = new MotionLayerRun(g!, g!.Layers[l]);
            var states = g.Layers[l].StateList;
            stateParts[l] = new int[states.Count][];
            for (int s = 0; s < states.Count; s++)
            {
                var names = states[s].Pose.Parts;
                var slots = stateParts[l][s] = new int[names.Count];
                mostParts = Math.Max(mostParts, names.Count);
                for (int p = 0; p < names.Count; p++) slots[p] = SlotOf(names[p], slotOf, found);
            }
        }
        parts = found.ToArray();
        restPosition = new Vector3[parts.Length];
        restRotation = new Quaternion[parts.Length];
        restScale = new Vector3[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            restPosition[i] = parts[i].LocalPosition;
            restRotation[i] = parts[i].LocalRotation;
            restScale[i] = parts[i].LocalScale;
        }
        scratch = new PoseOffset[mostParts];
        layerPose = new PoseOffset[parts.Length];
        blended = new PoseOffset[parts.Length];
        named = new byte[parts.Length];
        isWritten = new bool[parts.Length];
        layerSlots = new int[parts.Length];
        written = new int[parts.Length];
        writtenCount = 0;
        midEvaluation = false;
    }

    int SlotOf(string path, Dictionary<string, int> slotOf, List<Xform> found)
    {
        if (slotOf.TryGetValue(path, out int slot)) return slot;
        var part = path.Length == 0 ? Xform : Xform.FindChild(path) ?? (path.Contains('/') ? null : FindBelow(Xform, path));
        slot = part == null ? -1 : found.Count;
        if (part != null) found.Add(part);
        slotOf[path] = slot;
        return slot;
    }

    static Xform? FindBelow(Xform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Owner.Name == name) return child;
            if (FindBelow(child, name) is { } found) return found;
        }
        return null;
    }

    // A new graph starts from the figure's rest, not from wherever the old one left it.
    void RestoreRest()
    {
        for (int i = 0; i < parts.Length; i++) Write(i, PoseOffset.None);
    }

    // ---- evaluation ----

    internal void Evaluate(float dt)
    {
        // A pose script that threw last time left its marks behind.
        if (midEvaluation) ClearMarks();
        midEvaluation = true;
        for (int l = 0; l < runs.Length; l++)
        {
            var run = runs[l];
            if (!run.HasStates) continue;
            Advance(run, dt * Speed);
            TryTransition(run);
        }
        for (int l = 0; l < runs.Length; l++) BlendLayer(l);
        for (int i = 0; i < writtenCount; i++)
        {
            int slot = written[i];
            Write(slot, blended[slot]);
            isWritten[slot] = false;
        }
        writtenCount = 0;
        midEvaluation = false;
    }

    void ClearMarks()
    {
        Array.Clear(named);
        Array.Clear(isWritten);
        writtenCount = 0;
    }

    void Advance(MotionLayerRun run, float dt)
    {
        run.Time += dt * StateSpeed(run, run.Current);
        if (!run.IsFading) return;
        run.PreviousTime += dt * StateSpeed(run, run.Previous);
        run.FadeElapsed += dt;
        if (run.FadeElapsed >= run.FadeSeconds) run.Previous = -1;
    }

    float StateSpeed(MotionLayerRun run, int state)
    {
        int param = run.Plan.SpeedParams[state];
        return param < 0 ? 1f : floats[param];
    }

    void TryTransition(MotionLayerRun run)
    {
        if (run.IsFading) return;
        var plan = run.Plan;
        for (int pass = 0; pass < 2; pass++)
        {
            int source = pass == 0 ? MotionLayerPlan.AnyState : run.Current;
            for (int t = 0; t < plan.Transitions.Length; t++)
            {
                if (plan.From[t] != source || plan.To[t] == run.Current && pass == 0) continue;
                if (!Holds(run, t)) continue;
                ConsumeTriggers(plan, t);
                run.Enter(plan.To[t], plan.Transitions[t].CrossFade);
                return;
            }
        }
    }

    bool Holds(MotionLayerRun run, int t)
    {
        var transition = run.Plan.Transitions[t];
        if (transition.ExitTime is float exit && run.Progress(run.Current, run.Time) < exit) return false;
        var conditions = transition.Conditions;
        var indexes = run.Plan.ConditionParams[t];
        for (int c = 0; c < indexes.Length; c++)
            if (indexes[c] < 0 || !Holds(conditions[c], indexes[c])) return false;
        return true;
    }

    bool Holds(in MotionCondition condition, int i)
    {
        bool isFloat = graph!.Parameters[i].Kind == MotionParamKind.Float;
        float value = isFloat ? floats[i] : ints[i];
        return condition.Test switch
        {
            MotionTest.Greater => value > condition.Threshold,
            MotionTest.Less => value < condition.Threshold,
            MotionTest.Equal => isFloat ? value == condition.Threshold : ints[i] == (int)condition.Threshold,
            MotionTest.IsTrue or MotionTest.IsSet => ints[i] != 0,
            MotionTest.IsFalse => ints[i] == 0,
            _ => false,
        };
    }

    void ConsumeTriggers(MotionLayerPlan plan, int t)
    {
        var conditions = plan.Transitions[t].Conditions;
        for (int c = 0; c < conditions.Count; c++)
            if (conditions[c].Test == MotionTest.IsSet && graph!.Parameters[plan.ConditionParams[t][c]].Kind == MotionParamKind.Trigger)
                ints[plan.ConditionParams[t][c]] = 0;
    }

    void BlendLayer(int l)
    {
        var run = runs[l];
        if (!run.HasStates) return;
        layerSlotCount = 0;
        float progress = run.FadeProgress;
        if (run.IsFading) Sample(l, run.Previous, run.PreviousTime, progress, NamedByPrevious);
        Sample(l, run.Current, run.Time, progress, NamedByCurrent);
        float weight = Math.Clamp(run.Weight, 0f, 1f);
        for (int i = 0; i < layerSlotCount; i++)
        {
            int slot = layerSlots[i];
            // A part only the state being left names goes back to rest as the fade goes on.
            if (named[slot] == NamedByPrevious) layerPose[slot] = PoseOffset.Blend(layerPose[slot], PoseOffset.None, progress);
            named[slot] = 0;
            if (!isWritten[slot])
            {
                isWritten[slot] = true;
                written[writtenCount++] = slot;
                blended[slot] = PoseOffset.None;
            }
            blended[slot] = PoseOffset.Blend(blended[slot], layerPose[slot], weight);
        }
    }

    void Sample(int l, int state, float time, float progress, byte by)
    {
        var run = runs[l];
        var slots = stateParts[l][state];
        var offsets = scratch.AsSpan(0, slots.Length);
        offsets.Fill(PoseOffset.None);
        run.Layer.StateList[state].Pose.Sample(new PoseSample(this, time, run.Normalised(state, time)), offsets);
        for (int p = 0; p < slots.Length; p++)
        {
            int slot = slots[p];
            if (slot < 0) continue;
            if (by == NamedByPrevious)
            {
                if (named[slot] != 0) continue;
                layerPose[slot] = offsets[p];
                layerSlots[layerSlotCount++] = slot;
            }
            else if (named[slot] == NamedByPrevious) layerPose[slot] = PoseOffset.Blend(layerPose[slot], offsets[p], progress);
            else if (named[slot] == 0)
            {
                layerPose[slot] = PoseOffset.Blend(PoseOffset.None, offsets[p], progress);
                layerSlots[layerSlotCount++] = slot;
            }
            else continue;
            named[slot] = by;
        }
    }

    void Write(int slot, in PoseOffset offset)
    {
        var part = parts[slot];
        part.LocalPosition = restPosition[slot] + offset.Position;
        part.LocalRotation = restRotation[slot] * offset.Rotation;
        part.LocalScale = restScale[slot] * offset.Scale;
    }
}
