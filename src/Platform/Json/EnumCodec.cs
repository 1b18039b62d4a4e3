using System.Globalization;
using System.Text.Json;

namespace Platform;

/// <summary>Enums as their integer value; a number outside the underlying type's range does not fit.</summary>
internal sealed class EnumCodec : ValueCodec
{
    readonly Type type;
    readonly bool unsigned64;
    readonly long min, max;

    public EnumCodec(Type type)
    {
        this.type = type;
        var code = Type.GetTypeCode(Enum.GetUnderlyingType(type));
        unsigned64 = code == TypeCode.UInt64;
        (min, max) = code switch
        {
            TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
            TypeCode.Byte => (byte.MinValue, byte.MaxValue),
            TypeCode.Int16 => (short.MinValue, short.MaxValue),
            TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
            TypeCode.Int32 => (int.MinValue, int.MaxValue),
            TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
            _ => (long.MinValue, long.MaxValue),
        };
    }

    // A ulong value is stored by its bits as a long, so every value round-trips.
    public override void Write(Utf8JsonWriter writer, object? value) =>
        writer.WriteNumberValue(unsigned64 ? unchecked((long)(ulong)value!) : Convert.ToInt64(value, CultureInfo.InvariantCulture));

    public override bool TryRead(JsonItem item, out object? value)
    {
        value = null;
        if (!item.TryLong(out long bits) || bits < min || bits > max) return false;
        value = Enum.ToObject(type, bits);
        return true;
    }
}
