using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Platform.Native;

/// <summary>
/// Analytics written as one JSON line per event to &lt;data&gt;/stand-in/analytics.jsonl, for
/// inspection. Events may come from any thread; lines are appended whole under one lock, and
/// nothing here logs or throws, so an error reporter can send through it safely.
/// </summary>
internal sealed class StandInAnalytics(StandInContext sdk) : INativeAnalytics
{
    static readonly object FileGate = new();
    // No byte-order mark: each line must parse on its own.
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly object gate = new();
    readonly List<(string Key, string Value)> properties = new();
    string? defaults;
    readonly string path = sdk.DataFile("analytics.jsonl");

    public void SetUserProperty(string key, string value)
    {
        sdk.Trace("setUserProperty");
        lock (gate)
        {
            int i = properties.FindIndex(p => p.Key == key);
            if (i >= 0) properties[i] = (key, value);
            else properties.Add((key, value));
        }
    }

    public void UpdateDefaultParams(string json)
    {
        sdk.Trace("updateDefaultParams");
        lock (gate) defaults = json;
    }

    public void LogEvent(string providers, string eventName, string jsonParams)
    {
        try
        {
            sdk.Trace("logEvent");
            string line;
            lock (gate) line = Line(providers, eventName, jsonParams);
            lock (FileGate)
            {
                Directory.CreateDirectory(sdk.DataFolder);
                File.AppendAllText(path, line + "\n", Utf8);
            }
        }
        catch (Exception)
        {
            // Swallowed on purpose: analytics must never break the caller, whatever thread it is on.
        }
    }

    string Line(string providers, string eventName, string jsonParams) => StandInJson.Write(w =>
    {
        w.WriteStartObject();
        w.WriteString("t", Clock.Now.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture));
        w.WriteString("providers", providers);
        w.WriteString("event", eventName);
        w.WritePropertyName("params");
        WriteObjectOrText(w, jsonParams);
        w.WritePropertyName("defaults");
        if (defaults == null) w.WriteNullValue();
        else WriteObjectOrText(w, defaults);
        w.WriteStartObject("props");
        foreach (var (key, value) in properties) w.WriteString(key, value);
        w.WriteEndObject();
        w.WriteEndObject();
    });

    /// <summary>A JSON object as an object (re-written compactly, so the line stays one line), anything else as a text.</summary>
    static void WriteObjectOrText(Utf8JsonWriter w, string? text)
    {
        using var document = StandInJson.ParseObject(text);
        if (document != null) document.RootElement.WriteTo(w);
        else w.WriteStringValue(text);
    }

    public override string ToString() => "NativeAnalytics (desktop stand-in)";
}
