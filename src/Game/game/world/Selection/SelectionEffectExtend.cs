using Platform;
using Tessark;

namespace Pivora;

/// <summary>Outlines an extra part (a trainer's monster) whenever the target of a <see cref="SelectionEffect"/> is selected.</summary>
public sealed class SelectionEffectExtend : Base
{
    public SelectionEffect? selectionEffectRef;
    public OutlineFx? outline;

    /// <summary>Binds once: later calls change nothing. The outline starts as the bound target stands.</summary>
    public void Setup(SelectionEffect selectionEffectRef, Xform outlineParent)
    {
        if (this.selectionEffectRef != null) return;
        outline = Owner.Get<OutlineFx>();
        this.selectionEffectRef = selectionEffectRef;
        if (outline != null)
        {
            outline.Root = outlineParent;
            outline.Regather();
        }
        var selectable = selectionEffectRef.Selectable;
        if (selectable == null) return;
        selectable.OnSelect += ShowAsSelected;
        selectable.OnDeselect += ShowAsDeselected;
        if (outline != null) outline.Enabled = selectable.IsSelected;
    }

    public void ShowAsSelected()
    {
        if (outline != null) outline.Enabled = true;
    }

    public void ShowAsDeselected()
    {
        if (outline != null) outline.Enabled = false;
    }
}
