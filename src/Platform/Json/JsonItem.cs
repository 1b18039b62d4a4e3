using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Platform;

/// <summary>
/// One value of a parsed JSON text (see <see cref="JsonTree.Parse"/>). Needs no disposing.
/// Accessors that do not fit the kind return empty lists, null, false.
/// </summary>
public sealed class JsonItem
{
    static readonly KeyValuePair<string, JsonItem>[] NoMembers = [];
    static readonly JsonItem[] NoItems = [];

    readonly JsonElement source;
    readonly string? text;
    readonly bool flag;
    string? rawText;

    internal readonly KeyValuePair<string, JsonItem>[] members = NoMembers;
    internal readonly JsonItem[] items = NoItems;

    /// <param name="source">An element of a document that needs no disposing.</param>
    internal JsonItem(JsonElement source)
    {
        this.source = source;
        switch (source.ValueKind)
        {
            case JsonValueKind.Object:
                Kind = JsonKind.Object;
                members = new KeyValuePair<string, JsonItem>[source.GetPropertyCount()];
                int m = 0;
                foreach (var property in source.EnumerateObject())
                    members[m++] = new(property.Name, new JsonItem(property.Value));
                break;
            case JsonValueKind.Array:
                Kind = JsonKind.Array;
                items = new JsonItem[source.GetArrayLength()];
                int i = 0;
                foreach (var element in source.EnumerateArray())
                    items[i++] = new JsonItem(element);
                break;
            case JsonValueKind.String:
                Kind = JsonKind.String;
                text = source.GetString();
                break;
            case JsonValueKind.Number:
                Kind = JsonKind.Number;
                text = rawText = source.GetRawText();
                break;
            case JsonValueKind.True:
            case JsonValueKind.False:
                Kind = JsonKind.Bool;
                flag = source.ValueKind == JsonValueKind.True;
                break;
            default:
                Kind = JsonKind.Null;
                break;
        }
    }

    public JsonKind Kind { get; }

    /// <summary>An object's members in source order.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonItem>> Members => members;

    /// <summary>An array's elements.</summary>
    public IReadOnlyList<JsonItem> Items => items;

    /// <summary>The exact slice of the source text this value was parsed from.</summary>
    public string RawText => rawText ??= source.GetRawText();

    /// <summary>The decoded string of a String item; null for any other kind.</summary>
    public string? AsString => Kind == JsonKind.String ? text : null;

    /// <summary>True only for the literal <c>true</c>.</summary>
    public bool AsBool => flag;

    /// <summary>An integral number within range; "1.0" and "1e2" count, "1.5" does not.</summary>
    public bool TryInt(out int value)
    {
        value = 0;
        if (Kind != JsonKind.Number) return false;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)) return true;
        if (!TryIntegral(out decimal d) || d < int.MinValue || d > int.MaxValue) return false;
        value = (int)d;
        return true;
    }

    /// <summary>As <see cref="TryInt"/>, for the long range.</summary>
    public bool TryLong(out long value)
    {
        value = 0;
        if (Kind != JsonKind.Number) return false;
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)) return true;
        if (!TryIntegral(out decimal d) || d < long.MinValue || d > long.MaxValue) return false;
        value = (long)d;
        return true;
    }

    /// <summary>
    /// A number within float range (invariant), or one of the strings "NaN", "Infinity",
    /// "-Infinity" that <see cref="PlainJson"/> writes for the values JSON numbers cannot hold.
    /// </summary>
    public bool TryFloat(out float value)
    {
        if (Kind == JsonKind.Number)
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
        bool named = JsonNumbers.TryNamed(AsString, out double d);
        value = (float)d;
        return named;
    }

    /// <summary>As <see cref="TryFloat"/>, for the double range.</summary>
    public bool TryDouble(out double value)
    {
        if (Kind == JsonKind.Number)
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
        return JsonNumbers.TryNamed(AsString, out value);
    }

    /// <summary>An object's member by exact name; with duplicate names the last one wins, as when reading records.</summary>
    public bool TryGet(string name, [MaybeNullWhen(false)] out JsonItem item)
    {
        for (int i = members.Length - 1; i >= 0; i--)
        {
            if (members[i].Key == name)
            {
                item = members[i].Value;
                return true;
            }
        }
        item = null;
        return false;
    }

    public override string ToString() => RawText;

    bool TryIntegral(out decimal value) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value == decimal.Truncate(value);
}
