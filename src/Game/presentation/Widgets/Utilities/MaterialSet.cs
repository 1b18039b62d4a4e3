using System.Collections.Generic;
using Platform;

namespace Tessark.Widgets;

/// <summary>Puts the chosen look into one slot of a visual's looks.</summary>
public sealed class MaterialSet : Trait
{
    public SceneVisual? target;
    public int targetMaterialElement;
    public List<SurfaceLook> materials = new();

    protected override void OnCreated() => target ??= Owner.Get<SceneVisual>();

    public bool IsReferenceAvailable() => LookSlot.Exists(target, targetMaterialElement);

    /// <summary>An index outside the list, or a slot the visual lacks, changes nothing.</summary>
    public void Set(int index)
    {
        if (!IsReferenceAvailable() || index < 0 || index >= materials.Count) return;
        // Built from the visual's own looks, so colours set on the other slots stay.
        var looks = (SurfaceLook[])target!.Looks.Clone();
        looks[targetMaterialElement] = materials[index];
        target.SharedLooks = looks;
    }
}
