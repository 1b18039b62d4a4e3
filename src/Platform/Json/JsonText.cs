namespace Platform;

/// <summary>Helpers for JSON built by hand.</summary>
public static class JsonText
{
    /// <summary>
    /// The string's content escaped as <see cref="PlainJson"/> writes it (only '"', '\' and control
    /// characters), without the surrounding quotes.
    /// </summary>
    public static string Escape(string value) => MinimalJsonEscaper.Instance.Encode(value);
}
