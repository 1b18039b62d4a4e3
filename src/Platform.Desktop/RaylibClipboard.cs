using Raylib_cs;

namespace Platform.Desktop;

/// <summary>The window system's clipboard through raylib; needs the window to be open.</summary>
sealed class RaylibClipboard : IClipboardAccess
{
    public string Get() => Raylib.GetClipboardText_() ?? "";

    public void Set(string text) => Raylib.SetClipboardText(text);
}
