using System.Text.Json;

namespace Platform;

/// <summary>Hands one type's values to a registered <see cref="IPlainJsonConverter{T}"/>.</summary>
internal sealed class ConverterCodec<T> : ValueCodec
{
    readonly IPlainJsonConverter<T> converter;

    public ConverterCodec(IPlainJsonConverter<T> converter) => this.converter = converter;

    public override void Write(Utf8JsonWriter writer, object? value) => converter.Write(writer, (T)value!);

    public override bool TryRead(JsonItem item, out object? value)
    {
        bool ok = converter.TryRead(item, out var v);
        value = v;
        return ok;
    }
}
