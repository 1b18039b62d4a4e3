/*
 * Checks the component that shows a Persian text field's content as a shaped copy in a second
 * label. Field assembles the input, its label and the component on an inactive box and then
 * activates it, so the component wakes up to a complete field. The tests set the input's text and
 * read the copy, or leave the field out and expect a warning.
 */
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Localization;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class PersianFieldTests
{
    /// <summary>A text field over a label, with the Persian view added before the field goes live.</summary>
    static (CanvasTextInput Input, CanvasText Label, UIPersianInputField Persian) Field()
    {
        var box = UiBox("field", Vector2.Zero, new Vector2(200, 40));
        var label = UiBox("label", Vector2.Zero, new Vector2(200, 40), box.Xform).Add<CanvasText>();
        box.SetOwnActive(false);
        var input = box.Add<CanvasTextInput>();
        input.TextView = label;
        var persian = box.Add<UIPersianInputField>();
        box.SetOwnActive(true);
        return (input, label, persian);
    }

    [Fact]
    public void The_field_hides_its_own_text_and_shows_a_shaped_cleaned_copy()
    {
        using var h = new HeadlessHost().Boot();
        var (input, label, persian) = Field();

        input.Text = "  سلام \"دوست\"  ";

        Assert.Equal(Rgba.Clear, label.Color);
        Assert.NotSame(label, persian.inputText);
        Assert.False(persian.inputText!.PointerTarget);
        // The outer spaces are gone and the double quotes have become single ones before shaping.
        // The expected value passes through the same shaper, so this checks the cleaning rather
        // than the letter forms.
        Assert.Equal(PersianTextUI.ShapeText("سلام 'دوست'", true), persian.inputText.Text);
    }

    [Fact]
    public void Typed_letters_beyond_the_core_table_are_shown_joined()
    {
        using var h = new HeadlessHost().Boot();
        var (input, _, persian) = Field();

        // Four letters in typing order come out as five characters, last letter first, because the
        // final letter becomes a heh form plus a combining hamza.
        input.Text = "\u062E\u0627\u0646\u06C0"; // khah alef noon, heh with yeh above

        // Final heh with the hamza over it, initial noon, final alef, initial khah.
        Assert.Equal("\uFEEA\u0654\uFEE7\uFE8E\uFEA7", persian.inputText!.Text);
    }

    [Fact]
    public void Without_a_text_field_it_warns_and_switches_itself_off()
    {
        using var h = new HeadlessHost().Boot();
        var persian = Make<UIPersianInputField>(name: "lonely", rect: true);

        Assert.False(persian.Enabled);
        Assert.Equal(1, h.Log.Count(LogKind.Warning));
        Assert.True(h.Log.Contains("Can't find objects in lonely"));
    }
}
