/*
 * Checks that a LocalTextMesh writes the text of its key into a WorldText, shaped and aligned for
 * the current language. Boot loads a two-language table, wires the component to a view and
 * activates it; the tests then switch the language through LocalKit. The view follows inside that
 * call, with no step needed, even when the component has disabled itself.
 */
using Platform;
using Platform.Testing;
using Tessark.Localization;

namespace Critterholm.Tests.Framework.Localisation;

[Collection("Host")]
public class LocalTextMeshTests
{
    const string Salam = "\u0633\u0644\u0627\u0645";
    const string SalamShaped = "\uFEE1\uFEFC\uFEB3"; // meem isolated, lam-alef final, seen initial
    const string Table = "{ \"hello\": [\"Hello\", \"" + Salam + "\"], \"score\": [\"Score {0}\", \"" + Salam + " {0}\"] }";

    static (HeadlessHost Host, LocalTextMesh Text, WorldText View) Boot(string key)
    {
        var h = new HeadlessHost().Boot();
        LocalKit.LoadFromJson(Table);
        var o = SceneObject.Create("Sign");
        // Kept inactive until the fields are set, because activation already shows the text of the
        // key.
        o.SetOwnActive(false);
        var view = o.Add<WorldText>();
        var text = o.Add<LocalTextMesh>();
        text.displayText = view;
        text.stringKey = key;
        text.autoRtl = true;
        o.SetOwnActive(true);
        return (h, text, view);
    }

    [Fact]
    public void A_world_text_shows_its_key_shaped_and_right_aligned_in_a_right_to_left_language()
    {
        var (h, text, view) = Boot("hello");
        // The host arrives inside a tuple, so it needs a using local of its own to be disposed at
        // the end of the test.
        using var _ = h;
        Assert.Equal("Hello", view.Text);
        h.Step();
        Assert.False(text.Enabled);

        LocalKit.SetLanguageIndex(1, rtl: true);

        Assert.Equal(SalamShaped, view.Text);
        Assert.Equal(LineAlignment.Right, view.Alignment);
        Assert.False(text.Enabled);
        LocalKit.SetLanguageIndex(0, rtl: false);
        Assert.Equal(("Hello", LineAlignment.Left), (view.Text, view.Alignment));
    }

    [Fact]
    public void Format_arguments_are_filled_in_before_shaping_and_survive_a_language_change()
    {
        var (h, text, view) = Boot("score");
        using var _ = h;

        text.SetFormatedText(12);
        Assert.Equal("Score 12", view.Text);
        LocalKit.SetLanguageIndex(1, rtl: true);

        // Shaping turns digits into Persian ones and puts them left of the word, so 12 must be in
        // the text before shaping. Its presence here also shows that the argument was kept.
        Assert.Equal("\u06F1\u06F2 " + SalamShaped, view.Text);
    }
}
