/*
 * Numeric order matters: it indexes Log's and LogLineText's arrays and decides ConsoleLogSink's
 * minimum.
 */
namespace Platform;

public enum LogKind
{
    Info,
    Warning,
    Assert,
    Error,
    Exception,
}
