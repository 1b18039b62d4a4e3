using System;
using System.Collections.Generic;
using System.Reflection;
using System.Text.Json;
using Platform;

namespace Economy;

/// <summary>
/// Checks a settings text before it is read: every key that names a field must hold a value of
/// that field's kind (a number that fits for a number, a text for a text, and so on). The reader
/// would otherwise keep the code default for such a field without anyone noticing.
/// </summary>
internal static class EconomySettingText
{
    /// <summary>Every value of the wrong kind below a root object; unknown keys are ignored. A root of another kind is the reader's to refuse.</summary>
    public static void FindWrongKinds(JsonElement root, List<string> problems)
    {
        if (root.ValueKind == JsonValueKind.Object) CheckRecord(root, typeof(EconomySetting), nameof(EconomySetting), problems);
    }

    static void CheckRecord(JsonElement value, Type type, string path, List<string> problems)
    {
        if (value.ValueKind != JsonValueKind.Object)
        {
            problems.Add($"{path} is {Describe(value)}, not an object");
            return;
        }
        var fields = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        foreach (var field in AuthoredFields.Of(type)) fields[field.Name] = field;
        foreach (var member in value.EnumerateObject())
            if (fields.TryGetValue(member.Name, out var field)) CheckValue(member.Value, field.FieldType, path + "." + member.Name, problems);
    }

    static void CheckValue(JsonElement value, Type type, string path, List<string> problems)
    {
        // A missing record or list is the record check's to report, where it can tell what may be absent.
        if (value.ValueKind == JsonValueKind.Null && !type.IsValueType) return;
        bool fits = type == typeof(int) ? value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _)
            : type == typeof(long) ? value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out _)
            : type == typeof(float) ? value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double d) && float.IsFinite((float)d)
            : type == typeof(bool) ? value.ValueKind is JsonValueKind.True or JsonValueKind.False
            : type == typeof(string) ? value.ValueKind == JsonValueKind.String
            : true;
        if (!fits)
        {
            problems.Add($"{path} is {Describe(value)}, not {KindName(type)}");
            return;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) CheckList(value, type.GetGenericArguments()[0], path, problems);
        else if (!type.IsPrimitive && type != typeof(string)) CheckRecord(value, type, path, problems);
    }

    static void CheckList(JsonElement value, Type elementType, string path, List<string> problems)
    {
        if (value.ValueKind != JsonValueKind.Array)
        {
            problems.Add($"{path} is {Describe(value)}, not a list");
            return;
        }
        int i = 0;
        foreach (var item in value.EnumerateArray()) CheckValue(item, elementType, $"{path}[{i++}]", problems);
    }

    static string KindName(Type type) =>
        type == typeof(int) ? "a whole number within 32 bits"
        : type == typeof(long) ? "a whole number within 64 bits"
        : type == typeof(float) ? "a finite number"
        : type == typeof(bool) ? "true or false"
        : "a text";

    static string Describe(JsonElement value)
    {
        string raw = value.GetRawText();
        return raw.Length <= 40 ? raw : raw[..40] + "...";
    }
}
