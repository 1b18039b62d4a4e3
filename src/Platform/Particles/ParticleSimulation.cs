namespace Platform;

/// <summary>Steps every live effect in the late-update phase, after OnLateFrame, then runs due stop actions.</summary>
internal static class ParticleSimulation
{
    static readonly List<ParticleFx> live = new(), stepping = new(), finished = new();

    public static void Add(ParticleFx fx) => live.Add(fx);

    public static void Remove(ParticleFx fx) => live.Remove(fx);

    public static void Step()
    {
        stepping.AddRange(live);
        foreach (var fx in stepping)
        {
            if (!fx.IsLive) continue;
            float dt = fx.TimeMode == TimeKind.Game ? Clock.Delta : Clock.UnscaledDelta;
            if (fx.Step(dt)) finished.Add(fx);
        }
        stepping.Clear();
        // After the pass, so switching an object off never changes the list being stepped.
        foreach (var fx in finished) fx.RunStopAction();
        finished.Clear();
    }

    public static void Reset()
    {
        live.Clear();
        stepping.Clear();
        finished.Clear();
    }
}
