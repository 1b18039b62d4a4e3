using Platform;

namespace Tessark.Localization;

/// <summary>
/// A localised text in the world, over a <see cref="WorldText"/>. In a right-to-left language the
/// text is shaped; it is never wrapped, and a display does not wake the component.
/// </summary>
public class LocalTextMesh : LocalText
{
    public WorldText? displayText;

    protected override void DisplayText()
    {
        if (displayText == null) return;
        bool rtl = LocalKit.IsRtl;
        if (autoRtl) displayText.FitAlignment(rtl);
        var text = ComposedText();
        displayText.Text = rtl ? PersianTextUI.ShapeText(text, true) : text;
    }

    /// <summary>World text has no rectangle to fit.</summary>
    public override void UpdateRectSize() { }
}
