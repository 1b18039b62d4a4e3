using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Platform.Native;

/// <summary>The stand-in's JSON: compact answers escaped like the rest of the platform, and tolerant reads.</summary>
internal static class StandInJson
{
    static readonly JsonWriterOptions Compact = new() { Encoder = MinimalJsonEscaper.Instance };

    public static string Write(Action<Utf8JsonWriter> body)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer, Compact)) body(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The parsed text when it is a JSON object, else null.</summary>
    public static JsonDocument? ParseObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind == JsonValueKind.Object) return document;
            document.Dispose();
        }
        catch (JsonException) { }
        return null;
    }

    /// <summary>
    /// The records of a JSON array file: empty when the file is missing, null when it cannot be
    /// read or is not such an array.
    /// </summary>
    public static List<T>? ReadList<T>(string path) where T : class
    {
        if (!File.Exists(path)) return new List<T>();
        string? text = SafeFile.ReadAllText(path);
        if (text == null) return null;
        try
        {
            var list = PlainJson.FromJson<List<T>>(text);
            list?.RemoveAll(static item => item == null);
            return list;
        }
        catch (JsonException) { return null; }
    }

    public static void WriteSuccess(Utf8JsonWriter writer, bool success) =>
        writer.WriteString("success", success ? "true" : "false");
}
