using Tessark;

namespace Vel;

// The game's default parameters, which ride on every event that asks for defaults.
public abstract partial class Analytics : Infrastructure.Analytics
{
    /// <summary>Start-up hook: installs <see cref="GetDefaults"/> as the provider of default parameters.</summary>
    public static void Setup() => OnDefaulParams = GetDefaults;

    /// <summary>Alternating keys and texts. So far the game knows only its page: the top popup, else the current state.</summary>
    public static object?[] GetDefaults() => ["ui_page", UiPage()];

    static string UiPage() => (GameManager.CurrentPopup ?? GameManager.CurrentState)?.GetType().Name ?? "";
}
