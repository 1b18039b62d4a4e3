/*
 * Checks that values survive PlainJson in both directions. The Values table pairs a value with its
 * exact text, and one theory writes the value, reads the text back by runtime type and writes it
 * again. Comparing texts avoids the need for equality on record types, but it cannot show
 * differences the text does not carry, so float edge cases are also compared by their bits. The
 * last test covers Copy, which must share no nested object with its source.
 */
using System.Numerics;

namespace Platform.Tests.Json;

public class PlainJsonRoundTripTests
{
    /// <summary>
    /// Non-finite numbers are expected as quoted strings, since JSON has no number form for them,
    /// and an enum is expected as its number. The float and double rows for 0.1 must both give the
    /// short text, so a float must not be widened to double before it is written.
    /// </summary>
    public static TheoryData<object, string> Values => new()
    {
        { true, "true" },
        { 42, "42" },
        { int.MinValue, "-2147483648" },
        { long.MaxValue, "9223372036854775807" },
        { 0.1f, "0.1" },
        { 1e-5f, "1E-05" },
        { float.MaxValue, "3.4028235E+38" },
        { -float.Epsilon, "-1E-45" },
        { float.NaN, "\"NaN\"" },
        { float.PositiveInfinity, "\"Infinity\"" },
        { float.NegativeInfinity, "\"-Infinity\"" },
        { 0.1, "0.1" },
        { double.MaxValue, "1.7976931348623157E+308" },
        { double.NaN, "\"NaN\"" },
        { "a\"b\\c\n", "\"a\\\"b\\\\c\\n\"" },
        { Tint.Blue, "2" },
        { new List<int> { 1, -2 }, "[1,-2]" },
        { new[] { "x", null }, "[\"x\",null]" },
        { new[] { new[] { 1 }, [] }, "[[1],[]]" },
        { new Vector2(1, 2.5f), "{\"x\":1,\"y\":2.5}" },
        { new Vector3(-1, 0, 3), "{\"x\":-1,\"y\":0,\"z\":3}" },
        { new Vector4(1, 2, 3, 4), "{\"x\":1,\"y\":2,\"z\":3,\"w\":4}" },
        { new Quaternion(0.5f, 0, 0, 1), "{\"x\":0.5,\"y\":0,\"z\":0,\"w\":1}" },
        { new Rgba(1, 0.5f, 0, 0.25f), "{\"r\":1,\"g\":0.5,\"b\":0,\"a\":0.25}" },
        { new AssetRef<PictureStub>("ui/logo"), "\"ui/logo\"" },
        { new Spot { x = 1, y = 2 }, "{\"x\":1,\"y\":2}" },
        { new TreeNode { name = "r", children = [new TreeNode { name = "c" }] },
            "{\"name\":\"r\",\"children\":[{\"name\":\"c\",\"children\":null}]}" },
        { EveryKind.Sample(), EveryKind.SampleJson },
    };

    // The writer must give the expected text, and reading that text must give a value that writes it
    // again: a reader that loses or changes anything the text carries shows as a different text.
    [Theory]
    [MemberData(nameof(Values))]
    public void Every_value_kind_writes_its_form_and_reads_back(object value, string json)
    {
        Assert.Equal(json, PlainJson.ToJson(value));

        // The static type here is object, so the runtime type must be passed for the reader to
        // know what to build.
        var back = PlainJson.FromJson(json, value.GetType());

        Assert.IsType(value.GetType(), back);
        Assert.Equal(json, PlainJson.ToJson(back));
    }

    [Fact]
    public void Float_edge_values_read_back_bit_exact()
    {
        // Includes negative zero, which equals plain zero in an ordinary comparison although its
        // sign bit differs.
        float[] values = [0.1f, 1e-5f, float.MaxValue, float.MinValue, float.Epsilon, -0f, float.NaN];

        var back = PlainJson.FromJson<float[]>(PlainJson.ToJson(values))!;

        // Comparing bit patterns exposes a lost sign on zero and also compares NaN by its exact
        // bits.
        Assert.Equal(values.Select(BitConverter.SingleToInt32Bits), back.Select(BitConverter.SingleToInt32Bits));
    }

    [Fact]
    public void Copy_is_deep_and_keeps_the_runtime_type()
    {
        var original = EveryKind.Sample();

        var copy = PlainJson.Copy(original);

        // Equal texts alone would also pass if the copy shared its nested objects with the
        // original, so the references are compared first.
        Assert.NotSame(original.inner, copy.inner);
        Assert.NotSame(original.scores, copy.scores);
        Assert.Equal(PlainJson.ToJson(original), PlainJson.ToJson(copy));
        // The type argument is the base, yet the result must be the derived type, so the copy
        // follows the object and not the type argument.
        Assert.IsType<DerivedRecord>(PlainJson.Copy<BaseRecord>(new DerivedRecord()));
    }
}
