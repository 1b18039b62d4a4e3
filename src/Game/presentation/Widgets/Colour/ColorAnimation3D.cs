using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Tints the main colour of one of a visual's own looks. A slot outside the visual's looks counts
/// as no target: the widget neither joins the registry nor plays.
/// </summary>
public abstract class ColorAnimation3D : ColorAnimationBase<SceneVisual>
{
    public int targetMaterialElement;

    public override bool IsReferenceAvailable =>
        target != null && targetMaterialElement >= 0 && targetMaterialElement < target.Looks.Length;

    protected override Rgba TargetColor
    {
        get => target!.Looks[targetMaterialElement].GetColor(SurfaceLook.ColorKey);
        set => target!.Looks[targetMaterialElement].SetColor(SurfaceLook.ColorKey, value);
    }
}
