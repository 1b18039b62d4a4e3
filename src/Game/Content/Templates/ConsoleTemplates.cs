/*
 * Builds the developer console as a dormant root with its own canvas, so it doesn't depend on a
 * screen's canvas. Register ties the builder to the console's template path. The builder lays out
 * a header of texts and buttons, a scrolling log in the middle and a command line at the bottom,
 * and stores the parts in the Console component. Small helpers do the anchoring, and the shared
 * size constants keep the three bands apart.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The developer console's template: an overlay canvas drawn above every screen.</summary>
public static class ConsoleTemplates
{
    /// <summary>
    /// Sort order of the console's canvas; it has to stay above the order of the screens it must
    /// cover.
    /// </summary>
    const int OverScreens = 1000;
    /// <summary>
    /// The log's insets and the header's offsets are computed from these, so changing one moves its
    /// neighbours too.
    /// </summary>
    const float HeaderHeight = 110, CommandHeight = 64, Margin = 10, ButtonWidth = 140;
    static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = Vector2.Zero;
    static readonly Rgba ButtonColor = new(0.25f, 0.3f, 0.4f);

    public static void Register()
    {
        Assets.DefineTemplate(Console.TemplatePath, BuildConsole);
    }

    static SceneObject BuildConsole()
    {
        var root = SceneObject.CreateDormant(nameof(Console), rect: true);
        root.Add<CanvasRoot>().SortOrder = OverScreens;
        var scaler = root.Add<CanvasScaler>();
        // Sizes and offsets below are in units of this reference size; a match of 0.5 weighs width
        // and height equally when scaling.
        scaler.ReferenceSize = new Vector2(1280, 720);
        scaler.Match = 0.5f;
        var console = root.Add<Console>();

        UiBuild.Image(UiBuild.Stretched("Backdrop", root.Xform), new Rgba(0f, 0f, 0f, 0.82f));

        console.infoLabel = Text(Corner("Info", root.Xform, TopLeft, new Vector2(420, HeaderHeight), new Vector2(Margin, -Margin)), 16);
        // The 440 is the info box's margin and width plus another margin (10 + 420 + 10). It is a
        // literal, so it needs changing by hand with them.
        console.systemInfo = Text(Corner("SystemInfo", root.Xform, TopLeft, new Vector2(400, HeaderHeight), new Vector2(440, -Margin)), 14);
        // Leaves room for two buttons and three margins: -2 * 140 - 3 * 10 = -310. On a canvas
        // 1280 wide the box spans 860 to 970, clear of the system info, which ends at 840.
        console.fpsLabel = Text(Corner("Fps", root.Xform, TopRight, new Vector2(110, HeaderHeight), new Vector2(-2 * ButtonWidth - 3 * Margin, -Margin)), 20);
        console.clearButton = CornerButton("ClearButton", root.Xform, "Clear", TopRight, new Vector2(-ButtonWidth - 2 * Margin, -Margin));
        console.savelogButton = CornerButton("SaveLogButton", root.Xform, "Save", TopRight, new Vector2(-Margin, -Margin));

        console.scrollbox = LogView(root.Xform);
        console.userInput = CommandLine(root.Xform);
        console.runButton = CornerButton("RunButton", root.Xform, "Run", new Vector2(1, 0), new Vector2(-Margin, Margin));
        return root;
    }

    static CanvasScroll LogView(Xform parent)
    {
        var view = UiBuild.Stretched("Log", parent);
        var rect = (RectXform)view.Xform;
        // Stretched over the parent, then pulled in by 64 + 20 = 84 at the bottom and 110 + 20 =
        // 130 at the top, so the log clears the command line and the header by one margin each.
        rect.OffsetMin = new Vector2(Margin, CommandHeight + 2 * Margin);
        rect.OffsetMax = new Vector2(-Margin, -HeaderHeight - 2 * Margin);
        UiBuild.Image(view, new Rgba(0.08f, 0.08f, 0.1f, 0.9f));
        // Clips the lines that scroll beyond the view; without it they would be drawn over the
        // header and the command line.
        view.Add<CanvasClip>();
        var scroll = view.Add<CanvasScroll>();

        var content = TopStrip("Content", view.Xform, 10);
        scroll.Content = (RectXform)content.Xform;
        // A single line is built, as a child of the scrolled content. Its text may overflow
        // downwards, so an entry taller than the 24-unit strip isn't cut off.
        var line = TopStrip("Line", content.Xform, 24).Add<CanvasText>();
        line.FontSize = 18;
        line.Vertical = TextVerticalMode.Overflow;
        return scroll;
    }

    static CanvasTextInput CommandLine(Xform parent)
    {
        // On a canvas 1280 wide the field spans 10 to 1110 and the Run button starts at 1130, so
        // widening either uses up the gap of 20.
        var field = Corner("CommandLine", parent, BottomLeft, new Vector2(1100, CommandHeight), new Vector2(Margin, Margin));
        UiBuild.Image(field.Owner, new Rgba(0.15f, 0.15f, 0.18f), cornerRadius: 8);
        var input = field.Owner.Add<CanvasTextInput>();
        input.TextView = Inset("Text", field, "", Rgba.White);
        // The placeholder has the same inset as the typed text, so both start at the same place;
        // its 40% opacity tells them apart.
        input.Placeholder = Inset("Placeholder", field, "Type a command; help lists them", new Rgba(1, 1, 1, 0.4f));
        return input;
    }

    /// <summary>
    /// Fills the field except for a margin on the left. Overflow keeps a long command on one line
    /// instead of wrapping it out of the field.
    /// </summary>
    static CanvasText Inset(string name, Xform parent, string text, Rgba color)
    {
        var o = UiBuild.Stretched(name, parent);
        ((RectXform)o.Xform).OffsetMin = new Vector2(Margin, 0);
        var label = o.Add<CanvasText>();
        label.Text = text;
        label.FontSize = 24;
        label.Color = color;
        label.Alignment = TextAnchor9.MiddleLeft;
        label.Horizontal = TextWrap.Overflow;
        return label;
    }

    /// <summary>A strip along the top of its parent, as wide as it; it grows downwards.</summary>
    static SceneObject TopStrip(string name, Xform parent, float height)
    {
        var o = SceneObject.Create(name, parent, rect: true);
        var rect = (RectXform)o.Xform;
        rect.AnchorMin = TopLeft;
        rect.AnchorMax = TopRight;
        rect.Pivot = new Vector2(0.5f, 1);
        // The width is relative to the anchors, which span the parent, so 0 means exactly as wide
        // as the parent. The height is absolute.
        rect.SizeDelta = new Vector2(0, height);
        return o;
    }

    /// <summary>A box pinned by its own corner to the same corner of its parent.</summary>
    static RectXform Corner(string name, Xform parent, Vector2 corner, Vector2 size, Vector2 offset)
    {
        var rect = (RectXform)SceneObject.Create(name, parent, rect: true).Xform;
        // Because the pivot is the corner too, an offset is the gap between the two corners, and
        // its signs must point inwards: (-10, -10) for the top right, (10, 10) for the bottom
        // left.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    static CanvasText Text(RectXform box, int size)
    {
        var text = box.Owner.Add<CanvasText>();
        text.FontSize = size;
        text.Horizontal = TextWrap.Overflow;
        return text;
    }

    static CanvasButton CornerButton(string name, Xform parent, string title, Vector2 corner, Vector2 offset)
    {
        var size = new Vector2(ButtonWidth, 56);
        // The button is built at position zero and pinned afterwards, because UiBuild.Button takes
        // no corner; the anchors, pivot and offset below replace its placement.
        var button = UiBuild.Button(name, parent, title, size, Vector2.Zero, ButtonColor, fontSize: 22);
        var rect = (RectXform)button.Xform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        rect.AnchoredPosition = offset;
        return button;
    }
}
