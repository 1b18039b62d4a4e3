namespace Platform;

/// <summary>Receives every log line, on the thread that logged it.</summary>
public delegate void LogListener(string message, string stackTrace, LogKind kind);
