using System.Globalization;
using System.Text;

namespace Platform;

/// <summary>
/// Whole-file reads and writes where a crash leaves the old content or the new one, never a torn
/// file: the bytes go to "&lt;path&gt;.tmp" in the same folder, reach the disk, then replace the target.
/// Failures are logged and reported as false or null. A read sees the last write, background
/// ones included, and a direct write waits for a background one to the same file.
/// </summary>
public static class SafeFile
{
    /// <summary>Test seam: runs after the temporary file is on disk and before it replaces the target.</summary>
    [ThreadStatic] internal static Action<string>? BeforeReplace;

    /// <summary>Writes atomically; with <paramref name="keepBackup"/> the previous content stays in "&lt;path&gt;.bak".</summary>
    public static bool WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool keepBackup = false)
    {
        if (FullPath(path) is not { } full) return false;
        WriteBehind.WaitFor(full);
        return WriteNow(full, bytes, keepBackup);
    }

    /// <summary>
    /// Hands the bytes (now owned by the writer) to a worker that writes them as <see cref="WriteAllBytes"/>
    /// does, off the main thread. One write per file is in flight; of those queued meanwhile only the last
    /// is written. <paramref name="failed"/> runs on the worker when the write fails. The host's quit waits
    /// for every queued write.
    /// </summary>
    public static void WriteInBackground(string path, byte[] bytes, bool keepBackup = false, Action? failed = null)
    {
        if (FullPath(path) is { } full) WriteBehind.Queue(full, bytes, keepBackup, failed);
        else failed?.Invoke();
    }

    /// <summary>Whether the file exists, or a background write to it is queued.</summary>
    public static bool Exists(string path) =>
        FullPath(path) is { } full && (WriteBehind.Pending(full) != null || File.Exists(full));

    internal static bool WriteNow(string path, ReadOnlySpan<byte> bytes, bool keepBackup)
    {
        string temp = path + ".tmp";
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (folder != null) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke(path);
            if (keepBackup && File.Exists(path)) File.Replace(temp, path, path + ".bak");
            else File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"SafeFile: could not write {path}: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static bool WriteAllText(string path, string text, bool keepBackup = false) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text), keepBackup);

    /// <summary>The file's bytes; null when it does not exist (silently) or cannot be read (logged).</summary>
    public static byte[]? ReadAllBytes(string path)
    {
        if (FullPath(path) is not { } full) return null;
        if (WriteBehind.Pending(full) is { } pending) return pending.ToArray();
        path = full;
        if (!File.Exists(path)) return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"SafeFile: could not read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>The file as UTF-8 text (a leading byte-order mark is skipped); null as for <see cref="ReadAllBytes"/>.</summary>
    public static string? ReadAllText(string path)
    {
        byte[]? bytes = ReadAllBytes(path);
        if (bytes == null) return null;
        ReadOnlySpan<byte> span = bytes;
        return Encoding.UTF8.GetString(span.StartsWith(Encoding.UTF8.Preamble) ? span[Encoding.UTF8.Preamble.Length..] : span);
    }

    /// <summary>Moves a damaged file aside to "&lt;path&gt;.corrupt-&lt;ticks&gt;" and returns its new path; null on failure (logged).</summary>
    public static string? Quarantine(string path)
    {
        try
        {
            long ticks = DateTime.UtcNow.Ticks;
            string target;
            while (File.Exists(target = path + ".corrupt-" + ticks.ToString(CultureInfo.InvariantCulture))) ticks++;
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"SafeFile: could not move {path} aside: {e.Message}");
            return null;
        }
    }

    static string? FullPath(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"SafeFile: \"{path}\" is not a usable path: {e.Message}");
            return null;
        }
    }

    static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Warn($"SafeFile: could not remove {path}: {e.Message}");
        }
    }
}
