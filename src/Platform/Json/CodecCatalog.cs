using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;

namespace Platform;

/// <summary>Finds, once per type, the codec PlainJson uses for it, or why the type is not stored.</summary>
internal static class CodecCatalog
{
    readonly record struct Entry(ValueCodec? Codec, string? Refusal);

    static readonly Dictionary<Type, ValueCodec> BuiltIn = new()
    {
        [typeof(bool)] = new BoolCodec(),
        [typeof(int)] = new IntCodec(),
        [typeof(long)] = new LongCodec(),
        [typeof(float)] = new FloatCodec(),
        [typeof(double)] = new DoubleCodec(),
        [typeof(string)] = new StringCodec(),
        [typeof(Vector2)] = FloatGroupCodec.ForVector2,
        [typeof(Vector3)] = FloatGroupCodec.ForVector3,
        [typeof(Vector4)] = FloatGroupCodec.ForVector4,
        [typeof(Quaternion)] = FloatGroupCodec.ForQuaternion,
        [typeof(Rgba)] = FloatGroupCodec.ForRgba,
    };

    static readonly ConcurrentDictionary<Type, ValueCodec> Converters = new();
    static volatile ConcurrentDictionary<Type, Entry> entries = new();

    /// <summary>Converters win over every built-in rule; codecs built before are dropped so they see it.</summary>
    public static void AddConverter<T>(IPlainJsonConverter<T> converter)
    {
        Converters[typeof(T)] = new ConverterCodec<T>(converter);
        entries = new();
    }

    public static ValueCodec? Find(Type type, out string? refusal)
    {
        var entry = entries.GetOrAdd(type, Build);
        refusal = entry.Refusal;
        return entry.Codec;
    }

    public static ValueCodec Require(Type type) =>
        Find(type, out string? refusal) ?? throw new NotSupportedException($"PlainJson cannot store a {type}: {refusal}.");

    static Entry Build(Type type)
    {
        if (Converters.TryGetValue(type, out var converter)) return new(converter, null);
        if (BuiltIn.TryGetValue(type, out var builtIn)) return new(builtIn, null);
        if (type.IsEnum) return new(new EnumCodec(type), null);
        if (IsDictionary(type)) return new(null, "dictionaries are not stored");
        if (typeof(IAssetRef).IsAssignableFrom(type) && !type.IsInterface)
        {
            var assetRef = AssetRefCodec.TryCreate(type);
            return assetRef != null ? new(assetRef, null) : new(null, "an asset reference needs a (string) constructor");
        }

        Type? elementType = type.IsSZArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
            : null;
        if (elementType != null)
        {
            var element = Find(elementType, out string? refusal);
            return element != null ? new(new SequenceCodec(type, elementType, element), null) : new(null, "its elements: " + refusal);
        }

        if (type.IsInterface || type.IsAbstract) return new(null, "abstract types and interfaces cannot be created");
        if (type.IsPointer || type.IsByRef || type.Namespace == "System" || type.Namespace?.StartsWith("System.", StringComparison.Ordinal) == true)
            return new(null, "no stored form for this type");
        return new(new RecordCodec(type), null);
    }

    static bool IsDictionary(Type type)
    {
        if (typeof(IDictionary).IsAssignableFrom(type) || IsGenericDictionary(type)) return true;
        foreach (var face in type.GetInterfaces())
            if (IsGenericDictionary(face)) return true;
        return false;
    }

    static bool IsGenericDictionary(Type type)
    {
        if (!type.IsGenericType) return false;
        var definition = type.GetGenericTypeDefinition();
        return definition == typeof(IDictionary<,>) || definition == typeof(IReadOnlyDictionary<,>);
    }
}
