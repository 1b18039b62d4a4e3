using System;
using System.Collections.Generic;
using System.Text;
using System.Text.RegularExpressions;
using Platform;

namespace Tessark;

/// <summary>
/// Finds and masks bad words in texts: each letter of a word may repeat and may be split from
/// the next by non-word characters, digits, underscores or "|", between word boundaries, in any
/// case. The word list (one word per line) loads when the component is created.
/// </summary>
public sealed class BadWordsFinder : Trait
{
    const string patternStart = @"\b(";
    const string patternEnd = @"+)\b";
    const string patternBody = @"+)([\W|\d|_]*)(";
    static readonly string[] LineBreaks = { "\r\n", "\n" };
    // Texts come from players; matching runs in time linear in the text, whatever it holds.
    const RegexOptions MatchOptions = RegexOptions.IgnoreCase | RegexOptions.Multiline | RegexOptions.CultureInvariant
        | RegexOptions.NonBacktracking;

    static readonly List<Regex> badWordMatchers = new();

    public TextAsset? badWords;

    static BadWordsFinder() => PlatformHost.Resetting += badWordMatchers.Clear;

    protected override void OnCreated()
    {
        if (badWords == null) return;
        var words = badWords.Text.Split(LineBreaks, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length > 0) Initialize(words);
    }

    public static void Initialize(IEnumerable<string> words)
    {
        badWordMatchers.Clear();
        foreach (var word in words) AddBadWord(word.Trim());
    }

    /// <summary>The word's characters are taken literally, pattern characters included.</summary>
    public static void AddBadWord(string word)
    {
        if (string.IsNullOrEmpty(word)) return;
        var pattern = new StringBuilder(patternStart);
        for (int i = 0; i < word.Length - 1; i++) pattern.Append(Regex.Escape(word[i].ToString())).Append(patternBody);
        pattern.Append(Regex.Escape(word[^1].ToString())).Append(patternEnd);
        badWordMatchers.Add(new Regex(pattern.ToString(), MatchOptions));
    }

    /// <summary>Every match of every word, in word order, becomes replaceWith, taken literally.</summary>
    public static string Censore(string text, string replaceWith)
    {
        foreach (var matcher in badWordMatchers) text = matcher.Replace(text, _ => replaceWith);
        return text;
    }

    public static bool HasBadWord(string text)
    {
        foreach (var matcher in badWordMatchers)
            if (matcher.IsMatch(text)) return true;
        return false;
    }
}
