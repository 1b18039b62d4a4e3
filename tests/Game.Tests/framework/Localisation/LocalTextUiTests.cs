/*
 * Checks how a LocalTextUi fills a CanvasText: by key, by direct text or by format arguments, with
 * right-to-left shaping, line breaking, automatic width and mirrored alignment. Boot builds a
 * canvas with one label and returns a Fixture that owns the host, so disposing the fixture ends
 * it. Setting a text updates the view at once, while a new width is picked up in a step. The
 * component disables itself when it has nothing to do, and several tests check when it wakes.
 */
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark.Localization;

namespace Critterholm.Tests.Framework.Localisation;

[Collection("Host")]
public class LocalTextUiTests
{
    const string Salam = "\u0633\u0644\u0627\u0645", Dost = "\u062F\u0648\u0633\u062A", Man = "\u0645\u0646";
    const string Table = "{ \"hello\": [\"Hello\", \"" + Salam + "\"], \"score\": [\"Score {0}\", \"Points {0}\"] }";

    sealed class Fixture(HeadlessHost host, LocalTextUi text, CanvasText view) : System.IDisposable
    {
        public HeadlessHost Host { get; } = host;
        public LocalTextUi Text { get; } = text;
        public CanvasText View { get; } = view;

        public void Resize(float width) => ((RectXform)View.Xform).SizeDelta = new Vector2(width, 200);

        public void Dispose() => Host.Dispose();
    }

    /// <summary>A text component over a view on the same object, activated once its fields are set.</summary>
    static Fixture Boot(string key = "", TextAnchor9 alignment = TextAnchor9.UpperLeft, bool rtl = false)
    {
        var h = new HeadlessHost().Boot();
        LocalKit.LoadFromJson(Table);
        // The language is set before the component is activated, so its first text is already made
        // for it.
        if (rtl) LocalKit.SetLanguageIndex(1, rtl: true);
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        var o = SceneObject.Create("Label", canvas.Xform, rect: true);
        // Activation reads the key and the view, so both are assigned while the object is
        // inactive.
        o.SetOwnActive(false);
        ((RectXform)o.Xform).SizeDelta = new Vector2(400, 200);
        var view = o.Add<CanvasText>();
        view.Alignment = alignment;
        var text = o.Add<LocalTextUi>();
        text.displayText = view;
        text.stringKey = key;
        o.SetOwnActive(true);
        return new Fixture(h, text, view);
    }

    [Fact]
    public void A_key_shows_its_text_goes_idle_after_one_frame_and_follows_the_language()
    {
        using var f = Boot("hello");
        Assert.Equal("Hello", f.View.Text);
        f.Host.Step();
        Assert.False(f.Text.Enabled);

        LocalKit.SetLanguageIndex(1, rtl: true);
        Assert.Equal(PersianTextUI.ShapeText(Salam), f.View.Text);
    }

    [Fact]
    public void Setting_the_text_already_shown_changes_nothing_and_keeps_the_component_idle()
    {
        using var f = Boot();
        f.Text.SetText("abc");
        f.Host.Step();
        Assert.False(f.Text.Enabled);

        // Setting the shown text again must not enable the component, or repeated calls would keep
        // it working every frame.
        f.Text.SetText("abc");
        Assert.False(f.Text.Enabled);
        Assert.Equal("abc", f.View.Text);
    }

    [Fact]
    public void A_text_set_on_an_idle_keyed_component_ends_as_the_keys_plain_text_without_the_old_arguments()
    {
        using var f = Boot("score");
        f.Text.SetFormatedText(5);
        Assert.Equal("Score 5", f.View.Text);
        f.Host.Step();

        f.Text.SetText("something else");
        // Waking the idle component re-read its key; the arguments were dropped.
        Assert.Equal("Score {0}", f.View.Text);
        // The language change reads the key once more; had the argument 5 been kept, the view
        // would show "Points 5".
        LocalKit.SetLanguageIndex(1, rtl: false);
        Assert.Equal("Points {0}", f.View.Text);
    }

    /// <summary>
    /// With a single argument string.Format would reject each of these: an unclosed brace, an index
    /// with no argument, and a stray closing brace. The raw text is shown instead, with one
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("Gift {")]
    [InlineData("{0} of {1}")]
    [InlineData("}{")]
    public void A_text_that_is_not_a_valid_format_shows_as_it_is(string text)
    {
        using var f = Boot();
        f.Text.textbase = text;

        f.Text.SetFormatedText(1);

        Assert.Equal(text, f.View.Text);
        Assert.Equal(1, f.Host.Log.Count(LogKind.Warning));
    }

    /// <summary>
    /// Measured with a default TextLayout, so the widths fit the view only while Boot leaves its
    /// text settings at their defaults.
    /// </summary>
    static float Width(string s) => TextMetrics.PreferredWidth(s, new TextLayout());

    /// <summary>Wide enough for the first two words of "salam dost man" and their blanks, not for all three.</summary>
    static float TwoWordsWidth() =>
        2 * Width(" ") + Width(PersianTextUI.ShapeText(Salam)) + Width(PersianTextUI.ShapeText(Dost)) + 1;

    [Fact]
    public void A_right_to_left_line_too_wide_for_the_view_breaks_with_the_logically_first_words_on_the_first_line()
    {
        using var f = Boot(rtl: true);
        f.Resize(TwoWordsWidth());

        f.Text.SetText(Salam + " " + Dost + " " + Man);

        // Shaped text is in visual order, with the last word at the front of the string. Breaking
        // it after shaping would put the third word on the first line, so the words are split in
        // logical order and each line is shaped alone.
        Assert.Equal(PersianTextUI.ShapeText(Salam + " " + Dost) + "\n" + PersianTextUI.ShapeText(Man), f.View.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_view_that_overflows_or_was_never_laid_out_is_shaped_but_not_broken(bool neverLaidOut)
    {
        using var f = Boot(rtl: true);
        // Even at a width as small as 20 the text is expected in one piece, as for a view whose
        // layout has not run.
        if (neverLaidOut) f.Resize(20);
        else
        {
            f.Resize(TwoWordsWidth());
            // The width is the one that forces a break in the test above; only the overflow mode
            // differs.
            f.View.Horizontal = TextWrap.Overflow;
        }

        f.Text.SetText(Salam + " " + Dost + " " + Man);

        Assert.Equal(PersianTextUI.ShapeText(Salam + " " + Dost + " " + Man), f.View.Text);
    }

    [Fact]
    public void A_resized_view_breaks_its_lines_again_at_its_new_width()
    {
        using var f = Boot(rtl: true);
        f.Resize(600);
        f.Text.SetText(Salam + " " + Dost + " " + Man);
        f.Host.Step();
        Assert.DoesNotContain("\n", f.View.Text);

        // No text is set again, so the break has to come from the resize alone.
        f.Resize(TwoWordsWidth());
        f.Host.Step();

        Assert.Contains("\n", f.View.Text);
    }

    [Fact]
    public void Auto_width_sizes_the_rectangle_to_the_text()
    {
        using var f = Boot();
        f.Text.autoWidth = true;
        f.Text.SetText("A longer line of text");
        // The rectangle starts 400 wide and is compared after a step, once the component has had a
        // frame to fit it.
        f.Host.Step();

        Assert.Equal(f.View.PreferredWidth, ((RectXform)f.Text.Xform).Width, 3);
    }

    /// <summary>
    /// Right-to-left moves left alignments to the right and left-to-right does the reverse, always
    /// within the same row. An alignment already on the proper side stays, as does a centred one.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor9.UpperLeft, true, TextAnchor9.UpperRight)]
    [InlineData(TextAnchor9.MiddleLeft, true, TextAnchor9.MiddleRight)]
    [InlineData(TextAnchor9.LowerLeft, true, TextAnchor9.LowerRight)]
    [InlineData(TextAnchor9.UpperRight, false, TextAnchor9.UpperLeft)]
    [InlineData(TextAnchor9.MiddleRight, false, TextAnchor9.MiddleLeft)]
    [InlineData(TextAnchor9.LowerRight, false, TextAnchor9.LowerLeft)]
    [InlineData(TextAnchor9.UpperLeft, false, TextAnchor9.UpperLeft)]
    [InlineData(TextAnchor9.LowerRight, true, TextAnchor9.LowerRight)]
    [InlineData(TextAnchor9.MiddleCenter, true, TextAnchor9.MiddleCenter)]
    [InlineData(TextAnchor9.UpperCenter, false, TextAnchor9.UpperCenter)]
    public void Auto_direction_mirrors_left_and_right_alignments_and_keeps_centred_ones(TextAnchor9 from, bool rtl, TextAnchor9 expected)
    {
        using var f = Boot(alignment: from, rtl: rtl);
        // Boot has already activated the component, so the SetText below is what has to apply the
        // mirroring.
        f.Text.autoRtl = true;

        f.Text.SetText("x");

        Assert.Equal(expected, f.View.Alignment);
    }
}
