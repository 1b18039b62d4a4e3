namespace Platform;

/// <summary>Info lines to stdout, every other kind to stderr; kinds below the minimum are dropped.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    readonly LogKind minimum;
    readonly TextWriter output;
    readonly TextWriter errors;

    public ConsoleLogSink(LogKind minimum = LogKind.Info)
        : this(minimum, System.Console.Out, System.Console.Error)
    {
    }

    internal ConsoleLogSink(LogKind minimum, TextWriter output, TextWriter errors)
    {
        this.minimum = minimum;
        this.output = TextWriter.Synchronized(output);
        this.errors = TextWriter.Synchronized(errors);
    }

    public void Write(string message, string stackTrace, LogKind kind)
    {
        if (kind < minimum) return;
        // One Write per line, so lines from different threads never interleave.
        (kind == LogKind.Info ? output : errors).Write(LogLineText.Format(DateTime.Now, message, stackTrace, kind));
    }

    public void Flush()
    {
        output.Flush();
        errors.Flush();
    }
}
