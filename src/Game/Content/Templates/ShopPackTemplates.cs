/*
 * Builds the shop's purchase cells inside a parent given by the caller and returns each pack
 * component with its fields wired. Each public builder starts with Cell for the background, adds
 * its pack component, places icons, counts or eggs, and calls BuyButton, which fills the button
 * and price fields common to the packs. PriceIcon and Loading work on the finished button and so
 * come after it. Positions are measured from the centre of the parent, which is why edges are
 * derived from half the size.
 */
using System.Numerics;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// The pack cells of the shop and the mini shop, built inside their panels: coin, gem, chapter,
/// special and daily egg packs, the egg item and the countdown on a coin pack.
/// </summary>
static class ShopPackTemplates
{
    public static readonly Rgba CellColor = new(0.24f, 0.31f, 0.5f);
    static readonly Rgba BuyColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba TimerColor = new(0.1f, 0.12f, 0.2f, 0.92f);
    static readonly Rgba RedDot = new(0.92f, 0.18f, 0.16f);
    static readonly Vector2 IconSize = new(48, 48);
    /// <summary>
    /// One pile is built for each index below these counts, so indexes 0 to 2 have a coin pile and
    /// 0 to 5 a gem pile.
    /// </summary>
    const int CoinDecorations = 3;
    const int GemDecorations = 6;

    /// <summary>
    /// A coin pack: wide, a row with its decoration and coins at the left and the countdown over
    /// the buy button at the right; compact, the decoration and coins above the countdown and the button.
    /// </summary>
    public static T CoinPack<T>(string name, Xform parent, Vector2 size, bool compact) where T : UiShopCoinPack, new()
    {
        var cell = Cell(name, parent, size);
        var pack = cell.Add<T>();
        // For a width of 600 the side edges are -300 and 300, so the wide layout puts the
        // decorations at -230, the count at -40 and the button at 190.
        float left = -size.X / 2, right = size.X / 2, top = size.Y / 2, bottom = -size.Y / 2;
        pack.decorateParent = Decorations(cell.Xform, CoinDecorations, IconArt.Coin, compact ? new Vector2(-75, 34) : new Vector2(left + 70, 0));
        pack.coinCountText = UiBuild.Label("CoinCount", cell.Xform, "0", 40, new Vector2(200, 60), compact ? new Vector2(55, 34) : new Vector2(left + 260, 0));
        // In the compact layout, 36 above the bottom edge is half the button's height of 60 plus a
        // margin of 6.
        var buy = BuyButton(pack, cell.Xform, compact ? new Vector2(0, bottom + 36) : new Vector2(right - 110, -14), "");
        pack.gemIcon = PriceIcon("GemIcon", buy, IconArt.Gem);
        pack.timerPresenter = TimerPresenter(cell.Xform, compact ? new Vector2(0, -18) : new Vector2(right - 110, top - 26));
        // Centred 16 in from the corner, the 26 wide dot keeps 3 clear of both edges; it starts
        // hidden.
        var notify = UiBuild.Box("Notify", cell.Xform, new Vector2(26, 26), new Vector2(right - 16, top - 16));
        UiBuild.Image(notify, RedDot, cornerRadius: 13);
        notify.SetOwnActive(false);
        pack.notify = notify;
        return pack;
    }

    public static UiShopGemPack GemPack(Xform parent, Vector2 size)
    {
        var cell = Cell("GemPack", parent, size);
        var pack = cell.Add<UiShopGemPack>();
        pack.decorateParent = Decorations(cell.Xform, GemDecorations, IconArt.Gem, new Vector2(-size.X / 2 + 75, 30));
        pack.gemCountText = UiBuild.Label("GemCount", cell.Xform, "0", 38, new Vector2(150, 56), new Vector2(55, 30));
        var buy = BuyButton(pack, cell.Xform, new Vector2(0, -size.Y / 2 + 36), "");
        // Made after the button's label, so it lies over the price and covers it for as long as it
        // is shown.
        pack.priceLoading = Loading(buy.Xform);
        return pack;
    }

    public static UiShopEnvironmentPack ChapterPack(Xform parent, Vector2 size)
    {
        var cell = Cell("ChapterPack", parent, size);
        var pack = cell.Add<UiShopEnvironmentPack>();
        float left = -size.X / 2;
        (pack.coinPanel, pack.coinCountText) = CountPanel("CoinPanel", cell.Xform, IconArt.Coin, new Vector2(left + 130, 36));
        (pack.gemPanel, pack.gemCountText) = CountPanel("GemPanel", cell.Xform, IconArt.Gem, new Vector2(left + 130, -36));
        // The stored egg already sits in the row, so siblings made from it under the same parent
        // are placed by the stack.
        pack.eggItemPrefab = EggItem(EggRow(cell.Xform, new Vector2(560, 130), new Vector2(-20, 0)));
        var buy = BuyButton(pack, cell.Xform, new Vector2(size.X / 2 - 120, 0), "");
        pack.priceLoading = Loading(buy.Xform);
        return pack;
    }

    public static UiShopSpecialPack SpecialPack(Xform parent, Vector2 size)
    {
        var cell = Cell("SpecialPack", parent, size);
        var pack = cell.Add<UiShopSpecialPack>();
        (_, pack.coinCountText) = CountPanel("CoinPanel", cell.Xform, IconArt.Coin, new Vector2(-20, size.Y / 2 - 34));
        pack.eggItemPrefab = EggItem(EggRow(cell.Xform, new Vector2(size.X - 20, 100), new Vector2(0, 4)));
        var buy = BuyButton(pack, cell.Xform, new Vector2(0, -size.Y / 2 + 34), "{0}");
        // Not stored in the pack, unlike the icons of the daily pack, so there is no field here
        // through which to swap the currency.
        PriceIcon("GemIcon", buy, IconArt.Gem);
        return pack;
    }

    public static UiShopDailyEggPack DailyPack(Xform parent, Vector2 size)
    {
        var cell = Cell("DailyPack", parent, size);
        var pack = cell.Add<UiShopDailyEggPack>();
        // There is no row here to place the egg, so its position is set by hand below.
        var item = EggItem(cell.Xform);
        ((RectXform)item.Xform).AnchoredPosition = new Vector2(0, 26);
        pack.eggItem = item;
        var buy = BuyButton(pack, cell.Xform, new Vector2(0, -size.Y / 2 + 34), "{0}");
        pack.gemPriceIcon = PriceIcon("GemIcon", buy, IconArt.Gem);
        // Both icons take the same spot on the button, so showing both would overlap them. The
        // second call sets the label to the same position again, so the shift does not add up.
        pack.coinPriceIcon = PriceIcon("CoinIcon", buy, IconArt.Coin);
        return pack;
    }

    static SceneObject Cell(string name, Xform parent, Vector2 size)
    {
        var cell = UiBuild.Box(name, parent, size, Vector2.Zero);
        UiBuild.Image(cell, CellColor, cornerRadius: 16);
        return cell;
    }

    /// <summary>
    /// The buy button whose label is the pack's price text. Texts set by code start empty; a
    /// format keeps its placeholder, and neither carries a localisation key, which would overwrite it.
    /// </summary>
    static CanvasButton BuyButton(UiShopPackBase pack, Xform parent, Vector2 position, string format)
    {
        var button = UiBuild.Button("BuyButton", parent, format, new Vector2(180, 60), position, BuyColor, fontSize: 28);
        // Relies on UiBuild.Button making its label the first child; PriceIcon looks it up the
        // same way, so nothing may be inserted before it.
        var label = button.Xform.GetChild(0).Owner;
        var price = label.Add<LocalTextUi>();
        price.displayText = label.Get<CanvasText>();
        price.textbase = format;
        pack.purchaseButton = button;
        pack.packagePriceText = price;
        return button;
    }

    /// <summary>A currency icon at the left of a buy button, its price moved aside to make room.</summary>
    static SceneObject PriceIcon(string name, CanvasButton button, SpriteAsset sprite)
    {
        ((RectXform)button.Xform.GetChild(0)).AnchoredPosition = new Vector2(16, 0);
        // The 34 wide icon at -58 spans -75 to -41, inside the button's left edge at -90; the
        // label moves 16 the other way.
        return Icon(name, button.Xform, sprite, new Vector2(-58, 0), new Vector2(34, 34)).Owner;
    }

    static Xform Loading(Xform button)
    {
        // Same size and colour as the buy button, so it hides the price but still looks like the
        // button; change them together.
        var loading = UiBuild.Box("PriceLoading", button, new Vector2(180, 60), Vector2.Zero);
        UiBuild.Image(loading, BuyColor, cornerRadius: 12);
        UiBuild.Label("Dots", loading.Xform, "...", 30, new Vector2(180, 60), Vector2.Zero);
        return loading.Xform;
    }

    /// <summary>One child per pack index: a pile of one, two, three... icons.</summary>
    static Xform Decorations(Xform parent, int count, SpriteAsset icon, Vector2 position)
    {
        var holder = UiBuild.Box("Decorations", parent, new Vector2(120, 100), position);
        for (int i = 0; i < count; i++)
        {
            var pile = UiBuild.Box("Decoration" + i, holder.Xform, new Vector2(120, 100), Vector2.Zero);
            // Pile i holds i + 1 icons, hence the inclusive bound: pile 0 has one, pile 5 has six.
            for (int k = 0; k <= i; k++)
            {
                // Three icons to a row, by integer division: k = 0, 1, 2 give x -26, 0, 26 at y
                // -12, and k = 3 starts the next row at (-26, 14).
                float x = (k % 3 - 1) * 26, y = (k / 3) * 26 - 12;
                Icon("Icon" + k, pile.Xform, icon, new Vector2(x, y), new Vector2(56, 56));
            }
        }
        return holder.Xform;
    }

    static (SceneObject Panel, CanvasText Count) CountPanel(string name, Xform parent, SpriteAsset icon, Vector2 position)
    {
        var panel = UiBuild.Box(name, parent, new Vector2(220, 60), position);
        Icon("Icon", panel.Xform, icon, new Vector2(-80, 0), IconSize);
        // The braces take the count. The 160 wide label at x 30 begins at -50, which is 6 past the
        // icon's right edge at -56.
        var count = UiBuild.Label("Count", panel.Xform, "x{0}", 32, new Vector2(160, 56), new Vector2(30, 0));
        count.Alignment = TextAnchor9.MiddleLeft;
        return (panel, count);
    }

    static Xform EggRow(Xform parent, Vector2 size, Vector2 position)
    {
        var row = UiBuild.Box("Eggs", parent, size, position);
        var stack = row.Add<CanvasStack>();
        stack.Axis = RectAxis.Horizontal;
        stack.Spacing = 8;
        stack.ChildAlignment = TextAnchor9.MiddleCenter;
        return row.Xform;
    }

    /// <summary>A "?" egg for random races or the race's symbol, over its count format.</summary>
    static UiEggItem EggItem(Xform parent)
    {
        var o = UiBuild.Box("EggItem", parent, new Vector2(86, 100), Vector2.Zero);
        var item = o.Add<UiEggItem>();
        var random = UiBuild.Box("RandomRace", o.Xform, new Vector2(86, 70), new Vector2(0, 14));
        Icon("Egg", random.Xform, IconArt.Egg(MonsterRace.None), Vector2.Zero, new Vector2(64, 64));
        UiBuild.Label("Mark", random.Xform, "?", 30, new Vector2(60, 40), new Vector2(0, -4)).Color = new Rgba(0.3f, 0.3f, 0.35f);
        item.randomRace = random;
        // Lies in the same place as the random egg, so the two are alternatives; the template
        // starts with the random one showing.
        var specific = UiBuild.Box("SpecificRace", o.Xform, new Vector2(86, 70), new Vector2(0, 14));
        item.raceIcon = Icon("RaceIcon", specific.Xform, IconArt.Race(MonsterRace.None), Vector2.Zero, new Vector2(60, 60));
        specific.SetOwnActive(false);
        item.specificRace = specific;
        item.eggCountText = UiBuild.Label("Count", o.Xform, "x{0}", 24, new Vector2(86, 30), new Vector2(0, -36));
        return item;
    }

    static CanvasImage Icon(string name, Xform parent, SpriteAsset sprite, Vector2 position, Vector2 size) =>
        UiBuild.Icon(name, parent, sprite, position, size);

    /// <summary>The countdown over a coin pack; a tap on it says how long to wait.</summary>
    static UiTimerPresenter TimerPresenter(Xform parent, Vector2 position)
    {
        var o = UiBuild.Box("TimerPresenter", parent, new Vector2(170, 40), position);
        UiBuild.Image(o, TimerColor, cornerRadius: 10);
        var presenter = o.Add<UiTimerPresenter>();
        presenter.timerText = UiBuild.Label("TimerText", o.Xform, "00:00", 24, new Vector2(170, 40), Vector2.Zero);
        // The button sits on the background box, so the tap area is the full 170 by 40; the
        // presenter is passed as an argument and not captured.
        o.Add<CanvasButton>().Clicked.Designer.Add(presenter, p => p.Click());
        return presenter;
    }
}
