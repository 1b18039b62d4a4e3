/*
 * Checks the JSON text that JsonMembers composes from key and value lists, and the names that
 * Analytics.DestinationsOf gives for a set of providers. Compose sends a list through AddParams
 * and GetJsonAndClear on a new builder, and the results are compared as exact text or parsed back.
 * The odd-count test uses a builder directly, to see what survives a refused list.
 */
using System;
using System.Text.Json;
using Infrastructure;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Infrastructure;

// Composition on a builder of its own, so these need no host and share nothing.
public class JsonerFormatTests
{
    enum Colour { Red }

    /// <summary>
    /// Items alternate key and value. GetJsonAndClear also empties the builder, but a new one for
    /// each call keeps the cases independent anyway.
    /// </summary>
    static string Compose(params object?[] items)
    {
        var members = new JsonMembers(8);
        members.AddParams(items);
        return members.GetJsonAndClear();
    }

    /// <summary>
    /// Strings, int, long and float are kept; bool, double, enum, null and other objects drop
    /// together with their key, so 2.5f stays but 2.5 goes. Floats are written with up to seven
    /// significant digits: 1f / 3 gives 0.3333333 and 12345678f gives 1.234568E+07.
    /// </summary>
    public static TheoryData<object?[], string> Pairs => new()
    {
        { [], "{}" },
        { ["a", 1, "b", "t", "c", 2.5f], "{\"a\":1,\"b\":\"t\",\"c\":2.5}" },
        { ["a", true, "b", 1], "{\"b\":1}" },
        { ["a", null, "b", 1], "{\"b\":1}" },
        { ["a", 2.5, "b", Colour.Red, "c", new object(), "d", -7], "{\"d\":-7}" },
        { ["big", 9876543210123L, "small", -9876543210123L], "{\"big\":9876543210123,\"small\":-9876543210123}" },
        { ["third", 1f / 3, "two", 2f, "tiny", 1e-5f, "limit", 0.0001f, "huge", 12345678f], "{\"third\":0.3333333,\"two\":2,\"tiny\":1E-05,\"limit\":0.0001,\"huge\":1.234568E+07}" },
        { ["it's", "don't"], "{\"it's\":\"don't\"}" },
        { ["a", "", "b", (string?)null], "{\"a\":\"\"}" },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Pairs_compose_a_flat_object_and_values_of_other_kinds_drop_with_their_key(object?[] items, string json)
    {
        Assert.Equal(json, Compose(items));
    }

    [Fact]
    public void Quotes_reverse_solidus_and_line_feeds_are_escaped_and_the_object_reads_back()
    {
        string awkward = "say \"hi\"\\\nthen\tstop \u0001 سلام";

        string json = Compose("q\"key", awkward);

        var root = JsonDocument.Parse(json).RootElement;
        Assert.Equal(awkward, root.GetProperty("q\"key").GetString());
        Assert.Contains("سلام", json);
    }

    [Fact]
    public void Non_finite_floats_go_as_texts_so_the_object_stays_readable()
    {
        // JSON has no number for NaN or infinity; written bare they would make Parse throw.
        string json = Compose("nan", float.NaN, "inf", float.PositiveInfinity);

        var root = JsonDocument.Parse(json).RootElement;
        Assert.Equal(JsonValueKind.String, root.GetProperty("nan").ValueKind);
        Assert.Equal(JsonValueKind.String, root.GetProperty("inf").ValueKind);
    }

    [Fact]
    public void An_odd_item_count_logs_the_fixed_error_and_appends_nothing_from_that_list()
    {
        using var log = LogCapture.Start();
        var members = new JsonMembers(8);
        members.Add("kept", 1);

        // Three items cannot form pairs, so the whole list is refused, even the complete pair "a",
        // 1; "kept", added earlier, stays.
        members.AddParams(["a", 1, "b"]);

        Assert.Equal("{\"kept\":1}", members.GetJsonAndClear());
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Error && l.Message == "Params must contain pair of Key-Value!");
        // The first GetJsonAndClear emptied the builder, so a second one has no members left.
        Assert.Equal("{}", members.GetJsonAndClear());
    }

    /// <summary>
    /// Default counts as firebase, and joining it with Firebase does not name it twice. The order
    /// is fixed by the method: firebase comes before yandex, and both yandex and appsflyer come
    /// before tenjin.
    /// </summary>
    [Theory]
    [InlineData(Analytics.Provider.Default, "firebase")]
    [InlineData(Analytics.Provider.Default | Analytics.Provider.Firebase, "firebase")]
    [InlineData(Analytics.Provider.Default | Analytics.Provider.Yandex, "firebase,yandex")]
    [InlineData(Analytics.Provider.Firebase | Analytics.Provider.Yandex | Analytics.Provider.Tenjin, "firebase,yandex,tenjin")]
    [InlineData(Analytics.Provider.Tenjin | Analytics.Provider.Appsflyer, "appsflyer,tenjin")]
    [InlineData((Analytics.Provider)0, "")]
    public void Destinations_are_named_in_fixed_order_without_blanks(Analytics.Provider providers, string names)
    {
        Assert.Equal(names, Analytics.DestinationsOf(providers));
    }
}
