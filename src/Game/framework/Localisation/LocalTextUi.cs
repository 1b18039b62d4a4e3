using System.Collections.Generic;
using Platform;

namespace Tessark.Localization;

/// <summary>
/// A localised UI text over a <see cref="CanvasText"/>. In a right-to-left language the text is
/// shaped and, when the view wraps, broken into lines here: the shaped words stand in visual
/// order, which the view's own wrapping would break from the wrong end.
/// </summary>
[NeedsRect]
public class LocalTextUi : LocalText
{
    // Extents this narrow mean the view was never laid out: no limit then.
    const float NarrowExtents = 20f;
    const float UnlimitedWidth = 99999f;
    const int LinesCapacity = 50;

    public CanvasText? displayText;

    readonly List<string> linesCache = new(LinesCapacity);

    protected override void DisplayText()
    {
        if (displayText == null) return;
        SetTextAndWrap(ComposedText());
        base.DisplayText();
    }

    public override void UpdateRectSize()
    {
        if (displayText == null || rectTransform is not { } own) return;
        var view = displayText.RectXform;
        if (autoWidth)
        {
            float margins = (own.Width - view.Width) * (view.AnchorMax.X - view.AnchorMin.X);
            own.SetSizeAlongAxis(RectAxis.Horizontal, margins + displayText.PreferredWidth);
        }
        if (autoHeight)
        {
            float margins = (own.Height - view.Height) * (view.AnchorMax.Y - view.AnchorMin.Y);
            own.SetSizeAlongAxis(RectAxis.Vertical, margins + displayText.PreferredHeight);
        }
    }

    void SetTextAndWrap(string text)
    {
        var view = displayText!;
        if (text.Length == 0)
        {
            view.Text = text;
            return;
        }
        bool rtl = LocalKit.IsRtl;
        if (autoRtl) view.FitAlignment(rtl);
        if (rtl) text = PersianTextUI.ShapeText(text, true);
        if (rtl && view.Horizontal == TextWrap.Wrap && view.RectXform.Width > 0)
        {
            // Measured with the view as it is now, so a resized view wraps at its new width.
            var layout = new TextLayout { Font = view.Font, FontSize = view.FontSize, Width = view.RectXform.Width };
            var lines = text.Split('\n');
            for (int i = 0; i < lines.Length; i++) lines[i] = WrapLine(lines[i], layout);
            text = string.Join('\n', lines);
        }
        view.Text = text;
    }

    /// <summary>
    /// Breaks one shaped line, logically first word at its end, into lines that fit, first line
    /// first; each word counts one blank, the first of a line included. A word wider than the
    /// limit stands alone.
    /// </summary>
    string WrapLine(string line, in TextLayout layout)
    {
        float space = TextMetrics.PreferredWidth(" ", layout);
        float limit = layout.Width > NarrowExtents ? layout.Width : UnlimitedWidth;
        var words = line.Split(' ');
        linesCache.Clear();
        string current = "";
        float sum = 0;
        for (int i = words.Length - 1; i >= 0;)
        {
            sum += space + TextMetrics.PreferredWidth(words[i], layout);
            if (sum > limit && current.Length > 0)
            {
                linesCache.Add(current);
                current = "";
                sum = 0;
                continue;
            }
            current = current.Length == 0 ? words[i] : words[i] + " " + current;
            i--;
        }
        if (current.Length > 0) linesCache.Add(current);
        return string.Join('\n', linesCache);
    }
}
