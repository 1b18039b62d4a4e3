using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Platform;

/// <summary>
/// How one record type is written and read: its authored fields minus [JsonSkip], each with its
/// codec. Fields whose type has no JSON form (dictionaries included) are left out with an error.
/// </summary>
internal sealed class RecordPlan
{
    readonly struct Member(FieldInfo field, ValueCodec codec)
    {
        public readonly FieldInfo Field = field;
        public readonly ValueCodec Codec = codec;
        public readonly JsonEncodedText Name = JsonEncodedText.Encode(field.Name, MinimalJsonEscaper.Instance);
    }

    readonly Type type;
    readonly bool hasParameterlessConstructor;
    readonly Member[] members;
    readonly Dictionary<string, Member> byName = new(StringComparer.Ordinal);

    public RecordPlan(Type type)
    {
        this.type = type;
        hasParameterlessConstructor = type.IsValueType
            || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null;

        var kept = new List<Member>();
        foreach (var field in AuthoredFields.Of(type))
        {
            if (field.IsDefined(typeof(JsonSkipAttribute), false)) continue;
            var codec = CodecCatalog.Find(field.FieldType, out string? refusal);
            if (codec == null)
            {
                Log.Error($"PlainJson: {type.Name}.{field.Name} is a {field.FieldType}, which is not stored ({refusal}); skipped.");
                continue;
            }
            var member = new Member(field, codec);
            kept.Add(member);
            byName[field.Name] = member;
        }
        members = kept.ToArray();
    }

    /// <summary>
    /// A new instance through the parameterless constructor (private allowed), so absent keys keep
    /// the code defaults. A type without one is created uninitialised: every field zero or null,
    /// field initialisers not run.
    /// </summary>
    public object Create() =>
        hasParameterlessConstructor ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

    public void Write(Utf8JsonWriter writer, object record)
    {
        if (record is IBeforeJsonWrite before) before.BeforeJsonWrite();
        writer.WriteStartObject();
        foreach (var member in members)
        {
            writer.WritePropertyName(member.Name);
            member.Codec.Write(writer, member.Field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    /// <summary>Sets the fields the object names; unknown keys are ignored, and a value that does not fit keeps the field as it was.</summary>
    public void Fill(JsonItem item, object record)
    {
        foreach (var (key, value) in item.members)
        {
            if (!byName.TryGetValue(key, out var member)) continue;
            if (member.Codec.TryRead(value, out var read)) member.Field.SetValue(record, read);
            else ReadWarnings.Warn($"PlainJson: {type.Name}.{key} was given {ValueCodec.Describe(value)}, which is not a {member.Field.FieldType.Name}; kept its value.");
        }
        if (record is IAfterJsonRead after) after.AfterJsonRead();
    }
}
