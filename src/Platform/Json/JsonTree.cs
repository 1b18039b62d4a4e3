using System.Text.Json;

namespace Platform;

/// <summary>The general JSON reader: a whole text into a tree of <see cref="JsonItem"/>.</summary>
public static class JsonTree
{
    /// <summary>Nesting limit for reading and writing, so whatever PlainJson writes it can read back.</summary>
    internal const int MaxDepth = 64;

    static readonly JsonDocumentOptions Options = new() { MaxDepth = MaxDepth };

    /// <summary>Throws <see cref="JsonException"/> when the text is not one well-formed JSON value.</summary>
    public static JsonItem Parse(string text)
    {
        using var document = JsonDocument.Parse(text, Options);
        // The clone owns unpooled memory, so the items can keep it for RawText without disposing.
        var root = document.RootElement.Clone();
        try
        {
            return new JsonItem(root);
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException("JSON text holds a string that is not valid text: " + e.Message, e);
        }
    }

    /// <summary>
    /// A localisation table: an object whose members are arrays of strings, in source order.
    /// A member that is not an array is skipped, and an entry that is not a string reads as "",
    /// each with a warning, so the other entries keep their positions.
    /// </summary>
    public static List<KeyValuePair<string, List<string>>> ReadStringListMap(string text)
    {
        var root = Parse(text);
        if (root.Kind != JsonKind.Object)
            throw new JsonException("A string list map must be a JSON object, not " + root.Kind + ".");

        var map = new List<KeyValuePair<string, List<string>>>(root.members.Length);
        foreach (var (key, value) in root.members)
        {
            if (value.Kind != JsonKind.Array)
            {
                Log.Warn($"JsonTree: '{key}' is {value.Kind}, not a list of strings; skipped.");
                continue;
            }
            var strings = new List<string>(value.items.Length);
            foreach (var entry in value.items)
            {
                if (entry.Kind != JsonKind.String)
                    Log.Warn($"JsonTree: '{key}' holds {entry.RawText}, not a string; read as \"\".");
                strings.Add(entry.AsString ?? "");
            }
            map.Add(new(key, strings));
        }
        return map;
    }
}
