/*
 * Builds the test panel from a table that pairs each button title with a call on TestController.
 * Register hands Build to the asset store under Path, and Place loads that template and clones it
 * under a parent. Build sizes the grid from the length of the table, wires the toggle and the
 * buttons to the controller on the root, and leaves the grid inactive until the toggle is clicked.
 */
using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The HUD's test panel: a "TEST" toggle at the left edge and, beside it, a grid of the action
/// buttons, hidden until the toggle shows them.
/// </summary>
public static class TestPanelTemplates
{
    public const string Path = "UI/Hud/" + nameof(TestController);

    const int Columns = 3;
    static readonly Vector2 ToggleSize = new(150, 52), ButtonSize = new(196, 44);
    static readonly Vector2 TogglePosition = new(95, 120), GridOrigin = new(190, 120);
    const float Gap = 8;
    static readonly Rgba ToggleColor = new(0.75f, 0.2f, 0.35f);
    static readonly Rgba ButtonColor = new(0.22f, 0.26f, 0.34f);
    static readonly Rgba GridBack = new(0.05f, 0.06f, 0.1f, 0.8f);
    static readonly Vector2 Left = new(0, 0.5f);

    /// <summary>
    /// The order here is the order on screen, left to right and then down. A new entry needs no
    /// layout change: an 18th fills the sixth row, a 19th adds a seventh.
    /// </summary>
    static readonly (string Title, Action<TestController> Act)[] Actions =
    [
        ("First Person", static c => c.Test_Gameplay_FirstPerson()),
        ("Third Person", static c => c.Test_Gameplay_ThirdPerson()),
        ("Create Opponent", static c => c.Test_Battle_CreateOpponent()),
        ("Rewarded On", static c => c.Test_Ad_EnableRewarded()),
        ("Rewarded Off", static c => c.Test_Ad_DisableRewarded()),
        ("Win Screen", static c => c.Test_Battle_StateWin()),
        ("Interstitial On", static c => c.Test_Ad_EnableInterstitial()),
        ("Interstitial Off", static c => c.Test_Ad_DisableInterstitial()),
        ("Pre-Battle", static c => c.Test_PreBattleCampaign()),
        ("Shop", static c => c.Test_OpenShop()),
        ("Inventory", static c => c.Test_OpenInventory()),
        ("Pre-Battle Boss", static c => c.Test_PreBattleBoss()),
        ("Daily Reward", static c => c.Test_DailyReward()),
        ("Daily Challenge", static c => c.Test_DailyChallenge()),
        ("Toast", static c => c.Test_ShowGeneralToast()),
        ("+1000 Coins", static c => c.Test_Resource_GetCoin()),
        ("+100 Gems", static c => c.Test_Resource_GetGem()),
    ];

    public static void Register() => Assets.DefineTemplate(Path, Build);

    /// <summary>A copy of the panel under <paramref name="parent"/>; none when the template is missing.</summary>
    public static TestController? Place(Xform parent) =>
        Assets.Load<SceneObject>(Path) is { } template ? Scenes.Clone(template, parent).Get<TestController>() : null;

    static SceneObject Build()
    {
        var root = UiBuild.ScreenRoot(nameof(TestController));
        var panel = root.Add<TestController>();

        var toggle = UiBuild.Button("Toggle", root.Xform, "TEST", ToggleSize, TogglePosition, ToggleColor);
        Anchor(toggle.Owner);
        // The static lambda captures nothing and gets its controller as an argument, so the
        // handler holds no closure over this template's own panel; the action buttons are wired
        // the same way.
        toggle.Clicked.Designer.Add(panel, static c => c.ToggleFunctionButtons());

        // Division rounded up: 17 actions in 3 columns give 19 / 3 = 6 rows, so the grid measures
        // 620 by 320.
        int rows = (Actions.Length + Columns - 1) / Columns;
        var gridSize = new Vector2(Columns * (ButtonSize.X + Gap) + Gap, rows * (ButtonSize.Y + Gap) + Gap);
        // GridOrigin is the grid's left edge at the toggle's mid-height. Shifting by half the grid
        // gives the centre (500, -14), which puts both top edges at 146, so added rows extend
        // downwards.
        var grid = UiBuild.Box("FunctionButtons", root.Xform, gridSize, GridOrigin + new Vector2(gridSize.X / 2, -gridSize.Y / 2 + ToggleSize.Y / 2));
        Anchor(grid);
        UiBuild.Image(grid, GridBack, cornerRadius: 14);
        UiBuild.Panel(grid, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        for (int i = 0; i < Actions.Length; i++)
        {
            var (title, act) = Actions[i];
            int column = i % Columns, row = i / Columns;
            // Measured from the grid's centre to the button's: the first lands at (-204, 130), the
            // last, index 16, at column 1, row 5, which is (0, -130).
            var position = new Vector2(-gridSize.X / 2 + Gap + ButtonSize.X / 2 + column * (ButtonSize.X + Gap),
                gridSize.Y / 2 - Gap - ButtonSize.Y / 2 - row * (ButtonSize.Y + Gap));
            var button = UiBuild.Button(title.Replace(" ", ""), grid.Xform, title, ButtonSize, position, ButtonColor, fontSize: 20);
            button.Clicked.Designer.Add(panel, act);
        }
        grid.SetOwnActive(false);
        panel.functionButtons = grid.Xform;
        return root;
    }

    static void Anchor(SceneObject o)
    {
        // With both anchors on the middle of the left edge, positions count from there and keep
        // their distance to that edge at any screen width.
        var rect = (RectXform)o.Xform;
        rect.AnchorMin = rect.AnchorMax = Left;
    }
}
