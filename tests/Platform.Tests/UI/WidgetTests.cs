/*
 * Drives a toggle and a text input through a headless host, using synthetic clicks and key
 * presses, and compares the events they raise with expected lists. Each test builds its widget on
 * a fresh UiScene, subscribes before the input, and steps frames after each click or key so the
 * widget can react before the asserts.
 */
using System.Numerics;

namespace Platform.Tests.UI;

[Collection("Host")]
public class WidgetTests
{
    [Fact]
    public void A_toggle_flips_on_click_and_only_loud_changes_are_raised()
    {
        using var ui = new UiScene();
        var toggle = UiScene.Image("Toggle", ui.Root, new Vector2(100, 100), new Vector2(40, 40)).Owner.Add<CanvasToggle>();
        var check = UiScene.Image("Check", toggle.Xform, Vector2.Zero, new Vector2(20, 20));
        toggle.Checkmark = check;
        // Set before Changed has a listener, so the click below starts from a known off state.
        toggle.SetIsOnQuietly(false);
        var changes = new List<bool>();
        toggle.Changed.Add(changes.Add);
        ui.Host.Step();

        ui.Host.ClickOn(toggle.Owner);
        ui.Host.StepFrames(2);
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);

        // The quiet call already turns the toggle off, so the assignment after it changes nothing
        // and raises nothing; changes keeps only the click's true.
        toggle.SetIsOnQuietly(false);
        toggle.IsOn = false;
        Assert.False(check.Enabled);
        Assert.Equal(new[] { true }, changes);
    }

    [Fact]
    public void A_text_input_takes_filtered_typing_until_enter_or_a_press_elsewhere()
    {
        using var ui = new UiScene();
        var field = UiScene.Image("Field", ui.Root, new Vector2(100, 100), new Vector2(200, 40)).Owner;
        var input = field.Add<CanvasTextInput>();
        var hint = UiScene.Box("Hint", field.Xform, Vector2.Zero, new Vector2(200, 40)).Add<CanvasText>();
        input.TextView = UiScene.Box("Text", field.Xform, Vector2.Zero, new Vector2(200, 40)).Add<CanvasText>();
        input.Placeholder = hint;
        input.Content = TextInputContent.Integer;
        input.CharacterLimit = 4;
        var changes = new List<string>();
        var ends = new List<string>();
        input.Changed.Add(changes.Add);
        input.EndEdit.Add(ends.Add);
        ui.Host.Step();

        ui.Host.ClickOn(field);
        ui.Host.StepFrames(2);
        Assert.True(input.IsFocused);
        Assert.True(Keyboard.CapturedByText);

        ui.Host.Input.Type("-1a2345");
        ui.Host.Step();
        // The letter is dropped by the Integer filter and the limit of 4 cuts the rest: "-1a2345"
        // becomes "-1", then "-123", with 4 and 5 left out. The minus sign counts towards the
        // limit.
        Assert.Equal("-123", input.TextView.Text);
        Assert.False(hint.Enabled);

        ui.Host.Input.Tap(Key.Backspace);
        ui.Host.Step();
        ui.Host.Input.Tap(Key.Enter);
        ui.Host.StepFrames(2);
        // The typed run raises one change for the whole frame, not one per character.
        Assert.Equal(new[] { "-123", "-12" }, changes);
        Assert.Equal(new[] { "-12" }, ends);
        Assert.False(Keyboard.CapturedByText);

        ui.Host.ClickOn(field);
        ui.Host.StepFrames(2);
        // The field covers x 100 to 300 and y 100 to 140, so this press lands outside it and ends
        // the edit with the unchanged "-12".
        ui.Host.Click(new Vector2(900, 600));
        ui.Host.StepFrames(2);
        Assert.False(input.IsFocused);
        Assert.Equal(new[] { "-12", "-12" }, ends);
    }
}
