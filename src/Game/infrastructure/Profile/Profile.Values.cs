using System.Globalization;
using Tessark;

namespace Infrastructure;

public partial class Profile
{
    // Key/value entries: the first entry whose key matches exactly answers; a set replaces its value or appends.

    public static void SetString(string key, string value)
    {
        var entry = data.values.Find(e => e.k == key);
        if (entry != null) entry.v = value;
        else data.values.Add(new KeyValue { k = key, v = value });
    }

    public static string GetString(string key, string defaultValue) => data.values.Find(e => e.k == key)?.v ?? defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The default when the key is missing or its text is no integer.</summary>
    public static int GetInt(string key, int defaultValue) => GetString(key, "").ToInt(defaultValue);

    /// <summary>General format with at most 7 significant digits.</summary>
    public static void SetFloat(string key, float value) => SetString(key, value.ToString("G7", CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float defaultValue) => GetString(key, "").ToFloat(defaultValue);
}
