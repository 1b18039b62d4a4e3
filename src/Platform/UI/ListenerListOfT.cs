namespace Platform;

/// <summary>A <see cref="ListenerList"/> whose listeners receive a value.</summary>
public sealed class ListenerList<T> : IRemappable
{
    readonly ListenerSlots<Action<T>> code = new();

    public DesignerEvent<T> Designer { get; private set; } = new();

    public void Add(Action<T> listener) => code.Add(listener);

    public void Remove(Action<T> listener) => code.Remove(listener);

    /// <summary>Removes every listener added by code; the designer bindings stay.</summary>
    public void ClearCode() => code.Clear();

    public void Raise(T value)
    {
        Designer.Raise(value);
        code.Raise(static (a, v) => a(v), value);
    }

    public object CopyRemapped(Func<object, object> remap) =>
        new ListenerList<T> { Designer = (DesignerEvent<T>)Designer.CopyRemapped(remap) };
}
