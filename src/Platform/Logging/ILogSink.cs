namespace Platform;

/// <summary>A destination of log lines (console, file, test capture); must be thread-safe.</summary>
public interface ILogSink
{
    void Write(string message, string stackTrace, LogKind kind);
    void Flush() { }
}
