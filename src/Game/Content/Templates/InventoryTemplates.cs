using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The monster inventory: the card list on the left (plus card first when the shop is on), and on
/// the right the preview header with its bar and badges; below them the preview stage's picture of
/// the monster, and beside it the panel column where one of level-up, rescue or the three evolve
/// panels shows. Everything keeps clear of the advert strip along the bottom of the screen.
/// </summary>
public static class InventoryTemplates
{
    static readonly Rgba ListColor = new(0.1f, 0.14f, 0.24f);
    static readonly Rgba CardColor = new(0.24f, 0.32f, 0.5f);
    static readonly Rgba PlusColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba PanelColor = new(0.12f, 0.17f, 0.28f);
    static readonly Rgba Track = new(0.08f, 0.1f, 0.16f);
    static readonly Rgba BarColor = new(0.3f, 0.85f, 0.45f);
    static readonly Rgba SelectedColor = new(1f, 0.8f, 0.2f, 0.45f);
    static readonly Rgba DeadColor = new(0.55f, 0.1f, 0.1f, 0.7f);
    static readonly Rgba DotColor = new(0.95f, 0.2f, 0.2f);
    static readonly Rgba LockColor = new(0.05f, 0.05f, 0.08f, 0.75f);
    static readonly Rgba Hint = new(0.6f, 0.64f, 0.72f);

    static readonly Vector2 CardSize = new(100, 130);
    const float RightX = 250;
    const float RightWidth = 500;
    // Below the badges down to the advert strip: the preview on the left, the panel column on the right.
    const float LowerY = -104, LowerHeight = 392;
    const float PreviewX = 60, PreviewSide = 320;
    const float PanelX = 420, EvolveGap = 3;

    public static void Register() => Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Inventory), BuildInventory);

    static SceneObject BuildInventory()
    {
        var root = UiBuild.Screen(nameof(Popup_Inventory), new Rgba(0f, 0f, 0f, 0.6f));
        var popup = root.Add<Popup_Inventory>();
        var window = UiBuild.Window("Window", root, new Vector2(1240, 660), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "MONSTERS", 40, new Vector2(300, 60), new Vector2(-330, 290)).Color = UiBuild.TitleColor;
        popup.backButton = UiBuild.Button("BackButton", window.Xform, "Back", new Vector2(140, 56), new Vector2(-530, 290), UiBuild.BackColor);

        var list = CardList(window.Xform, popup);
        popup.monsterCardPlus = PlusCard(list);
        popup.monsterCardPrefab = Card(list).Owner;
        popup.monsterCardPrefab.SetOwnActive(false);

        popup.topPanel = TopPanel(window.Xform, popup);
        popup.healBadge = Badge("HealBadge", window.Xform, "HEAL", new Vector2(RightX - 170, 130));
        popup.magicBadge = Badge("MagicBadge", window.Xform, "MAGIC", new Vector2(RightX, 130));
        popup.specialBadge = Badge("SpecialBadge", window.Xform, "RAGE", new Vector2(RightX + 170, 130));

        popup.previewImage = Preview(window.Xform);
        var column = PanelColumn(window.Xform);
        popup.levelUpPanel = MonsterPanelTemplates.LevelUp(column, Vector2.Zero);
        popup.rescuePanel = MonsterPanelTemplates.Rescue(column, Vector2.Zero);
        var evolveGroup = UiBuild.Box("EvolvePanels", column, ((RectXform)column).SizeDelta, Vector2.Zero);
        UiBuild.Panel(evolveGroup, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        popup.evolvePanelParent = evolveGroup;
        float step = MonsterPanelTemplates.EvolveSize.Y + EvolveGap;
        // Bottom step first: each step's "Tap!" pointer hangs over the step below and must draw after it.
        popup.evolve3Panel = MonsterPanelTemplates.Evolve(evolveGroup.Xform, "Evolve2Panel", "Evolve II", "Evolve", new Vector2(0, -step));
        popup.evolve2Panel = MonsterPanelTemplates.Evolve(evolveGroup.Xform, "Evolve1Panel", "Evolve I", "Evolve", Vector2.Zero);
        popup.evolve1Panel = MonsterPanelTemplates.Evolve(evolveGroup.Xform, "HatchPanel", "Hatch", "Hatch", new Vector2(0, step));

        var pointer = UiBuild.Label("FirstCardPointer", window.Xform, "<< Tap a monster card", 34, new Vector2(RightWidth, 60), new Vector2(RightX, 0));
        pointer.Color = UiBuild.TitleColor;
        popup.firstMonsterCardSelectTutorial = pointer.Owner;
        pointer.Owner.SetOwnActive(false);
        return root;
    }

    /// <summary>The scroll view and its grid content, which grows downwards with the cards.</summary>
    static Xform CardList(Xform window, Popup_Inventory popup)
    {
        var view = UiBuild.Box("Scroll", window, new Vector2(480, 540), new Vector2(-360, -30));
        UiBuild.Image(view, ListColor, cornerRadius: 12);
        view.Add<CanvasClip>();
        var scroll = view.Add<CanvasScroll>();
        popup.scrollRect = scroll;

        var content = SceneObject.Create("Content", view.Xform, rect: true);
        var rect = (RectXform)content.Xform;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = Vector2.Zero;
        var grid = content.Add<CanvasGrid>();
        grid.CellSize = CardSize;
        grid.Spacing = new Vector2(12, 12);
        grid.Columns = 4;
        grid.Padding = new RectPadding(10);
        grid.ResizeToContent = true;
        scroll.Content = rect;
        return content.Xform;
    }

    static CanvasButton PlusCard(Xform list)
    {
        var plus = UiBuild.Button("MonsterCardPlus", list, "+", CardSize, Vector2.Zero, PlusColor, fontSize: 64);
        return plus;
    }

    /// <summary>Race top left, level top right with the red dot at the corner, icon in the middle, eggs in hand at the bottom.</summary>
    static UiMonsterCard Card(Xform list)
    {
        var o = UiBuild.Box("MonsterCard", list, CardSize, Vector2.Zero);
        var card = o.Add<UiMonsterCard>();
        UiBuild.Image(o, CardColor, cornerRadius: 14);
        card.button = o.Add<CanvasButton>();

        var selected = UiBuild.Box("SelectedFrame", o.Xform, CardSize + new Vector2(8, 8), Vector2.Zero);
        UiBuild.Image(selected, SelectedColor, cornerRadius: 16).PointerTarget = false;
        selected.Xform.MoveToFirst();
        selected.SetOwnActive(false);
        card._onSelect.AddSetActive(selected, true);
        card._onDeselect.AddSetActive(selected, false);

        card.icon = UiBuild.Icon("Icon", o.Xform, new Vector2(70, 70), new Vector2(0, 6));
        card.raceIcon = UiBuild.Icon("RaceIcon", o.Xform, new Vector2(26, 26), new Vector2(-32, 46));
        card.levelText = UiBuild.Label("LevelText", o.Xform, "{0}", 22, new Vector2(50, 28), new Vector2(22, 46));
        card.eggIcon = UiBuild.Icon("EggIcon", o.Xform, new Vector2(24, 24), new Vector2(-28, -46));
        card.eggCountText = UiBuild.Label("EggCountText", o.Xform, "x{0}", 20, new Vector2(56, 26), new Vector2(12, -46));
        card.eggCountText.Alignment = TextAnchor9.MiddleLeft;

        var timer = UiBuild.Box("TimerPanel", o.Xform, new Vector2(86, 24), new Vector2(0, -22));
        UiBuild.Image(timer, LockColor, cornerRadius: 8).PointerTarget = false;
        UiBuild.Label("Label", timer.Xform, "TIMER", 18, new Vector2(86, 24), Vector2.Zero);
        timer.SetOwnActive(false);
        card.timerPanel = timer;

        var dead = UiBuild.Box("DeadPanel", o.Xform, CardSize, Vector2.Zero);
        UiBuild.Image(dead, DeadColor, cornerRadius: 14).PointerTarget = false;
        UiBuild.Label("Label", dead.Xform, "DEAD", 26, new Vector2(92, 36), new Vector2(0, 8));
        dead.SetOwnActive(false);
        card.deadPanel = dead;

        var dot = UiBuild.Box("Notify", o.Xform, new Vector2(20, 20), new Vector2(46, 59));
        UiBuild.Image(dot, DotColor, cornerRadius: 10).PointerTarget = false;
        dot.SetOwnActive(false);
        card.notify = dot;
        return card;
    }

    /// <summary>Name, then the level of max level of the stage, then the bar of the stage's 30 levels.</summary>
    static SceneObject TopPanel(Xform window, Popup_Inventory popup)
    {
        var top = UiBuild.Box("TopPanel", window, new Vector2(RightWidth, 120), new Vector2(RightX, 230));
        UiBuild.Image(top, PanelColor, cornerRadius: 12);
        popup.monsterName = UiBuild.Label("MonsterName", top.Xform, "", 36, new Vector2(RightWidth - 40, 44), new Vector2(0, 30));
        popup.monsterName.Color = UiBuild.TitleColor;

        UiBuild.Label("LevelTitle", top.Xform, "LEVEL", 22, new Vector2(80, 30), new Vector2(-200, -12)).Color = Hint;
        popup.levelText = UiBuild.Label("LevelText", top.Xform, "{0}", 26, new Vector2(50, 30), new Vector2(-145, -12));
        UiBuild.Label("MaxTitle", top.Xform, "MAX", 22, new Vector2(60, 30), new Vector2(160, -12)).Color = Hint;
        popup.maxLevelText = UiBuild.Label("MaxLevelText", top.Xform, "{0}", 26, new Vector2(50, 30), new Vector2(215, -12));

        var track = UiBuild.Box("LevelBar", top.Xform, new Vector2(220, 18), new Vector2(10, -12));
        UiBuild.Image(track, Track, cornerRadius: 9);
        var fill = UiBuild.Image(UiBuild.Stretched("Fill", track.Xform), BarColor, cornerRadius: 9);
        fill.Fill = FillStyle.Horizontal;
        popup.levelSlider = fill;
        return top;
    }

    /// <summary>A title over "Lv {0}"; locked, a dark veil covers it.</summary>
    static UiMonsterBadge Badge(string name, Xform window, string title, Vector2 position)
    {
        var o = UiBuild.Box(name, window, new Vector2(150, 64), position);
        UiBuild.Image(o, PanelColor, cornerRadius: 12);
        var badge = o.Add<UiMonsterBadge>();
        UiBuild.Label("Title", o.Xform, title, 24, new Vector2(140, 30), new Vector2(0, 12)).Color = UiBuild.TitleColor;
        badge.unlockLevelText = UiBuild.Label("UnlockLevelText", o.Xform, "Lv {0}", 20, new Vector2(140, 26), new Vector2(0, -16));

        var veil = UiBuild.Box("Lock", o.Xform, new Vector2(150, 64), Vector2.Zero);
        UiBuild.Image(veil, LockColor, cornerRadius: 12).PointerTarget = false;
        veil.SetOwnActive(false);
        badge._onLock.AddSetActive(veil, true);
        badge._onUnlock.AddSetActive(veil, false);
        return badge;
    }

    /// <summary>The preview camera's picture, shown while it draws a lifted pedestal; taps go through.</summary>
    static CanvasImage Preview(Xform window)
    {
        var o = UiBuild.Box("MonsterPreview", window, new Vector2(PreviewSide, PreviewSide), new Vector2(PreviewX, LowerY));
        var image = UiBuild.Image(o, Rgba.White);
        image.PointerTarget = false;
        o.SetOwnActive(false);
        return image;
    }

    /// <summary>
    /// Holds the panels beside the preview, shrunk as one so that the three evolve steps stacked
    /// fill the height from the badges down to the advert strip.
    /// </summary>
    static Xform PanelColumn(Xform window)
    {
        var size = new Vector2(MonsterPanelTemplates.EvolveSize.X, 3 * MonsterPanelTemplates.EvolveSize.Y + 2 * EvolveGap);
        var column = UiBuild.Box("Panels", window, size, new Vector2(PanelX, LowerY));
        column.Xform.LocalScale = new Vector3(LowerHeight / size.Y, LowerHeight / size.Y, 1f);
        return column.Xform;
    }
}
