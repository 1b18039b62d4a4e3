using System.Linq;
using Platform;
using Tessark.Localization;

namespace Critterholm.Tests.Framework.Localisation;

public class PersianTextUITests
{
    // Logical letters.
    const string Salam = "\u0633\u0644\u0627\u0645"; // seen lam alef meem
    const string BehBeh = "\u0628\u0628";
    // Their shaped forms in visual order.
    const string SalamShaped = "\uFEE1\uFEFC\uFEB3"; // meem isolated, lam-alef final, seen initial
    const string BehBehShaped = "\uFE90\uFE91"; // beh final, beh initial

    [Theory]
    [InlineData("empty", "", true, "")]
    [InlineData("blanks only", "   ", true, "   ")]
    [InlineData("lam-alef ligature, joined neighbours", Salam, true, SalamShaped)]
    [InlineData("medial form", "\u0628\u0628\u0628", true, "\uFE90\uFE92\uFE91")]
    [InlineData("alef never joins the next letter", "\u0628\u0627\u0628", true, "\uFE8F\uFE8E\uFE91")]
    [InlineData("Arabic yeh shapes as Farsi yeh", "\u0628\u064A", true, "\uFBFD\uFE91")]
    [InlineData("digits stay in order as Persian digits", Salam + " 12", true, "\u06F1\u06F2 " + SalamShaped)]
    [InlineData("digits become Persian left to right too", "a1", false, "a\u06F1")]
    [InlineData("a Latin word stays readable and runs swap", Salam + " abc", true, "abc " + SalamShaped)]
    [InlineData("a trailing stop ends at the far left", Salam + " abc.", true, ".abc " + SalamShaped)]
    [InlineData("brackets are mirrored around the word", "(" + Salam + ")", true, "(" + SalamShaped + ")")]
    [InlineData("a non-joiner breaks the join and is dropped", "\u0628\u200C\u0628", true, "\uFE8F\uFE8F")]
    [InlineData("left-to-right text keeps a Persian word reversed", "abc " + BehBeh, false, "abc " + BehBehShaped)]
    [InlineData("lines keep their order, each reordered alone", BehBeh + " ab\ncd " + BehBeh, true, "ab " + BehBehShaped + "\n" + BehBehShaped + " cd")]
    [InlineData("Latin alone keeps its order; the closing mark ends at the far left", "Hello, world!", true, "!Hello, world")]
    public void Shapes_mixed_persian_latin_and_digit_text(string name, string text, bool rightToLeft, string expected)
    {
        Assert.True(expected == PersianTextUI.ShapeText(text, rightToLeft), name);
    }

    // Every expected form below is written out from the letters' joining types: dual-joining letters
    // (beh, seen, kaf, alef maksura ...) have four forms, right-joining ones (alefs, dal, reh, waw,
    // teh marbuta, ae) only isolated and final; marks are looked through and follow their letter.
    [Theory]
    // Lam ligates with every alef: isolated after a letter that does not join on, final after one that does.
    [InlineData("now: alef, lam + alef madda, noon", "\u0627\u0644\u0622\u0646", "\uFEE5\uFEF5\uFE8D")]
    [InlineData("lam + alef hamza above, final", "\u0628\u0644\u0623", "\uFEF8\uFE91")]
    [InlineData("lam + alef madda, final", "\u0628\u0644\u0622", "\uFEF6\uFE91")]
    [InlineData("lam + alef hamza below, isolated", "\u0644\u0625", "\uFEF9")]
    [InlineData("a mark between lam and alef rides on the ligature", "\u0644\u064E\u0627", "\uFEFB\u064E")]
    // Letters a Persian text meets beyond the core table.
    [InlineData("confirm: teh, alef hamza, yeh, yeh, dal", "\u062A\u0623\u06CC\u06CC\u062F", "\uFEAA\uFBFF\uFBFE\uFE84\uFE97")]
    [InlineData("mission: alef hamza does not join on", "\u0645\u0623\u0645\u0648\u0631\u06CC\u062A",
        "\uFE96\uFBFE\uFEAD\uFEEE\uFEE3\uFE84\uFEE3")]
    [InlineData("house-of: heh with yeh above is final heh with hamza over it", "\u062E\u0627\u0646\u06C0",
        "\uFEEA\u0654\uFEE7\uFE8E\uFEA7")]
    [InlineData("question: waw hamza is right-joining", "\u0633\u0624\u0627\u0644", "\uFEDD\uFE8D\uFE86\uFEB3")]
    [InlineData("teh marbuta is final after beh", "\u0628\u0629", "\uFE94\uFE91")]
    [InlineData("Arabic kaf in all three joined forms", "\u0643\u0643\u0643", "\uFEDA\uFEDC\uFEDB")]
    [InlineData("Arabic kaf alone", "\u0643", "\uFED9")]
    [InlineData("on: alef maksura final", "\u0639\u0644\u0649", "\uFEF0\uFEE0\uFECB")]
    [InlineData("alef maksura initial and medial", "\u0649\u0649\u0628", "\uFE90\uFBE9\uFBE8")]
    [InlineData("Iran: alef hamza below, then Arabic yeh as Farsi yeh", "\u0625\u064A\u0631\u0627\u0646",
        "\uFEE5\uFE8D\uFEAE\uFBFE\uFE87")]
    [InlineData("tatweel joins both sides", "\u0628\u0640\u0628", "\uFE90\u0640\uFE91")]
    // Marks are transparent to joining and follow their letter.
    [InlineData("hello with fatha stays joined", "\u0633\u064E\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3\u064E")]
    [InlineData("two marks on one letter", "\u0628\u0650\u0651\u0628", "\uFE90\uFE91\u0650\u0651")]
    [InlineData("superscript alef on thal", "\u0647\u0630\u0670\u0627", "\uFE8D\uFEAC\u0670\uFEEB")]
    [InlineData("fathatan on a final beh", "\u06A9\u062A\u0627\u0628\u064B", "\uFE8F\u064B\uFE8E\uFE98\uFB90")]
    [InlineData("typed hamza above on heh", "\u062E\u0627\u0646\u0647\u0654", "\uFEEA\u0654\uFEE7\uFE8E\uFEA7")]
    // Neutrals take the side their strong neighbours give them.
    [InlineData("a closing mark after a Latin word ends at the far left", Salam + " Ali!", "!Ali " + SalamShaped)]
    [InlineData("a question mark likewise", Salam + " Ali?", "?Ali " + SalamShaped)]
    [InlineData("a colon between a Latin letter and Persian stays by the letter", "A: \u067E\u0627\u0633\u062E",
        "\uFEA6\uFEB3\uFE8E\uFB58 :A")]
    [InlineData("a colon after Persian stays with it before a Latin word", Salam + ": Ali", "Ali :" + SalamShaped)]
    [InlineData("a stop between Persian and Latin reads with the Persian", Salam + ".Ali", "Ali." + SalamShaped)]
    [InlineData("a comma between Latin words stays inside them", Salam + " Ali, Bob", "Ali, Bob " + SalamShaped)]
    // Signs and numbers keep their typed order.
    [InlineData("a minus stays with its number", Salam + " -5", "-\u06F5 " + SalamShaped)]
    [InlineData("a phone number stays in typed order", "+98 21 " + Salam, SalamShaped + " +\u06F9\u06F8 \u06F2\u06F1")]
    [InlineData("a time stays in typed order", Salam + " 10:30", "\u06F1\u06F0:\u06F3\u06F0 " + SalamShaped)]
    public void Shapes_letters_marks_and_neutrals_a_persian_reader_meets(string name, string text, string expected)
    {
        var shaped = PersianTextUI.ShapeText(text, true);

        Assert.True(expected == shaped, $"{name}: {Codes(shaped)}");
    }

    static string Codes(string s) => string.Join(' ', s.Select(c => $"{(int)c:X4}"));

    [Fact]
    public void The_desktop_atlas_holds_every_character_the_shaper_can_emit()
    {
        var atlas = FontCoverage.AtlasCodePoints().ToHashSet();
        var emitted = PersianTextUI.EmittedCharacters().Select(c => (int)c).ToHashSet();

        Assert.Empty(emitted.Where(cp => !atlas.Contains(cp)).Select(cp => $"U+{cp:X4}"));
        // The coverage list names exactly the shaper's Arabic-script output; its mirrors are Latin brackets and guillemets.
        Assert.Equal(emitted.Where(cp => cp >= 0x0600).OrderBy(cp => cp), FontCoverage.ShaperOutput().OrderBy(cp => cp));
    }
}
