namespace Platform.Tests.Json;

/// <summary>Collects log lines while alive; other tests log at the same time, so filter by text.</summary>
sealed class LogRecorder : IDisposable
{
    readonly List<(string Message, LogKind Kind)> lines = new();
    readonly LogListener listener;

    public LogRecorder()
    {
        listener = (message, _, kind) => { lock (lines) lines.Add((message, kind)); };
        Log.AddListener(listener);
    }

    public List<string> Of(LogKind kind, string containing)
    {
        lock (lines) return lines.Where(l => l.Kind == kind && l.Message.Contains(containing)).Select(l => l.Message).ToList();
    }

    public void Dispose() => Log.RemoveListener(listener);
}
