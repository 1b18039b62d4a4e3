/*
 * Decides which live traits get which callback, and in what order. OnLive enters a trait in the
 * registry of each callback its type overrides and queues it for its start. FlushStarts drains
 * that queue, and the Run methods each step one registry. Registries other than App hold back
 * traits whose Started is false, so step calls begin only after FlushStarts has reached the trait.
 */
namespace Platform;

/// <summary>The per-callback registries of live traits and the queue of traits waiting to start.</summary>
static class TraitLists
{
    public static readonly TraitRegistry Frame = new(), LateFrame = new(), FixedStep = new();
    public static readonly TraitRegistry App = new(afterStart: false);
    static readonly List<Trait> startQueue = new();
    static readonly List<Trait> starting = new();

    public static void OnLive(Trait t)
    {
        var info = t.Info;
        if (!t.Started) startQueue.Add(t);
        if (info.HasFrame) Frame.Add(t);
        if (info.HasLateFrame) LateFrame.Add(t);
        if (info.HasFixedStep) FixedStep.Add(t);
        if (info.HasAppPaused || info.HasAppFocus || info.HasAppQuitting) App.Add(t);
    }

    /// <summary>Starts every live trait that has not started, by run order then by when it went live.</summary>
    public static void FlushStarts()
    {
        // OnStarted may bring more traits live, which fills startQueue again, so rounds repeat
        // until one adds nothing. Each round iterates a separate list, since adding to a list
        // during its foreach throws.
        while (startQueue.Count > 0)
        {
            starting.Clear();
            starting.AddRange(startQueue);
            startQueue.Clear();
            SortByRunOrder(starting);
            foreach (var t in starting)
            {
                // An earlier OnStarted in the batch can end this trait's live state, and one that
                // went live twice before starting is queued twice.
                if (t.Started || !t.IsLive) continue;
                t.Started = true;
                Guard.Call(t, static t => t.OnStarted());
            }
        }
    }

    // Insertion sort: stable, and the queue is short and nearly ordered.
    static void SortByRunOrder(List<Trait> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var t = list[i];
            int j = i - 1;
            // The strict comparison keeps ties in queue order: orders 5, 0, 0 become 0, 0, 5 with
            // the two zeros unswapped.
            while (j >= 0 && list[j].Info.RunOrder > t.Info.RunOrder)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = t;
        }
    }

    public static void RunFrame() => Run(Frame, static t => t.OnFrame());
    public static void RunLateFrame() => Run(LateFrame, static t => t.OnLateFrame());
    public static void RunFixedStep() => Run(FixedStep, static t => t.OnFixedStep());

    static void Run(TraitRegistry registry, Action<Trait> call)
    {
        int count = registry.BeginPass();
        for (int i = 0; i < count; i++)
        {
            var t = registry.At(i);
            if (t != null && t.IsLive) Guard.Call(t, call);
        }
    }

    public static void RunApp(Action<Trait> call) => Run(App, call);

    public static void Reset()
    {
        Frame.Clear();
        LateFrame.Clear();
        FixedStep.Clear();
        App.Clear();
        startQueue.Clear();
    }
}
