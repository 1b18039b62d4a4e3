namespace Platform.Testing;

/// <summary>One line recorded by a <see cref="LogCapture"/>.</summary>
public readonly record struct LogLine(string Message, string StackTrace, LogKind Kind);
