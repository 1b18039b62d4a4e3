/*
 * Builds the settings, pause and rating popups and registers each under the states path by its
 * class name. The builders share a pattern: a dimmed screen root, the popup component on it, a
 * window with the controls, and references stored in the popup's fields. Buttons stored in fields
 * are left for the popup to handle, while the settings close button and the star buttons get their
 * click handlers here. The settings window is laid out by a stack; the other two use fixed
 * positions.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The settings, pause and rate popups' screen templates.</summary>
public static class SettingsTemplates
{
    /// <summary>
    /// Ratings run from 1 to this number; the star placement in BuildRateus assumes five.
    /// </summary>
    const int StarCount = 5;

    static readonly Rgba Dim = new(0f, 0f, 0f, 0.6f);
    static readonly Rgba GoColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba QuietColor = new(0.38f, 0.4f, 0.46f);
    static readonly Rgba CloseColor = new(0.1f, 0.1f, 0.12f, 0.8f);
    static readonly Rgba Track = new(0.08f, 0.1f, 0.16f);
    static readonly Rgba StarOff = new(0.3f, 0.34f, 0.44f);
    static readonly Rgba StarOn = new(1f, 0.8f, 0.2f);
    static readonly Rgba Hint = new(0.6f, 0.64f, 0.72f);

    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Settings), BuildSettings);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Pause), BuildPause);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Rateus), BuildRateus);
    }

    /// <summary>The window stacks its live rows and fits them, so the hidden withdraw button and code field leave no gap.</summary>
    static SceneObject BuildSettings()
    {
        var root = UiBuild.Screen(nameof(Popup_Settings), Dim);
        var popup = root.Add<Popup_Settings>();

        // Height 0 is enough, since the stack below resizes the window to its content.
        var window = UiBuild.Window("Window", root, new Vector2(600, 0), UiBuild.WindowColor);
        var stack = window.Add<CanvasStack>();
        stack.ChildAlignment = TextAnchor9.UpperCenter;
        stack.Padding = new RectPadding(30, 30, 24, 36);
        stack.Spacing = 14;
        stack.ResizeToContent = true;

        // In the stacked window the order of creation is the order of the rows, and the stack
        // decides their places, so the rows pass a zero position.
        var header = UiBuild.Box("Header", window.Xform, new Vector2(540, 70), Vector2.Zero);
        UiBuild.Label("Title", header.Xform, "Settings", 40, new Vector2(400, 60), Vector2.Zero);
        // The popup is passed as an argument, so the static lambda captures nothing. At x 240 the
        // 60 wide button ends at 270, the right edge of the 540 wide header.
        CloseButton(header, new Vector2(240, 0)).Clicked.Designer.Add(popup, static p => p.Back());

        popup.musicToggle = ToggleRow("Music", window);
        popup.soundToggle = ToggleRow("Sound", window);
        popup.vibraToggle = ToggleRow("Vibration", window);

        popup.restoreButton = UiBuild.Button("RestoreButton", window.Xform, "Restore Purchases", new Vector2(320, 64), Vector2.Zero, QuietColor);
        popup.withdrawButton = UiBuild.Button("WithdrawButton", window.Xform, "Withdraw Consent", new Vector2(320, 64), Vector2.Zero, QuietColor);
        popup.codeInput = CodeField(window);
        return root;
    }

    /// <summary>A label on the left, a check box on the right.</summary>
    static CanvasToggle ToggleRow(string title, SceneObject window)
    {
        var row = UiBuild.Box(title + "Row", window.Xform, new Vector2(480, 64), Vector2.Zero);
        // At x -60 the 360 wide label spans -240 to 120, starting at the left edge of the 480 wide
        // row; the box at 210 ends at the right edge, 240.
        var label = UiBuild.Label("Label", row.Xform, title, 32, new Vector2(360, 56), new Vector2(-60, 0));
        label.Alignment = TextAnchor9.MiddleLeft;

        var box = UiBuild.Box("Toggle", row.Xform, new Vector2(60, 60), new Vector2(210, 0));
        UiBuild.Image(box, Track, cornerRadius: 14);
        var toggle = box.Add<CanvasToggle>();
        var check = UiBuild.Box("Checkmark", box.Xform, new Vector2(40, 40), Vector2.Zero);
        var mark = UiBuild.Image(check, GoColor, cornerRadius: 10);
        // The mark lies over the box; without this it would take the tap meant for the toggle.
        mark.PointerTarget = false;
        toggle.Checkmark = mark;
        return toggle;
    }

    static CanvasTextInput CodeField(SceneObject window)
    {
        var field = UiBuild.Box("CodeInput", window.Xform, new Vector2(320, 60), Vector2.Zero);
        UiBuild.Image(field, Track, cornerRadius: 12);
        var input = field.Add<CanvasTextInput>();
        // Limits entry to whole numbers, so a code with letters cannot be typed.
        input.Content = TextInputContent.Integer;
        input.TextView = UiBuild.Label("Text", field.Xform, "", 28, new Vector2(280, 50), Vector2.Zero);
        // Same size and position as the text view, so the hint appears where the typed digits will
        // stand.
        var placeholder = UiBuild.Label("Placeholder", field.Xform, "Code", 28, new Vector2(280, 50), Vector2.Zero);
        placeholder.Color = Hint;
        input.Placeholder = placeholder;
        return input;
    }

    static SceneObject BuildPause()
    {
        var root = UiBuild.Screen(nameof(Popup_Pause), Dim);
        var popup = root.Add<Popup_Pause>();

        var window = UiBuild.Window("Window", root, new Vector2(480, 380), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "Paused", 40, new Vector2(400, 60), new Vector2(0, 135));
        popup.resumeButton = UiBuild.Button("ResumeButton", window.Xform, "Resume", new Vector2(300, 70), new Vector2(0, 20), GoColor, fontSize: 30);
        popup.homeButton = UiBuild.Button("HomeButton", window.Xform, "Monsters", new Vector2(300, 70), new Vector2(0, -100), QuietColor, fontSize: 30);
        return root;
    }

    /// <summary>Each star button shows an empty star with its filled star over it; the filled ones are the popup's stars.</summary>
    static SceneObject BuildRateus()
    {
        var root = UiBuild.Screen(nameof(Popup_Rateus), Dim);
        var popup = root.Add<Popup_Rateus>();

        var window = UiBuild.Window("Window", root, new Vector2(640, 440), UiBuild.WindowColor);
        UiBuild.Label("Question", window.Xform, "Do you enjoy " + AppInfo.ProductName + "?", 36, new Vector2(580, 110), new Vector2(0, 135));

        popup.stars = new SceneObject[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            // Index 2 is the middle of five, so the centres run from -208 to 208 in steps of 104,
            // which leaves 8 between stars 96 wide.
            var button = UiBuild.Box("StarButton" + (i + 1), window.Xform, new Vector2(96, 96), new Vector2((i - 2) * 104, 10));
            UiBuild.Image(button, StarOff).Sprite = StarSprite.Sprite;
            // The value i + 1 is handed over now, so the third star passes 3 to SetRate; reading
            // the loop variable inside the lambda would give every star the final value.
            button.Add<CanvasButton>().Clicked.Designer.Add(popup, static (p, stars) => p.SetRate(stars), i + 1);

            var star = UiBuild.Box("Star", button.Xform, new Vector2(96, 96), Vector2.Zero);
            var filled = UiBuild.Image(star, StarOn);
            filled.Sprite = StarSprite.Sprite;
            // Taps must reach the button beneath, even when the filled star covers it.
            filled.PointerTarget = false;
            popup.stars[i] = star;
        }

        popup.closeButton = UiBuild.Button("CloseButton", window.Xform, "Close", new Vector2(220, 66), new Vector2(-130, -145), QuietColor);
        popup.sendButton = UiBuild.Button("SendButton", window.Xform, "Send", new Vector2(220, 66), new Vector2(130, -145), GoColor);
        return root;
    }

    static CanvasButton CloseButton(SceneObject parent, Vector2 position) =>
        UiBuild.Button("CloseButton", parent.Xform, "X", new Vector2(60, 60), position, CloseColor, fontSize: 30);}
