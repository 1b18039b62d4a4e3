using System.Text.Json;

namespace Platform.Tests.Json;

public class JsonTreeTests
{
    [Theory]
    [InlineData("{}", JsonKind.Object)]
    [InlineData(" [ ] ", JsonKind.Array)]
    [InlineData("\"s\"", JsonKind.String)]
    [InlineData("-1.5e3", JsonKind.Number)]
    [InlineData("false", JsonKind.Bool)]
    [InlineData("null", JsonKind.Null)]
    public void Parse_reports_the_kind(string text, JsonKind kind)
    {
        Assert.Equal(kind, JsonTree.Parse(text).Kind);
    }

    [Fact]
    public void Members_keep_source_order_and_raw_text_is_the_exact_slice()
    {
        var root = JsonTree.Parse("{\"zeta\": [1, 2.50],\n \"alpha\": {\"x\" : \"\\u0041\"}, \"flag\": true}");

        Assert.Equal(["zeta", "alpha", "flag"], root.Members.Select(m => m.Key));
        Assert.Equal("[1, 2.50]", root.Members[0].Value.RawText);
        Assert.Equal("2.50", root.Members[0].Value.Items[1].RawText);
        Assert.True(root.TryGet("alpha", out var alpha));
        Assert.Equal("{\"x\" : \"\\u0041\"}", alpha.RawText);
        Assert.Equal("A", alpha.Members[0].Value.AsString);
        Assert.True(root.Members[2].Value.AsBool);
        Assert.False(root.TryGet("missing", out _));
    }

    [Fact]
    public void TryGet_takes_the_last_of_duplicate_names()
    {
        JsonTree.Parse("{\"a\":1,\"a\":2}").TryGet("a", out var a);

        Assert.Equal("2", a!.RawText);
    }

    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("-2147483648", true, int.MinValue)]
    [InlineData("1.0", true, 1)]
    [InlineData("1e2", true, 100)]
    [InlineData("1.5", false, 0)]
    [InlineData("2147483648", false, 0)]
    [InlineData("\"12\"", false, 0)]
    [InlineData("true", false, 0)]
    public void TryInt_accepts_only_integral_numbers_in_range(string text, bool ok, int expected)
    {
        var item = JsonTree.Parse(text);

        Assert.Equal(ok, item.TryInt(out int value));
        if (ok) Assert.Equal(expected, value);
        Assert.Equal(ok || text == "2147483648", item.TryLong(out _));
    }

    [Theory]
    [InlineData("0.1", true, 0.1f)]
    [InlineData("-3E-05", true, -3e-5f)]
    [InlineData("7", true, 7f)]
    [InlineData("\"NaN\"", true, float.NaN)]
    [InlineData("\"-Infinity\"", true, float.NegativeInfinity)]
    [InlineData("1e39", false, 0f)]
    [InlineData("\"0.1\"", false, 0f)]
    [InlineData("null", false, 0f)]
    public void TryFloat_reads_invariant_numbers_and_the_named_values(string text, bool ok, float expected)
    {
        var item = JsonTree.Parse(text);

        Assert.Equal(ok, item.TryFloat(out float value));
        if (ok) Assert.Equal(expected, value);
    }

    [Fact]
    public void TryDouble_keeps_double_precision()
    {
        Assert.True(JsonTree.Parse("0.1").TryDouble(out double value));
        Assert.Equal(0.1, value);
    }

    [Theory]
    [InlineData("{\"a\":}")]
    [InlineData("[1,]")]
    [InlineData("1 2")]
    [InlineData("\"\\uD800\"")]
    public void Malformed_text_throws(string text)
    {
        Assert.ThrowsAny<JsonException>(() => JsonTree.Parse(text));
    }

    [Fact]
    public void String_list_map_keeps_member_order()
    {
        var map = JsonTree.ReadStringListMap("{\"zeta\":[\"z1\",\"سلام\"],\"alpha\":[],\"mid\":[\"m\"]}");

        Assert.Equal(["zeta", "alpha", "mid"], map.Select(p => p.Key));
        Assert.Equal(["z1", "سلام"], map[0].Value);
        Assert.Empty(map[1].Value);
    }

    [Fact]
    public void String_list_map_keeps_entry_positions_when_one_is_not_a_string()
    {
        var map = JsonTree.ReadStringListMap("{\"a\":[\"x\",3,\"z\"],\"b\":\"lone\",\"c\":[\"y\"]}");

        Assert.Equal(["a", "c"], map.Select(p => p.Key));
        Assert.Equal(["x", "", "z"], map[0].Value);
    }

    [Fact]
    public void String_list_map_must_be_an_object()
    {
        Assert.ThrowsAny<JsonException>(() => JsonTree.ReadStringListMap("[[\"a\"]]"));
    }
}
