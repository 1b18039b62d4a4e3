namespace Platform.Native;

/// <summary>Sharing through the desktop's share sheet, which never opens a shared file.</summary>
internal sealed class StandInSharing(StandInContext sdk) : INativeSharing
{
    public void ShareText(string text)
    {
        sdk.Trace("shareText");
        ShareSheet.ShareText(AppInfo.ProductName, text);
    }

    public void ShareFile(string path, string text)
    {
        sdk.Trace("shareFile");
        ShareSheet.ShareFile(path, text);
    }

    /// <summary>Shares this run's log file.</summary>
    public void ShareLog()
    {
        sdk.Trace("shareLog");
        ShareSheet.ShareFile(System.IO.Path.Combine(AppFolders.Logs, "run.log"), AppInfo.ProductName);
    }

    public override string ToString() => "NativeSharing (desktop stand-in)";
}
