using System.Globalization;
using System.Text;

namespace Platform;

/// <summary>
/// Writes "run.log" in a logs folder; opening moves the previous runs to run.1.log and run.2.log,
/// so the last three runs are kept. Buffered until <see cref="Flush"/>; thread-safe.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    internal const int RunsKept = 3;

    readonly object gate = new();
    StreamWriter? writer;

    public string FilePath { get; }

    public FileLogSink(string logsFolder)
    {
        Directory.CreateDirectory(logsFolder);
        FilePath = RunPath(logsFolder, 0);
        RotateRuns(logsFolder);
        var stream = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        writer = new StreamWriter(stream, new UTF8Encoding(false), bufferSize: 16 * 1024);
    }

    public void Write(string message, string stackTrace, LogKind kind)
    {
        string text = LogLineText.Format(DateTime.Now, message, stackTrace, kind);
        lock (gate) writer?.Write(text);
    }

    public void Flush()
    {
        lock (gate) writer?.Flush();
    }

    /// <summary>Flushes and closes the file; later lines are dropped.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    static void RotateRuns(string folder)
    {
        for (int age = RunsKept - 1; age >= 1; age--)
        {
            string older = RunPath(folder, age - 1);
            if (!File.Exists(older)) continue;
            try
            {
                File.Move(older, RunPath(folder, age), overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"FileLogSink: could not keep {older}: {e.Message}");
            }
        }
    }

    static string RunPath(string folder, int age) =>
        Path.Combine(folder, age == 0 ? "run.log" : "run." + age.ToString(CultureInfo.InvariantCulture) + ".log");
}
