using System.Collections.Generic;
using Platform;

namespace Tessark.Widgets;

/// <summary>Gives the main colour of one of a visual's own looks the colour of the chosen entry.</summary>
public sealed class ColorSet : Trait
{
    public SceneVisual? target;
    public int targetMaterialElement;
    public List<Rgba> colors = new();

    protected override void OnCreated() => target ??= Owner.Get<SceneVisual>();

    public bool IsReferenceAvailable() => LookSlot.Exists(target, targetMaterialElement);

    /// <summary>An index outside the list, or a slot the visual lacks, changes nothing.</summary>
    public void Set(int index)
    {
        if (IsReferenceAvailable() && index >= 0 && index < colors.Count)
            target!.Looks[targetMaterialElement].SetColor(SurfaceLook.ColorKey, colors[index]);
    }
}
