using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>
/// The fields a type's authored data lives in, shared by JSON and the scene cloner: public instance
/// fields plus non-public ones marked [Persist]; never readonly, static or delegate-typed (which also
/// rules out event-backing fields). Base-most class first, each class in declaration order.
/// [JsonSkip] is not applied here: the cloner still copies those fields.
/// </summary>
public static class AuthoredFields
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, IReadOnlyList<FieldInfo>> Cache = new();

    public static IReadOnlyList<FieldInfo> Of(Type type) => Cache.GetOrAdd(type, Collect);

    static IReadOnlyList<FieldInfo> Collect(Type type)
    {
        var chain = new List<Type>();
        for (Type? t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Add(t);

        var result = new List<FieldInfo>();
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            // Reflection does not promise declaration order; metadata tokens do.
            var declared = chain[i].GetFields(Declared);
            Array.Sort(declared, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in declared)
                if (IsAuthored(field)) result.Add(field);
        }
        return result.AsReadOnly();
    }

    static bool IsAuthored(FieldInfo field) =>
        !field.IsInitOnly
        && !typeof(Delegate).IsAssignableFrom(field.FieldType)
        && (field.IsPublic || field.IsDefined(typeof(PersistAttribute), false));
}
