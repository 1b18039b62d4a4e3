using System.Text.Json;

namespace Platform;

/// <summary>Float and double values as JSON: shortest round-trip numbers, or names for NaN and the infinities.</summary>
internal static class JsonNumbers
{
    const string NaN = "NaN", Infinity = "Infinity", NegativeInfinity = "-Infinity";

    static readonly JsonEncodedText NaNText = JsonEncodedText.Encode(NaN);
    static readonly JsonEncodedText InfinityText = JsonEncodedText.Encode(Infinity);
    static readonly JsonEncodedText NegativeInfinityText = JsonEncodedText.Encode(NegativeInfinity);

    // The writer formats numbers invariantly, as the shortest text that reads back the same value.
    public static void Write(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(NameOf(value));
    }

    public static void Write(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(NameOf(value));
    }

    public static bool TryNamed(string? name, out double value)
    {
        value = name switch
        {
            NaN => double.NaN,
            Infinity => double.PositiveInfinity,
            NegativeInfinity => double.NegativeInfinity,
            _ => 0,
        };
        return name is NaN or Infinity or NegativeInfinity;
    }

    static JsonEncodedText NameOf(double value) =>
        double.IsNaN(value) ? NaNText : value > 0 ? InfinityText : NegativeInfinityText;
}
