using Platform;
using Tessark.Localization;

namespace Tessark;

/// <summary>
/// Shows a text field's text shaped for right-to-left reading. The field keeps the typed text in its
/// own, now invisible, text; a copy of that text, which takes no pointer input, shows the shaped form.
/// </summary>
public sealed class UIPersianInputField : Base
{
    /// <summary>Kept for the scene data; the shaped text is always right-to-left.</summary>
    public bool autoAlignment = true;

    public CanvasTextInput? inputField { get; private set; }

    public CanvasText? inputText { get; private set; }

    protected override void OnCreated()
    {
        inputField = Owner.Get<CanvasTextInput>();
        var fieldText = inputField?.TextView;
        if (fieldText != null) inputText = fieldText.Clone<CanvasText>();
        if (inputField == null || fieldText == null || inputText == null)
        {
            Log.Warn("Can't find objects in " + Owner.Name);
            Enabled = false;
            return;
        }
        fieldText.Color = Rgba.Clear;
        inputText.PointerTarget = false;
        inputField.Changed.Add(OnInputTextChanged);
    }

    protected override void OnActivated() => RefreshText();

    /// <summary>The argument is not used: the field's current text is read.</summary>
    public void OnInputTextChanged(string text) => RefreshText();

    void RefreshText()
    {
        if (inputField == null || inputText == null) return;
        inputText.Text = PersianTextUI.ShapeText(inputField.Text.Trim().CleanFromCode()!, true);
    }
}
