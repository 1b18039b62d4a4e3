/*
 * Converts single JSON values to .NET values and back, with one codec per scalar type and no state
 * of its own. RecordPlan, SequenceCodec and PlainJson reach these codecs through ValueCodec. Each
 * TryRead assigns its out value even when it returns false, so a caller must test the result
 * before using the value.
 */
using System.Text.Json;

namespace Platform;

internal sealed class BoolCodec : ValueCodec
{
    public override void Write(Utf8JsonWriter writer, object? value) => writer.WriteBooleanValue((bool)value!);

    public override bool TryRead(JsonItem item, out object? value)
    {
        value = item.AsBool;
        return item.Kind == JsonKind.Bool;
    }
}

internal sealed class IntCodec : ValueCodec
{
    /// <summary>
    /// Unboxing does not convert: null or a boxed long throws here, so the codec has to match the
    /// runtime type of the value.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, object? value) => writer.WriteNumberValue((int)value!);

    public override bool TryRead(JsonItem item, out object? value)
    {
        bool ok = item.TryInt(out int v);
        value = v;
        return ok;
    }
}

internal sealed class LongCodec : ValueCodec
{
    public override void Write(Utf8JsonWriter writer, object? value) => writer.WriteNumberValue((long)value!);

    public override bool TryRead(JsonItem item, out object? value)
    {
        bool ok = item.TryLong(out long v);
        value = v;
        return ok;
    }
}

internal sealed class FloatCodec : ValueCodec
{
    /// <summary>
    /// Goes through JsonNumbers because WriteNumberValue throws on NaN and the infinities.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, object? value) => JsonNumbers.Write(writer, (float)value!);

    public override bool TryRead(JsonItem item, out object? value)
    {
        bool ok = item.TryFloat(out float v);
        value = v;
        return ok;
    }
}

internal sealed class DoubleCodec : ValueCodec
{
    public override void Write(Utf8JsonWriter writer, object? value) => JsonNumbers.Write(writer, (double)value!);

    public override bool TryRead(JsonItem item, out object? value)
    {
        bool ok = item.TryDouble(out double v);
        value = v;
        return ok;
    }
}

internal sealed class StringCodec : ValueCodec
{
    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value == null) writer.WriteNullValue();
        else writer.WriteStringValue((string)value);
    }

    public override bool TryRead(JsonItem item, out object? value)
    {
        value = item.AsString;
        // A JSON null also fits, since Write stores a null string that way.
        return item.Kind is JsonKind.String or JsonKind.Null;
    }
}
