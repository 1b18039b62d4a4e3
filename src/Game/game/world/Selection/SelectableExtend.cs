using Tessark;

namespace Pivora;

/// <summary>Makes a part of a target (a collider child) select the main target: the first <see cref="Selectable"/> in its parents unless one is set.</summary>
public sealed class SelectableExtend : Base
{
    public Selectable? selectableRef;

    public Selectable? SelectableRef
    {
        get => selectableRef ??= Owner.GetInParents<Selectable>();
        set => selectableRef = value;
    }

    protected override void OnCreated() => selectableRef ??= Owner.GetInParents<Selectable>();
}
