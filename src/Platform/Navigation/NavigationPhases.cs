namespace Platform;

/// <summary>The navigation share of the routines phase: live agents step on game time, in the order they became live.</summary>
internal static class NavigationPhases
{
    static readonly List<NavAgent> live = new(), stepping = new();

    internal static IReadOnlyList<NavAgent> Live => live;

    public static void Add(NavAgent agent) => live.Add(agent);

    public static void Remove(NavAgent agent) => live.Remove(agent);

    public static void Step()
    {
        float dt = Clock.Delta;
        if (!(dt > 0f) || live.Count == 0) return;
        stepping.AddRange(live);
        foreach (var agent in stepping)
            if (agent.IsLive) agent.Step(dt);
        stepping.Clear();
    }

    public static void Reset()
    {
        live.Clear();
        stepping.Clear();
        NavQuery.Reset();
    }
}
