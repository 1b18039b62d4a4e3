/*
 * Turns the settings entries into JSON bytes and back, in memory only; SettingsStore passes the
 * bytes to and from SafeFile. Write and TryReadEntry have to agree on the property names and type
 * letters, so a change to one needs the same change in the other. Reading is all or nothing: one
 * bad entry makes Read return null, and SettingsStore.Load then moves the file aside.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform;

/// <summary>
/// The settings file: a JSON array of {"k": key, "t": "i" | "f" | "s", "v": value} in store
/// order. Floats are strings of invariant round-trip text, so NaN and infinities survive too.
/// </summary>
internal static class SettingsFile
{
    internal static byte[] Write(OrderedDictionary<string, StoredSetting> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartArray();
            foreach (var (key, setting) in entries)
            {
                writer.WriteStartObject();
                writer.WriteString("k", key);
                switch (setting.Kind)
                {
                    case SettingKind.Int:
                        writer.WriteString("t", "i");
                        writer.WriteNumber("v", setting.Int);
                        break;
                    case SettingKind.Float:
                        writer.WriteString("t", "f");
                        writer.WriteString("v", setting.Float.ToString(CultureInfo.InvariantCulture));
                        break;
                    // Takes Text, and would also store a newly added kind as text until it gets a
                    // case of its own.
                    default:
                        writer.WriteString("t", "s");
                        writer.WriteString("v", setting.Text);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
        }
        // Has to come after the writer's using block, since disposing the writer flushes its last
        // bytes into the buffer.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The stored entries, or null when the file is damaged in any way.</summary>
    internal static OrderedDictionary<string, StoredSetting>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Array) return null;
            // SettingsStore.Load takes this dictionary over as its own, so the comparer has to
            // match the one used there.
            var entries = new OrderedDictionary<string, StoredSetting>(StringComparer.Ordinal);
            foreach (var item in document.RootElement.EnumerateArray())
            {
                if (!TryReadEntry(item, out string key, out StoredSetting setting)) return null;
                // A repeated key keeps its first position and takes the last value: a=1, b=2, a=3
                // gives a=3, b=2.
                entries[key] = setting;
            }
            // "[]" arrives here as a valid, empty store, whereas a file of zero bytes makes Parse
            // throw and gives null.
            return entries;
        }
        // Invalid UTF-8 or a lone surrogate escape only shows when a string is read.
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool TryReadEntry(JsonElement item, out string key, out StoredSetting setting)
    {
        key = "";
        setting = default;
        // The kind is tested first because TryGetProperty throws on anything but an object.
        // Properties other than these three are ignored.
        if (item.ValueKind != JsonValueKind.Object
            || !item.TryGetProperty("k", out var k) || k.ValueKind != JsonValueKind.String
            || !item.TryGetProperty("t", out var t) || t.ValueKind != JsonValueKind.String
            || !item.TryGetProperty("v", out var v))
            return false;

        key = k.GetString()!;
        switch (t.GetString())
        {
            // 1.5 or 2147483648 fails TryGetInt32 and falls to the default case, which rejects the
            // whole file.
            case "i" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i):
                setting = StoredSetting.OfInt(i);
                return true;
            // The invariant culture reads "1.5" alike on every machine; "1,5" is refused because
            // this style allows no thousands separators.
            case "f" when v.ValueKind == JsonValueKind.String
                          && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f):
                setting = StoredSetting.OfFloat(f);
                return true;
            case "s" when v.ValueKind == JsonValueKind.String:
                setting = StoredSetting.OfText(v.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
