namespace Platform.Testing;

/// <summary>
/// Records log lines for a test. Being a log sink, it also sees lines logged inside listeners.
/// It keeps only lines logged from the execution flow that started it (threads and tasks started
/// from there included), so tests running in parallel never see each other's lines. Thread-safe.
/// </summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    static readonly AsyncLocal<LogCapture?> Innermost = new();

    readonly LogCapture? outer;
    readonly List<LogLine> lines = new();

    LogCapture(LogCapture? outer) => this.outer = outer;

    public static LogCapture Start()
    {
        var capture = new LogCapture(Innermost.Value);
        Innermost.Value = capture;
        Log.AddSink(capture);
        return capture;
    }

    /// <summary>A snapshot, in logging order.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    public int Count(LogKind kind)
    {
        lock (lines)
        {
            int count = 0;
            foreach (var line in lines)
                if (line.Kind == kind) count++;
            return count;
        }
    }

    /// <summary>Whether any recorded message contains the fragment (ordinal).</summary>
    public bool Contains(string fragment)
    {
        lock (lines)
        {
            foreach (var line in lines)
                if (line.Message.Contains(fragment, StringComparison.Ordinal)) return true;
            return false;
        }
    }

    void ILogSink.Write(string message, string stackTrace, LogKind kind)
    {
        if (!InScope()) return;
        lock (lines) lines.Add(new LogLine(message, stackTrace, kind));
    }

    public void Dispose()
    {
        Log.RemoveSink(this);
        if (Innermost.Value == this) Innermost.Value = outer;
    }

    bool InScope()
    {
        for (var capture = Innermost.Value; capture != null; capture = capture.outer)
            if (capture == this) return true;
        return false;
    }
}
