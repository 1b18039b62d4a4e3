using Platform;
using Tessark;

/// <summary>Stands in for the trainer's head display until the billboards are built: its canvas, switched with its object.</summary>
public class UiNpcBillboard : Base
{
    public CanvasRoot? canvas;

    protected override void OnCreated() => canvas = Owner.Get<CanvasRoot>();

    public void Enable() => Owner.SetOwnActive(true);

    public void Disable() => Owner.SetOwnActive(false);
}
