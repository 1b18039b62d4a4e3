using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The loading overlay, held open by a count of requests. It ignores the back key and keeps
/// itself above every other screen.
/// </summary>
public class Popup_Loading : GameState
{
    public SceneObject? defaultObject;
    public SceneObject? updateObject;
    public CanvasButton? updateButton;

    static Popup_Loading? instance;
    static int count;

    static Popup_Loading() => PlatformHost.Resetting += () => { instance = null; count = 0; };

    public static bool IsOpen => instance != null && !Scenes.IsGone(instance);

    public static void Show()
    {
        count += 1;
        if (IsOpen) return;
        instance = GameManager.OpenPopup<Popup_Loading>();
    }

    public static void Hide()
    {
        if (!IsOpen) return;
        count -= 1;
        if (count > 0) return;
        GameManager.Back(instance!);
        instance = null;
    }

    protected override void OnStarted()
    {
        if (instance == this) UiShowHide.ShowAll(Xform);
    }

    protected override void OnFrame() => Xform.MoveToLast();

    public override void Back() { }
}
