using System.Reflection;
using System.Text.Json;

namespace Platform;

/// <summary>An <see cref="IAssetRef"/> as its path string, made again through its (string) constructor.</summary>
internal sealed class AssetRefCodec : ValueCodec
{
    readonly ConstructorInfo fromPath;
    readonly bool nullable;

    AssetRefCodec(ConstructorInfo fromPath, Type type)
    {
        this.fromPath = fromPath;
        nullable = !type.IsValueType;
    }

    public static AssetRefCodec? TryCreate(Type type)
    {
        var ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(string)]);
        return ctor == null ? null : new AssetRefCodec(ctor, type);
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value == null) writer.WriteNullValue();
        else writer.WriteStringValue(((IAssetRef)value).Path);
    }

    public override bool TryRead(JsonItem item, out object? value)
    {
        value = null;
        if (item.Kind == JsonKind.Null) return nullable;
        if (item.Kind != JsonKind.String) return false;
        value = fromPath.Invoke([item.AsString]);
        return true;
    }
}
