namespace Platform;

/// <summary>Screenshots, written after the frame's render to a temporary file and then renamed.</summary>
public static class ScreenCapture
{
    readonly record struct ShotRequest(string Path, int Scale);

    static readonly List<ShotRequest> queue = new();

    /// <summary>Raised with the path and whether the file was written.</summary>
    public static event Action<string, bool>? Completed;

    /// <summary>Queues a screenshot; a relative path is refused, as it would land in the working directory.</summary>
    public static bool Request(string fullPath, int scale = 1)
    {
        if (!System.IO.Path.IsPathFullyQualified(fullPath))
        {
            Log.Warn($"screenshot path must be absolute: \"{fullPath}\"");
            return false;
        }
        queue.Add(new ShotRequest(fullPath, Math.Max(1, scale)));
        return true;
    }

    internal static bool HasPending => queue.Count > 0;

    /// <summary>Writes every queued shot through <paramref name="write"/> (temporary path, scale).</summary>
    public static void ServeAll(Action<string, int> write)
    {
        if (queue.Count == 0) return;
        var requests = queue.ToArray();
        queue.Clear();
        foreach (var r in requests)
        {
            bool ok = false;
            string tmp = r.Path + ".tmp";
            try
            {
                var folder = System.IO.Path.GetDirectoryName(r.Path);
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                write(tmp, r.Scale);
                File.Move(tmp, r.Path, overwrite: true);
                ok = true;
            }
            catch (Exception e) { Log.Error($"screenshot \"{r.Path}\" failed: {e.Message}"); }
            Guard.Call(() => Completed?.Invoke(r.Path, ok));
        }
    }

    internal static void Reset()
    {
        queue.Clear();
        Completed = null;
    }
}
