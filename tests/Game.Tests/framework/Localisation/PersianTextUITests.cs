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
    [InlineData("lam before alef with madda stays two letters", "\u0644\u0622", true, "\uFE82\uFEDF")]
    [InlineData("Arabic yeh shapes as Farsi yeh", "\u0628\u064A", true, "\uFBFD\uFE91")]
    [InlineData("digits stay in order as Persian digits", Salam + " 12", true, "\u06F1\u06F2 " + SalamShaped)]
    [InlineData("digits become Persian left to right too", "a1", false, "a\u06F1")]
    [InlineData("a Latin word stays readable and runs swap", Salam + " abc", true, "abc " + SalamShaped)]
    [InlineData("a trailing stop ends at the far left", Salam + " abc.", true, ".abc " + SalamShaped)]
    [InlineData("brackets are mirrored around the word", "(" + Salam + ")", true, "(" + SalamShaped + ")")]
    [InlineData("a non-joiner breaks the join and is dropped", "\u0628\u200C\u0628", true, "\uFE8F\uFE8F")]
    [InlineData("left-to-right text keeps a Persian word reversed", "abc " + BehBeh, false, "abc " + BehBehShaped)]
    [InlineData("lines keep their order, each reordered alone", BehBeh + " ab\ncd " + BehBeh, true, "ab " + BehBehShaped + "\n" + BehBehShaped + " cd")]
    [InlineData("Latin alone is untouched", "Hello, world!", true, "Hello, world!")]
    public void Shapes_mixed_persian_latin_and_digit_text(string name, string text, bool rightToLeft, string expected)
    {
        Assert.True(expected == PersianTextUI.ShapeText(text, rightToLeft), name);
    }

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
