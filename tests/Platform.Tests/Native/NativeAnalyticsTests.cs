using System.Text.Json;

namespace Platform.Tests.Native;

[Collection("Host")]
public class NativeAnalyticsTests
{
    // Decoded by hand: the file readers would skip a byte-order mark, which a line reader elsewhere chokes on.
    static List<JsonElement> Lines(StandInHost s) =>
        System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(s.DataFile("analytics.jsonl")))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();

    [Fact]
    public void Each_event_is_one_line_with_its_params_the_last_defaults_and_the_properties()
    {
        using var s = new StandInHost();
        var analytics = s.Entry().GetAnalytics()!;

        // Logged before any defaults or properties are set, so its line must show null defaults
        // and empty props and must not pick up the later values.
        analytics.LogEvent("firebase", "first", "{\"a\":1}");
        analytics.SetUserProperty("ab_test_name", "red");
        analytics.SetUserProperty("level", "3");
        // Setting a key again replaces its value but keeps its place, so ab_test_name still comes
        // before level in the expected text.
        analytics.SetUserProperty("ab_test_name", "blue");
        analytics.UpdateDefaultParams("{\"d\":\"x\"}");
        // The later value wins. Its line breaks must be removed on writing, because a newline ends
        // an event in this file.
        analytics.UpdateDefaultParams("{\n  \"d\": \"y\"\n}");
        analytics.LogEvent("firebase,yandex", "second", "{\n  \"b\": \"two\",\n  \"c\": {\"n\": [1, 2]}\n}");

        var lines = Lines(s);
        Assert.Equal(2, lines.Count);
        Assert.Equal("{\"a\":1}", lines[0].GetProperty("params").GetRawText());
        Assert.Equal(JsonValueKind.Null, lines[0].GetProperty("defaults").ValueKind);
        Assert.Equal("{}", lines[0].GetProperty("props").GetRawText());

        var second = lines[1];
        // The order of the keys is part of the check, not just their presence.
        Assert.Equal(["t", "providers", "event", "params", "defaults", "props"], second.EnumerateObject().Select(p => p.Name));
        Assert.Equal("2025-01-05T10:00:00.000", second.GetProperty("t").GetString());
        Assert.Equal("firebase,yandex", second.GetProperty("providers").GetString());
        Assert.Equal("second", second.GetProperty("event").GetString());
        Assert.Equal("{\"b\":\"two\",\"c\":{\"n\":[1,2]}}", second.GetProperty("params").GetRawText());
        Assert.Equal("{\"d\":\"y\"}", second.GetProperty("defaults").GetRawText());
        Assert.Equal("{\"ab_test_name\":\"blue\",\"level\":\"3\"}", second.GetProperty("props").GetRawText());
    }

    /// <summary>
    /// The rows are plain words, an array, empty input and a cut-off object. The event is still
    /// logged, with the original text as a JSON string.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("")]
    [InlineData("{\"open\":")]
    public void Params_that_are_not_an_object_are_kept_as_a_text(string jsonParams)
    {
        using var s = new StandInHost();

        s.Entry().GetAnalytics()!.LogEvent("firebase", "e", jsonParams);

        // GetString throws on an object or an array, so this also checks the kind of the value.
        Assert.Equal(jsonParams, Lines(s).Single().GetProperty("params").GetString());
    }

    [Fact]
    public void Events_from_several_threads_are_written_as_whole_lines()
    {
        using var s = new StandInHost();
        var analytics = s.Entry().GetAnalytics()!;

        var threads = Enumerable.Range(0, 8).Select(t => new Thread(() =>
        {
            // The padding makes the lines long, which gives unguarded writes more chance to
            // interleave. The loop variable t is a separate lambda parameter for each thread, so
            // the event names do not mix.
            for (int i = 0; i < 100; i++) analytics.LogEvent("firebase", $"e{t}", $"{{\"i\":{i},\"pad\":\"{new string('x', 200)}\"}}");
        })).ToList();
        threads.ForEach(t => t.Start());
        // Joining the threads first ensures that all 800 calls have returned before the file is
        // read.
        threads.ForEach(t => t.Join());

        var lines = Lines(s);
        Assert.Equal(800, lines.Count);
        for (int t = 0; t < 8; t++)
        {
            // Lines from different threads may mix in any order, but the lines of one thread must
            // keep the order of its calls, 0 to 99.
            var mine = lines.Where(l => l.GetProperty("event").GetString() == $"e{t}").Select(l => l.GetProperty("params").GetProperty("i").GetInt32());
            Assert.Equal(Enumerable.Range(0, 100), mine);
        }
    }

    [Fact]
    public void An_unwritable_file_neither_throws_nor_logs()
    {
        using var s = new StandInHost();
        // A directory at the file's path makes opening it for writing fail without changing any
        // permissions.
        Directory.CreateDirectory(s.DataFile("analytics.jsonl"));
        // Counted after the host has started, so its own start-up lines do not affect the
        // comparison.
        int before = s.Host.Log.Lines.Count;

        s.Entry().GetAnalytics()!.LogEvent("firebase", "e", "{}");

        Assert.Equal(before, s.Host.Log.Lines.Count);
    }
}
