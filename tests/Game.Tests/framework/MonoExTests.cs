/*
 * Checks the MonoEx helpers: guarded calling of listeners, number parsing, text cutting and
 * hashing, and picking elements from collections. Most tests call a helper directly, with no host
 * booted, and compare its result with a literal. The SafeInvoke tests also open a LogCapture
 * first, because a listener's failure shows up only as a log line and not as an exception in the
 * test. Many rows feed null, empty or malformed input, since the helpers answer those with a
 * default instead of throwing.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

public class MonoExTests
{
    /// <summary>
    /// A plain multicast call stops at the first listener that throws. Here the second of three
    /// throws, so finding "third x1" in the list proves that the listeners are called one by one,
    /// each guarded separately.
    /// </summary>
    [Fact]
    public void SafeInvoke_runs_every_listener_and_logs_one_line_per_failure()
    {
        using var log = LogCapture.Start();
        var calls = new List<string>();
        Action<string, int>? both = (s, i) => calls.Add("first " + s + i);
        both += (_, _) => throw new InvalidOperationException("boom");
        both += (s, i) => calls.Add("third " + s + i);

        MonoEx.SafeInvoke(both, "x", 1);

        Assert.Equal(new[] { "first x1", "third x1" }, calls);
        Assert.Single(log.Lines);
        Assert.Equal(LogKind.Exception, log.Lines[0].Kind);
        Assert.Equal("InvalidOperationException: boom", log.Lines[0].Message);
    }

    /// <summary>
    /// The throwing listener is added first in both chains, so a counter can reach 1 only if the
    /// call goes on past the failure.
    /// </summary>
    [Fact]
    public void SafeInvoke_guards_the_plain_and_one_argument_forms_too()
    {
        using var log = LogCapture.Start();
        int plain = 0, single = 0;
        Action? none = () => throw new Exception();
        none += () => plain++;
        Action<bool>? one = _ => throw new Exception();
        one += _ => single++;

        MonoEx.SafeInvoke(none);
        MonoEx.SafeInvoke(one, true);

        Assert.Equal((1, 1), (plain, single));
        Assert.Equal(2, log.Count(LogKind.Exception));
    }

    /// <summary>
    /// The type arguments are written out because the compiler can't infer them from a null
    /// delegate.
    /// </summary>
    [Fact]
    public void SafeInvoke_of_no_listeners_does_nothing()
    {
        using var log = LogCapture.Start();

        MonoEx.SafeInvoke(null);
        MonoEx.SafeInvoke<int>(null, 1);
        MonoEx.SafeInvoke<int, int>(null, 1, 2);

        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Outer spaces and a sign are accepted, but the whole text must be an integer within range:
    /// "2147483648" is one more than int.MaxValue and gives the fallback 5 instead of wrapping
    /// round.
    /// </summary>
    [Theory]
    [InlineData("12", 5, 12)]
    [InlineData("  -7 ", 5, -7)]
    [InlineData("+3", 5, 3)]
    [InlineData("12x", 5, 5)]
    [InlineData("", 5, 5)]
    [InlineData(null, 5, 5)]
    [InlineData("2147483648", 5, 5)]
    [InlineData("1.5", 5, 5)]
    public void ToInt_of_text_falls_back_to_the_default(string? text, int fallback, int expected) =>
        Assert.Equal(expected, text.ToInt(fallback));

    /// <summary>
    /// 2.5 lies midway between 2 and 3 and goes to the even 2, while 3.5 goes to 4. Rounding away
    /// from zero would give 3 and -3 for the first and third rows.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.6f, 3)]
    public void ToInt_of_a_float_rounds_halves_to_even(float value, int expected) =>
        Assert.Equal(expected, value.ToInt());

    /// <summary>
    /// In this culture "1.000" would mean one thousand and "1,5" one and a half. Getting the
    /// fallbacks 7 and 9 shows that neither the culture's separators nor comma grouping, which
    /// would read 15, take part in the parsing.
    /// </summary>
    [Fact]
    public void Number_text_reads_the_same_under_a_comma_decimal_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        // The culture is restored even when an assertion fails, so that later code on this thread
        // doesn't format or parse with commas.
        try
        {
            Assert.Equal(1.5f, "1.5".ToFloat());
            Assert.Equal(-0.25f, " -0.25 ".ToFloat());
            Assert.Equal(9f, "1,5".ToFloat(9f));
            Assert.Equal(7, "1.000".ToInt(7));
            Assert.Equal(1000, "1000".ToInt());
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Theory]
    [InlineData("1e3", 1000f)]
    [InlineData("abc", 4f)]
    [InlineData(null, 4f)]
    public void ToFloat_reads_numbers_or_gives_the_default(string? text, float expected) =>
        Assert.Equal(expected, text.ToFloat(4f));

    /// <summary>
    /// The third argument is a count, not an end index. From index 1 of "abc" only two characters
    /// remain, so asking for 10 gives "bc" where string.Substring would throw.
    /// </summary>
    [Theory]
    [InlineData("abc", 1, 10, "bc")]
    [InlineData("abc", 3, 1, "")]
    [InlineData("abc", 0, 2, "ab")]
    [InlineData(null, 0, 2, "")]
    public void SubString_cuts_at_the_end(string? text, int start, int count, string expected) =>
        Assert.Equal(expected, text.SubString(start, count));

    /// <summary>
    /// A minimum of 0 doesn't let empty text through: "" with 0 is still false.
    /// </summary>
    [Theory]
    [InlineData("ab", 3, false)]
    [InlineData("abc", 3, true)]
    [InlineData("", 0, false)]
    [InlineData(null, 0, false)]
    public void HasContent_needs_text_of_the_minimum_length(string? text, int min, bool expected) =>
        Assert.Equal(expected, text.HasContent(min));

    [Theory]
    [InlineData("\uFEFFabc", "abc")]
    [InlineData("abc", "abc")]
    [InlineData("a\uFEFFb", "a\uFEFFb")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void GetWithoutBOM_drops_only_a_leading_mark(string? text, string expected) =>
        Assert.Equal(expected, text.GetWithoutBOM());

    /// <summary>
    /// The first value is the well-known MD5 of "abc", which shows that the salt "c" is appended
    /// after the text "ab". The second compares two hashes, since "é" has to turn into a single "?"
    /// before hashing.
    /// </summary>
    [Fact]
    public void ComputeMD5_is_upper_case_hex_of_text_and_salt_with_non_ascii_as_question_marks()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", "ab".ComputeMD5("c"));
        Assert.Equal("a?".ComputeMD5(""), "aé".ComputeMD5(""));
    }

    /// <summary>
    /// An array needs at least two elements before one is picked, whereas a list with one element
    /// returns it. Callers that switch between the two collection types get a different result for
    /// the same content.
    /// </summary>
    [Fact]
    public void RandomOne_treats_one_element_arrays_and_lists_differently()
    {
        Assert.Equal("d", new[] { "only" }.RandomOne("d"));
        Assert.Equal("only", new List<string> { "only" }.RandomOne("d"));
        Assert.Equal("d", new List<string>().RandomOne("d"));
        Assert.Equal("d", ((string[]?)null).RandomOne("d"));
        Assert.Contains(new[] { "a", "b" }.RandomOne(), new[] { "a", "b" });
    }

    [Fact]
    public void FindMax_keeps_the_earliest_of_equal_largest_values()
    {
        var first = new Box(5);
        var items = new List<Box> { new(3), first, new(5) };

        // Box is a record, so Assert.Equal would also accept the later Box(5). Only a reference
        // check shows that the earlier of the two was kept.
        Assert.Same(first, items.FindMax(b => b.Value));
        Assert.Null(new List<Box>().FindMax(b => b.Value));
        Assert.Null(((List<Box>?)null).FindMax(b => b.Value));
    }

    [Fact]
    public void Small_text_helpers()
    {
        Assert.True("TRUE".ToBoolean());
        Assert.False("yes".ToBoolean());
        Assert.Equal("say 'hi'", "say \"hi\"".CleanFromCode());
        Assert.Null(((string?)null).CleanFromCode());
        Assert.Null(new List<string>().LastOne());
        Assert.Equal(3, new List<int> { 1, 3 }.LastOne());
        // The Arabic letter is U+0633, whose UTF-8 form is the two bytes D8 B3. Unlike ComputeMD5,
        // GetBytes therefore keeps non-ASCII text.
        Assert.Equal(new byte[] { 0xD8, 0xB3 }, "س".GetBytes());
    }

    sealed record Box(float Value);
}
