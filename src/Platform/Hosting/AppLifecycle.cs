/*
 * Carries focus, pause and quit changes from the host to the app: each Raise method calls the
 * traits first through TraitLists, then the matching event inside Guard.Call. Quit only sets a
 * flag, which the host reads in its frame and answers with its quit sequence. Reset drops the
 * subscribers and both flags when the host is torn down.
 */
namespace Platform;

/// <summary>Pause, focus and quit of the app; the events come after the trait callbacks.</summary>
public static class AppLifecycle
{
    public static event Action<bool>? Paused;
    public static event Action<bool>? FocusChanged;
    public static event Action? Quitting;

    public static bool IsQuitting { get; private set; }

    internal static bool QuitRequested { get; private set; }

    /// <summary>Quits after the current frame's render.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void RaiseFocus(bool focused)
    {
        TraitLists.RunApp(focused ? static t => t.OnAppFocus(true) : static t => t.OnAppFocus(false));
        Guard.Call(() => FocusChanged?.Invoke(focused));
    }

    internal static void RaisePause(bool paused)
    {
        TraitLists.RunApp(paused ? static t => t.OnAppPaused(true) : static t => t.OnAppPaused(false));
        Guard.Call(() => Paused?.Invoke(paused));
    }

    internal static void RaiseQuitting()
    {
        // Set before the callbacks run, so quitting handlers already see IsQuitting as true.
        IsQuitting = true;
        TraitLists.RunApp(static t => t.OnAppQuitting());
        Guard.Call(() => Quitting?.Invoke());
    }

    internal static void Reset()
    {
        Paused = null;
        FocusChanged = null;
        Quitting = null;
        IsQuitting = QuitRequested = false;
    }
}
