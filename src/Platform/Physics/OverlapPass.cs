namespace Platform;

/// <summary>
/// After each fixed step: the (trigger, other shape) pairs on different objects, at least one with
/// a body, that overlap now, compared with those of the last pass. Begin, stay and end go to the
/// live traits of both objects, each told the other side's shape, pairs in shape creation order.
/// A pair ends when the shapes part or either stops being live, mid-pass included: every begin a
/// live trait got is followed by exactly one end while it stays live.
/// </summary>
static class OverlapPass
{
    /// <summary>Two shapes, the older first.</summary>
    readonly struct Pair(PhysicsShape older, PhysicsShape newer)
    {
        public readonly PhysicsShape Older = older, Newer = newer;
        public bool IsLive => Older.IsLive && Newer.IsLive;
    }

    static List<Pair> previous = new(), next = new();
    static readonly List<Pair> found = new();
    static readonly List<PhysicsShape> candidates = new();
    static PhysicsShape? other;

    static readonly Action<Trait> begin = static t => t.OnOverlapBegin(other!);
    static readonly Action<Trait> stay = static t => t.OnOverlapStay(other!);
    static readonly Action<Trait> end = static t => t.OnOverlapEnd(other!);
    static readonly Comparison<Pair> byCreation = static (a, b) => Compare(a, b);

    public static void Run()
    {
        PhysicsWorld.Refresh();
        FindPairs();
        Announce();
    }

    static void FindPairs()
    {
        found.Clear();
        var shapes = PhysicsWorld.Live;
        for (int i = 0; i < shapes.Count; i++)
        {
            var trigger = shapes[i];
            if (!trigger.IsTrigger || !trigger.TryGetBounds(trigger.World, out var bounds)) continue;
            PhysicsWorld.Tree.Query(bounds.Min, bounds.Max, candidates);
            for (int c = 0; c < candidates.Count; c++)
            {
                var shape = candidates[c];
                // A pair of triggers is found from the older one.
                if (shape.Owner == trigger.Owner || (shape.IsTrigger && shape.Serial < trigger.Serial)) continue;
                if (!HasBody(trigger.Owner) && !HasBody(shape.Owner)) continue;
                if (!shape.TryGetBounds(shape.World, out var theirs)
                    || !BoundsTree.Touch(bounds.Min, bounds.Max, theirs.Min, theirs.Max)
                    || !trigger.Overlaps(shape)) continue;
                found.Add(trigger.Serial < shape.Serial ? new Pair(trigger, shape) : new Pair(shape, trigger));
            }
            candidates.Clear();
        }
        found.Sort(byCreation);
    }

    static bool HasBody(SceneObject owner)
    {
        var traits = owner.Traits;
        for (int i = 0; i < traits.Count; i++)
            if (traits[i] is IMovedByCode && traits[i].IsLive) return true;
        return false;
    }

    // Walks the last pass's pairs and this pass's together; both are in creation order.
    static void Announce()
    {
        next.Clear();
        int p = 0, f = 0;
        while (p < previous.Count || f < found.Count)
        {
            int order = p == previous.Count ? 1 : f == found.Count ? -1 : Compare(previous[p], found[f]);
            if (order < 0) Send(end, previous[p++]);
            else
            {
                var pair = found[f++];
                bool lasting = order == 0;
                if (lasting) p++;
                Continue(pair, lasting);
            }
        }
        (previous, next) = (next, previous);
    }

    static void Continue(Pair pair, bool lasting)
    {
        if (!pair.IsLive)
        {
            if (lasting) Send(end, pair);
            return;
        }
        Send(lasting ? stay : begin, pair);
        if (pair.IsLive) next.Add(pair);
        else Send(end, pair);
    }

    static void Send(Action<Trait> call, Pair pair)
    {
        SendTo(pair.Older.Owner, pair.Newer, call);
        SendTo(pair.Newer.Owner, pair.Older, call);
    }

    static void SendTo(SceneObject owner, PhysicsShape otherShape, Action<Trait> call)
    {
        var traits = owner.Traits;
        int count = traits.Count;
        for (int i = 0; i < count && i < traits.Count; i++)
        {
            var t = traits[i];
            if (!t.Info.HasOverlap || !t.IsLive) continue;
            other = otherShape;
            Guard.Call(t, call);
        }
        other = null;
    }

    static int Compare(Pair a, Pair b)
    {
        int order = a.Older.Serial.CompareTo(b.Older.Serial);
        return order != 0 ? order : a.Newer.Serial.CompareTo(b.Newer.Serial);
    }

    public static void Reset()
    {
        previous.Clear();
        next.Clear();
        found.Clear();
        candidates.Clear();
        other = null;
    }
}
