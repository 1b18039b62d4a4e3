using System.Collections;
using System.Text.Json;

namespace Platform;

/// <summary>
/// <c>List&lt;T&gt;</c> and <c>T[]</c> as JSON arrays, always made fresh from the text.
/// An element that does not fit is skipped with a warning.
/// </summary>
internal sealed class SequenceCodec : ValueCodec
{
    readonly Type sequenceType;
    readonly Type elementType;
    readonly ValueCodec element;

    public SequenceCodec(Type sequenceType, Type elementType, ValueCodec element)
    {
        this.sequenceType = sequenceType;
        this.elementType = elementType;
        this.element = element;
    }

    bool IsArray => sequenceType.IsArray;

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value == null)
        {
            writer.WriteNullValue();
            return;
        }
        var list = (IList)value;
        writer.WriteStartArray();
        for (int i = 0; i < list.Count; i++) element.Write(writer, list[i]);
        writer.WriteEndArray();
    }

    public override bool TryRead(JsonItem item, out object? value)
    {
        value = null;
        if (item.Kind == JsonKind.Null) return true;
        if (item.Kind != JsonKind.Array) return false;

        var source = item.items;
        var list = IsArray ? Array.CreateInstance(elementType, source.Length) : (IList)Activator.CreateInstance(sequenceType, source.Length)!;
        int count = 0;
        for (int i = 0; i < source.Length; i++)
        {
            if (!element.TryRead(source[i], out var v))
            {
                Log.Warn($"PlainJson: list element {i} is {Describe(source[i])}, not a {elementType.Name}; skipped.");
                continue;
            }
            if (IsArray) list[count] = v;
            else list.Add(v);
            count++;
        }
        value = IsArray && count < source.Length ? Shrink((Array)list, count) : list;
        return true;
    }

    Array Shrink(Array full, int count)
    {
        var shorter = Array.CreateInstance(elementType, count);
        Array.Copy(full, shorter, count);
        return shorter;
    }
}
