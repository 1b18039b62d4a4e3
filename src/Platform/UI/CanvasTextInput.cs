using System.Text;

namespace Platform;

/// <summary>
/// A one-line text field. A click focuses it; while focused it captures typing
/// (<see cref="Keyboard.CapturedByText"/>): typed characters that pass <see cref="Content"/>
/// and <see cref="CharacterLimit"/>, Backspace, and a blinking caret. The edit ends on Enter,
/// Escape, or a press anywhere outside the field, raising <see cref="EndEdit"/>.
/// </summary>
public sealed class CanvasTextInput : CanvasControl, IClickReceiver
{
    const float BlinkSeconds = 0.5f;

    static CanvasTextInput? focused;

    [Persist] string text = "";
    [Persist] ListenerList<string> changed = new();
    [Persist] ListenerList<string> endEdit = new();
    public CanvasText? TextView;
    /// <summary>Shown while the text is empty.</summary>
    public CanvasVisual? Placeholder;
    /// <summary>Most characters accepted from typing; 0 for no limit.</summary>
    public int CharacterLimit;
    public TextInputContent Content = TextInputContent.Standard;

    readonly StringBuilder editing = new();
    float focusedAt;

    public ListenerList<string> Changed => changed;
    public ListenerList<string> EndEdit => endEdit;

    public bool IsFocused => focused == this;

    /// <summary>Setting a different text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            ShowText();
            changed.Raise(text);
        }
    }

    /// <summary>Whether the caret is in the visible half of its blink.</summary>
    public bool CaretVisible => IsFocused && (Clock.UnscaledTime - focusedAt) % (2 * BlinkSeconds) < BlinkSeconds;

    public void Focus()
    {
        if (IsFocused || !IsInteractable) return;
        focused?.FinishEdit();
        focused = this;
        focusedAt = Clock.UnscaledTime;
        Keyboard.CapturedByText = true;
        if (TextView != null) TextView.EditedBy = this;
    }

    protected internal override void OnCreated() => ShowText();

    protected internal override void OnDeactivated()
    {
        base.OnDeactivated();
        if (IsFocused) FinishEdit();
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (!IsFocused) return;
        if (Keyboard.WentDown(Key.Enter) || Keyboard.EscapeForText)
        {
            FinishEdit();
            return;
        }
        editing.Clear().Append(text);
        if (TypingKeyWentDown(Key.Backspace) && editing.Length > 0) RemoveLast(editing);
        foreach (char c in Keyboard.Typed)
        {
            if (c == '\b') { if (editing.Length > 0) RemoveLast(editing); }
            else if (Accepts(editing, c)) editing.Append(c);
        }
        if (!editing.Equals(text.AsSpan())) Text = editing.ToString();
    }

    // Typing keys read as up while captured; the field that captured them still sees them.
    static bool TypingKeyWentDown(Key key)
    {
        Keyboard.CapturedByText = false;
        bool down = Keyboard.WentDown(key);
        Keyboard.CapturedByText = true;
        return down;
    }

    static void RemoveLast(StringBuilder s)
    {
        int n = s.Length >= 2 && char.IsLowSurrogate(s[^1]) && char.IsHighSurrogate(s[^2]) ? 2 : 1;
        s.Length -= n;
    }

    bool Accepts(StringBuilder current, char c)
    {
        if (CharacterLimit > 0 && current.Length >= CharacterLimit) return false;
        return Content switch
        {
            TextInputContent.Integer => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0),
            TextInputContent.Decimal => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0)
                || (c == '.' && !Contains(current, '.')),
            TextInputContent.Alphanumeric => char.IsLetterOrDigit(c),
            _ => !char.IsControl(c),
        };
    }

    static bool Contains(StringBuilder s, char c)
    {
        for (int i = 0; i < s.Length; i++)
            if (s[i] == c) return true;
        return false;
    }

    void ShowText()
    {
        if (TextView != null) TextView.Text = text;
        if (Placeholder != null) Placeholder.Enabled = text.Length == 0;
    }

    void FinishEdit()
    {
        if (!IsFocused) return;
        focused = null;
        Keyboard.CapturedByText = false;
        if (TextView != null) TextView.EditedBy = null;
        endEdit.Raise(text);
    }

    void IClickReceiver.OnClick(PointerInfo p) => Focus();

    /// <summary>A press outside the focused field ends its edit.</summary>
    internal static void NotifyPress(SceneObject? pressed)
    {
        if (focused != null && (pressed == null || !pressed.Xform.IsUnder(focused.Xform))) focused.FinishEdit();
    }

    internal static void ResetFocus() => focused = null;
}
