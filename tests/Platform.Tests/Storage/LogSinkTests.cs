/*
 * Checks the two log sinks by writing to them directly, without going through Log. The file sink
 * gets a fresh temporary folder per test and is judged by the text of its files, which covers
 * rotation, line format, buffering and concurrent writers. The console sink gets string writers in
 * place of the real streams.
 */
namespace Platform.Tests.Storage;

public class LogSinkTests : IDisposable
{
    /// <summary>
    /// The stamp has 12 characters and a blank follows it, which is why other checks cut lines at
    /// index 13.
    /// </summary>
    const string LinePattern = @"^\d\d:\d\d:\d\d\.\d\d\d ";

    readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    static string ReadShared(string path)
    {
        // The sink still has the file open for writing, so the reader must share write access or
        // the open can be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void The_file_sink_keeps_the_last_three_runs()
    {
        // Creating a sink moves the earlier logs one place down, so the fourth pushes run 1 out.
        // Disposing the sink in each round closes its file before the next one renames it.
        for (int run = 1; run <= 4; run++)
        {
            using var sink = new FileLogSink(temp.Path);
            sink.Write("run " + run, "", LogKind.Info);
        }

        Assert.EndsWith("run 4\n", File.ReadAllText(temp.File("run.log")));
        Assert.EndsWith("run 3\n", File.ReadAllText(temp.File("run.1.log")));
        Assert.EndsWith("run 2\n", File.ReadAllText(temp.File("run.2.log")));
        Assert.Equal(3, Directory.GetFiles(temp.Path).Length);
    }

    [Fact]
    public void File_lines_carry_time_and_kind_and_traces_only_for_non_info()
    {
        using var sink = new FileLogSink(temp.Path);
        sink.Write("hello", "   at Info.Trace()", LogKind.Info);
        sink.Write("bad", "   at A.B()\n   at C.D()\n", LogKind.Error);
        sink.Write("odd", "", LogKind.Warning);
        // Lines stay in the sink's buffer until the flush.
        Assert.Equal("", ReadShared(sink.FilePath));

        sink.Flush();

        string[] lines = ReadShared(sink.FilePath).Split('\n');
        // One info line, one error line with two trace lines, one warning, and the empty piece
        // after the last newline. The newline that ends the trace adds no blank line.
        Assert.Equal(6, lines.Length);
        Assert.Matches(LinePattern + "INFO hello$", lines[0]);
        Assert.Matches(LinePattern + "ERROR bad$", lines[1]);
        Assert.Equal(new[] { "   at A.B()", "   at C.D()" }, lines[2..4]);
        Assert.Matches(LinePattern + "WARNING odd$", lines[4]);
        Assert.Equal("", lines[5]);
    }

    [Fact]
    public void The_file_sink_loses_and_tears_no_line_under_concurrent_writers()
    {
        // 8 times 250 gives 2000 different messages. The thread number stays a single digit, as
        // the pattern below expects.
        const int threads = 8, perThread = 250;
        using var sink = new FileLogSink(temp.Path);

        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            for (int i = 0; i < perThread; i++) sink.Write($"t{t} line {i}", "", LogKind.Info);
        });
        sink.Flush();

        string[] lines = ReadShared(sink.FilePath).TrimEnd('\n').Split('\n');
        Assert.Equal(threads * perThread, lines.Length);
        Assert.All(lines, line => Assert.Matches(LinePattern + @"INFO t\d line \d+$", line));
        // A line written twice in place of a lost one would keep the count right, but not the
        // number of distinct texts.
        Assert.Equal(lines.Length, lines.Select(l => l[13..]).Distinct().Count());
    }

    /// <summary>
    /// The minimum holds for both streams: at Warning stdout stays empty, since info is the only
    /// kind sent there.
    /// </summary>
    [Theory]
    [InlineData(LogKind.Info, "INFO i", "WARNING w|ERROR e|EXCEPTION x")]
    [InlineData(LogKind.Warning, "", "WARNING w|ERROR e|EXCEPTION x")]
    [InlineData(LogKind.Error, "", "ERROR e|EXCEPTION x")]
    public void The_console_sink_sends_info_to_stdout_and_the_rest_to_stderr_above_the_minimum(
        LogKind minimum, string expectedOut, string expectedErr)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var sink = new ConsoleLogSink(minimum, output, errors);

        sink.Write("i", "", LogKind.Info);
        sink.Write("w", "", LogKind.Warning);
        sink.Write("e", "", LogKind.Error);
        sink.Write("x", "", LogKind.Exception);

        Assert.Equal(expectedOut, Strip(output));
        Assert.Equal(expectedErr, Strip(errors));
    }

    // Drops the time stamps and joins the lines with '|'.
    static string Strip(StringWriter writer) =>
        string.Join('|', writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l[13..]));
}
