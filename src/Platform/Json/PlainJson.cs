using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Platform;

/// <summary>
/// JSON of plain records by our own rules. Fields: see <see cref="AuthoredFields"/>, minus [JsonSkip];
/// never properties. Values: bool, int, long, float, double (shortest round-trip; NaN and the
/// infinities as "NaN", "Infinity", "-Infinity"), string, enums as integers, List&lt;T&gt;, T[],
/// vectors and quaternions as {x, y, z, w}, Rgba as {r, g, b, a}, asset references as their path,
/// nested records. Dictionaries are refused (error log, field skipped).
/// Writing the same object twice gives the same text. Reading throws <see cref="JsonException"/>
/// when the text is malformed or its root does not fit the type, so callers can fall back;
/// a field that does not fit keeps its default with a warning.
/// </summary>
public static class PlainJson
{
    static readonly JsonEncodedText WrapperName = JsonEncodedText.Encode("obj");

    static readonly JsonWriterOptions Compact = Options(indented: false);
    static readonly JsonWriterOptions Indented = Options(indented: true);

    /// <summary>Writes by the runtime type; null writes <c>null</c>. Throws NotSupportedException for a type with no stored form.</summary>
    public static string ToJson(object? value, bool indented = false) => Render(value, indented, wrapped: false);

    public static T? FromJson<T>(string text) => (T?)FromJson(text, typeof(T));

    public static object? FromJson(string text, Type type)
    {
        var codec = CodecCatalog.Require(type);
        var root = JsonTree.Parse(text);
        if (codec.TryRead(root, out var value)) return value;
        throw new JsonException($"PlainJson: the text holds {ValueCodec.Describe(root)}, not a {type.Name}.");
    }

    /// <summary>Fills an existing object from a JSON object; fields the text does not name keep their current values.</summary>
    public static void Overwrite(string text, object target)
    {
        if (CodecCatalog.Require(target.GetType()) is not RecordCodec codec)
            throw new ArgumentException($"PlainJson can only overwrite a record, not a {target.GetType().Name}.", nameof(target));
        var root = JsonTree.Parse(text);
        if (root.Kind != JsonKind.Object)
            throw new JsonException($"PlainJson: the text holds {ValueCodec.Describe(root)}, not an object to overwrite a {target.GetType().Name} from.");
        codec.Plan.Fill(root, target);
    }

    /// <summary>The generic form <c>{"obj": value}</c>, for values that are not records (lists, numbers).</summary>
    public static string ToJsonWrapped<T>(T value) => Render(value, indented: false, wrapped: true);

    /// <summary>Reads <c>{"obj": value}</c>; without an "obj" member the result is default.</summary>
    public static T? FromJsonWrapped<T>(string text)
    {
        var codec = CodecCatalog.Require(typeof(T));
        var root = JsonTree.Parse(text);
        if (root.Kind != JsonKind.Object)
            throw new JsonException($"PlainJson: the text holds {ValueCodec.Describe(root)}, not a wrapped {typeof(T).Name}.");
        if (!root.TryGet("obj", out var item)) return default;
        if (codec.TryRead(item, out var value)) return (T?)value;
        throw new JsonException($"PlainJson: \"obj\" holds {ValueCodec.Describe(item)}, not a {typeof(T).Name}.");
    }

    /// <summary>A deep copy through text, of the value's runtime type.</summary>
    public static T Copy<T>(T value) =>
        value == null ? value : (T)FromJson(ToJson(value), value.GetType())!;

    /// <summary>Gives exactly <typeparamref name="T"/> a custom stored form; register at start-up, before the type is first written.</summary>
    public static void Register<T>(IPlainJsonConverter<T> converter) => CodecCatalog.AddConverter(converter);

    static string Render(object? value, bool indented, bool wrapped)
    {
        var codec = value == null ? null : CodecCatalog.Require(value.GetType());
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer, indented ? Indented : Compact))
        {
            if (wrapped)
            {
                writer.WriteStartObject();
                writer.WritePropertyName(WrapperName);
            }
            if (codec == null) writer.WriteNullValue();
            else codec.Write(writer, value);
            if (wrapped) writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // A fixed "\n" keeps indented text the same on every desktop.
    static JsonWriterOptions Options(bool indented) => new()
    {
        Encoder = MinimalJsonEscaper.Instance,
        Indented = indented,
        IndentSize = 4,
        NewLine = "\n",
        MaxDepth = JsonTree.MaxDepth,
    };
}
