using Infrastructure;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The loading overlay, held open by a count of requests: every Show needs its Hide. While the
/// configuration demands a forced update it shows its update view instead, ignores Hide and the
/// back key, and its button leads to the store. It keeps itself above every other screen.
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

    /// <summary>Open requests not yet released.</summary>
    public static int Count => count;

    static bool ForcedUpdate => Config.Update.mode == Infrastructure.Model.Update.Mode.Force;

    public static void Show()
    {
        count += 1;
        if (IsOpen) return;
        instance = GameManager.OpenPopup<Popup_Loading>();
        Analytics.Design.NewUniqueEvent(Analytics.Provider.Default, "app_loading_open", false);
    }

    /// <summary>Releases one request; the last one closes the popup. Nothing while no popup is open or an update is forced.</summary>
    public static void Hide()
    {
        if (!IsOpen || ForcedUpdate) return;
        count -= 1;
        if (count > 0) return;
        GameManager.Back(instance!);
        instance = null;
        Analytics.Design.NewUniqueEvent(Analytics.Provider.Default, "app_loading_closed", true);
    }

    protected override void OnStarted()
    {
        updateButton?.Clicked.Add(OpenStoreAndQuit);
        if (instance == this) UiShowHide.ShowAll(Xform);
    }

    protected override void OnFrame()
    {
        bool forced = ForcedUpdate;
        updateObject?.SetOwnActive(forced);
        defaultObject?.SetOwnActive(!forced);
        Xform.MoveToLast();
    }

    public override void Back() { }

    static void OpenStoreAndQuit()
    {
        SocialAndSharing.OpenPage();
        AppLifecycle.Quit();
    }
}
