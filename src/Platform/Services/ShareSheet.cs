namespace Platform;

/// <summary>Sharing. The desktop stand-in copies the text, or the file's path, to the clipboard; it never opens the file.</summary>
public static class ShareSheet
{
    public static void ShareText(string title, string text)
    {
        ClipboardText.Set(text);
        Log.Info($"ShareSheet: \"{title}\" copied to the clipboard");
    }

    public static void ShareFile(string path, string text)
    {
        ClipboardText.Set(path);
        Log.Info($"ShareSheet: the path {path} (\"{text}\") copied to the clipboard");
    }
}
