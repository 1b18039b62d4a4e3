using System;
using System.Collections.Generic;

/// <summary>
/// The texts of whole numbers in one format, kept so that a number shown again reuses its string
/// instead of building a new one per hit. A new format, or more than <see cref="MaxKept"/> numbers,
/// starts the cache afresh.
/// </summary>
public sealed class FormattedNumberCache
{
    public const int MaxKept = 512;

    readonly Func<string, int, string> render;
    readonly Dictionary<int, string> texts = new();
    string? format;

    /// <param name="render">Builds the text of a number in a format; called once per number kept.</param>
    public FormattedNumberCache(Func<string, int, string> render) => this.render = render;

    public string Get(string format, int value)
    {
        if (!ReferenceEquals(format, this.format))
        {
            texts.Clear();
            this.format = format;
        }
        if (texts.TryGetValue(value, out var text)) return text;
        if (texts.Count >= MaxKept) texts.Clear();
        text = render(format, value);
        texts.Add(value, text);
        return text;
    }
}
