using System.Collections.Generic;
using System.Globalization;
using Platform;

namespace Infrastructure;

/// <summary>
/// The members of one flat JSON object under composition, each kept finished ("key":value).
/// Not thread-safe: every thread that composes keeps its own.
/// </summary>
internal sealed class JsonMembers
{
    const string OddItemsMessage = "Params must contain pair of Key-Value!";

    readonly List<string> members;

    public JsonMembers(int capacity) => members = new List<string>(capacity);

    public void Add(string? key, string? text) => Append(key, Quoted(text));

    public void Add(string? key, int value) => Append(key, value.ToString(CultureInfo.InvariantCulture));

    public void Add(string? key, long value) => Append(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Shortest general form with at most 7 significant digits, exponent form below 0.0001 and
    /// from 10,000,000 on. JSON has no NaN or infinities: those go as texts, keeping the object readable.
    /// </summary>
    public void Add(string? key, float value)
    {
        string number = value.ToString("G7", CultureInfo.InvariantCulture);
        Append(key, float.IsFinite(value) ? number : Quoted(number));
    }

    /// <summary>Alternating keys and values; a pair whose value is not a text or a 32-bit, 64-bit or float number is skipped.</summary>
    public void AddParams(object?[]? items)
    {
        if (items == null || items.Length == 0) return;
        if (items.Length % 2 != 0)
        {
            Log.Error(OddItemsMessage);
            return;
        }
        for (int i = 0; i < items.Length; i += 2)
        {
            if (items[i] is not string key) continue;
            switch (items[i + 1])
            {
                case string text: Add(key, text); break;
                case float number: Add(key, number); break;
                case int number: Add(key, number); break;
                case long number: Add(key, number); break;
            }
        }
    }

    /// <summary>The finished object ("{}" when empty); the members are dropped either way.</summary>
    public string GetJsonAndClear()
    {
        string json = members.Count == 0 ? "{}" : "{" + string.Join(",", members) + "}";
        members.Clear();
        return json;
    }

    public void Clear() => members.Clear();

    void Append(string? key, string value) => members.Add(Quoted(key) + ":" + value);

    static string Quoted(string? text) => "\"" + JsonText.Escape(text ?? "") + "\"";
}
