namespace Platform;

/// <summary>The system clipboard's text; without a window it is a text held by the process.</summary>
public static class ClipboardText
{
    static string held = "";

    /// <summary>Set by the desktop backend once its window is open.</summary>
    internal static IClipboardAccess? Backend;

    public static string Get() => Backend?.Get() ?? held;

    public static void Set(string text)
    {
        if (Backend != null) Backend.Set(text ?? "");
        else held = text ?? "";
    }

    internal static void Reset()
    {
        held = "";
        Backend = null;
    }
}
