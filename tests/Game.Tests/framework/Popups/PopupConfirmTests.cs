/*
 * Checks the confirmation popup: which buttons it shows, how it answers its callback, and how it
 * turns text and arguments into a description. Each test boots the screen fixture with the popup's
 * templates registered, opens a popup through GameManager and configures it with one of the Setup
 * forms. Answers are then triggered by pressing buttons or the back key, and the helpers read
 * titles and description from the scene objects.
 */
using System.Collections.Generic;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Localization;

namespace Critterholm.Tests.Framework.Popups;

[Collection("Host")]
public class PopupConfirmTests
{
    static HeadlessHost Boot()
    {
        var h = ScreenFixture.Boot();
        // Must run before the first OpenPopup<Popup_Confirm>, which needs the registered templates
        // to build the popup.
        ConfirmTemplates.Register();
        return h;
    }

    static Popup_Confirm Open() => GameManager.OpenPopup<Popup_Confirm>()!;

    /// <summary>
    /// Inactive children are included so that a title can be read whether or not its label is
    /// showing.
    /// </summary>
    static string Title(CanvasButton button) => button.Owner.GetInChildren<CanvasText>(includeInactive: true)!.Text;

    static string Description(Popup_Confirm popup) => ((LocalTextUi)popup.descLabel!).displayText!.Text;

    [Fact]
    public void With_no_ok_title_only_cancel_shows_and_the_back_key_declines_once_the_popup_left_the_stack()
    {
        using var h = Boot();
        var answers = new List<(bool Ok, bool StillOnStack)>();
        var popup = Open();
        // The callback records whether the popup is still current at the moment it runs. The
        // expected (false, false) thus means declined, and already off the stack.
        popup.Setup("Leave the battle?", "", "Stay", ok => answers.Add((ok, GameManager.CurrentPopup == popup)));
        h.ShowFully();
        Assert.False(popup.okButton!.Owner.OwnActive);
        Assert.True(popup.cancelButton!.Owner.OwnActive);
        Assert.Equal("Stay", Title(popup.cancelButton));

        h.Input.Tap(Key.Escape);
        h.Step();

        Assert.Equal(new[] { (false, false) }, answers);
        Assert.Null(GameManager.CurrentPopup);
    }

    /// <summary>
    /// A null title stands for a hidden button, so each row checks visibility and text together.
    /// </summary>
    [Theory]
    [InlineData(true, false, "OK", null)]
    [InlineData(false, true, null, "Cancel")]
    [InlineData(true, true, "OK", "Cancel")]
    public void The_yes_no_setup_titles_exactly_the_buttons_it_displays(bool ok, bool cancel, string? okTitle, string? cancelTitle)
    {
        using var h = Boot();
        var popup = Open().Setup("Sure?", ok, cancel, null);

        Assert.Equal(okTitle, popup.okButton!.Owner.OwnActive ? Title(popup.okButton) : null);
        Assert.Equal(cancelTitle, popup.cancelButton!.Owner.OwnActive ? Title(popup.cancelButton) : null);
        Assert.Equal("Sure?", Description(popup));
    }

    /// <summary>
    /// The second popup is opened inside the first one's callback. If the first left the stack only
    /// after the callback, it would still be there, or the closing could hit the new popup instead.
    /// </summary>
    [Fact]
    public void A_callback_that_opens_another_confirmation_finds_the_first_gone_and_the_new_one_on_top()
    {
        using var h = Boot();
        Popup_Confirm? second = null;
        var first = Open();
        first.Setup("Buy?", true, true, _ => second = Open().Setup("Really?", true, true, null));

        first.okButton!.Press();

        Assert.NotNull(second);
        Assert.Same(second, GameManager.CurrentPopup);
        Assert.DoesNotContain(first, GameManager.stateStack);
    }

    /// <summary>
    /// Setting up twice with the same callback must replace it and not add to it, or one press
    /// would give two answers. The later press on cancel adds nothing, as the popup has already
    /// answered.
    /// </summary>
    [Fact]
    public void A_popup_answers_once_even_when_set_up_twice_or_pressed_again()
    {
        using var h = Boot();
        var answers = new List<bool>();
        var popup = Open();
        popup.Setup("Sure?", true, true, answers.Add);
        popup.Setup("Sure?", true, true, answers.Add);

        popup.okButton!.Press();
        popup.cancelButton!.Press();

        Assert.Equal(new[] { true }, answers);
    }

    /// <summary>
    /// Null arguments mean plain text, so "{braces}" stays as it is. An empty array still means a
    /// format, which is why "{{0}}" becomes "{0}". Where formatting fails, on a stray brace or on
    /// {1} with only one argument, the raw text is shown.
    /// </summary>
    [Theory]
    [InlineData("Gain {0} gems", new object[] { 5 }, "Gain 5 gems")]
    [InlineData("{{0}} stays", new object[0], "{0} stays")]
    [InlineData("Keep {braces}", null, "Keep {braces}")]
    [InlineData("A stray { brace", new object[0], "A stray { brace")]
    [InlineData("{0} of {1}", new object[] { 1 }, "{0} of {1}")]
    public void The_description_is_a_format_only_with_arguments_and_a_broken_one_shows_as_text(string desc, object[]? args, string shown)
    {
        using var h = Boot();
        var popup = Open();

        popup.SetText(desc, args);

        Assert.Equal(shown, Description(popup));
    }

    /// <summary>
    /// The same rule reached through Setup, which takes no arguments; the text must also cause no
    /// logged exception.
    /// </summary>
    [Fact]
    public void A_text_with_a_stray_brace_given_to_setup_shows_as_it_is()
    {
        using var h = Boot();

        var popup = Open().Setup("50% off {today", "OK", "", null);

        Assert.Equal("50% off {today", Description(popup));
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void Keys_give_the_description_and_a_decoration_can_be_chosen()
    {
        using var h = Boot();
        LocalKit.LoadFromJson("{ \"quit\": [\"Quit the game?\"], \"gift\": [\"You got {0}!\"] }");
        var popup = Open().SetupByKey("quit", true, true, null);
        Assert.Equal("Quit the game?", Description(popup));
        popup.SetTextByKey("gift", "a monster");
        Assert.Equal("You got a monster!", Description(popup));

        // Choosing a decoration by child index also switches the others off, as the check on child
        // 0 shows.
        popup.SetDecoration(1);

        Assert.Equal(1, popup.decoration!.GetActiveChild());
        Assert.False(popup.decoration!.GetChild(0).Owner.OwnActive);
    }
}
