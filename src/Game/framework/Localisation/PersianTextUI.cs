using System;
using System.Collections.Generic;
using System.Text;

namespace Tessark.Localization;

/// <summary>
/// Turns logical Persian text into the string a left-to-right glyph renderer shows correctly:
/// contextual letter forms, the lam-alef ligatures, Persian digits, mirrored brackets, and visual
/// order per line. Combining marks never break a join and follow their letter in the result, where
/// the text layout centres them over it. Neutral characters (blanks, punctuation) take the direction
/// of the strong characters on both sides when those agree and the line's direction when not; a
/// sign before a digit stays with its number, and numbers with blanks between them stay in typed
/// order. Lines are kept as given; wrapping is the text component's. The result is for display
/// only: never store or compare it.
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
        /// <summary>A combining mark: joining looks through it to the letters on either side.</summary>
        public bool transparent;
    }

    const char Frame = '\0';

    static readonly Dictionary<char, CharacterInfo> charInfo = BuildCharInfo();
    static readonly HashSet<char> neutralCharacters = new(PersianLetters.Neutral);
    static readonly Dictionary<char, char> swappedRtlCharacters = BuildMirrors();
    static readonly Dictionary<char, char> lamAlefLigatures = BuildLamAlefs();

    /// <summary>
    /// The text shaped line by line; an Arabic yeh is shaped as a Farsi yeh, heh with yeh above as
    /// heh with a hamza over it, and zero-width non-joiners are dropped.
    /// </summary>
    public static string ShapeText(string text, bool rightToLeft = true)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        var lines = text.Replace(PersianLetters.ArabicYeh, PersianLetters.FarsiYeh)
            .Replace(PersianLetters.HehWithYehAbove.ToString(), PersianLetters.HehWithYehAboveParts)
            .Split('\n');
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
        var sides = ResolveSides(line, rightToLeft);
        var runs = new List<string>();
        int index = 0;
        while (index < line.Length)
        {
            var run = GetNextRun(line, sides, ref index, out bool runRightToLeft);
            runs.Add(ShapeRun(run, runRightToLeft));
        }
        if (rightToLeft) runs.Reverse();
        return string.Concat(runs);
    }

    /// <summary>
    /// Whether each character of the line is laid out right to left. Strong characters keep their own
    /// direction; a stretch of neutrals and blanks takes the direction of the strong characters on both
    /// sides when they agree, else the line's (the line's ends count as neither side).
    /// </summary>
    static bool[] ResolveSides(string line, bool rightToLeft)
    {
        var sides = new bool[line.Length];
        int i = 0;
        while (i < line.Length)
        {
            var type = GetCharType(line[i], rightToLeft);
            if (IsStrong(type))
            {
                sides[i++] = type == CharType.RTL;
                continue;
            }
            int end = i;
            while (end < line.Length && !IsStrong(GetCharType(line[end], rightToLeft))) end++;
            // A sign right before a digit belongs to the number, and the number is left to right.
            int signs = end;
            if (end < line.Length && char.IsAsciiDigit(line[end]))
                while (signs > i && Array.IndexOf(PersianLetters.NumberSigns, line[signs - 1]) >= 0) signs--;
            var before = i > 0 ? GetCharType(line[i - 1], rightToLeft) : CharType.Neutral;
            var after = signs < end ? CharType.LTR
                : end < line.Length ? GetCharType(line[end], rightToLeft) : CharType.Neutral;
            bool side = IsStrong(before) && before == after ? before == CharType.RTL : rightToLeft;
            for (int k = i; k < end; k++) sides[k] = k < signs && side;
            i = end;
        }
        return sides;
    }

    /// <summary>The next stretch of characters laid out in one direction.</summary>
    static string GetNextRun(string line, bool[] sides, ref int index, out bool runRightToLeft)
    {
        int start = index;
        runRightToLeft = sides[index];
        while (index < line.Length && sides[index] == runRightToLeft) index++;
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

    /// <summary>
    /// The token's glyphs; reversed (and brackets mirrored) when reverse is set. A letter and the marks
    /// on it stay together, the marks after the letter, also when reversed.
    /// </summary>
    static string ShapeTokenPersian(string token, bool reverse)
    {
        var glyphs = new StringBuilder(token.Length);
        var clusterStarts = new List<int>();
        int ligatedAlef = -1;
        for (int i = 0; i < token.Length; i++)
        {
            char c = token[i];
            if (IsTransparent(c) && clusterStarts.Count > 0)
            {
                glyphs.Append(c);
                continue;
            }
            if (i == ligatedAlef) continue;
            clusterStarts.Add(glyphs.Length);
            char previous = LetterBefore(token, i);
            int next = LetterAfter(token, i);
            if (c == PersianLetters.Lam && next < token.Length && lamAlefLigatures.TryGetValue(token[next], out char ligature))
            {
                // The letter after the pair still sees the plain alef as its neighbour.
                glyphs.Append(GetGlyph(ligature, previous, At(token, LetterAfter(token, next)), reverse));
                ligatedAlef = next;
            }
            else glyphs.Append(GetGlyph(c, previous, At(token, next), reverse));
        }
        if (!reverse) return glyphs.ToString();
        var reversed = new StringBuilder(glyphs.Length);
        for (int k = clusterStarts.Count - 1; k >= 0; k--)
        {
            int from = clusterStarts[k], to = k + 1 < clusterStarts.Count ? clusterStarts[k + 1] : glyphs.Length;
            reversed.Append(glyphs, from, to - from);
        }
        return reversed.ToString();
    }

    static char LetterBefore(string token, int i)
    {
        while (--i >= 0)
            if (!IsTransparent(token[i])) return token[i];
        return Frame;
    }

    /// <summary>The index of the next character that is not a mark; the token's length when there is none.</summary>
    static int LetterAfter(string token, int i)
    {
        while (++i < token.Length && IsTransparent(token[i])) { }
        return i;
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

    static bool IsTransparent(char c) => charInfo.TryGetValue(c, out var info) && info.transparent;

    static bool IsStrong(CharType t) => t is CharType.LTR or CharType.RTL;

    static bool CharTypesCompatibleForToken(CharType a, CharType b) =>
        a == b || (a == CharType.Neutral && b != CharType.Space) || (b == CharType.Neutral && a != CharType.Space);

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
        foreach (char mark in PersianLetters.Marks)
        {
            var info = Unjoined(mark, rightToLeft: true);
            info.transparent = true;
            table[mark] = info;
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

    static Dictionary<char, char> BuildLamAlefs()
    {
        var table = new Dictionary<char, char>();
        foreach (var (alef, ligature) in PersianLetters.LamAlefs) table[alef] = ligature;
        return table;
    }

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
