using System.Text.Json;

namespace Platform;

/// <summary>Writes and reads the values of one field type; built once per type by <see cref="CodecCatalog"/>.</summary>
internal abstract class ValueCodec
{
    public abstract void Write(Utf8JsonWriter writer, object? value);

    /// <summary>False when the item does not fit the type; the caller keeps its default and warns.</summary>
    public abstract bool TryRead(JsonItem item, out object? value);

    /// <summary>A short account of an item for warnings: scalars by their text, containers by kind.</summary>
    public static string Describe(JsonItem item) =>
        item.Kind is JsonKind.Object or JsonKind.Array ? "an " + item.Kind.ToString().ToLowerInvariant() : item.RawText;
}
