/*
 * Stores lists and arrays through one shared path, handing each element to the codec given at
 * construction. Writing keeps element order and null entries. Reading builds a new sequence, packs
 * the fitting elements together and succeeds even if none fit. Only a value that is neither an
 * array nor null is refused.
 */
using System.Collections;
using System.Text.Json;

namespace Platform;

/// <summary>
/// <c>List&lt;T&gt;</c> and <c>T[]</c> as JSON arrays, always made fresh from the text.
/// Elements that do not fit are skipped; the list's warnings, its elements' included, leave as one line.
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
        // Both List<T> and T[] implement the non-generic IList, so one loop serves both.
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
        // The number is a length for an array but only a capacity for a list, whose Count starts
        // at 0.
        var list = IsArray ? Array.CreateInstance(elementType, source.Length) : (IList)Activator.CreateInstance(sequenceType, source.Length)!;
        int count = 0, firstSkipped = -1;
        ReadWarnings.EnterList();
        try
        {
            for (int i = 0; i < source.Length; i++)
            {
                if (!element.TryRead(source[i], out var v))
                {
                    if (firstSkipped < 0) firstSkipped = i;
                    continue;
                }
                // Array slots are filled by count, not i, to leave no gaps: if element 1 of 3 does
                // not fit, element 2 lands in slot 1.
                if (IsArray) list[count] = v;
                else list.Add(v);
                count++;
            }
            if (firstSkipped >= 0)
                ReadWarnings.Warn($"PlainJson: {source.Length - count} of {source.Length} list elements are not a {elementType.Name} (the first, element {firstSkipped}, is {Describe(source[firstSkipped])}); skipped.");
        }
        finally { ReadWarnings.LeaveList(); }
        value = IsArray && count < source.Length ? Shrink((Array)list, count) : list;
        return true;
    }

    /// <summary>
    /// Arrays cannot change length, so the unused default slots at the end are dropped by copying.
    /// </summary>
    Array Shrink(Array full, int count)
    {
        var shorter = Array.CreateInstance(elementType, count);
        Array.Copy(full, shorter, count);
        return shorter;
    }
}
