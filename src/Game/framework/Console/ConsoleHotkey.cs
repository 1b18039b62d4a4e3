using Platform;

namespace Tessark;

/// <summary>Opens and closes the developer console with the backquote key, on a host kept across scenes.</summary>
public sealed class ConsoleHotkey : Trait
{
    public const Key ToggleKey = Key.Backquote;

    /// <summary>A start-up hook: creates the host "ConsoleHotkey".</summary>
    public static void Install()
    {
        var host = SceneObject.Create(nameof(ConsoleHotkey));
        Scenes.KeepAcrossLoads(host);
        host.Add<ConsoleHotkey>();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(ToggleKey)) Console.Enabled = !Console.Enabled;
    }
}
