using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The reward popup: a window with a row of coin, gem and egg cell templates and its close button.</summary>
public static class RewardTemplates
{
    static readonly Rgba CellColor = new(0.24f, 0.31f, 0.5f);
    static readonly Rgba CloseColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba TitleColor = new(1f, 0.93f, 0.6f);
    static readonly Vector2 CellSize = new(190, 200);

    public static void Register() => Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Reward), BuildReward);

    static SceneObject BuildReward()
    {
        var root = UiBuild.Screen(nameof(Popup_Reward), new Rgba(0f, 0f, 0f, 0.65f));
        var popup = root.Add<Popup_Reward>();
        var window = UiBuild.Window("Window", root, new Vector2(780, 440), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "REWARDS", 44, new Vector2(700, 70), new Vector2(0, 170)).Color = TitleColor;

        var row = UiBuild.Box("Cells", window.Xform, new Vector2(720, 220), new Vector2(0, 10));
        var stack = row.Add<CanvasStack>();
        stack.Axis = RectAxis.Horizontal;
        stack.Spacing = 28;
        stack.ChildAlignment = TextAnchor9.MiddleCenter;
        popup.coinPrefab = Cell("Coin", row.Xform, Popup_Reward.RewardType.Coin, IconArt.Coin);
        popup.gemPrefab = Cell("Gem", row.Xform, Popup_Reward.RewardType.Gem, IconArt.Gem);
        popup.eggPrefab = Cell("Egg", row.Xform, Popup_Reward.RewardType.Egg, IconArt.Egg(MonsterRace.None));

        popup.closeButton = UiBuild.Button("CloseButton", window.Xform, "Collect", new Vector2(240, 70), new Vector2(0, -160), CloseColor);
        return root;
    }

    /// <summary>The stack lays out the cell; its body pops in, so the layout and the animation never fight over the position.</summary>
    static UiRewardItem Cell(string name, Xform row, Popup_Reward.RewardType type, SpriteAsset icon)
    {
        var cell = UiBuild.Box(name + "Cell", row, CellSize, Vector2.Zero);
        var item = cell.Add<UiRewardItem>();
        item.type = type;

        var body = UiBuild.Stretched("Body", cell.Xform);
        UiBuild.Image(body, CellColor, cornerRadius: 18);
        item.animator = UiBuild.Panel(body, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        item.icon = UiBuild.Image(UiBuild.Box("Icon", body.Xform, new Vector2(104, 104), new Vector2(0, 28)), Rgba.White);
        item.icon.Sprite = icon;
        item.icon.PreserveAspect = true;
        // The authored text is the format: {0} takes the short form of the count.
        item.count = UiBuild.Label("Count", body.Xform, "x{0}", 34, new Vector2(170, 50), new Vector2(0, -62));
        return item;
    }
}
