using System.Diagnostics;

namespace Platform;

/// <summary>
/// The platform log. Thread-safe. Every line reaches every sink; listeners are called on the
/// logging thread in registration order, each guarded. A line logged from inside a listener on
/// the same thread reaches the sinks but not the listeners, so an error reporter cannot loop.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    static LogListener[] listeners = Array.Empty<LogListener>();
    static ILogSink[] sinks = Array.Empty<ILogSink>();
    static readonly bool[] stackTraceOn = { false, true, true, true, true };

    [ThreadStatic] static bool insideListener;

    public static void Info(string message) => Write(message, LogKind.Info);
    public static void Warn(string message) => Write(message, LogKind.Warning);
    public static void Error(string message) => Write(message, LogKind.Error);

    public static void Assert(bool condition, string message)
    {
        if (!condition) Write(message, LogKind.Assert);
    }

    public static void Exception(Exception ex) =>
        Emit(ex.GetType().Name + ": " + ex.Message, ex.StackTrace ?? "", LogKind.Exception);

    public static void SetStackTrace(LogKind kind, bool on) => stackTraceOn[(int)kind] = on;

    public static bool StackTraceEnabled(LogKind kind) => stackTraceOn[(int)kind];

    public static void AddListener(LogListener listener)
    {
        lock (Gate) listeners = [.. listeners, listener];
    }

    public static void RemoveListener(LogListener listener)
    {
        lock (Gate) listeners = Array.FindAll(listeners, l => l != listener);
    }

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) sinks = [.. sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) sinks = Array.FindAll(sinks, s => s != sink);
    }

    public static void Flush()
    {
        foreach (var sink in sinks) sink.Flush();
    }

    /// <summary>Drops every listener; the host calls it when it resets.</summary>
    internal static void ClearListeners()
    {
        lock (Gate) listeners = Array.Empty<LogListener>();
    }

    static void Write(string message, LogKind kind)
    {
        string trace = stackTraceOn[(int)kind] ? new StackTrace(2, false).ToString() : "";
        Emit(message ?? "", trace, kind);
    }

    static void Emit(string message, string trace, LogKind kind)
    {
        foreach (var sink in sinks)
        {
            try { sink.Write(message, trace, kind); }
            catch (Exception e) { System.Console.Error.WriteLine("log sink failed: " + e.Message); }
        }
        if (insideListener) return;
        insideListener = true;
        try
        {
            foreach (var listener in listeners)
            {
                try { listener(message, trace, kind); }
                catch (Exception e) { System.Console.Error.WriteLine("log listener failed: " + e); }
            }
        }
        finally { insideListener = false; }
    }
}
