namespace Platform;

public enum BootPhase
{
    CodeLoaded,
    BeforeSplash,
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>The explicit, ordered start-up actions of an app; within a phase, in registration order.</summary>
public sealed class BootPlan
{
    readonly List<(BootPhase Phase, string Name, Action Action)> actions = new();

    public BootPlan At(BootPhase phase, string name, Action action)
    {
        actions.Add((phase, name, action));
        return this;
    }

    /// <summary>Runs one phase's actions; a throwing action is logged and the next one runs.</summary>
    internal void Run(BootPhase phase)
    {
        foreach (var (p, name, action) in actions)
        {
            if (p != phase) continue;
            try { action(); }
            catch (Exception e)
            {
                Log.Error($"boot action \"{name}\" failed");
                Log.Exception(e);
            }
        }
    }
}
