/*
 * Checks the exact text that PlainJson and JsonText produce: field order, indentation, escaping,
 * the wrapped form and null. Whole strings are compared in most tests, so a change in spacing, key
 * order or escaping shows up as a failure. Shared sample types supply the records, and the wrapped
 * form is also read back to check that both directions agree on the "obj" key.
 */
namespace Platform.Tests.Json;

public class PlainJsonWriteTests
{
    [Fact]
    public void Derived_record_writes_base_fields_first_and_only_authored_fields()
    {
        // Sorting by name would put aardvark first; here it comes last, after the base fields.
        Assert.Equal("{\"zebra\":1,\"mid\":2,\"apple\":3,\"aardvark\":4}", PlainJson.ToJson(new DerivedRecord()));
    }

    [Fact]
    public void Writes_by_the_runtime_type()
    {
        // The variable has the base type on purpose, so aardvark appears only if the writer looks
        // at the object itself.
        BaseRecord value = new DerivedRecord();

        Assert.Contains("\"aardvark\":4", PlainJson.ToJson(value));
    }

    [Fact]
    public void Indented_output_uses_four_spaces_and_plain_newlines()
    {
        var text = PlainJson.ToJson(new TreeNode { name = "root", children = [new TreeNode()] }, indented: true);

        // The newlines are spelled out as \n, so output using the platform's own line ending would
        // fail on Windows.
        Assert.Equal(
            "{\n    \"name\": \"root\",\n    \"children\": [\n        {\n            \"name\": null,\n            \"children\": null\n        }\n    ]\n}",
            text);
    }

    [Fact]
    public void Strings_escape_only_quote_backslash_and_control_characters()
    {
        const string persian = "سلام\u200Cدنیا";
        var text = PlainJson.ToJson(new Inner { b = persian + " <a href='x'>&\u00A0😀 \"q\" \\ \n\t\u0001" });

        Assert.Equal("{\"a\":0,\"b\":\"" + persian + " <a href='x'>&\u00A0😀 \\\"q\\\" \\\\ \\n\\t\\u0001\"}", text);
    }

    [Fact]
    public void Hand_built_json_escapes_the_same_way_without_quotes()
    {
        Assert.Equal("سلام \\\"q\\\" \\\\ \\n\\u001F", JsonText.Escape("سلام \"q\" \\ \n\u001F"));
    }

    [Fact]
    public void Equal_objects_give_equal_texts()
    {
        var first = EveryKind.Sample();

        Assert.Equal(PlainJson.ToJson(first), PlainJson.ToJson(EveryKind.Sample()));
        Assert.Equal(PlainJson.ToJson(first, indented: true), PlainJson.ToJson(first, indented: true));
    }

    [Fact]
    public void Wrapped_list_form_is_an_obj_member()
    {
        var text = PlainJson.ToJsonWrapped(new List<Inner> { new() { a = 1 } });

        Assert.Equal("{\"obj\":[{\"a\":1,\"b\":null}]}", text);
        Assert.Equal(1, PlainJson.FromJsonWrapped<List<Inner>>(text)![0].a);
    }

    [Fact]
    public void Wrapped_text_without_obj_reads_as_default()
    {
        // A missing "obj" key is not an error: the result is the type's default, which is null for
        // a list.
        Assert.Null(PlainJson.FromJsonWrapped<List<int>>("{}"));
    }

    [Fact]
    public void Null_writes_null()
    {
        Assert.Equal("null", PlainJson.ToJson(null));
        // A null value still gets its wrapper object, so the key is present with null as its
        // value.
        Assert.Equal("{\"obj\":null}", PlainJson.ToJsonWrapped<Inner?>(null));
    }
}
