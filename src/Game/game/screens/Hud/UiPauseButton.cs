using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The HUD button that opens the pause popup, whose answer it ignores.</summary>
public class UiPauseButton : Base
{
    public CanvasButton? button;

    protected override void OnCreated()
    {
        button = HudButtons.Resolve(this, button);
        button?.Clicked.Add(Open);
    }

    static void Open() => GameManager.OpenPopup<Popup_Pause>()?.Setup(_ => { });
}
