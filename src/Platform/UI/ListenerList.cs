namespace Platform;

/// <summary>
/// A widget event: designer bindings (<see cref="Designer"/>) run first, then code listeners in
/// add order; every call is guarded. A clone keeps the designer bindings, pointed at the clone's
/// objects, and drops the code listeners.
/// </summary>
public sealed class ListenerList : IRemappable
{
    readonly ListenerSlots<Action> code = new();

    public DesignerEvent Designer { get; private set; } = new();

    public void Add(Action listener) => code.Add(listener);

    public void Remove(Action listener) => code.Remove(listener);

    /// <summary>Removes every listener added by code; the designer bindings stay.</summary>
    public void ClearCode() => code.Clear();

    public void Raise()
    {
        Designer.Raise();
        code.Raise(static (a, _) => a(), 0);
    }

    public object CopyRemapped(Func<object, object> remap) =>
        new ListenerList { Designer = (DesignerEvent)Designer.CopyRemapped(remap) };
}
