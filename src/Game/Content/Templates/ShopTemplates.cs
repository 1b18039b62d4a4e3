/*
 * Registers the builders of two popups and assembles each in code: a full-screen root with the
 * popup component, a window, and panels assigned to the popup's fields. BuildShop hangs its
 * sections on a scrolling strip made by Content; Section adds the header, Body finds the area
 * below it, and Row, Column and Grid decide how packs line up there. BuildMiniShop has no
 * scrolling and puts two MiniRow strips straight into its window. The sizes are fixed numbers that
 * depend on each other, so check a changed height or cell against its container.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The shop and the mini shop. The shop's list holds, top to bottom, the chapter, special, daily,
/// gem and coin sections, sized so that the scroll positions 1, 0.25 and 0 show the top, the gems
/// and the coins.
/// </summary>
public static class ShopTemplates
{
    static readonly Rgba BackColor = new(0.62f, 0.24f, 0.24f);
    static readonly Rgba HeaderColor = new(1f, 0.93f, 0.6f);
    static readonly Rgba ListColor = new(0.1f, 0.14f, 0.24f);
    const float SectionWidth = 1000;
    const float HeaderHeight = 40;
    /// <summary>
    /// Three cells fit the 860-wide mini row: 3 * 270 + 2 * 16 = 842. A fourth would run over.
    /// </summary>
    static readonly Vector2 MiniCellSize = new(270, 180);
    // The mini shop offers the shop's first, third and fifth gem packs.
    const int MiniShopGemStep = 2;

    /// <summary>
    /// Each path ends in the popup type's name, so renaming the type also renames its template.
    /// </summary>
    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Shop), BuildShop);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_MiniShop), BuildMiniShop);
    }

    static SceneObject BuildShop()
    {
        var root = UiBuild.Screen(nameof(Popup_Shop), new Rgba(0f, 0f, 0f, 0.65f));
        var popup = root.Add<Popup_Shop>();
        var window = UiBuild.Window("Window", root, new Vector2(1080, 660), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "SHOP", 44, new Vector2(600, 64), new Vector2(0, 290)).Color = HeaderColor;
        popup.backButton = UiBuild.Button("BackButton", window.Xform, "Back", new Vector2(140, 56), new Vector2(-450, 290), BackColor);

        // The view spans y -320 to 240 in a window whose top is at 330, which keeps a strip of 90
        // for the title and the Back button.
        var view = UiBuild.Box("Scroll", window.Xform, new Vector2(1040, 560), new Vector2(0, -40));
        UiBuild.Image(view, ListColor, cornerRadius: 12);
        view.Add<CanvasClip>();
        var scroll = view.Add<CanvasScroll>();
        popup.scrollRect = scroll;
        var content = Content(view.Xform);
        scroll.Content = (RectXform)content;

        // The section heights feed the scroll positions. 250 + 270 + 260 + 400 + 400, four gaps of
        // 16 and padding of 10 at both ends make 1664; less the view's 560, that leaves 1104 to
        // scroll. Position 0.25 is then 828 below the top, just above the gem section at 838, and
        // position 0 shows the last 560, with the coins starting at 1254. A changed height moves
        // these marks.
        var chapter = Section("ChapterSection", content, "CHAPTER PACK", 250);
        popup.environmentPack = ShopPackTemplates.ChapterPack(chapter, new Vector2(SectionWidth, 190));
        ((RectXform)popup.environmentPack.Xform).AnchoredPosition = new Vector2(0, -20);

        var special = Row("SpecialPanel", Section("SpecialSection", content, "SPECIAL PACKS", 270), 220);
        var specialPanel = special.Owner.Add<UiShopSpecialPanel>();
        specialPanel.packPrefab = ShopPackTemplates.SpecialPack(special, new Vector2(300, 210));
        popup.specialPanel = specialPanel;

        var daily = Row("DailyPanel", Section("DailySection", content, "DAILY EGGS", 260), 210);
        var dailyPanel = daily.Owner.Add<UiShopDailyEggPanel>();
        dailyPanel.packPrefab = ShopPackTemplates.DailyPack(daily, new Vector2(240, 200));
        popup.dailyEggPanel = dailyPanel;

        var gems = Grid("GemPanel", Section("GemSection", content, "GEMS", 400), new Vector2(300, 170));
        var gemPanel = gems.Owner.Add<UiShopGemPanel>();
        gemPanel.packPrefab = ShopPackTemplates.GemPack(gems, new Vector2(300, 170));
        popup.gemPanel = gemPanel;

        var coins = Column("CoinPanel", Section("CoinSection", content, "COINS", 400));
        var coinPanel = coins.Owner.Add<UiShopCoinPanel>();
        coinPanel.packPrefab = ShopPackTemplates.CoinPack<UiShopCoinPack>("CoinPack", coins, new Vector2(SectionWidth, 110), compact: false);
        popup.coinPanel = coinPanel;
        return root;
    }

    static SceneObject BuildMiniShop()
    {
        var root = UiBuild.Screen(nameof(Popup_MiniShop), new Rgba(0f, 0f, 0f, 0.65f));
        var popup = root.Add<Popup_MiniShop>();
        var window = UiBuild.Window("Window", root, new Vector2(900, 600), UiBuild.WindowColor);
        popup.title = UiBuild.Label("Title", window.Xform, "SHOP", 38, new Vector2(560, 60), new Vector2(20, 255));
        popup.title.Color = HeaderColor;
        popup.backButton = UiBuild.Button("BackButton", window.Xform, "Back", new Vector2(140, 56), new Vector2(-365, 255), BackColor);

        var coins = MiniRow("CoinPanel", window.Xform, new Vector2(0, 100));
        var coinPanel = coins.Owner.Add<UiShopCoinPanel>();
        coinPanel.packPrefab = ShopPackTemplates.CoinPack<UiMiniShopCoinPack>("MiniCoinPack", coins, MiniCellSize, compact: true);
        popup.coinPanel = coinPanel;

        var gems = MiniRow("GemPanel", window.Xform, new Vector2(0, -150));
        var gemPanel = gems.Owner.Add<UiShopGemPanel>();
        gemPanel.indexStep = MiniShopGemStep;
        gemPanel.packPrefab = ShopPackTemplates.GemPack(gems, MiniCellSize);
        popup.gemPanel = gemPanel;
        return root;
    }

    /// <summary>The scroll content: a strip from the top of the view that grows with its sections.</summary>
    static Xform Content(Xform view)
    {
        var o = SceneObject.Create("Content", view, rect: true);
        var rect = (RectXform)o.Xform;
        // Anchored along the view's top edge with the pivot on top, so the strip follows the
        // view's width and extra height extends downwards.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        var stack = o.Add<CanvasStack>();
        stack.Padding = new RectPadding(10);
        stack.Spacing = 16;
        stack.ChildAlignment = TextAnchor9.UpperCenter;
        stack.ResizeToContent = true;
        return o.Xform;
    }

    /// <summary>
    /// The box gets position zero because the content stack places it. The header sits flush with
    /// the top: at height 250 its centre is 105 and it covers 85 to 125.
    /// </summary>
    static Xform Section(string name, Xform content, string header, float height)
    {
        var section = UiBuild.Box(name, content, new Vector2(SectionWidth, height), Vector2.Zero);
        var label = UiBuild.Label("Header", section.Xform, header, 30, new Vector2(SectionWidth, HeaderHeight), new Vector2(0, height / 2 - HeaderHeight / 2));
        label.Color = HeaderColor;
        label.Alignment = TextAnchor9.MiddleLeft;
        return section.Xform;
    }

    /// <summary>The area of a section below its header.</summary>
    static SceneObject Body(string name, Xform section, float height)
    {
        // Reads back the height Section gave the box and hangs the body right under the header: a
        // 220 body in a 270 section gets 135 - 40 - 110 = -15, so it covers -125 to 95 and leaves
        // 10 free below.
        float sectionHeight = ((RectXform)section).SizeDelta.Y;
        return UiBuild.Box(name, section, new Vector2(SectionWidth, height), new Vector2(0, sectionHeight / 2 - HeaderHeight - height / 2));
    }

    static Xform Row(string name, Xform section, float height)
    {
        var row = Body(name, section, height);
        Stack(row, RectAxis.Horizontal, 20);
        return row.Xform;
    }

    /// <summary>
    /// Takes all the height under the header: 360 for the coins, enough for three packs of 110 with
    /// gaps of 10 (350).
    /// </summary>
    static Xform Column(string name, Xform section)
    {
        var column = Body(name, section, ((RectXform)section).SizeDelta.Y - HeaderHeight);
        Stack(column, RectAxis.Vertical, 10);
        return column.Xform;
    }

    static Xform Grid(string name, Xform section, Vector2 cell)
    {
        var body = Body(name, section, ((RectXform)section).SizeDelta.Y - HeaderHeight);
        var grid = body.Add<CanvasGrid>();
        grid.CellSize = cell;
        grid.Spacing = new Vector2(20, 16);
        grid.Columns = 3;
        // Centres three columns: (1000 - 900 - 40) / 2 = 30 for 300-wide cells; cells wider than
        // 320 would make it negative. In height, 4 + 170 + 16 + 170 fills the 360 body exactly, so
        // two rows fit.
        float side = (SectionWidth - 3 * cell.X - 2 * grid.Spacing.X) / 2;
        grid.Padding = new RectPadding(side, side, 4, 0);
        return body.Xform;
    }

    static Xform MiniRow(string name, Xform window, Vector2 position)
    {
        var row = UiBuild.Box(name, window, new Vector2(860, MiniCellSize.Y), position);
        Stack(row, RectAxis.Horizontal, 16);
        return row.Xform;
    }

    static void Stack(SceneObject o, RectAxis axis, float spacing)
    {
        var stack = o.Add<CanvasStack>();
        stack.Axis = axis;
        stack.Spacing = spacing;
        stack.ChildAlignment = TextAnchor9.MiddleCenter;
    }
}
