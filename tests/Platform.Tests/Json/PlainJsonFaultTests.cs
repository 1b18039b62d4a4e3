/*
 * Checks how PlainJson handles what it cannot carry: a field of an unsupported type, and numbers
 * or list elements that do not fit their target. These faults are logged rather than thrown, so a
 * test starts a LogRecorder first, runs PlainJson, then checks both the surviving values and the
 * log line. The number fields start from non-zero defaults, which lets a kept default be told
 * apart from a zeroed field.
 */
using System.Linq;

namespace Platform.Tests.Json;

// Observes the log, which a host reset clears of listeners, so it runs apart from host tests.
[Collection("Host")]
public class PlainJsonFaultTests
{
    sealed class WithDictionary
    {
        public int before = 1;
        public Dictionary<string, int> lookup = new() { ["k"] = 1 };
        public int after = 2;
    }

    sealed class Counter
    {
        public int count = 7;
        public long total = 70;
        public List<int> steps = [];
    }

    [Fact]
    public void Dictionary_field_is_refused_with_an_error_and_skipped()
    {
        using var log = new LogRecorder();

        var text = PlainJson.ToJson(new WithDictionary());
        var back = PlainJson.FromJson<WithDictionary>("{\"before\":5,\"lookup\":{\"k\":9},\"after\":6}")!;

        Assert.Equal("{\"before\":1,\"after\":2}", text);
        // The 1 under "k" is the initialiser's value; the 9 in the text must not reach the
        // dictionary.
        Assert.Equal((5, 6, 1), (back.before, back.after, back.lookup["k"]));
        // One error covers both the write and the read above, so the refusal is reported once, not
        // once per call.
        Assert.Single(log.Of(LogKind.Error, "WithDictionary.lookup"));
    }

    /// <summary>
    /// The rows are a fraction, a number above int's limit of 2147483647, a quoted number, null,
    /// and long.MaxValue plus one.
    /// </summary>
    [Theory]
    [InlineData("{\"count\":1.5}", "count")]
    [InlineData("{\"count\":3000000000}", "count")]
    [InlineData("{\"count\":\"7\"}", "count")]
    [InlineData("{\"count\":null}", "count")]
    [InlineData("{\"total\":9223372036854775808}", "total")]
    public void Integer_field_given_a_value_that_does_not_fit_keeps_its_default_with_a_warning(string text, string field)
    {
        using var log = new LogRecorder();

        var back = PlainJson.FromJson<Counter>(text)!;

        Assert.Equal((7, 70L), (back.count, back.total));
        Assert.Single(log.Of(LogKind.Warning, "Counter." + field));
    }

    [Fact]
    public void List_elements_that_do_not_fit_are_skipped_with_one_warning_that_counts_them()
    {
        using var log = new LogRecorder();

        // Three numbers and 1000 strings make 1003 elements. The strings and 2.5 are rejected,
        // which gives 1001, and 2.5 is named first, by its zero-based index 1.
        var back = PlainJson.FromJson<Counter>("{\"steps\":[1,2.5,3," + string.Join(",", Enumerable.Repeat("\"x\"", 1000)) + "]}")!;

        Assert.Equal([1, 3], back.steps);
        var warning = Assert.Single(log.Of(LogKind.Warning, "PlainJson"));
        Assert.Contains("1001 of 1003 list elements", warning);
        Assert.Contains("element 1, is 2.5", warning);
    }

    [Fact]
    public void Warnings_from_the_records_of_a_list_leave_as_one_line_with_a_count()
    {
        using var log = new LogRecorder();

        // Each record raises two warnings, for count and for steps, so 500 records raise 1000: the
        // first is printed and 999 are counted.
        var back = PlainJson.FromJson<List<Counter>>("[" + string.Join(",", Enumerable.Repeat("{\"count\":\"x\",\"steps\":[true]}", 500)) + "]")!;

        Assert.Equal(500, back.Count);
        Assert.All(back, c => Assert.Equal(7, c.count));
        var warning = Assert.Single(log.Of(LogKind.Warning, "PlainJson"));
        Assert.StartsWith("PlainJson: Counter.count was given \"x\"", warning);
        Assert.EndsWith("(and 999 more warnings in the same list)", warning);
    }
}
