using System.Collections.Generic;
using System.Text;

namespace Tessark.Localization;

/// <summary>
/// Turns logical Persian text into the string a left-to-right glyph renderer shows correctly:
/// contextual letter forms, the lam-alef ligature, Persian digits, mirrored brackets, and visual
/// order per line. Lines are kept as given; wrapping is the text component's. The result is for
/// display only: never store or compare it.
/// </summary>
public static class PersianTextUI
{
    public enum CharType
    {
        LTR = 0,
        RTL = 1,
        Neutral = 2,
        Space = 3,
    }

    /// <summary>One letter's shaping record.</summary>
    public sealed class CharacterInfo
    {
        public char isolated, initial, medial, final;
        public bool joinsNext = true;
        public bool joinsPrevious = true;
        public bool rightToLeftOrdering = true;
    }

    const char Frame = '\0';

    static readonly Dictionary<char, CharacterInfo> charInfo = BuildCharInfo();
    static readonly HashSet<char> neutralCharacters = new(PersianLetters.Neutral);
    static readonly Dictionary<char, char> swappedRtlCharacters = BuildMirrors();

    /// <summary>The text shaped line by line; an Arabic yeh is shaped as a Farsi yeh and zero-width non-joiners are dropped.</summary>
    public static string ShapeText(string text, bool rightToLeft = true)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        var lines = text.Replace(PersianLetters.ArabicYeh, PersianLetters.FarsiYeh).Split('\n');
        for (int i = 0; i < lines.Length; i++) lines[i] = ShapeLine(lines[i], rightToLeft);
        // The non-joiner took part as a left-to-right character up to here, so it broke joins and runs where it stood.
        return string.Join('\n', lines).Replace(PersianLetters.ZeroWidthNonJoiner.ToString(), "");
    }

    /// <summary>Every character the shaper writes that it was not given: letter forms, Persian digits and mirrors.</summary>
    internal static IEnumerable<char> EmittedCharacters()
    {
        foreach (var info in charInfo.Values)
        {
            yield return info.isolated;
            yield return info.initial;
            yield return info.medial;
            yield return info.final;
        }
        foreach (var mirror in swappedRtlCharacters.Values) yield return mirror;
    }

    static string ShapeLine(string line, bool rightToLeft)
    {
        var runs = new List<string>();
        int index = 0;
        while (index < line.Length)
        {
            var run = GetNextRun(line, ref index, rightToLeft, out bool runRightToLeft);
            runs.Add(ShapeRun(run, runRightToLeft));
        }
        if (rightToLeft) runs.Reverse();
        return string.Concat(runs);
    }

    static string GetNextRun(string line, ref int index, bool rightToLeft, out bool runRightToLeft)
    {
        int start = index;
        var runType = GetCharType(line[index++], rightToLeft);
        for (; index < line.Length; index++)
        {
            var type = GetCharType(line[index], rightToLeft);
            if (!CharTypesCompatibleForRun(runType, type)) break;
            if (runType == CharType.Neutral && IsStrong(type)) runType = type;
        }
        // Trailing neutrals and blanks belong to whatever follows; the first character always stays.
        if (runType != CharType.Neutral)
            while (index - 1 > start && GetCharType(line[index - 1], rightToLeft) == CharType.Neutral) index--;
        if (runType != CharType.Space)
            while (index - 1 > start && line[index - 1] == ' ') index--;
        runRightToLeft = runType switch
        {
            CharType.RTL => true,
            CharType.LTR => false,
            _ => rightToLeft,
        };
        return line.Substring(start, index - start);
    }

    static string ShapeRun(string run, bool rightToLeft)
    {
        var tokens = new List<string>();
        int index = 0;
        while (index < run.Length)
        {
            var token = GetNextToken(run, ref index, rightToLeft, out var type);
            tokens.Add(ShapeTokenPersian(token, type == CharType.RTL));
        }
        if (rightToLeft) tokens.Reverse();
        return string.Concat(tokens);
    }

    static string GetNextToken(string run, ref int index, bool rightToLeft, out CharType tokenType)
    {
        int start = index;
        tokenType = GetCharType(run[index++], rightToLeft);
        for (; index < run.Length; index++)
        {
            var type = GetCharType(run[index], rightToLeft);
            if (!CharTypesCompatibleForToken(tokenType, type)) break;
            if (tokenType == CharType.Neutral && IsStrong(type)) tokenType = type;
        }
        if (tokenType == CharType.Neutral) tokenType = rightToLeft ? CharType.RTL : CharType.LTR;
        return run.Substring(start, index - start);
    }

    /// <summary>The token's glyphs; reversed (and brackets mirrored) when reverse is set.</summary>
    static string ShapeTokenPersian(string token, bool reverse)
    {
        var glyphs = new StringBuilder(token.Length);
        for (int i = 0; i < token.Length; i++)
        {
            char previous = i > 0 ? token[i - 1] : Frame;
            char c = token[i];
            if (c == PersianLetters.Lam && At(token, i + 1) == PersianLetters.Alef)
            {
                // The letter after the pair still sees the plain alef as its neighbour.
                glyphs.Append(GetGlyph(PersianLetters.LamAlef, previous, At(token, i + 2), reverse));
                i++;
            }
            else glyphs.Append(GetGlyph(c, previous, At(token, i + 1), reverse));
        }
        if (!reverse) return glyphs.ToString();
        var reversed = new char[glyphs.Length];
        for (int i = 0; i < reversed.Length; i++) reversed[i] = glyphs[glyphs.Length - 1 - i];
        return new string(reversed);
    }

    static char At(string s, int i) => i < s.Length ? s[i] : Frame;

    static char GetGlyph(char c, char previous, char next, bool rightToLeft)
    {
        if (charInfo.TryGetValue(c, out var info))
        {
            bool joinedBefore = JoinsNext(previous), joinedAfter = JoinsPrevious(next);
            if (joinedBefore && joinedAfter) return info.medial;
            if (joinedBefore) return info.final;
            return joinedAfter ? info.initial : info.isolated;
        }
        if (rightToLeft && swappedRtlCharacters.TryGetValue(c, out var mirror)) return mirror;
        return c;
    }

    static CharType GetCharType(char c, bool rightToLeft)
    {
        if (c == ' ') return CharType.Space;
        if (IsNeutral(c)) return CharType.Neutral;
        return IsRightToLeftOrdered(c, rightToLeft) ? CharType.RTL : CharType.LTR;
    }

    static bool JoinsNext(char c) => charInfo.TryGetValue(c, out var info) && info.joinsNext;

    static bool JoinsPrevious(char c) => charInfo.TryGetValue(c, out var info) && info.joinsPrevious;

    static bool IsRightToLeftOrdered(char c, bool rightToLeft)
    {
        if (swappedRtlCharacters.ContainsKey(c)) return rightToLeft;
        return charInfo.TryGetValue(c, out var info) && info.rightToLeftOrdering;
    }

    static bool IsNeutral(char c) => neutralCharacters.Contains(c);

    static bool IsStrong(CharType t) => t is CharType.LTR or CharType.RTL;

    static bool CharTypesCompatibleForToken(CharType a, CharType b) =>
        a == b || (a == CharType.Neutral && b != CharType.Space) || (b == CharType.Neutral && a != CharType.Space);

    static bool CharTypesCompatibleForRun(CharType a, CharType b) => a switch
    {
        CharType.Space => b == CharType.Space,
        CharType.Neutral => true,
        _ => a == b || b is CharType.Neutral or CharType.Space,
    };

    static Dictionary<char, CharacterInfo> BuildCharInfo()
    {
        var table = new Dictionary<char, CharacterInfo>();
        foreach (var letter in PersianLetters.Joining)
        {
            table[letter.Key] = new CharacterInfo
            {
                isolated = letter.Isolated,
                initial = letter.Initial,
                medial = letter.Medial,
                final = letter.Final,
                joinsNext = letter.JoinsNext,
            };
        }
        foreach (char mark in PersianLetters.NonJoining) table[mark] = Unjoined(mark, rightToLeft: true);
        for (int digit = 0; digit <= 9; digit++)
            table[(char)('0' + digit)] = Unjoined((char)(PersianLetters.PersianZero + digit), rightToLeft: false);
        return table;
    }

    static CharacterInfo Unjoined(char form, bool rightToLeft) => new()
    {
        isolated = form,
        initial = form,
        medial = form,
        final = form,
        joinsNext = false,
        joinsPrevious = false,
        rightToLeftOrdering = rightToLeft,
    };

    static Dictionary<char, char> BuildMirrors()
    {
        var table = new Dictionary<char, char>();
        foreach (var (open, close) in PersianLetters.Mirrored)
        {
            table[open] = close;
            table[close] = open;
        }
        return table;
    }
}
