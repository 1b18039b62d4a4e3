using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The HUD button that opens the settings popup, which sets itself up when it starts.</summary>
public class UiSettingsButton : Base
{
    public CanvasButton? button;

    protected override void OnCreated() => button = HudButtons.Resolve(this, button);

    protected override void OnStarted() => Setup();

    public void Setup() => button?.Clicked.Add(Open);

    static void Open() => GameManager.OpenPopup<Popup_Settings>();
}
