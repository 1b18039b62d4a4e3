using Platform;

namespace Pivora;

/// <summary>Stands in for the selectable add-on of a target's part until the world is built: the target it forwards to.</summary>
public class SelectableExtend : Trait
{
    public Selectable? selectableRef;

    /// <summary>Set, else the first selectable among the parents.</summary>
    public Selectable? SelectableRef
    {
        get => selectableRef ??= Owner.GetInParents<Selectable>(includeInactive: true);
        set => selectableRef = value;
    }
}
