using System.Collections.Generic;
using Platform;

namespace Tessark.Widgets;

/// <summary>Gives a UI graphic the colour of the chosen entry; an index outside the list changes nothing.</summary>
public sealed class UiColorSet : Trait
{
    public CanvasVisual? target;
    public List<Rgba> list = new();

    protected override void OnCreated() => target ??= Owner.Get<CanvasVisual>();

    public bool IsReferenceAvailable() => target != null;

    public void Set(int index)
    {
        if (target != null && index >= 0 && index < list.Count) target.Color = list[index];
    }
}
