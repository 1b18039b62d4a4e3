using Platform;

namespace Tessark.Localization;

/// <summary>Helpers on text components.</summary>
public static class TextEx
{
    const int Columns = 3;
    const int LeftColumn = 0, RightColumn = 2;

    /// <summary>Left alignments turn right for a right-to-left language and right ones left otherwise; centred texts stay.</summary>
    public static CanvasText FitAlignment(this CanvasText text, bool rtl)
    {
        int alignment = (int)text.Alignment;
        int column = alignment % Columns;
        if (rtl && column == LeftColumn) text.Alignment = (TextAnchor9)(alignment + RightColumn);
        else if (!rtl && column == RightColumn) text.Alignment = (TextAnchor9)(alignment - RightColumn);
        return text;
    }

    /// <summary>As for UI texts: left-aligned lines turn right for a right-to-left language and right-aligned ones left otherwise.</summary>
    public static WorldText FitAlignment(this WorldText text, bool rtl)
    {
        if (rtl && text.Alignment == LineAlignment.Left) text.Alignment = LineAlignment.Right;
        else if (!rtl && text.Alignment == LineAlignment.Right) text.Alignment = LineAlignment.Left;
        return text;
    }
}
