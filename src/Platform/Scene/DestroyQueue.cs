namespace Platform;

/// <summary>Destroy requests, served in the destroy phase: due delayed ones, then immediate ones, in request order.</summary>
static class DestroyQueue
{
    readonly record struct Pending(object Target, double Due, TimeKind Clock, bool Delayed);

    static readonly List<Pending> requests = new();
    static readonly List<Pending> serving = new();

    public static void Request(object target, float delay, TimeKind clock)
    {
        if (target is SceneObject o) o.DestroyPending = true;
        bool delayed = delay > 0;
        double due = delayed ? Clock.Elapsed(clock) + delay : 0;
        requests.Add(new Pending(target, due, clock, delayed));
    }

    /// <summary>Serves due requests; requests made meanwhile are served in the same pass.</summary>
    public static void Serve()
    {
        ServeWhere(delayed: true);
        while (HasImmediate()) ServeWhere(delayed: false);
    }

    static bool HasImmediate()
    {
        foreach (var r in requests)
            if (!r.Delayed) return true;
        return false;
    }

    static void ServeWhere(bool delayed)
    {
        serving.Clear();
        for (int i = 0; i < requests.Count; i++)
        {
            var r = requests[i];
            if (r.Delayed != delayed || (delayed && Clock.Elapsed(r.Clock) < r.Due)) continue;
            serving.Add(r);
            requests.RemoveAt(i--);
        }
        foreach (var r in serving) Destruction.Destroy(r.Target);
    }

    public static void Reset() => requests.Clear();
}

/// <summary>Tears down objects and traits with their callbacks.</summary>
static class Destruction
{
    public static void Destroy(object target)
    {
        if (target is SceneObject o) DestroyObject(o);
        else if (target is Trait t) DestroyTrait(t);
    }

    public static void DestroyObject(SceneObject o)
    {
        if (o.IsDestroyed) return;
        TearDown(o);
        o.Xform.Detach();
        SceneRegistry.Compact();
    }

    // Children before parents, traits in add order.
    static void TearDown(SceneObject o)
    {
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++) TearDown(x.GetChild(i).Owner);
        var traits = o.Traits;
        for (int i = 0; i < traits.Count; i++) EndTrait(traits[i]);
        o.IsDestroyed = true;
        SceneRegistry.Unregister(o);
    }

    public static void DestroyTrait(Trait t)
    {
        if (t.Destroyed) return;
        EndTrait(t);
        t.Owner.RemoveTrait(t);
    }

    static void EndTrait(Trait t)
    {
        if (t.Destroyed) return;
        if (t.ActiveNotified)
        {
            t.ActiveNotified = false;
            Guard.Call(t, static t => t.OnDeactivated());
        }
        if (t.Created) Guard.Call(t, static t => t.OnDestroying());
        // After the callbacks, so a routine they start goes too.
        Routines.StopAll(t);
        t.Destroyed = true;
    }
}
