using Platform;
using Tessark;

/// <summary>The plain world canvas over a trainer, switched on and off with its object as the trainer nears the player or leaves.</summary>
public class UiNpcBillboard : Base
{
    public CanvasRoot? canvas;

    /// <summary>The canvas is the billboard's own object or the one under it that turns it to be read.</summary>
    protected override void OnCreated() => canvas = Owner.GetInChildren<CanvasRoot>(includeInactive: true);

    public void Enable() => Owner.SetOwnActive(true);

    public void Disable() => Owner.SetOwnActive(false);
}
