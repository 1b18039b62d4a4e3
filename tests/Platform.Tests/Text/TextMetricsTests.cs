/*
 * Checks text layout and measuring: wrapping, alignment, truncation, substitution, line spacing
 * and kerning. Most cases use TestFont faces at size 10, where 100 font units make one pixel and
 * expected positions can be worked out by hand. Layout fills a list with placed glyphs and returns
 * the number of lines, while the Preferred methods only measure, and several tests hold the two
 * against each other. Tests marked FontFact use the real DejaVu Sans and are skipped where it is
 * missing.
 */
using Platform;

namespace Platform.Tests.Text;

public class TextMetricsTests
{
    // At size 10 with the test font: letters 5, capitals 10, space 2.5, line height 10, ascent 8.
    static readonly FontFace Face = TestFont.Face(TestFont.Latin());

    // A-V kerned -200 units, V-A -100 and a blank before A -500: at size 10, -2, -1 and -5.
    static readonly FontFace Kerned = TestFont.Face(TestFont.Latin(),
        new() { [('A', 'V')] = -200, [('V', 'A')] = -100, [(' ', 'A')] = -500 });

    static TextLayout Box(float width, float height = 1000f, TextAnchor9 alignment = TextAnchor9.UpperLeft,
        TextWrap wrap = TextWrap.Wrap, TextVerticalMode vertical = TextVerticalMode.Truncate) =>
        new() { Font = Face, FontSize = 10, Width = width, Height = height, Alignment = alignment, Wrap = wrap, Vertical = vertical };

    static List<string> LinesOf(string text, in TextLayout layout)
    {
        var glyphs = new List<GlyphPlacement>();
        TextMetrics.Layout(text, layout, glyphs);
        // Glyphs of a line share their baseline Y, so grouping by it gives back the lines in the
        // order they were placed. A line without glyphs does not show up here.
        return glyphs.GroupBy(g => g.Y).Select(line => string.Concat(line.Select(g => char.ConvertFromUtf32(g.Codepoint)))).ToList();
    }

    /// <summary>
    /// "the quick" is 8 * 5 + 2.5 = 42.5 wide and fits in 50, but " brown" would bring it to 70. At
    /// 25 the word "quick" fills the line exactly and still fits. The blank at a wrap is not
    /// placed.
    /// </summary>
    [Theory]
    [InlineData(50f, new[] { "the quick", "brown fox", "jumps over", "the lazy", "dog" })]
    [InlineData(25f, new[] { "the", "quick", "brown", "fox", "jumps", "over", "the", "lazy", "dog" })]
    [InlineData(1000f, new[] { "the quick brown fox jumps over the lazy dog" })]
    public void A_long_sentence_wraps_at_blanks(float width, string[] expected)
    {
        const string sentence = "the quick brown fox jumps over the lazy dog";
        var layout = Box(width);

        Assert.Equal(expected, LinesOf(sentence, layout));
        Assert.Equal(expected.Length * 10f, TextMetrics.PreferredHeight(sentence, layout));
    }

    [Fact]
    public void A_word_wider_than_the_line_stands_alone_broken_by_glyphs()
    {
        // The long word starts a new line although two of its letters would fit after "ab ". At 5
        // per letter, 25 holds five letters, and the rest "klmn" leaves too little room for " cd".
        Assert.Equal(new[] { "ab", "abcde", "fghij", "klmn", "cd" }, LinesOf("ab abcdefghijklmn cd", Box(25f)));
    }

    [Fact]
    public void Newlines_break_and_overflow_never_wraps()
    {
        var layout = Box(10f, wrap: TextWrap.Overflow);

        // A carriage return with a newline counts as one break, and the 32.5 wide line stays whole
        // in a box of 10.
        Assert.Equal(new[] { "aa", "aaaa aa" }, LinesOf("aa\r\naaaa aa", layout));
        // The widest line counts: six letters and a blank, 30 + 2.5.
        Assert.Equal(32.5f, TextMetrics.PreferredWidth("aa\naaaa aa", layout));
        Assert.Equal(0f, TextMetrics.PreferredHeight("", layout));
        // The newline opens a second, empty line, which has its height too, while empty text has
        // none.
        Assert.Equal(20f, TextMetrics.PreferredHeight("a\n", layout));
    }

    [Theory]
    // anchor, vertical mode, lines placed, first glyph x and baseline, last glyph x and baseline
    [InlineData(TextAnchor9.UpperLeft, TextVerticalMode.Truncate, 1, 0f, 8f, 5f, 8f)]
    [InlineData(TextAnchor9.MiddleCenter, TextVerticalMode.Truncate, 1, 45f, 10.5f, 50f, 10.5f)]
    [InlineData(TextAnchor9.LowerRight, TextVerticalMode.Truncate, 1, 90f, 13f, 95f, 13f)]
    [InlineData(TextAnchor9.UpperLeft, TextVerticalMode.Overflow, 2, 0f, 8f, 15f, 18f)]
    [InlineData(TextAnchor9.LowerRight, TextVerticalMode.Overflow, 2, 90f, 3f, 95f, 13f)]
    public void Alignment_places_lines_and_truncation_drops_partial_lines(TextAnchor9 anchor, TextVerticalMode vertical,
        int lines, float firstX, float firstY, float lastX, float lastY)
    {
        var glyphs = new List<GlyphPlacement>();

        // The lines are 10 and 20 wide and 10 high, in a box of 100 by 15. Truncated to one line,
        // the centred text starts at x (100 - 10) / 2 = 45 with its baseline at (15 - 10) / 2 + 8
        // = 10.5. Overflowing at the bottom, the block of 20 starts at 15 - 20 = -5, which puts
        // the baselines at 3 and 13.
        int placed = TextMetrics.Layout("aa\naaaa", Box(100f, 15f, anchor, vertical: vertical), glyphs);

        Assert.Equal(lines, placed);
        Assert.Equal((firstX, firstY), (glyphs[0].X, glyphs[0].Y));
        Assert.Equal((lastX, lastY), (glyphs[^1].X, glyphs[^1].Y));
    }

    [Fact]
    public void Truncation_keeps_the_first_line_even_when_nothing_fits()
    {
        Assert.Equal(new[] { "aa" }, LinesOf("aa\nbb", Box(100f, 0f)));
    }

    [Fact]
    public void A_missing_code_point_is_laid_out_as_question_mark()
    {
        var glyphs = new List<GlyphPlacement>();

        TextMetrics.Layout("a\u06F1b", Box(100f), glyphs);

        // The placement carries the substitute '?', not the code point from the text.
        Assert.Equal(new[] { 'a', '?', 'b' }, glyphs.Select(g => (char)g.Codepoint));
        // The '?' is 6 wide, so 'b' starts at 5 + 6 = 11.
        Assert.Equal(new[] { 0f, 5f, 11f }, glyphs.Select(g => g.X));
        Assert.Equal(16f, TextMetrics.PreferredWidth("a\u06F1b", Box(100f)));
    }

    [Fact]
    public void Line_spacing_scales_the_line_height()
    {
        var layout = Box(100f) with { LineSpacing = 1.5f };

        Assert.Equal(15f, TextMetrics.LineHeight(layout));
        // Three lines of 15; the last one is scaled as well.
        Assert.Equal(45f, TextMetrics.PreferredHeight("a\nb\nc", layout));
    }

    [FontFact]
    public void Preferred_width_with_the_installed_font_is_the_sum_of_its_advances()
    {
        var layout = new TextLayout { Font = FontFace.FromFiles(InstalledFont.Path!), FontSize = 32 };
        // H e l l o in DejaVu Sans: 1540 + 1260 + 569 + 569 + 1253 units of 2048 per em.
        float expected = (1540 + 1260 + 569 + 569 + 1253) * 32f / 2048f;

        Assert.Equal(expected, TextMetrics.PreferredWidth("Hello", layout), 3);
        // 1901 and 483 are the ascent and the depth below the baseline, so the line height is 2384
        // / 64 = 37.25. The final 3 is the number of decimals compared.
        Assert.Equal((1901 + 483) * 32f / 2048f, TextMetrics.LineHeight(layout), 3);
    }

    /// <summary>
    /// In "AVA" the V starts at 10 - 2 = 8 and the second A at 8 + 10 - 1 = 17, so the width is 27.
    /// In "a A" the blank starts at 5 and the A at 5 + 2.5 - 5 = 2.5: a kern can pull a glyph to
    /// the left of the one before it.
    /// </summary>
    [Theory]
    [InlineData("AVA", "AVA", new[] { 0f, 8f, 17f }, 27f)]
    [InlineData("A\u00ADVA", "AVA", new[] { 0f, 8f, 17f }, 27f)] // a soft hyphen is not placed and does not part the pair
    [InlineData("a A", "a A", new[] { 0f, 5f, 2.5f }, 12.5f)]
    public void Neighbours_are_kerned_alike_where_measured_and_where_placed(string text, string placed, float[] xs, float width)
    {
        var layout = Box(1000f) with { Font = Kerned };
        var glyphs = new List<GlyphPlacement>();

        TextMetrics.Layout(text, layout, glyphs);

        Assert.Equal(placed, string.Concat(glyphs.Select(g => (char)g.Codepoint)));
        Assert.Equal(xs, glyphs.Select(g => g.X));
        Assert.Equal(width, TextMetrics.PreferredWidth(text, layout));
    }

    [Fact]
    public void A_wrapped_line_is_not_kerned_against_the_blank_it_wrapped_at()
    {
        // "a AVA" is 29.5 wide; at 27 the kerned word moves to a line of its own, exactly 27 wide.
        var layout = Box(27f, alignment: TextAnchor9.UpperRight) with { Font = Kerned };
        var glyphs = new List<GlyphPlacement>();

        Assert.Equal(2, TextMetrics.Layout("a AVA", layout, glyphs));
        // Aligned right, "a" starts at 27 - 5 = 22. The next line starts at 0; the -5 between
        // blank and A would have shifted it.
        Assert.Equal(new[] { 22f, 0f, 8f, 17f }, glyphs.Select(g => g.X));
        Assert.Equal(27f, glyphs[^1].X + glyphs[^1].Advance);
    }

    [FontFact]
    public void A_kerned_label_with_the_installed_font_is_its_advances_plus_its_kern_pairs()
    {
        var layout = new TextLayout { Font = FontFace.FromFiles(InstalledFont.Path!), FontSize = 32, Wrap = TextWrap.Overflow };
        // A V A T A R in DejaVu Sans: advances 1401, 1401, 1401, 1251, 1401, 1423; kern pairs
        // A-V -131, V-A -131, A-T -159, T-A -159, A-R none; 2048 units per em.
        const float Unit = 32f / 2048f;
        float advances = (1401 + 1401 + 1401 + 1251 + 1401 + 1423) * Unit;
        float kerns = (-131 - 131 - 159 - 159) * Unit;
        var glyphs = new List<GlyphPlacement>();
        TextMetrics.Layout("AVATAR", layout, glyphs);

        // 8278 units of advances less 580 of kerning leave 7698, and 7698 / 64 is about 120.28.
        Assert.Equal(advances + kerns, TextMetrics.PreferredWidth("AVATAR", layout), 3);
        Assert.Equal((1401 - 131) * Unit, glyphs[1].X, 3);
        // The last glyph starts its own advance short of the full width, so the kerns before it
        // are all in its position.
        Assert.Equal(advances + kerns - 1423 * Unit, glyphs[^1].X, 3);
    }

    [FontFact]
    public void A_combining_mark_is_centred_over_the_letter_before_it()
    {
        var layout = new TextLayout { Font = FontFace.FromFiles(InstalledFont.Path!), FontSize = 64, Wrap = TextWrap.Overflow };
        var glyphs = new List<GlyphPlacement>();
        // Final heh (advance 1098) with hamza above (no advance, outline from 335 to 678), 2048 units per em.
        TextMetrics.Layout("\uFEEA\u0654", layout, glyphs);

        // The letter's middle is at 549 units and the outline's at 506.5, so the mark moves right
        // by 42.5 units, about 1.33 at size 64.
        Assert.Equal((1098 / 2f - (335 + 678) / 2f) * 64f / 2048f, glyphs[1].X, 3);
        // The mark adds nothing to the width.
        Assert.Equal(1098 * 64f / 2048f, TextMetrics.PreferredWidth("\uFEEA\u0654", layout), 3);
    }
}
