namespace Platform;

/// <summary>
/// Splits text into lines without allocating. Lines end at "\n" ("\r\n" counts as one) and, when
/// wrapping, at blanks; the blanks at a wrap are dropped, all others are kept. A word wider than
/// the line starts its own line and is broken by glyphs, and the next word starts a new line.
/// Empty text has no lines; a trailing "\n" gives a last, empty line. A line's width holds the
/// kerning between neighbours on it, so it is exactly where the layout's pen ends.
/// </summary>
internal ref struct LineBreaker
{
    // Room for rounding, so text measured at its preferred width still fits on one line.
    const float Slack = 1e-3f;

    readonly string text;
    readonly FontFace face;
    readonly float fontSize;
    readonly float maxWidth;
    int position;
    int lineStart;
    bool finished;
    bool inBrokenWord;

    public LineBreaker(string text, FontFace face, float fontSize, float maxWidth)
    {
        this.text = text;
        this.face = face;
        this.fontSize = fontSize;
        this.maxWidth = maxWidth + Slack;
        finished = text.Length == 0;
    }

    /// <summary>The next line as the text range [start, end) and its width.</summary>
    public bool Next(out int start, out int end, out float width)
    {
        start = end = lineStart = position;
        width = 0f;
        if (finished) return false;
        bool continuesBrokenWord = inBrokenWord;
        inBrokenWord = false;
        bool hasWord = false;
        int i = position;
        while (true)
        {
            if (i >= text.Length)
            {
                end = i;
                finished = true;
                return true;
            }
            int breakLength = LineBreakLength(i);
            if (breakLength > 0)
            {
                end = i;
                position = i + breakLength;
                return true;
            }
            if (text[i] == ' ')
            {
                int wordStart = i;
                float blanks = 0f;
                for (; wordStart < text.Length && text[wordStart] == ' '; wordStart++) blanks += Advance(wordStart, out _);
                bool lineEndsHere = wordStart >= text.Length || LineBreakLength(wordStart) > 0;
                if (lineEndsHere || !hasWord)
                {
                    width += blanks;
                    i = wordStart;
                    continue;
                }
                float word = WordWidth(wordStart, out int wordEnd);
                if (!continuesBrokenWord && width + blanks + word <= maxWidth)
                {
                    width += blanks + word;
                    i = wordEnd;
                    continue;
                }
                end = i;
                position = wordStart;
                return true;
            }

            // A word at the start of the line, after any leading blanks.
            float wordWidth = WordWidth(i, out int stop);
            if (width + wordWidth <= maxWidth)
            {
                width += wordWidth;
                hasWord = true;
                i = stop;
                continue;
            }
            if (width > 0f && wordWidth <= maxWidth)
            {
                end = position = i;
                return true;
            }
            int cut = i;
            while (cut < stop)
            {
                float glyph = Advance(cut, out int length);
                if (cut > start && width + glyph > maxWidth) break;
                width += glyph;
                cut += length;
            }
            end = position = cut;
            inBrokenWord = cut > i;
            return true;
        }
    }

    float WordWidth(int from, out int stop)
    {
        float width = 0f;
        stop = from;
        while (stop < text.Length && text[stop] != ' ' && LineBreakLength(stop) == 0)
        {
            width += Advance(stop, out int length);
            stop += length;
        }
        return width;
    }

    // The glyph at i, with its kerning after the glyph before it on the same line.
    float Advance(int i, out int length)
    {
        int codepoint = CodePoint(text, i, out length);
        float advance = face.Advance(codepoint, fontSize, out _, out _);
        int previous = PreviousOnLine(i);
        return previous >= 0 ? advance + face.Kerning(previous, codepoint, fontSize) : advance;
    }

    // The code point before i on this line, passing over soft hyphens (which the layout never places); -1 for none.
    int PreviousOnLine(int i)
    {
        while (i > lineStart)
        {
            bool pair = i - 2 >= lineStart && char.IsLowSurrogate(text[i - 1]) && char.IsHighSurrogate(text[i - 2]);
            int codepoint = pair ? char.ConvertToUtf32(text[i - 2], text[i - 1]) : text[i - 1];
            if (codepoint != FontFace.SoftHyphen) return codepoint;
            i -= pair ? 2 : 1;
        }
        return -1;
    }

    int LineBreakLength(int i)
    {
        char c = text[i];
        if (c == '\n') return 1;
        return c == '\r' && i + 1 < text.Length && text[i + 1] == '\n' ? 2 : 0;
    }

    /// <summary>The code point at i; a lone surrogate stands for itself.</summary>
    public static int CodePoint(string text, int i, out int length)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            length = 2;
            return char.ConvertToUtf32(c, text[i + 1]);
        }
        length = 1;
        return c;
    }
}
