namespace Platform;

/// <summary>
/// The game's folders under one root. Data, Cache and Logs are created on first use and carry a
/// marker file; only a marked folder is ever cleared. Settings live in Root itself, outside Data
/// and Cache, so clearing either keeps them.
/// </summary>
public static class AppFolders
{
    internal const string MarkerName = ".app-folder";

    static string? root;
    static string? content;

    /// <summary>Called by the host at boot; tests pass a fresh temporary root.</summary>
    public static void Configure(string root, string contentDir)
    {
        AppFolders.root = Path.GetFullPath(root);
        content = Path.GetFullPath(contentDir);
    }

    public static string Root => root ?? throw NotConfigured();

    public static string Data => Ensure("data");

    /// <summary>The game's own cache; never the system temp directory.</summary>
    public static string Cache => Ensure("cache");

    public static string Logs => Ensure("logs");

    /// <summary>The read-only content shipped beside the executable.</summary>
    public static string Content => content ?? throw NotConfigured();

    /// <summary>The desktop root: local application data, or on Linux $XDG_DATA_HOME or ~/.local/share.</summary>
    public static string DefaultRoot(string company, string product)
    {
        string baseFolder = OperatingSystem.IsLinux()
            ? LinuxDataHome()
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(baseFolder, company, product);
    }

    /// <summary>
    /// Deletes the files and subfolders of Data or Cache, keeping the marker. Refuses (error log)
    /// a folder without the marker, a link, and any folder that is or holds a drive root, the home
    /// folder or the temp root. Links inside are removed, never followed.
    /// </summary>
    public static bool ClearContents(AppFolderKind kind)
    {
        string? name = kind switch
        {
            AppFolderKind.Data => "data",
            AppFolderKind.Cache => "cache",
            _ => null,
        };
        if (name == null)
        {
            Log.Error($"AppFolders.ClearContents: {kind} is not a folder that can be cleared");
            return false;
        }

        // A queued write finishing after the clear would bring its file back.
        WriteBehind.WaitForAll(WriteBehind.QuitWait);
        string folder = Path.Combine(Root, name);
        if (!Directory.Exists(folder)) return true;

        string? refusal = FolderClearing.Refusal(folder, MarkerName);
        if (refusal != null)
        {
            Log.Error($"AppFolders.ClearContents refused {folder}: {refusal}");
            return false;
        }
        return FolderClearing.DeleteChildren(folder, MarkerName);
    }

    static string Ensure(string name)
    {
        string folder = Path.Combine(Root, name);
        string marker = Path.Combine(folder, MarkerName);
        if (File.Exists(marker)) return folder;
        try
        {
            // A folder found without the marker is only adopted when empty: one holding files may not be ours.
            if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any()) return folder;
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(marker, []);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"AppFolders: could not create {folder}: {e.Message}");
        }
        return folder;
    }

    static string LinuxDataHome()
    {
        // A relative XDG_DATA_HOME is invalid and ignored.
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
    }

    static InvalidOperationException NotConfigured() =>
        new("AppFolders.Configure has not been called");
}
