using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Platform;

/// <summary>
/// Custom stored form for exactly <typeparamref name="T"/> (not its subclasses), registered with
/// <see cref="PlainJson.Register{T}"/>. Write must be deterministic: the autosave compares texts.
/// </summary>
public interface IPlainJsonConverter<T>
{
    /// <summary>Writes one JSON value; for a reference type <paramref name="value"/> may be null.</summary>
    void Write(Utf8JsonWriter writer, T value);

    /// <summary>False keeps the field's default; PlainJson logs the warning.</summary>
    bool TryRead(JsonItem item, [MaybeNullWhen(false)] out T value);
}
