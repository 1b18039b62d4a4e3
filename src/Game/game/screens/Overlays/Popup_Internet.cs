/*
 * Opens and runs the no-internet popup. CheckInternet opens it when CanOpenPopup allows; OnStarted
 * then fills in the text, wires the button to Retry and finds the window to shake. Retry either
 * closes the popup or refills shakeTime, which OnFrame counts down while it moves the window. The
 * text and the minimum session count live in SettingsStore, so they can be changed without
 * touching the popup.
 */
using System.Numerics;
using InternetCheck;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The no-internet popup. The game's periodic check opens it while the device is offline, never
/// over another popup, in a battle or on the win screen. Only a retry that finds the device online
/// closes it: the back key does nothing, and a failed retry shakes its window again.
/// </summary>
public class Popup_Internet : GameState
{
    public const string TextKey = "Popup_Internet.Text";
    public const string MinSessionKey = "Popup_Internet.MinSession";
    public const string DefaultText = "Can't load new levels from server!" + "\n\n" + "Please check the internet connection.";
    const float ShakeSeconds = 0.5f;
    const float ShakeReach = 10;

    public CanvasText? description;
    public CanvasButton? backButton;
    public RectXform? window;
    /// <summary>
    /// Starts full, so the window also shakes once on opening, before any retry.
    /// </summary>
    public float shakeTime = ShakeSeconds;

    public static string Text
    {
        get => SettingsStore.GetText(TextKey, DefaultText);
        set => SettingsStore.SetText(TextKey, value);
    }

    public static int MinSession
    {
        get => SettingsStore.GetInt(MinSessionKey, 0);
        set => SettingsStore.SetInt(MinSessionKey, value);
    }

    /// <summary>
    /// With the default minimum of 0, the session count does not hold the popup back.
    /// </summary>
    public static bool CanOpenPopup =>
        !InternetCheckManager.IsOnline
        && Infrastructure.Profile.Sessions >= MinSession
        && GameManager.CurrentPopup == null
        && !IsBattleOrWin(GameManager.CurrentState);

    public static void CheckInternet()
    {
        if (CanOpenPopup) GameManager.OpenPopup<Popup_Internet>();
    }

    /// <summary>
    /// Matches part of the state's object name, ignoring case, so renaming such an object can
    /// change where the popup may open.
    /// </summary>
    static bool IsBattleOrWin(GameState? state)
    {
        if (state == null) return false;
        var name = state.Owner.Name;
        return name.Contains("battle", System.StringComparison.OrdinalIgnoreCase) || name.Contains("win", System.StringComparison.OrdinalIgnoreCase);
    }

    protected override void OnStarted()
    {
        if (description != null) description.Text = Text;
        backButton?.Clicked.Add(Retry);
        // The window is the popup's first child; with no child, or one of another type, nothing
        // shakes.
        window = Xform.ChildCount > 0 ? Xform.GetChild(0) as RectXform : null;
        Infrastructure.Analytics.Design.NewEvent(Infrastructure.Analytics.Provider.Default, "netpop_open", true);
        UiShowHide.ShowAll(Xform);
    }

    void Retry()
    {
        if (!InternetCheckManager.IsOnline)
        {
            shakeTime = ShakeSeconds;
            return;
        }
        Infrastructure.Analytics.Design.NewEvent(Infrastructure.Analytics.Provider.Default, "netpop_close", true);
        // Calls the base version because this class's own Back is empty and would leave the popup
        // open.
        base.Back();
    }

    protected override void OnFrame()
    {
        if (shakeTime <= 0) return;
        // Unscaled time keeps the shake running while game time is slowed or stopped.
        shakeTime -= Clock.UnscaledDelta;
        if (window == null) return;
        // The frame that brings shakeTime to zero or below puts the window back at zero; before
        // that it jumps sideways by up to 10 units each way.
        window.AnchoredPosition = shakeTime > 0 ? new Vector2(Rng.Shared.Range(-ShakeReach, ShakeReach), 0) : Vector2.Zero;
    }

    public override void Back() { }
}
