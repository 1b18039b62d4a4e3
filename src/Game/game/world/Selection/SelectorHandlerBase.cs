using Tessark;

namespace Pivora;

/// <summary>
/// Turns the events of the <see cref="Selector"/> beside it into typed calls for one kind of
/// target: a selected item without a <typeparamref name="T"/> (by its lookup method), or none, is ignored.
/// </summary>
public abstract class SelectorHandlerBase<T> : Base where T : class
{
    public Selector? selector;

    /// <summary>What it means is the derived handler's.</summary>
    public bool IsActive { get; set; } = true;

    protected override void OnCreated()
    {
        selector = Owner.Get<Selector>();
        if (selector == null) return;
        selector.OnSelect += HandleSelect;
        selector.OnDeselect += HandleDeselect;
    }

    protected virtual void OnSelect(T target) { }

    protected virtual void OnDeselect(T target) { }

    protected virtual T? GetSelectedAsCurrectType(Selectable? selectable) => selectable?.GetRequestedComponent<T>();

    void HandleSelect(Selectable? selectable)
    {
        if (GetSelectedAsCurrectType(selectable) is { } target) OnSelect(target);
    }

    void HandleDeselect(Selectable? selectable)
    {
        if (GetSelectedAsCurrectType(selectable) is { } target) OnDeselect(target);
    }
}
