namespace Platform;

/// <summary>
/// Code listeners of a <see cref="ListenerList"/>: add order, each call guarded. Removals during a
/// raise leave a hole that is dropped afterwards; listeners added during a raise wait for the next.
/// </summary>
sealed class ListenerSlots<TListener> where TListener : class
{
    readonly List<TListener?> items = new();
    int raising;
    bool holes;

    public void Add(TListener listener) => items.Add(listener);

    public void Remove(TListener listener)
    {
        int i = items.LastIndexOf(listener);
        if (i < 0) return;
        if (raising > 0) { items[i] = null; holes = true; }
        else items.RemoveAt(i);
    }

    public void Clear()
    {
        if (raising == 0) { items.Clear(); return; }
        for (int i = 0; i < items.Count; i++) items[i] = null;
        holes = true;
    }

    public void Raise<TArg>(Action<TListener, TArg> invoke, TArg argument)
    {
        raising++;
        try
        {
            int count = items.Count;
            for (int i = 0; i < count; i++)
            {
                var listener = items[i];
                if (listener == null) continue;
                try { invoke(listener, argument); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally
        {
            if (--raising == 0 && holes)
            {
                items.RemoveAll(static x => x == null);
                holes = false;
            }
        }
    }
}
