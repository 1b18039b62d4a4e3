using System.Globalization;
using System.Text;

namespace Platform;

/// <summary>The text form shared by the console and file sinks.</summary>
internal static class LogLineText
{
    static readonly string[] KindNames = ["INFO", "WARNING", "ASSERT", "ERROR", "EXCEPTION"];

    /// <summary>"HH:mm:ss.fff KIND message", then the stack trace of a non-info line that has one; ends in a newline.</summary>
    internal static string Format(DateTime time, string message, string stackTrace, LogKind kind)
    {
        var text = new StringBuilder(64 + message.Length);
        text.Append(time.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture))
            .Append(' ').Append(KindName(kind))
            .Append(' ').Append(message).Append('\n');
        if (kind != LogKind.Info && !string.IsNullOrEmpty(stackTrace))
            text.Append(stackTrace.TrimEnd('\r', '\n')).Append('\n');
        return text.ToString();
    }

    static string KindName(LogKind kind) =>
        (uint)kind < (uint)KindNames.Length ? KindNames[(int)kind] : kind.ToString().ToUpperInvariant();
}
