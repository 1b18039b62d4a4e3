using Platform;

namespace Tessark;

/// <summary>Marks the game's main UI canvas: screens without a canvas of their own are placed under it.</summary>
public sealed class GameCanvas : Base
{
    protected override void OnCreated()
    {
        var canvas = Owner.Get<CanvasRoot>();
        if (canvas != null) GameManager.Canvas = canvas;
    }
}
