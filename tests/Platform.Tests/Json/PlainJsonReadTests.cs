/*
 * Checks how PlainJson turns text into objects: which defaults survive, how an instance is made,
 * when the hooks run and which input is refused. The nested types have distinct starting values,
 * so an assertion can tell whether a value came from the text, a field initialiser or a
 * constructor body. FromJson builds a new object, while Overwrite fills one the caller already
 * holds. Bad text ends in a JsonException, and an unsupported root type in a
 * NotSupportedException.
 */
using System.Text.Json;

namespace Platform.Tests.Json;

public class PlainJsonReadTests
{
    sealed class Settings
    {
        public int volume = 80;
        public string language = "fa";
        public List<int> slots = [1, 2, 3];
        public Inner inner = new() { a = 1, b = "from code" };
    }

    sealed class NoDefaultConstructor
    {
        public int level = 5;
        public string tag = "initialised";

        /// <summary>
        /// Declaring this removes the implicit parameterless constructor, so the reader has no
        /// constructor it can call without arguments.
        /// </summary>
        public NoDefaultConstructor(int level) => this.level = level;
    }

    sealed class PrivateConstructor
    {
        public int level = 5;
        public int rank;

        PrivateConstructor() => rank = 2;
    }

    sealed class Hooked : IBeforeJsonWrite, IAfterJsonRead
    {
        public int stored;
        /// <summary>
        /// Left out of the text, so its value survives a round trip only through the two hooks and
        /// stored.
        /// </summary>
        [JsonSkip] public int live;
        public Hooked? child;

        public void BeforeJsonWrite() => stored = live;
        /// <summary>
        /// The factor of ten proves that the hook ran: a live of 4 is stored as 4 and comes back as
        /// 40.
        /// </summary>
        public void AfterJsonRead() => live = stored * 10;
    }

    [Fact]
    public void Absent_key_keeps_initialiser_default_and_unknown_key_is_ignored()
    {
        // The text leaves out volume and holds a nested unknown value, which must be skipped whole
        // for the read to succeed.
        var settings = PlainJson.FromJson<Settings>("{\"language\":\"en\",\"retired\":{\"x\":[1]}}")!;

        Assert.Equal(80, settings.volume);
        Assert.Equal("en", settings.language);
    }

    [Fact]
    public void Nested_records_and_lists_are_made_fresh_not_merged_into_defaults()
    {
        var settings = PlainJson.FromJson<Settings>("{\"slots\":[9],\"inner\":{\"a\":5}}")!;

        Assert.Equal([9], settings.slots);
        Assert.Equal(5, settings.inner.a);
        // The default inner has b set to "from code", so null here shows that a new Inner was made
        // instead of the default being filled.
        Assert.Null(settings.inner.b);
    }

    [Fact]
    public void Type_without_parameterless_constructor_reads_uninitialised()
    {
        var value = PlainJson.FromJson<NoDefaultConstructor>("{\"level\":3}")!;

        Assert.Equal(3, value.level);
        // Null shows that the field initialisers did not run either, unlike in a type that has a
        // parameterless constructor.
        Assert.Null(value.tag);
    }

    [Fact]
    public void Private_parameterless_constructor_is_used()
    {
        var value = PlainJson.FromJson<PrivateConstructor>("{}")!;

        // The 5 comes from the field initialiser and the 2 from the constructor body, so both must
        // have run.
        Assert.Equal((5, 2), (value.level, value.rank));
    }

    [Fact]
    public void Overwrite_fills_an_existing_object_keeping_fields_the_text_omits()
    {
        var settings = new Settings { volume = 10, language = "de" };

        PlainJson.Overwrite("{\"language\":\"fa\"}", settings);

        Assert.Equal((10, "fa"), (settings.volume, settings.language));
    }

    [Fact]
    public void Hooks_run_before_writing_and_after_reading_nested_records_too()
    {
        var text = PlainJson.ToJson(new Hooked { live = 4, child = new Hooked { live = 7 } });
        Assert.Equal("{\"stored\":4,\"child\":{\"stored\":7,\"child\":null}}", text);

        var back = PlainJson.FromJson<Hooked>(text)!;

        Assert.Equal((40, 70), (back.live, back.child!.live));
    }

    /// <summary>
    /// The rows are cut-off text, text after the root, single quotes, empty input, and an array and
    /// a string where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("{\"volume\":")]
    [InlineData("{\"volume\":1} trailing")]
    [InlineData("{'volume':1}")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("\"text\"")]
    public void Malformed_text_or_a_root_of_the_wrong_kind_throws(string text)
    {
        // ThrowsAny also accepts types derived from JsonException, which Throws would reject.
        Assert.ThrowsAny<JsonException>(() => PlainJson.FromJson<Settings>(text));
    }

    [Fact]
    public void A_type_with_no_stored_form_is_refused_at_the_top_level()
    {
        Assert.Throws<NotSupportedException>(() => PlainJson.ToJson(new Dictionary<string, int>()));
        // The text itself is valid; the interface type is what causes the refusal.
        Assert.Throws<NotSupportedException>(() => PlainJson.FromJson<IDisposable>("{}"));
    }
}
