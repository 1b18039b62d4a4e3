/*
 * Registers a builder under Path that assembles the banner's object tree and fills in the fields
 * of its UiIntroBattlePanel. Both banners come from one helper, so they share size, place and pop
 * animations and would cover each other if shown together. Register has to run before the template
 * is looked up by its path.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The scene's battle banner: the start banner naming both monsters and the end banner.</summary>
public static class BattleBannerTemplates
{
    /// <summary>
    /// Built with nameof, so renaming the panel class also changes the path, and a copy of it
    /// written out as text would no longer match.
    /// </summary>
    public const string Path = "UI/Battle/" + nameof(UiIntroBattlePanel);
    static readonly Rgba BannerColor = new(0.08f, 0.1f, 0.16f, 0.9f);

    public static void Register() => Assets.DefineTemplate(Path, BuildBanner);

    static SceneObject BuildBanner()
    {
        var root = UiBuild.ScreenRoot(nameof(UiIntroBattlePanel));
        var panel = root.Add<UiIntroBattlePanel>();

        var start = Banner("StartPanel", root.Xform);
        panel.startPanel = start.Add<UiShowHideWithDelay>();
        // With no automatic action set here or on the end banner, showing and hiding is left to
        // whoever drives the panel.
        panel.startPanel.autoAction = UiShowHideWithDelay.ShowHideAction.None;
        // The authored texts are the formats: {0} takes the type name or the level.
        panel.playerMonsterNameText = UiBuild.Label("PlayerName", start.Xform, "{0}", 30, new Vector2(300, 44), new Vector2(-230, 14));
        panel.playerMonsterLevelText = UiBuild.Label("PlayerLevel", start.Xform, "Level {0}", 24, new Vector2(300, 36), new Vector2(-230, -24));
        panel.playerMonsterImage = Portrait("PlayerImage", start.Xform, -420);
        UiBuild.Label("Versus", start.Xform, "VS", 48, new Vector2(100, 70), Vector2.Zero).Color = BattleUi.TitleColor;
        panel.opponentMonsterNameText = UiBuild.Label("OpponentName", start.Xform, "{0}", 30, new Vector2(300, 44), new Vector2(230, 14));
        panel.opponentMonsterLevelText = UiBuild.Label("OpponentLevel", start.Xform, "Level {0}", 24, new Vector2(300, 36), new Vector2(230, -24));
        panel.opponentMonsterImage = Portrait("OpponentImage", start.Xform, 420);

        var end = Banner("EndPanel", root.Xform);
        panel.endPanel = end.Add<UiShowHideWithDelay>();
        panel.endPanel.autoAction = UiShowHideWithDelay.ShowHideAction.None;
        UiBuild.Label("Text", end.Xform, "BATTLE OVER", 52, new Vector2(900, 90), Vector2.Zero).Color = BattleUi.TitleColor;
        return root;
    }

    /// <summary>
    /// The backing image is not a pointer target, so it does not take presses meant for what lies
    /// beneath. The caller adds the show-and-hide component to the returned box.
    /// </summary>
    static SceneObject Banner(string name, Xform parent)
    {
        var banner = UiBuild.Box(name, parent, new Vector2(1000, 130), new Vector2(0, 150));
        UiBuild.Image(banner, BannerColor, cornerRadius: 20).PointerTarget = false;
        UiBuild.Panel(banner, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        return banner;
    }

    /// <summary>
    /// The x offset runs from the banner's centre: at 420 the 110-wide box reaches 475, inside the
    /// banner's half width of 500. Keeping the aspect stops a non-square picture from stretching.
    /// </summary>
    static CanvasImage Portrait(string name, Xform parent, float x)
    {
        var image = UiBuild.Image(UiBuild.Box(name, parent, new Vector2(110, 110), new Vector2(x, 0)), Rgba.White);
        image.PreserveAspect = true;
        image.PointerTarget = false;
        return image;
    }
}
