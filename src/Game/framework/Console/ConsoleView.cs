/*
 * Moves queued log lines into the console's scrolling view. Each call of MoveOneLineIntoView takes
 * one line, which AddToLog splits and AddEntry stores or folds into a repeat; ComputeHeight then
 * places the entries, and ShowRowsInView creates or destroys their text objects. TakeLineTemplate
 * has to run before lines arrive, because without the template heights measure as 0 and no row is
 * shown.
 */
using System.Collections.Generic;
using System.Globalization;
using Platform;

namespace Tessark;

// The log view: entries are laid top to bottom in the scroll content, and only the entries
// inside the viewport own a text object, cloned from the line template.
public sealed partial class Console
{
    /// <summary>
    /// With content 1000 high and a viewport of 300, a scroll offset of 692 leaves 1000 - 692 - 10
    /// = 298, within 300, so the view counts as at the bottom; an offset of 680 leaves 310 and it
    /// does not.
    /// </summary>
    const float BottomTolerance = 10f;
    const float ClearedHeight = 10f;
    const string DroppedLinesNote = " earlier log lines were dropped: the console keeps a bounded number waiting";

    /// <summary>
    /// Static, so entries outlive a console instance, while their text objects belong to the scroll
    /// content of one.
    /// </summary>
    static readonly List<LogText> textList = new();
    static CanvasText? textVisual;

    /// <summary>The view's entries, oldest first.</summary>
    internal static IReadOnlyList<LogText> Entries => textList;

    internal static int MaxTextLength => maxTextLength;

    RectXform? Content => scrollbox?.Content;

    RectXform? Viewport => scrollbox == null ? null : scrollbox.Viewport ?? (RectXform)scrollbox.Xform;

    void TakeLineTemplate()
    {
        textVisual = Content is { ChildCount: > 0 } content ? content.GetChild(0).Owner.Get<CanvasText>() : null;
        if (textVisual == null)
        {
            Log.Error("Console: the log view has no line template");
            return;
        }
        textVisual.Text = "";
    }

    /// <summary>Entries kept from an earlier console get text objects of this one as they come into view.</summary>
    void ShowEntriesAgain()
    {
        foreach (var entry in textList) entry.visual = null;
        if (Content == null || scrollbox == null) return;
        Content.SetAnchordHeight(ComputeHeight(textList));
        scrollbox.VerticalPosition = 0;
    }

    void MoveOneLineIntoView()
    {
        if (!threadedList.TryTake(out var line, out int dropped)) return;
        if (Content is not { } content || Viewport is not { } viewport) return;
        // Read before the new entries enlarge the content, because the test below asks whether the
        // view was at the bottom until now.
        float height = content.Height, y = content.AnchoredPosition.Y;
        if (dropped > 0) AddToLog(dropped.ToString(CultureInfo.InvariantCulture) + DroppedLinesNote, Rgba.Yellow);
        AddToLog(line.Text, line.Color);
        content.SetAnchordHeight(ComputeHeight(textList));
        // A view at the bottom follows new lines; one scrolled up stays where it is.
        if (viewport.Height >= height - y - BottomTolerance) scrollbox!.VerticalPosition = 0;
    }

    /// <summary>A text longer than the limit becomes several entries: the rest first, then full-length pieces.</summary>
    static void AddToLog(string str, Rgba color)
    {
        if (str.Length <= maxTextLength)
        {
            AddEntry(str, color);
            return;
        }
        // The remainder goes first so that each later piece is full length and Substring stays in
        // range: with a limit of 10, 25 characters give pieces of 5, 10 and 10.
        int at = str.Length % maxTextLength;
        if (at > 0) AddEntry(str.Substring(0, at), color);
        for (; at < str.Length; at += maxTextLength) AddEntry(str.Substring(at, maxTextLength), color);
    }

    static void AddEntry(string str, Rgba color)
    {
        var last = textList.Count > 0 ? textList[^1] : null;
        // Only the newest entry is compared, by text alone: A, A, B, A gives three entries, and a
        // repeat keeps the first one's colour.
        if (last != null && last.text == str)
        {
            last.repeated++;
            // An entry out of view only counts up; CreateRow writes the count later through
            // VisualText.
            if (last.visual != null)
            {
                last.visual.Text = last.VisualText;
                last.height = last.visual.PreferredHeight;
                last.visual.Xform.SetAnchordHeight(last.height);
            }
            return;
        }
        textList.Add(new LogText { text = str, color = color, height = PreferredHeightOf(str) });
    }

    /// <summary>
    /// Measures by putting the text into the shared template for a moment, then empties it again.
    /// </summary>
    static float PreferredHeightOf(string str)
    {
        if (textVisual == null) return 0;
        textVisual.Text = str;
        float height = textVisual.PreferredHeight;
        textVisual.Text = "";
        return height;
    }

    /// <summary>
    /// Also sets each entry's top, so it must run after entries or heights change: heights 20 and
    /// 30 give tops 0 and -20 and a sum of 50.
    /// </summary>
    static float ComputeHeight(List<LogText> list)
    {
        float sum = 0;
        foreach (var entry in list)
        {
            entry.top = -sum;
            sum += entry.height;
        }
        return sum;
    }

    void ShowRowsInView()
    {
        if (Content is not { } content || Viewport is not { } viewport || textVisual == null) return;
        float v = viewport.Height, y = content.AnchoredPosition.Y;
        foreach (var entry in textList)
        {
            // For top -100, height 20 and a viewport of 300, y = 80 gives -40 and -20, so the
            // entry is in view; y = 130 gives 10 for its lower edge, which is past the upper
            // border.
            bool inView = entry.top + y - entry.height <= 0 && entry.top + y >= -v;
            if (inView && entry.visual == null) entry.visual = CreateRow(entry, content);
            else if (!inView && entry.visual != null)
            {
                entry.visual.Owner.DestroyNow();
                entry.visual = null;
            }
        }
    }

    static CanvasText CreateRow(LogText entry, RectXform content)
    {
        var row = Scenes.Clone(textVisual!.Owner, content).Get<CanvasText>()!;
        row.Xform.SetAnchordPositionY(entry.top);
        row.Xform.SetAnchordHeight(entry.height);
        row.Color = entry.color;
        row.Text = entry.VisualText;
        return row;
    }

    /// <summary>Empties the view; lines still queued stay queued.</summary>
    void ClearView()
    {
        foreach (var entry in textList)
            if (entry.visual != null) entry.visual.Owner.DestroyNow();
        textList.Clear();
        if (Content == null) return;
        Content.SetAnchordHeight(ClearedHeight);
        Content.SetAnchordPositionY(0);
    }
}
