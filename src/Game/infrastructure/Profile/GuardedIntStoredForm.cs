using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Platform;

namespace Infrastructure;

/// <summary>Stores a <see cref="GuardedInt"/> as the plain number it holds.</summary>
internal sealed class GuardedIntStoredForm : IPlainJsonConverter<GuardedInt>
{
    // Registered when the assembly loads: a record read before anything had touched the type
    // would otherwise fall back to the struct's fields and lose the value.
#pragma warning disable CA2255
    [ModuleInitializer]
    internal static void Register() => PlainJson.Register(new GuardedIntStoredForm());
#pragma warning restore CA2255

    public void Write(Utf8JsonWriter writer, GuardedInt value) => writer.WriteNumberValue(value.Value);

    public bool TryRead(JsonItem item, [MaybeNullWhen(false)] out GuardedInt value)
    {
        bool ok = item.TryInt(out int number);
        value = number;
        return ok;
    }
}
