using Platform;

namespace Pivora;

/// <summary>Stands in for the highlight add-on of a target's part until the world is built: the binding to the main effect and the outline root.</summary>
public class SelectionEffectExtend : Trait
{
    public SelectionEffect? selectionEffectRef;
    public OutlineFx? outline;

    /// <summary>Binds once: the own outline gathers the meshes under the parent.</summary>
    public void Setup(SelectionEffect? selectionEffect, Xform outlineParent)
    {
        if (selectionEffectRef != null) return;
        selectionEffectRef = selectionEffect;
        outline = Owner.Get<OutlineFx>();
        if (outline == null) return;
        outline.Root = outlineParent;
        outline.Regather();
    }
}
