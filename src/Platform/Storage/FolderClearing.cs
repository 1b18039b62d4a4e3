/*
 * Decides whether a folder may be emptied, and empties it without following links. DeleteChildren
 * checks nothing about the folder itself, so Refusal has to be asked first. From there
 * DeleteChildren and Delete call each other down the tree; a failure is logged where it happens
 * and passed up as false, while the remaining siblings are still tried.
 */
namespace Platform;

/// <summary>The guard and the link-safe delete behind <see cref="AppFolders.ClearContents"/>.</summary>
internal static class FolderClearing
{
    static readonly StringComparison PathComparison =
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>Why the folder must not be cleared, or null when it may be.</summary>
    internal static string? Refusal(string folder, string markerName)
    {
        // The path checks below compare text and do not resolve links, so a link to the home
        // folder would get past them.
        if (IsLink(new DirectoryInfo(folder))) return "it is a link";
        if (IsProtected(folder)) return "it is or holds a drive root, the home folder or the temp root";
        if (!File.Exists(Path.Combine(folder, markerName))) return "it has no " + markerName + " marker";
        return null;
    }

    internal static bool IsProtected(string folder)
    {
        string full = Normalise(folder);
        return string.Equals(full, Normalise(Path.GetPathRoot(full) ?? full), PathComparison)
            || IsSameOrAncestor(full, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
            || IsSameOrAncestor(full, Path.GetTempPath());
    }

    /// <summary>Deletes everything in the folder except a file named <paramref name="keep"/>; logs each failure.</summary>
    internal static bool DeleteChildren(string folder, string? keep)
    {
        FileSystemInfo[] entries;
        try
        {
            entries = new DirectoryInfo(folder).GetFileSystemInfos();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not list {folder}: {e.Message}");
            return false;
        }

        bool allDeleted = true;
        foreach (var entry in entries)
        {
            // Holds for this level only: Delete passes null further down, so a file of the same
            // name in a subfolder goes.
            if (entry is FileInfo && entry.Name == keep) continue;
            // Unlike &&, this still calls Delete after an earlier failure.
            allDeleted &= Delete(entry);
        }
        return allDeleted;
    }

    static bool Delete(FileSystemInfo entry)
    {
        try
        {
            // A link goes by itself: its target lies outside the folder being cleared.
            if (entry is DirectoryInfo && !IsLink(entry) && !DeleteChildren(entry.FullName, null)) return false;
            if (entry.Attributes.HasFlag(FileAttributes.ReadOnly)) entry.Attributes &= ~FileAttributes.ReadOnly;
            // Removes a directory only when it is empty, which is why its children go first.
            entry.Delete();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not delete {entry.FullName}: {e.Message}");
            return false;
        }
    }

    static bool IsLink(FileSystemInfo entry) =>
        entry.LinkTarget != null || entry.Attributes.HasFlag(FileAttributes.ReparsePoint);

    static bool IsSameOrAncestor(string folder, string other)
    {
        // GetFolderPath gives "" for a folder the system lacks, and GetFullPath would throw on
        // that.
        if (string.IsNullOrEmpty(other)) return false;
        string target = Normalise(other);
        if (string.Equals(folder, target, PathComparison)) return true;
        // The closing separator keeps "/home/al" from counting as an ancestor of "/home/alice"; a
        // root such as "/" already has one.
        string prefix = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        return target.StartsWith(prefix, PathComparison);
    }

    static string Normalise(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
}
