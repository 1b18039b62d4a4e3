namespace Platform;

/// <summary>
/// Live traits of one callback kind, ordered by run order and then by the moment they became
/// live. Additions wait for the next pass; traits that stopped being live are dropped lazily.
/// Step callbacks wait for OnStarted; app callbacks (<paramref name="afterStart"/> false) do not.
/// </summary>
sealed class TraitRegistry(bool afterStart = true)
{
    readonly struct Entry(Trait trait, long stamp)
    {
        public readonly Trait Trait = trait;
        public readonly long Stamp = stamp;
        public bool Valid => Trait.ActiveNotified && Trait.LiveStamp == Stamp;
        public int Order => Trait.Info.RunOrder;
    }

    readonly List<Entry> entries = new();
    readonly List<Entry> pending = new();

    public void Add(Trait t) => pending.Add(new Entry(t, t.LiveStamp));

    /// <summary>Merges additions, drops stale entries and returns the count to iterate.</summary>
    public int BeginPass()
    {
        entries.RemoveAll(static e => !e.Valid);
        foreach (var e in pending)
        {
            if (!e.Valid) continue;
            entries.Insert(InsertionIndex(e.Order), e);
        }
        pending.Clear();
        return entries.Count;
    }

    /// <summary>The trait at <paramref name="i"/> when it is still due a call, else null.</summary>
    public Trait? At(int i)
    {
        var e = entries[i];
        return e.Valid && (e.Trait.Started || !afterStart) && e.Trait.Enabled ? e.Trait : null;
    }

    // Stamps only grow, so a new entry goes after every entry of the same or lower order.
    int InsertionIndex(int order)
    {
        int lo = 0, hi = entries.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (entries[mid].Order <= order) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    public void Clear()
    {
        entries.Clear();
        pending.Clear();
    }
}
