/*
 * Checks LogCapture, which records the lines logged in the flow of execution that started it.
 * Tests open a capture, write through the static Log and then read the capture's lines, counts or
 * text search. Threads started while it is open inherit the capture with their execution context,
 * and nested captures record side by side until disposed.
 */
using Platform.Testing;

namespace Platform.Tests.Storage;

public class LogCaptureTests
{
    [Fact]
    public void It_counts_lines_by_kind_in_order()
    {
        using var log = LogCapture.Start();

        Log.Info("one");
        Log.Info("two");
        Log.Warn("careful");
        Log.Error("broken");
        Log.Exception(new InvalidOperationException("boom"));

        Assert.Equal(2, log.Count(LogKind.Info));
        Assert.Equal(1, log.Count(LogKind.Warning));
        Assert.Equal(1, log.Count(LogKind.Error));
        Assert.Equal(1, log.Count(LogKind.Exception));
        Assert.Equal(0, log.Count(LogKind.Assert));
        Assert.True(log.Contains("InvalidOperationException: boom"));
        Assert.False(log.Contains("absent"));
        // The exception's line comes fifth and is left out here, because its text is checked by
        // the search above.
        Assert.Equal(new[] { "one", "two", "careful", "broken" }, log.Lines.Take(4).Select(l => l.Message));
    }

    [Fact]
    public void It_sees_lines_logged_inside_a_listener()
    {
        // A random token keeps the listener from answering other lines. Its own warning has a
        // prefix, so it does not set the listener off again.
        string token = Guid.NewGuid().ToString();
        LogListener listener = (message, _, _) =>
        {
            if (message == token) Log.Warn("reported " + token);
        };
        Log.AddListener(listener);
        using var log = LogCapture.Start();
        try
        {
            Log.Error(token);
        }
        finally
        {
            Log.RemoveListener(listener);
        }

        Assert.Equal(new[] { LogKind.Error, LogKind.Warning }, log.Lines.Select(l => l.Kind));
    }

    [Fact]
    public void It_keeps_lines_from_threads_it_started_and_ignores_other_flows()
    {
        using var log = LogCapture.Start();

        var own = new Thread(() => Log.Info("own thread"));
        own.Start();
        own.Join();

        Thread stranger;
        // A thread takes over the execution context when it starts, so only Start has to be inside
        // the block.
        using (ExecutionContext.SuppressFlow())
        {
            stranger = new Thread(() => Log.Info("stranger"));
            stranger.Start();
        }
        stranger.Join();

        Assert.True(log.Contains("own thread"));
        Assert.False(log.Contains("stranger"));
    }

    [Fact]
    public void Nested_captures_both_record_and_a_disposed_one_stops()
    {
        using var outer = LogCapture.Start();
        var inner = LogCapture.Start();
        Log.Info("both");
        inner.Dispose();
        Log.Info("outer only");

        // The lines stay readable after the capture is disposed.
        Assert.Single(inner.Lines);
        Assert.Equal(2, outer.Lines.Count);
    }
}
